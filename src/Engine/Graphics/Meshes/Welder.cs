namespace Spirehop.Engine.Graphics;

/// <summary>Moves each point onto an earlier one within reach, so that details too small to see fold away.</summary>
internal sealed class Welder
{
    private readonly Dictionary<Vector3, Vector3> moved = [];
    private readonly List<Vector3> kept = [];
    private float reach;

    /// <summary>Starts on another shape.</summary>
    public void Begin(float newReach)
    {
        reach = newReach;
        moved.Clear();
        kept.Clear();
    }

    public Vertex Weld(Vertex vertex)
    {
        if (!moved.TryGetValue(vertex.Position, out var position))
        {
            moved[vertex.Position] = position = Keep(vertex.Position);
        }

        return vertex with { Position = position };
    }

    private Vector3 Keep(Vector3 point)
    {
        foreach (var earlier in kept)
        {
            if (Vector3.DistanceSquared(earlier, point) < reach * reach)
            {
                return earlier;
            }
        }

        kept.Add(point);
        return point;
    }
}
