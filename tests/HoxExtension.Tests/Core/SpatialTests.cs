/*
 * Exercises the helpers for hierarchy search, distance, casting and geometry on small scenes whose
 * answers can be worked out by hand. Most tests spawn objects from inline text, call one family of
 * extension methods and compare exact or rounded results. The polyline and segment tests need no
 * scene objects and work on plain vectors.
 */
using HoxExtension.Casting;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Physics;

namespace HoxExtension.Tests.Core;

public sealed class SpatialTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Many_are_found_depth_first_and_one_breadth_first()
    {
        var root = world.Spawn("""
            name: Tree0
            children:
              - { name: DeadTree, children: [{ name: Tree1 }, { name: Leaf, tag: deep }] }
              - { name: Tree2 }
              - { name: Leaf, tag: shallow }
            """).Transform;

        // Excluding "Dead" drops DeadTree itself but not its subtree, so Tree1 is still found. The
        // root is not searched, which is why Tree0 is missing here and gives null below.
        Assert.Equal(["Tree1", "Tree2"], root.FindObjectsByNameContain(["Tree"], ["Dead"]).Select(found => found.Name));
        Assert.Equal(["deep", "shallow"], root.FindObjectsByName("Leaf").Select(found => found.Tag));
        Assert.Equal("shallow", root.FindObjectByName("Leaf")?.Tag);
        Assert.Null(root.FindObjectByName("Tree0"));
    }

    [Fact]
    public void Ties_go_to_the_earlier_and_rings_exclude_their_bounds()
    {
        // Distances from the origin are 3, 1, 1, 5 and 5, so both the nearest and the furthest are
        // ties that the earlier entry must win.
        List<Transform> at = [.. new[] { 3, 1, -1, 5, -5 }.Select(x => world.Spawn($"at: [{x}, 0, 0]").Transform)];

        Assert.Equal([at[1], at[1]], [at.Nearest(Vector3.Zero), at.GetNearest(Vector3.Zero)]);
        Assert.Equal([at[3], at[3]], [at.Furthest(Vector3.Zero), at.GetFurthest(Vector3.Zero)]);
        // The ring from 1 to 5 leaves out distances of exactly 1 and 5, so only 3 remains. The
        // single-limit IsInRange below does accept a distance equal to its limit.
        Assert.Equal([at[0]], at.InRange(Vector3.Zero, 1, 5));
        Assert.True(at[0].IsInRange(Vector3.Zero, 3));
    }

    [Fact]
    public void A_character_looks_level_at_what_is_above_it()
    {
        var character = world.Spawn("at: [1, 0, 1]").Transform;

        // The offset is (3, 9, 4); with the height dropped, (3, 0, 4) has length 5 and gives (0.6,
        // 0, 0.8).
        character.CharacterLook(world.Spawn("at: [4, 9, 5]").Transform);

        Assert.Equal(new Vector3(0.6f, 0, 0.8f), character.Forward.Round(3));
    }

    [Fact]
    public void Casts_turn_with_their_caster_and_pass_triggers_as_asked()
    {
        // A turn of 90 points the caster along +X. The start offset of 1 turns too but ignores the
        // scale of 3, so casts begin at x = 1.
        var caster = world.Spawn("{ turn: 90, scale: 3 }").Transform;
        world.Spawn("{ at: [4, 0, 0], BoxCollider: { size: 2, isTrigger: true } }");
        world.Spawn("{ at: [8, 0, 0], BoxCollider: { size: 2 } }");
        var (ahead, all) = (Vectors.Forward, ~default(LayerMask));

        // The solid box begins at x = 7 and the trigger at x = 3. The ray passes the trigger and
        // travels 7 - 1 = 6; the sphere stops its radius earlier, at 5.5, or at 3 - 1 - 0.5 = 1.5
        // when triggers count.
        Assert.Equal(6, caster.RayCast(ahead, ahead, 20, all).Hit.Distance, 0.01);
        Assert.Equal(5.5, caster.SphereCast(ahead, ahead, 0.5f, 20, all, ignoreTrigger: true).Hit.Distance, 0.01);
        Assert.Equal(1.5, caster.SphereCast(ahead, ahead, 0.5f, 20, all, ignoreTrigger: false).Hit.Distance, 0.01);
        Assert.False(caster.RayCast(ahead, ahead, 5, all).IsHit);
    }

    [Fact]
    public void A_polyline_is_resampled_evenly_round_its_corners()
    {
        List<Vector3> straight = [Vector3.Zero, new(10, 0, 0)];
        List<Vector3> bent = [Vector3.Zero, new(3, 0, 0), new(3, 3, 0)];
        List<Vector3> tiny = [Vector3.Zero, new(0.03f, 0, 0)];

        // Six points over a length of 10 leave five gaps of 2, and the end point is then added
        // once more.
        Assert.Equal([0, 2, 4, 6, 8, 10, 10], straight.Split(6).Select(point => point.Round(3).X));
        // A float argument is a spacing: 6 / 1.5 gives four points, hence gaps of 2 measured along
        // the path. The third point lies 1 past the corner.
        Assert.Equal([new(0), new(2, 0, 0), new(3, 1, 0), bent[2], bent[2]], bent.Split(1.5f).Select(p => p.Round(3)));
        Assert.Same(tiny, tiny.Split(6));

        // So far out that a float cannot tell one step from the next.
        List<Vector3> distant = [new(1e7f, 0, 0), new(1e7f + 2, 0, 0)];
        // The step vanishes in rounding at this distance, so the split must still end, with nine
        // points plus the repeated end.
        Assert.Equal(10, distant.Split(9).Count);
    }

    [Fact]
    public void Segments_end_where_lines_go_on()
    {
        var (point, end) = (new Vector3(5, 1, 0), new Vector3(2, 0, 0));

        Assert.Equal(end, point.ClosestPointOnLineSegment(Vector3.Zero, end));
        Assert.Equal(end, point.ClosestPointOnLineSegment(end, end));
        Assert.Equal(new Vector3(5, 0, 0), point.GetProjectionPoint(end, Vector3.Zero));
        // X is the sine of each ray's angle, so 30 degrees gives 0.5; the ray at +30 appears
        // twice.
        Assert.Equal([-0.5f, 0.5f, 0, 0.5f], Vectors.Forward.GetConeDirections(30, 2).Select(ray => ray.Round(3).X));
        // Squares are summed per edge, 25 + 1, rather than squaring the total length of 6.
        Assert.Equal(26, new EdgeCollider2D { Points = [new(0, 0), new(3, 4), new(3, 5)] }.GetTotalSquareMagnitude());
    }

    [Fact]
    public void A_camera_widens_with_the_screen_from_its_authored_view()
    {
        // The expected 75 is 60 times 1.25, the ratio of 2400/1080 to 16/9.
        world.Host.DisplaySize = new Vector2(2400, 1080);
        var rig = world.Spawn("{ Camera: { fieldOfView: 60 }, AutoSizeCamera: {} }");

        rig.Require<AutoSizeCamera>().UpdateSize();

        Assert.Equal(75, rig.Require<Camera>().FieldOfView, 0.001);
    }
}
