/*
 * Turns four control points into a list of positions along a curve. GetPath steps the parameter
 * from 0 to 1 and PointAt weighs the control points at each step. The gizmos draw that same list,
 * so the preview shows the points that callers get.
 */
using Spirehop.Engine.Graphics;

namespace Spirehop.Game.Map.Authoring;

/// <summary>Samples the cubic Bézier curve over four control points.</summary>
public sealed class BizierRouteVask : Component, ISelfChecking
{
    [Authored] private Transform[] controlPoints = [];
    [Authored] private int numOfPoint = 5;
    [Authored] private bool drawGizmos;
    [Authored] private float gizmosSize = 0.1f;

    public string? FindProblem() =>
        controlPoints.Length < 4 ? "a route needs four control points"
        : numOfPoint < 2 ? "a route needs at least two points"
        : null;

    /// <summary>
    /// Dividing by one less than the count puts the first and last samples on the curve's ends: 5
    /// points give 0, 0.25, 0.5, 0.75 and 1. A count of 1 would divide zero by zero, hence the
    /// minimum in FindProblem.
    /// </summary>
    public List<Vector3> GetPath() =>
        [.. Enumerable.Range(0, numOfPoint).Select(index => PointAt(index / (numOfPoint - 1f)))];

    protected override void OnDrawGizmos()
    {
        if (!drawGizmos)
        {
            return;
        }

        GetPath().ForEach(point => Gizmos.DrawWireSphere(point, gizmosSize));
        Gizmos.DrawLine(controlPoints[0].Position, controlPoints[1].Position);
        Gizmos.DrawLine(controlPoints[2].Position, controlPoints[3].Position);
    }

    private Vector3 PointAt(float t)
    {
        var rest = 1 - t;
        return (rest * rest * rest * controlPoints[0].Position) + (3 * t * rest * rest * controlPoints[1].Position)
            + (3 * t * t * rest * controlPoints[2].Position) + (t * t * t * controlPoints[3].Position);
    }
}
