using System.Runtime.InteropServices;
using Raylib_cs;
using Spirehop.Engine.Graphics;

namespace Spirehop.Desktop.Rendering;

/// <summary>Keeps geometry on the graphics card, and draws many copies of it in one call.</summary>
/// <remarks>
/// Geometry is laid into shared pages, each one vertex array, so that a run of draws of different meshes need not
/// switch arrays: in software a draw that switches them costs as much as one that shades a thousand triangles.
/// The copies of a whole run of batches are written to the card at once, before the first of them is drawn: in
/// software, each write to a buffer makes the driver set up all of its shading anew for the draw after it.
/// </remarks>
internal sealed unsafe class InstanceDrawer
{
    /// <summary>Room at the front of the copies' buffer for those drawn a call at a time; loaded batches follow.</summary>
    private const int LooseRoom = 512;

    private const uint FirstInstanceAttribute = 3;

    /// <summary>As many as 16-bit indices reach.</summary>
    private const int PageVertices = ushort.MaxValue;

    /// <summary>Enough for the triangles of a page's vertices, as meshes share corners.</summary>
    private const int PageIndices = 6 * PageVertices;

    /// <summary>Each of a copy's shader inputs: its location, its number of floats and where it lies in the copy.</summary>
    private static readonly (uint Attribute, int Floats, int Offset)[] CopyInputs = DescribeCopy();

    private readonly Dictionary<Geometry, Piece[]> uploaded = [];
    private uint instanceBuffer;
    private int instanceRoom;

    // Counts the buffers made for copies, as a new one may be given the number of one that went before.
    private int instanceBuffers;
    private Instance[] loading = new Instance[8 * LooseRoom];
    private int[] loadedFirsts = new int[256];
    private IReadOnlyList<Batch> loaded = [];
    private Page? filling;

    public InstanceDrawer() => MakeRoom(8 * LooseRoom);

    /// <summary>
    /// While set, only geometry that is new to the card is drawn, and only its first copy: that readies it, and the
    /// driver's shaders for what draws it, at a small part of the cost of the whole draw.
    /// </summary>
    public bool IsRehearsing { get; set; }

    /// <summary>Writes the copies of all these batches to the card, for <see cref="DrawLoaded"/> to draw.</summary>
    public void Load(IReadOnlyList<Batch> batches)
    {
        if (loadedFirsts.Length < batches.Count)
        {
            loadedFirsts = new int[2 * batches.Count];
        }

        var count = 0;
        for (var index = 0; index < batches.Count; index++)
        {
            loadedFirsts[index] = LooseRoom + count;
            count += batches[index].Instances.Count;
        }

        if (loading.Length < count)
        {
            loading = new Instance[2 * count];
        }

        for (var index = 0; index < batches.Count; index++)
        {
            CollectionsMarshal.AsSpan(batches[index].Instances).CopyTo(loading.AsSpan(loadedFirsts[index] - LooseRoom));
        }

        MakeRoom(LooseRoom + count);
        fixed (Instance* data = loading)
        {
            Rlgl.UpdateVertexBuffer(instanceBuffer, data, count * sizeof(Instance), LooseRoom * sizeof(Instance));
        }

        loaded = batches;
    }

    /// <summary>Draws one of the batches that were loaded last.</summary>
    public void DrawLoaded(int index) =>
        Draw(loaded[index].Geometry, loadedFirsts[index], loaded[index].Instances.Count);

    public void Draw(Geometry geometry, List<Instance> instances) =>
        Draw(geometry, CollectionsMarshal.AsSpan(instances));

    /// <summary>Draws copies that were not loaded, writing them to the card first.</summary>
    public void Draw(Geometry geometry, ReadOnlySpan<Instance> instances)
    {
        for (var first = 0; first < instances.Length; first += LooseRoom)
        {
            if (IsRehearsing && uploaded.ContainsKey(geometry))
            {
                return;
            }

            var count = Math.Min(LooseRoom, instances.Length - first);
            fixed (Instance* data = &instances[first])
            {
                Rlgl.UpdateVertexBuffer(instanceBuffer, data, count * sizeof(Instance), 0);
            }

            Draw(geometry, 0, count);
        }
    }

    /// <summary>Draws the one square that Screen.vert stretches over the whole picture.</summary>
    public void CoverScreen()
    {
        // The shader reads nothing of the copy, so whatever the buffer holds will do.
        Rlgl.DisableBackfaceCulling();
        Draw(Geometry.Square, 0, 1);
        Rlgl.EnableBackfaceCulling();
    }

    private void Draw(Geometry geometry, int first, int count)
    {
        if (!uploaded.TryGetValue(geometry, out var pieces))
        {
            uploaded[geometry] = pieces = [.. geometry.Split(PageVertices).Select(Upload)];
            if (IsRehearsing)
            {
                count = Math.Min(count, 1);
            }
        }
        else if (IsRehearsing)
        {
            return;
        }

        foreach (var piece in pieces)
        {
            // Binding the array that is bound already changes nothing, and costs nothing.
            Rlgl.EnableVertexArray(piece.Page.VertexArray);
            if (piece.Page.Copies != (instanceBuffers, first))
            {
                DescribeInstances(instanceBuffer, first);
                piece.Page.Copies = (instanceBuffers, first);
            }

            Rlgl.DrawVertexArrayElementsInstanced(piece.FirstIndex, piece.IndexCount, null, count);
        }
    }

    /// <summary>Points the bound vertex array's copies at the buffer's, from the given one on.</summary>
    private static void DescribeInstances(uint buffer, int first)
    {
        Rlgl.EnableVertexBuffer(buffer);
        foreach (var (attribute, floats, offset) in CopyInputs)
        {
            VertexLayout<Instance>.Floats(attribute, floats, first * sizeof(Instance) + offset);
        }
    }

    // A copy is read as four floats at a time, the last input taking what is left.
    private static (uint, int, int)[] DescribeCopy()
    {
        var inputs = new (uint, int, int)[(sizeof(Instance) + sizeof(Vector4) - 1) / sizeof(Vector4)];
        for (var index = 0; index < inputs.Length; index++)
        {
            var offset = index * sizeof(Vector4);
            var floats = Math.Min(4, (sizeof(Instance) - offset) / sizeof(float));
            inputs[index] = (FirstInstanceAttribute + (uint)index, floats, offset);
        }

        return inputs;
    }

    /// <summary>Makes the copies' buffer hold at least so many.</summary>
    private void MakeRoom(int instances)
    {
        if (instances <= instanceRoom)
        {
            return;
        }

        if (instanceBuffer != 0)
        {
            Rlgl.UnloadVertexBuffer(instanceBuffer);
        }

        instanceRoom = Math.Max(instances, 2 * instanceRoom);
        instanceBuffer = Rlgl.LoadVertexBuffer(null, instanceRoom * sizeof(Instance), true);
        instanceBuffers++;
    }

    private Piece Upload(Geometry geometry)
    {
        if (filling is null || !filling.Fits(geometry))
        {
            filling = new Page(Math.Max(PageIndices, geometry.Indices.Length));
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

        public Page(int indexCapacity)
        {
            this.indexCapacity = indexCapacity;
            VertexArray = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(VertexArray);
            vertexBuffer = Rlgl.LoadVertexBuffer(null, PageVertices * sizeof(Vertex), false);
            VertexLayout<Vertex>.Floats(location: 0, count: 3, offset: 0);
            VertexLayout<Vertex>.Floats(location: 1, count: 3, offset: sizeof(Vector3));
            VertexLayout<Vertex>.Channels(location: 2, offset: 2 * sizeof(Vector3));

            // Each copy's attributes are read once a copy. Where in the buffer they start is set before a draw.
            foreach (var input in CopyInputs)
            {
                Rlgl.SetVertexAttributeDivisor(input.Attribute, 1);
            }

            indexBuffer = Rlgl.LoadVertexBufferElement(null, indexCapacity * sizeof(ushort), false);
        }

        public uint VertexArray { get; }

        /// <summary>Which buffer of copies the array reads, and from which copy on.</summary>
        public (int Buffer, int First)? Copies { get; set; }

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
