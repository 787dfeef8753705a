/*
 * Locks or opens itself at the start by whether a next world is authored, and names that world on
 * its sign. Walking through has the stage manager load the world, with PlaceAtFirstStage handed
 * over to send the player to its first checkpoint.
 */
using Spirehop.Engine.UI;
using Spirehop.Game.Character;
using Spirehop.Game.Datas.Course;
using Spirehop.Game.Managers;
using Spirehop.Game.Map.Triggers;

namespace Spirehop.Game.Map.Gates;

/// <summary>The gate at the top of a world, which leads to the foot of the next or stays locked without one.</summary>
public sealed class StageGateVask : ControllerTriggerVask
{
    [Authored] private WorldText nameText;
    [Authored] private SceneObject lockObject;

    [Authored] public WorldDataVask? NextWorld { get; private set; }

    public void SetOpen(bool isOpen)
    {
        mainCollider.Enabled = isOpen;
        lockObject.SetActive(!isOpen);
    }

    protected override void Start()
    {
        SetOpen(NextWorld is not null);
        nameText.Value = NextWorld?.Name ?? "Coming Soon";
    }

    protected override void OnControllerEnter(MovementControllerVask player)
    {
        // SetOpen is public and can open a gate that has no next world, so this is checked again
        // here.
        if (NextWorld is not null)
        {
            StageManagerVask.Ins.LoadWorld(NextWorld, showGUI: true, PlaceAtFirstStage);
        }
    }

    /// <summary>
    /// Static, so it needs nothing from this gate, which the load may destroy.
    /// </summary>
    private static void PlaceAtFirstStage()
    {
        if (StageManagerVask.Ins.firstStage is { } first)
        {
            GameplayManagerVask.Ins.Go(first.CheckPoint);
        }
    }
}
