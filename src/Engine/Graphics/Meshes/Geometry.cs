namespace Spirehop.Engine.Graphics;

/// <summary>Finished triangles. Each is wound so that (b - a) × (c - a) points outward.</summary>
public sealed class Geometry(Vertex[] vertices, int[] indices)
{
    /// <summary>The unit square in X and Y, round the origin.</summary>
    public static Geometry Square { get; } = new(
        [Corner(-0.5f, -0.5f), Corner(0.5f, -0.5f), Corner(0.5f, 0.5f), Corner(-0.5f, 0.5f)], [0, 1, 2, 0, 2, 3]);

    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    /// <summary>The least box round the triangles, in the model's own space.</summary>
    public Aabb Box { get; } =
        vertices.Length == 0 ? default : Aabb.Around(Array.ConvertAll(vertices, vertex => vertex.Position));

    /// <summary>The same triangles, in pieces that each have at most so many vertices.</summary>
    public IEnumerable<Geometry> Split(int mostVertices) => Vertices.Length <= mostVertices
        ? [this]
        : Indices.Chunk(mostVertices / 3 * 3).Select(piece =>
            new Geometry([.. piece.Select(index => Vertices[index])], [.. Enumerable.Range(0, piece.Length)]));

    private static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), Vector3.UnitZ, 0xFFFFFF);
}
