/*
 * Moves its object along authored points in an endless loop. Start copies the points into a path,
 * closes or reverses it as authored, and starts the tween. At each waypoint the tween calls Aim,
 * which picks a target rotation, and Update turns the object towards it a little each frame.
 */
using Spirehop.Engine.Tweening;

namespace Spirehop.Game.Map.Movers;

/// <summary>Travels a path for ever, if so authored facing the way it goes.</summary>
public sealed class MoveObjectVask : Component, ISelfChecking
{
    /// <summary>The seconds that one pass takes.</summary>
    [Authored] private float timeMove;

    [Authored] private bool lookAtTarget;
    [Authored] private float rotationSpeed;
    [Authored] private bool closedPath;
    [Authored] private bool reversePath;
    [Authored] private LoopType loopType = LoopType.Yoyo;
    [Authored] private Ease ease = Ease.Linear;
    [Authored] private List<Transform> points = [];
    [Authored] private bool useDebug;
    private Quaternion targetQ = Quaternion.Identity;

    /// <summary>It is on its way back.</summary>
    private bool tempDir;

    public string? FindProblem() =>
        points.Count < 2 ? "a path needs at least two points" : timeMove <= 0 ? "timeMove must be above zero" : null;

    protected override void Start()
    {
        // Positions are read once, so moving a point later does not change the path. Points that
        // no longer exist are dropped, which is why the count is checked again here.
        List<Vector3> path = [.. points.Where(point => point.Exists()).Select(point => point.Position)];
        if (path.Count < 2)
        {
            Log.Warning($"{this}: stands still, as fewer than two points of its path are left.");
            return;
        }

        // Closing comes before reversing so that the start stays the same: A, B, C becomes A, B,
        // C, A and then A, C, B, A.
        if (closedPath)
        {
            path.Add(path[0]);
        }

        if (reversePath)
        {
            path.Reverse();
        }

        Transform.Position = path[0];
        Transform.TweenPath(path, timeMove).OnWaypoint(index => Aim(path, index))
            .WithEase(ease).Loop(Tween.Forever, loopType);
    }

    protected override void Update()
    {
        if (lookAtTarget)
        {
            Transform.Rotation = Rotations.Lerp(Transform.Rotation, targetQ, rotationSpeed * Time.Delta);
        }
    }

    private void Aim(List<Vector3> path, int index)
    {
        if (!lookAtTarget)
        {
            return;
        }

        // The last waypoint turns the flag on and waypoint 0 turns it off, which also keeps the
        // neighbour's index in range. On three points there and back, 0 aims at 1, 1 at 2, 2 at 1,
        // then 1 at 0.
        tempDir = index == path.Count - 1 || (tempDir && index > 0);
        targetQ = Rotations.Look((path[index + (tempDir ? -1 : 1)] - path[index]).Flat());
        if (useDebug)
        {
            Log.Info(FormattableString.Invariant($"Index: {index}"));
        }
    }
}
