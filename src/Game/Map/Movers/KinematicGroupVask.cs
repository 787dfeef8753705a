using Spirehop.Engine.Physics;

namespace Spirehop.Game.Map.Movers;

/// <summary>Lets its bodies fall, some time after it first becomes active.</summary>
public sealed class KinematicGroupVask : Component
{
    [Authored] private RigidBody[] kinematicBodies = [];
    [Authored] private float timeActive;

    protected override void Start() => StartRoutine(Release());

    private IEnumerator<Wait> Release()
    {
        yield return Wait.Seconds(timeActive);
        foreach (var body in kinematicBodies)
        {
            body.IsKinematic = false;
        }
    }
}
