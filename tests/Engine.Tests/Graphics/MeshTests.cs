/*
 * Checks the triangles that mesh descriptions are turned into. MeshOf spawns a renderer from a
 * line of content and hands back its mesh; the tests then build geometry at a chosen coarseness,
 * or compare the shared models, and measure the result. A larger number given to Build means less
 * detail. Descriptions that make no sense must fail while MeshOf runs.
 */
using Spirehop.Engine.Graphics;

namespace Spirehop.Engine.Tests.Graphics;

public sealed class MeshTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    // The signed volume comes out right only if the surface is closed and every triangle faces outward.
    [Theory]
    [InlineData("box: [2, 3, 4], bevel: 0", 24)]
    [InlineData("box: [2, 2, 2], bevel: 5", 4.189)]
    [InlineData("wedge: [2, 3, 4], bevel: 0.02", 12)]
    [InlineData("sphere: 1", 4.189)]
    [InlineData("capsule: [1, 4]", 10.472)]
    [InlineData("cylinder: [1, 2]", 6.25)]
    [InlineData("cone: [1, 3], bevel: 0", 3.142)]
    [InlineData("torus: [2, 0.5]", 9.87)]
    [InlineData("lathe: [[0, 2], [1, 2], [1, 0], [0, 0]]", 6.283)]
    [InlineData("outline: [[0, 0], [0, 2], [1, 1], [2, 2], [2, 0]], depth: 1, bevel: 0.01", 3)]
    [InlineData("box: 1, bevel: 0, at: [3, 0, 0], scale: [1, 2, 1], mirror: true, ring: 3, faceted: true", 12)]
    public void A_shape_is_closed_faces_outward_has_its_volume_and_fits_its_bounds(string shape, double volume)
    {
        // The expected volumes follow from the sizes. A bevel of 5 on a box of 2 is held to half
        // its side, which leaves a unit ball, 4.189. The last case is a box of volume 1, doubled
        // by scale, mirrored and repeated three times: 1 * 2 * 2 * 3 = 12.
        var mesh = MeshOf(shape);
        var geometry = mesh.Build(0.001f);

        // Each triangle adds the signed volume of the tetrahedron it spans with the origin. The
        // shift changes nothing for a closed surface, but keeps faces that would pass through the
        // origin from adding zero and so hiding a hole.
        var sum = geometry.Indices.Select(index => geometry.Vertices[index].Position + new Vector3(1, 2, 3)).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        Assert.InRange(sum, volume * 0.985, volume * 1.015);
        var (center, radius) = mesh.Model.Bounds;
        var farthest = geometry.Vertices.Max(vertex => Vector3.Distance(vertex.Position, center));
        // The ball must hold the farthest vertex, yet be at most twice as large as that needs.
        Assert.InRange(farthest, radius / 2, radius + 0.001f);
    }

    [Fact]
    public void A_wedge_rises_toward_the_front()
    {
        var points = MeshOf("wedge: [2, 2, 6], bevel: 0").Build(0.01f).Vertices.Select(vertex => vertex.Position);

        Assert.All(points.Where(point => point.Y > 0), point => Assert.Equal(3, point.Z, 0.001f));
    }

    [Fact]
    public void Meshes_share_their_triangles_only_when_they_look_alike()
    {
        Model ModelOf(string part) => MeshOf($"parts: [{{ sphere: 1, {part} }}]").Model;

        // Each call spawns a new object, so getting the same instance shows that the model is
        // shared between renderers.
        Assert.Same(ModelOf("color: '#F00'"), ModelOf("color: '#FF0000'"));
        Assert.NotSame(ModelOf("color: '#F00'"), ModelOf("color: '#F10'"));
        Assert.NotSame(ModelOf("paint: { color: '#F00' }"), ModelOf("paint: { color: '#00F' }"));
        Assert.NotSame(ModelOf("at: [0, 1, 0]"), ModelOf("turn: [0, 1, 0]"));
    }

    [Fact]
    public void From_afar_specks_fold_away_but_a_thin_plate_keeps_its_top()
    {
        // Both are thinner than the 0.2 given, but the plate is 4 wide, so its top must stay at
        // half its thickness, 0.01.
        Assert.Empty(MeshOf("box: 0.05").Build(0.2f).Indices);
        Assert.Equal(0.01f, MeshOf("box: [4, 0.02, 4]").Build(0.2f).Vertices.Max(vertex => vertex.Position.Y), 0.001f);
    }

    [Fact]
    public void Splitting_keeps_every_triangle()
    {
        var whole = MeshOf("sphere: 1").Build(0.01f);

        var pieces = whole.Split(mostVertices: 50).ToList();

        Assert.All(pieces, piece => Assert.InRange(piece.Vertices.Length, 3, 50));
        // Pieces number their vertices anew, so indices are resolved to vertices before comparing.
        // This also holds the triangles to their order.
        Assert.Equal(
            whole.Indices.Select(index => whole.Vertices[index]),
            pieces.SelectMany(piece => piece.Indices.Select(index => piece.Vertices[index])));
    }

    /// <summary>
    /// In order: a bevel with no shape, two shapes at once, a zero height inside a part, and an
    /// outline whose last point repeats the first, leaving two.
    /// </summary>
    [Theory]
    [InlineData("bevel: 1", "exactly one")]
    [InlineData("box: 1, sphere: 1", "exactly one")]
    [InlineData("parts: [{ cylinder: [1, 0] }]", "above zero")]
    [InlineData("outline: [[0, 0], [1, 1], [0, 0]]", "too few")]
    public void A_senseless_mesh_is_refused(string shape, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<ContentException>(() => MeshOf(shape)).Message);

    private Mesh MeshOf(string shape) =>
        world.Spawn($"MeshRenderer: {{ mesh: {{ {shape} }} }}").Require<MeshRenderer>().Mesh;
}
