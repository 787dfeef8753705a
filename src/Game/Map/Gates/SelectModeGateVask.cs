using Spirehop.Game.Character;
using Spirehop.Game.Datas.Course;
using Spirehop.Game.Managers;
using Spirehop.Game.Map.Triggers;

namespace Spirehop.Game.Map.Gates;

/// <summary>Starts a play mode for the player who walks through it.</summary>
public sealed class SelectModeGateVask : ControllerTriggerVask
{
    [Authored] public ListWorldDataVask Mode { get; private set; }

    protected override void OnControllerEnter(MovementControllerVask player) =>
        StageManagerVask.Ins.Play(Mode, static () => { });
}
