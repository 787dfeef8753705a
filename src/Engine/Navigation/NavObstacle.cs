/*
 * Keeps a blocking box in world space, measured when first asked for, and drops it once the object
 * has strayed far enough from the measured pose, marking the mesh stale for its next query.
 */
using Spirehop.Engine.Navigation.Baking;

namespace Spirehop.Engine.Navigation;

/// <summary>
/// A box that is cut out of the mesh while enabled. It may move, though each move cuts the floor anew.
/// </summary>
public sealed class NavObstacle : Component
{
    /// <summary>
    /// Slow drift adds up, as the pose compared is the last measured: steps of 0.03 trigger at the
    /// ninth, 0.27 away.
    /// </summary>
    private const float NoticeableMove = 0.25f;
    private const float NoticeableTurn = 10;

    private NavSolid? solid;
    private Vector3 position;
    private Quaternion rotation;

    [Authored] public Vector3 Center { get; set; }

    [Authored] public Vector3 Size { get; set; } = Vector3.One;

    internal NavSolid Solid => solid ??= Measure();

    internal void Follow()
    {
        if (solid is not null
            && (Vector3.Distance(position, Transform.Position) > NoticeableMove
                || Rotations.Angle(rotation, Transform.Rotation) > NoticeableTurn))
        {
            // The next read of Solid measures again, and Carve compares the result with what it
            // cut around.
            solid = null;
            NavMesh.System.Invalidate();
        }
    }

    protected override void OnEnable()
    {
        NavMesh.System.Obstacles.Add(this);
        NavMesh.System.Invalidate();
    }

    protected override void OnDisable()
    {
        NavMesh.System.Obstacles.Remove(this);
        NavMesh.System.Invalidate();
    }

    private NavSolid Measure()
    {
        (position, rotation) = (Transform.Position, Transform.Rotation);
        // The offset comes first, so it turns with the object.
        var box = NavSolid.Box(Size, Matrix4x4.CreateTranslation(Center) * Transform.LocalToWorld);
        box.IsWalkable = false;
        return box;
    }
}
