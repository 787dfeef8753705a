using System.Runtime.InteropServices;
using Raylib_cs;
using Spirehop.Engine.Graphics;

namespace Spirehop.Desktop.Rendering;

/// <summary>Keeps geometry on the graphics card, and draws many copies of it in one call.</summary>
/// <remarks>
/// Geometry is laid into shared pages, each one vertex array, so that a run of draws of different meshes need not
/// switch arrays: in software a draw that switches them costs as much as one that shades a thousand triangles.
/// </remarks>
internal sealed unsafe class InstanceDrawer
{
    private const int MostInstancesInCall = 512;
    private const uint FirstInstanceAttribute = 3;

    /// <summary>As many as 16-bit indices reach.</summary>
    private const int PageVertices = ushort.MaxValue;

    /// <summary>Enough for the triangles of a page's vertices, as meshes share corners.</summary>
    private const int PageIndices = 6 * PageVertices;

    private readonly uint instanceBuffer = Rlgl.LoadVertexBuffer(null, MostInstancesInCall * sizeof(Instance), true);
    private readonly Dictionary<Geometry, Piece[]> uploaded = [];
    private Page? filling;

    /// <summary>
    /// While set, only geometry that is new to the card is drawn, and only its first copy: that readies it, and the
    /// driver's shaders for what draws it, at a small part of the cost of the whole draw.
    /// </summary>
    public bool IsRehearsing { get; set; }

    public void Draw(Geometry geometry, List<Instance> instances) =>
        Draw(geometry, CollectionsMarshal.AsSpan(instances));

    public void Draw(Geometry geometry, ReadOnlySpan<Instance> instances)
    {
        if (!uploaded.TryGetValue(geometry, out var pieces))
        {
            uploaded[geometry] = pieces = [.. geometry.Split(PageVertices).Select(Upload)];
            if (IsRehearsing)
            {
                instances = instances[..Math.Min(instances.Length, 1)];
            }
        }
        else if (IsRehearsing)
        {
            return;
        }

        for (var first = 0; first < instances.Length; first += MostInstancesInCall)
        {
            var count = Math.Min(MostInstancesInCall, instances.Length - first);
            fixed (Instance* data = &instances[first])
            {
                Rlgl.UpdateVertexBuffer(instanceBuffer, data, count * sizeof(Instance), 0);
            }

            foreach (var piece in pieces)
            {
                // Binding the array that is bound already changes nothing, and costs nothing.
                Rlgl.EnableVertexArray(piece.Page.VertexArray);
                Rlgl.DrawVertexArrayElementsInstanced(piece.FirstIndex, piece.IndexCount, null, count);
            }
        }
    }

    /// <summary>Draws the one square that Screen.vert stretches over the whole picture.</summary>
    public void CoverScreen()
    {
        Rlgl.DisableBackfaceCulling();
        Draw(Geometry.Square, stackalloc Instance[1]);
        Rlgl.EnableBackfaceCulling();
    }

    private Piece Upload(Geometry geometry)
    {
        if (filling is null || !filling.Fits(geometry))
        {
            filling = new Page(instanceBuffer, Math.Max(PageIndices, geometry.Indices.Length));
        }

        return filling.Add(geometry);
    }

    /// <summary>
    /// The world is left-handed, so its outward faces reach the screen clockwise; OpenGL wants the opposite. Each
    /// triangle is turned on its own, so that they are drawn in the order in which the mesh was built. That order hides
    /// more of a model behind its own parts than the reverse does: in a busy view a sixth fewer pixels are shaded.
    /// </summary>
    private static ushort[] TurnedOver(int[] indices, int firstVertex)
    {
        var turned = new ushort[indices.Length];
        for (var corner = 0; corner < indices.Length; corner += 3)
        {
            turned[corner] = (ushort)(firstVertex + indices[corner]);
            turned[corner + 1] = (ushort)(firstVertex + indices[corner + 2]);
            turned[corner + 2] = (ushort)(firstVertex + indices[corner + 1]);
        }

        return turned;
    }

    /// <summary>A vertex array with room for many meshes' vertices and triangles, filled from the front.</summary>
    private sealed class Page
    {
        private readonly uint vertexBuffer;
        private readonly uint indexBuffer;
        private readonly int indexCapacity;
        private int vertexCount;
        private int indexCount;

        public Page(uint instanceBuffer, int indexCapacity)
        {
            this.indexCapacity = indexCapacity;
            VertexArray = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(VertexArray);
            vertexBuffer = Rlgl.LoadVertexBuffer(null, PageVertices * sizeof(Vertex), false);
            VertexLayout<Vertex>.Floats(location: 0, count: 3, offset: 0);
            VertexLayout<Vertex>.Floats(location: 1, count: 3, offset: sizeof(Vector3));
            VertexLayout<Vertex>.Channels(location: 2, offset: 2 * sizeof(Vector3));

            Rlgl.EnableVertexBuffer(instanceBuffer);
            var attribute = FirstInstanceAttribute;
            for (var offset = 0; offset < sizeof(Instance); offset += sizeof(Vector4), attribute++)
            {
                VertexLayout<Instance>.Floats(attribute, Math.Min(4, (sizeof(Instance) - offset) / sizeof(float)), offset);
                Rlgl.SetVertexAttributeDivisor(attribute, 1);
            }

            indexBuffer = Rlgl.LoadVertexBufferElement(null, indexCapacity * sizeof(ushort), false);
        }

        public uint VertexArray { get; }

        public bool Fits(Geometry geometry) => vertexCount + geometry.Vertices.Length <= PageVertices
            && indexCount + geometry.Indices.Length <= indexCapacity;

        public Piece Add(Geometry geometry)
        {
            // The element buffer that is bound belongs to the bound vertex array, so this page's must be bound.
            Rlgl.EnableVertexArray(VertexArray);
            fixed (Vertex* vertices = geometry.Vertices)
            {
                Rlgl.UpdateVertexBuffer(vertexBuffer, vertices, geometry.Vertices.Length * sizeof(Vertex),
                    vertexCount * sizeof(Vertex));
            }

            fixed (ushort* indices = TurnedOver(geometry.Indices, vertexCount))
            {
                Rlgl.UpdateVertexBufferElements(indexBuffer, indices, geometry.Indices.Length * sizeof(ushort),
                    indexCount * sizeof(ushort));
            }

            var piece = new Piece(this, indexCount, geometry.Indices.Length);
            vertexCount += geometry.Vertices.Length;
            indexCount += geometry.Indices.Length;
            return piece;
        }
    }

    /// <summary>As much of a geometry as 16-bit indices reach, where it lies in its page.</summary>
    private readonly record struct Piece(Page Page, int FirstIndex, int IndexCount);
}
