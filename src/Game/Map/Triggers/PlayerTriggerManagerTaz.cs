/*
 * Scans the runner's capsule at each update and derives entry, stay and exit by comparing the
 * objects found with those of the scan before. Visit notes each object and calls its stay and
 * enter handlers; Check then reports the exits owed to objects no longer found. The lists of the
 * last and the current scan trade places on the way.
 */
using Spirehop.Engine.Physics;
using Spirehop.Game.Character.Human;

namespace Spirehop.Game.Map.Triggers;

/// <summary>Looks every frame at what the runner overlaps, and tells those objects of entry, stay and exit.</summary>
public sealed class PlayerTriggerManagerTaz : Component
{
    private readonly List<Collider> overlapped = [];

    [Authored] private HumanControllerVask player;
    [Authored] private CapsuleController controller;
    private List<int> stayingIds = [];
    private List<PlayerExitData> stayingExits = [];

    // Swapped with the two above after each scan, so that scanning allocates nothing.
    private List<int> foundIds = [];
    private List<PlayerExitData> foundExits = [];

    public void Check()
    {
        var bottom = Transform.Position + controller.Center;
        var top = bottom + (Vectors.Up * controller.Height);
        Overlaps.Capsule(bottom, top, controller.Radius, overlapped, LayerMask.All, Engine.Physics.Triggers.Include);
        foundIds.Clear();
        foundExits.Clear();
        foreach (var collider in overlapped)
        {
            Visit(collider.SceneObject);
        }

        (stayingIds, foundIds) = (foundIds, stayingIds);
        // By now stayingIds holds this scan, while stayingExits still holds the last one. If the
        // last scan found 4 and 7 and this one finds 7 and 9, only 4 is told of an exit.
        foreach (var exit in stayingExits)
        {
            if (exit.AttachMain.Exists() && !stayingIds.Contains(exit.ID))
            {
                exit.Trigger.OnPlayerExit(player);
            }
        }

        (stayingExits, foundExits) = (foundExits, stayingExits);
    }

    protected override void Update() => Check();

    private void Visit(SceneObject found)
    {
        foundIds.Add(found.InstanceId);
        // The id lists are swapped only after all visits, so this still asks the previous scan.
        var isNew = !stayingIds.Contains(found.InstanceId);
        var components = found.Components;
        // Stay goes to all components before enter goes to any, so a newly found object hears stay
        // first.
        for (var i = 0; i < components.Count; i++)
        {
            (components[i] as IPlayerStayTriggerTaz)?.OnPlayerStay(player);
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (isNew && components[i] is IPlayerEnterTriggerTaz enter)
            {
                enter.OnPlayerEnter(player);
            }

            if (components[i] is IPlayerExitTriggerTaz exit)
            {
                foundExits.Add(new PlayerExitData(exit, found.InstanceId, found));
            }
        }
    }
}
