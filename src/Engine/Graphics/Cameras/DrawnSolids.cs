using System.Runtime.InteropServices;

namespace Spirehop.Engine.Graphics;

/// <summary>
/// Finds how far a ball can go before it meets a shape that is drawn opaque. Leaves, sheep and far scenery have no
/// colliders, as nothing must stand on them, yet a camera inside one would show nothing else.
/// </summary>
internal sealed class DrawnSolids(List<Renderer> renderers)
{
    private const int MostSteps = 64;
    private const float Touching = 0.01f;
    private const float LeastStep = 0.02f;

    private readonly List<Candidate> near = [];

    /// <summary>
    /// The distance that a ball travels along a line before it touches a drawn shape on the given layers, or the
    /// whole distance. A shape that the line starts in is passed through, and one that it starts within a radius of
    /// stops the ball's centre a radius short of it.
    /// </summary>
    /// <param name="direction">Of unit length.</param>
    public float Clearance(Vector3 from, Vector3 direction, float distance, float radius, LayerMask layers)
    {
        Gather(from, direction, distance, radius, layers);
        var travelled = 0f;
        for (var step = 0; step < MostSteps && near.Count > 0; step++)
        {
            var point = from + direction * travelled;
            var room = float.PositiveInfinity;
            var isClose = false;
            foreach (ref readonly var candidate in CollectionsMarshal.AsSpan(near))
            {
                var gap = candidate.Part.Distance(Vector3.Transform(point, candidate.ToModel)) * candidate.Shrink
                    - candidate.Room;
                (room, isClose) = gap < room ? (gap, candidate.IsClose) : (room, isClose);
            }

            if (room < Touching)
            {
                return isClose ? MathF.Max(0, travelled - radius) : travelled;
            }

            travelled += MathF.Max(room, LeastStep);
            if (travelled >= distance)
            {
                break;
            }
        }

        return near.Count == 0 ? distance : MathF.Min(travelled, distance);
    }

    private static bool Meets(in BoundingSphere bounds, Vector3 from, Vector3 direction, float distance, float radius)
    {
        var along = Math.Clamp(Vector3.Dot(bounds.Center - from, direction), 0, distance);
        return Vector3.DistanceSquared(from + direction * along, bounds.Center) <=
            (bounds.Radius + radius) * (bounds.Radius + radius);
    }

    private void Gather(Vector3 from, Vector3 direction, float distance, float radius, LayerMask layers)
    {
        near.Clear();
        foreach (var renderer in renderers)
        {
            if (renderer is not MeshRenderer { LooksSolid: true } drawn || !layers.Contains(drawn.SceneObject.Layer)
                || !Meets(drawn.Place(out var placement), from, direction, distance, radius)
                || !Matrix4x4.Invert(placement, out var toModel))
            {
                continue;
            }

            var shrink = SolidPart.SmallestScale(placement);
            var start = Vector3.Transform(from, toModel);
            foreach (var part in drawn.Mesh.Model.Solids)
            {
                // Something smaller than the ball cannot fill the view.
                var bounds = part.Bounds.Placed(placement);
                if (bounds.Radius < radius || !Meets(bounds, from, direction, distance, radius))
                {
                    continue;
                }

                var atStart = part.Distance(start) * shrink;
                if (atStart >= 0)
                {
                    var isClose = atStart < radius;
                    near.Add(new Candidate(part, toModel, shrink, isClose ? 0 : radius, isClose));
                }
            }
        }
    }

    private readonly record struct Candidate(
        SolidPart Part, Matrix4x4 ToModel, float Shrink, float Room, bool IsClose);
}
