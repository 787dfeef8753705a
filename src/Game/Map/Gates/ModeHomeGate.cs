using Spirehop.Game.Character;
using Spirehop.Game.Managers;
using Spirehop.Game.Map.Triggers;

namespace Spirehop.Game.Map.Gates;

/// <summary>Takes the player who walks through it to the home stage.</summary>
public sealed class ModeHomeGate : ControllerTriggerVask
{
    // The stage manager runs the load, which may destroy this gate.
    protected override void OnControllerEnter(MovementControllerVask player) =>
        StageManagerVask.Ins.LoadHome(showGUI: true, finish: null);
}
