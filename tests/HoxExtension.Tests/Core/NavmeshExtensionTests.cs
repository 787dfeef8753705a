/*
 * Checks the navigation helpers on a 20 by 20 floor, its top at y 0, with a wall between the
 * origin and BehindWall. Straight and walking distance disagree there: BehindWall is 4 away in a
 * line, but further on foot than InTheOpen at 6.
 */
namespace HoxExtension.Tests.Core;

public sealed class NavmeshExtensionTests : IDisposable
{
    private static readonly Vector3 BehindWall = new(0, 0, 4);
    private static readonly Vector3 InTheOpen = new(6, 0, 0);

    private readonly TestWorld world = new();

    public NavmeshExtensionTests() => world.Spawn("""
        NavSurface: { settings: { agentRadius: 0, edgeMargin: 1 } }
        BoxCollider: { size: [20, 1, 20], center: [0, -0.5, 0] }
        children: [{ at: [0, 2, 2], BoxCollider: { size: [8, 4, 1] } }]
        """);

    public void Dispose() => world.Dispose();

    [Fact]
    public void Near_and_far_are_measured_along_the_way_and_not_through_walls()
    {
        Transform[] places = [world.Spawn("at: [0, 0, 4]").Transform, world.Spawn("at: [6, 0, 0]").Transform];

        // The way rounds the wall's corners at x 4, z 1.5 and 2.5: 4.27 + 1 + 4.27 = 9.54. The
        // raised goal is within the sampling reach of 2.
        Assert.Equal(9.54f, Vector3.Zero.TotalNavmeshPathMagnitude(BehindWall + Vectors.Up, 2), 0.15f);
        Assert.Equal(9.54f, places[0].TotalNavmeshPathMagnitude(Vector3.Zero), 0.15f);
        Assert.Equal(BehindWall, new[] { InTheOpen, BehindWall }.GetFurthestInNav(Vector3.Zero, 1));
        Assert.Same(places[1], places.GetNearestInNav(Vector3.Zero, 1));
        Assert.True(InTheOpen.HasPath(BehindWall));
    }

    [Fact]
    public void Far_from_the_mesh_there_is_no_sample_and_no_path()
    {
        var far = new Vector3(50);

        Assert.Equal(Vector3.PositiveInfinity, far.SamplePosition(5));
        Assert.Empty(far.GetPath(InTheOpen, 5));
        // A length of 0 also stands for no path, so it cannot tell near from unreachable; HasPath
        // can.
        Assert.Equal(0, far.TotalNavmeshPathMagnitude(InTheOpen, 5));
        Assert.False(far.HasPath(InTheOpen));
    }

    [Fact]
    public void A_fan_of_walks_stops_at_walls_and_at_the_rim()
    {
        // The floor reaches 10 from the centre and the edge margin takes 1 off, so walks of 12
        // stop at 9. The rays lie 90 degrees apart on both sides, which is why the point at the
        // back comes twice.
        var fan = Vector3.Zero.GetMovablePoints(height: 0, numRay: 2, range: 12);

        Assert.Equal(
            [new(0, 0, 1.5f), new(-9, 0, 0), new(9, 0, 0), new(0, 0, -9), new(0, 0, -9)],
            fan,
            (expected, actual) => Vector3.Distance(expected, actual) < 0.01f);
    }
}
