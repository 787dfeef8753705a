using System.Runtime.InteropServices;
using Raylib_cs;
using Spirehop.Engine.Graphics;

namespace Spirehop.Desktop.Rendering;

/// <summary>Keeps geometry on the graphics card, and draws many copies of it in one call.</summary>
internal sealed unsafe class InstanceDrawer
{
    private const int MostInstancesInCall = 512;
    private const uint FirstInstanceAttribute = 3;

    private readonly uint instanceBuffer = Rlgl.LoadVertexBuffer(null, MostInstancesInCall * sizeof(Instance), true);
    private readonly Dictionary<Geometry, Piece[]> uploaded = [];

    public void Draw(Geometry geometry, List<Instance> instances) =>
        Draw(geometry, CollectionsMarshal.AsSpan(instances));

    public void Draw(Geometry geometry, ReadOnlySpan<Instance> instances)
    {
        if (!uploaded.TryGetValue(geometry, out var pieces))
        {
            uploaded[geometry] = pieces = [.. geometry.Split(ushort.MaxValue).Select(Upload)];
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
                Rlgl.EnableVertexArray(piece.VertexArray);
                Rlgl.DrawVertexArrayElementsInstanced(0, piece.IndexCount, null, count);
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
        var vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        fixed (Vertex* vertices = geometry.Vertices)
        {
            Rlgl.LoadVertexBuffer(vertices, geometry.Vertices.Length * sizeof(Vertex), false);
        }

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

        fixed (ushort* indices = TurnedOver(geometry.Indices))
        {
            Rlgl.LoadVertexBufferElement(indices, geometry.Indices.Length * sizeof(ushort), false);
        }

        return new Piece(vertexArray, geometry.Indices.Length);
    }

    /// <summary>
    /// The world is left-handed, so its outward faces reach the screen clockwise; OpenGL wants the opposite. Each
    /// triangle is turned on its own, so that they are drawn in the order in which the mesh was built. That order hides
    /// more of a model behind its own parts than the reverse does: in a busy view a sixth fewer pixels are shaded, and
    /// in software a pixel that is shaded and then covered costs as much as one that is seen.
    /// </summary>
    private static ushort[] TurnedOver(int[] indices)
    {
        var turned = new ushort[indices.Length];
        for (var corner = 0; corner < indices.Length; corner += 3)
        {
            turned[corner] = (ushort)indices[corner];
            turned[corner + 1] = (ushort)indices[corner + 2];
            turned[corner + 2] = (ushort)indices[corner + 1];
        }

        return turned;
    }

    /// <summary>As much of a geometry as 16-bit indices reach.</summary>
    private readonly record struct Piece(uint VertexArray, int IndexCount);
}
