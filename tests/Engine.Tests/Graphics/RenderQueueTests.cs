/*
 * Checks what a render queue gathers for a view: which things are kept, how they are batched,
 * shaded and ordered, and which stamps are added for shadows and particles. A test spawns things
 * in front of a camera at the origin that looks along +z, then calls Look, which begins the queue
 * anew and has the world's graphics collect into it. Most tests then read the solid and
 * translucent batches or the stamps; those that need a hidden area, no shadows or the sun's view
 * begin a queue themselves.
 */
using Spirehop.Engine.Graphics;

namespace Spirehop.Engine.Tests.Graphics;

public sealed class RenderQueueTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly RenderQueue queue = new();
    private readonly Camera camera;

    public RenderQueueTests() => camera = world.Spawn<Camera>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Only_what_the_camera_sees_is_drawn_and_equal_meshes_go_together()
    {
        Box(at: "0, 0, 10");
        var second = Box(at: "1, 0, 10");
        var behind = Box(at: "0, 0, -10");
        Box(at: "50, 0, 10");
        Box(at: "0, 0, 10").SceneObject.Layer = Layer.Preview;
        // Of the five boxes, one is behind the eye, one is far off to the side and one is on a
        // layer this camera does not show. The two left have equal meshes, so they share one
        // batch.
        Assert.Equal(2, Assert.Single(Look().Solids).Instances.Count);

        // No step follows these changes, so the next look must pick them up directly from the
        // objects.
        second.SceneObject.SetActive(false);
        behind.Transform.Position = new Vector3(2, 0, 10);

        Assert.Equal([0f, 2f], Look().Solids[0].Instances.Select(instance => instance.Origin.X).Order());
    }

    [Fact]
    public void What_lies_wholly_behind_an_opaque_screen_is_left_out()
    {
        Box(at: "0, 0, 10");
        Box(at: "0, 0, 10").Material.Color = Color.White.WithAlpha(0.5f);
        Box(at: "0, 0, 10", size: 8);
        Box(at: "7, 0, 10");
        var size = camera.View.Size;
        // The screen covers the middle half of the view in each direction. The small boxes at x 0
        // fall wholly inside it, while the box of size 8 pokes out and the one at x 7 stands
        // beside it.
        var middle = new Rect(size.X / 4, size.Y / 4, size.X / 2, size.Y / 2);

        queue.Begin(camera.View, lodBias: 1, hidden: middle);
        world.Runtime.Graphics.Collect(queue);

        Assert.Equal([7f, 0f], queue.Solids.SelectMany(batch => batch.Instances).Select(instance => instance.Origin.X));
        Assert.Empty(queue.Translucents);
        // Without the hidden area the small box at x 0 returns, but joins the batch of its equal
        // at x 7, so there are still two batches.
        Assert.Equal(2, Look().Solids.Count);
        Assert.Single(Look().Translucents);
    }

    [Fact]
    public void A_long_thing_whose_ball_reaches_past_an_opaque_screen_is_left_out_if_its_box_does_not()
    {
        // A pole running away from the eye, and the same across the view, which pokes out of the screen's sides.
        world.Spawn("{ at: [0, 0, 16], MeshRenderer: { mesh: { box: [0.2, 0.2, 12] } } }");
        world.Spawn("{ at: [0, 1, 10], MeshRenderer: { mesh: { box: [16, 0.2, 0.2] } } }");
        var size = camera.View.Size;
        var middle = new Rect(size.X / 4, size.Y / 4, size.X / 2, size.Y / 2);

        queue.Begin(camera.View, lodBias: 1, hidden: middle);
        world.Runtime.Graphics.Collect(queue);

        Assert.Equal(1f, Assert.Single(Assert.Single(queue.Solids).Instances).Origin.Y);
        Assert.Equal(2, Look().Solids.Count);
    }

    [Fact]
    public void Near_things_are_shaded_with_cast_shadows_far_and_glowing_ones_without_and_a_view_without_shadows_has_none()
    {
        Box(at: "0, 0, 10");
        Box(at: "0, 0, 20", size: 2).Material.Glow = 1;
        Box(at: "0, 0, 80");
        // Looks at the first instance of each batch in the latest collection, so each box needs a
        // batch of its own and z must be unique.
        Shading ShadingAt(float z) => queue.Solids.Single(batch => batch.Instances[0].Origin.Z == z).Kind.Shading;

        Look();
        Assert.Equal([Shading.Shadowed, Shading.Unlit, Shading.Lit], new[] { 10f, 20f, 80f }.Select(ShadingAt));

        queue.Begin(camera.View, lodBias: 1, withShadows: false);
        world.Runtime.Graphics.Collect(queue);
        // Without shadows the near box falls back to the plain lit shading that the one at 80,
        // beyond the shadows' reach, had before.
        Assert.Equal([Shading.Lit, Shading.Unlit, Shading.Lit], new[] { 10f, 20f, 80f }.Select(ShadingAt));
    }

    [Fact]
    public void Solids_go_near_first_and_see_through_things_far_first()
    {
        Box(at: "0, 0, 20", size: 2);
        Box(at: "0, 0, 10", size: 3);
        Box(at: "0, 0, 11").Material.Color = Color.White.WithAlpha(0.5f);
        Box(at: "0, 0, 21").Tint = Color.White.WithAlpha(0.5f);
        // A fully clear colour puts this box in neither list, whereas a half-clear material or
        // tint moves a box to the translucent one.
        Box(at: "0, 0, 12").Material.SetColor("_BaseColor", Color.Clear);

        Assert.Equal([10f, 20f], Look().Solids.Select(batch => batch.Instances[0].Origin.Z));
        // Blending needs what lies behind to be drawn already, hence the order opposite to that of
        // solids.
        Assert.Equal([21f, 11f], Look().Translucents.Select(batch => batch.Instances[0].Origin.Z));
    }

    [Fact]
    public void Solids_shaded_alike_go_together_and_near_first_within_each_kind()
    {
        // Sizes that differ make meshes that differ, so that each box has a batch of its own.
        Box(at: "0, 0, 20", size: 1);
        Box(at: "0, 0, 10", size: 2);
        Box(at: "0, 0, 5", size: 7).Material.Pattern = SurfacePattern.Stripes;
        Box(at: "0, 0, 4", size: 3).Material.Pattern = SurfacePattern.Checker;
        Box(at: "0, 0, 15", size: 4).Material.Pattern = SurfacePattern.Checker;
        Box(at: "0, 0, 3", size: 5).Material.Glow = 1;
        Box(at: "0, 0, 90", size: 6);

        // Shading is compared first, then pattern, then distance: the glowing box at 3 is the
        // nearest and still comes last, and the one at 90 is past the shadows' reach and so merely
        // lit.
        Assert.Equal(
            [(Shading.Shadowed, SurfacePattern.None, 10f), (Shading.Shadowed, SurfacePattern.None, 20f),
                (Shading.Shadowed, SurfacePattern.Checker, 4f), (Shading.Shadowed, SurfacePattern.Checker, 15f),
                (Shading.Shadowed, SurfacePattern.Stripes, 5f), (Shading.Lit, SurfacePattern.None, 90f),
                (Shading.Unlit, SurfacePattern.None, 3f)],
            Look().Solids.SelectMany(batch => batch.Instances.Select(instance =>
                (batch.Kind.Shading, batch.Kind.Pattern, instance.Origin.Z))));
    }

    [Theory]
    [InlineData(0, 1, 0, "0, 5, 10 | 0, 30, 10", "0, 0, -10 | 0, 0, 60 | 0, 3, -4")]
    [InlineData(0, 1, -1, "0, 5, 10 | 0, 3, -4", "0, 0, -10 | 0, 0, 60")]
    public void The_sun_sees_only_what_casts_a_shadow_where_the_eye_looks_within_the_shadows_reach(
        float sunX, float sunY, float sunZ, string kept, string left)
    {
        // The eye looks along +z. The one box above its view is out of its sight, yet shadows what it sees.
        var boxes = (kept + " | " + left).Split(" | ").ToDictionary(at => at, at => Box(at));
        var toSun = Vector3.Normalize(new Vector3(sunX, sunY, sunZ));
        var sun = new View(
            toSun * 200, Rotations.Look(-toSun), Lens.Orthographic(100, 0, 400), new Vector2(4096), camera.View.Layers);
        var shadows = new RenderQueue { IsForShadows = true };

        // The fall is the way light travels, 100 long: a box counts if its shadow may meet the
        // eye's view along that stretch.
        shadows.BeginShadowsOf(sun, lodBias: 1, camera.View, fall: -100 * toSun, margin: 0.1f);
        world.Runtime.Graphics.Collect(shadows);

        var cast = shadows.Solids.SelectMany(batch => batch.Instances).Select(instance => instance.Origin.AsVector3());
        // Sorting by height takes the draw order out of the comparison; the heights of the kept
        // boxes differ within each case.
        Assert.Equal(
            kept.Split(" | ").Select(at => boxes[at].Transform.Position).OrderBy(at => at.Y),
            cast.OrderBy(at => at.Y));
    }

    [Fact]
    public void Detail_falls_with_distance_and_rises_with_the_bias()
    {
        var ball = world.Spawn("{ at: [0, 0, 5], MeshRenderer: { mesh: { sphere: 1 } } }");
        // The count is read at once, because the next look refills the same queue.
        int Corners(float bias) => Look(bias).Solids[0].Geometry.Indices.Length;
        var near = Corners(bias: 1);

        ball.Transform.Position = new Vector3(0, 0, 60);

        Assert.True(Corners(bias: 1) < near / 4);
        Assert.True(Corners(bias: 4) > Corners(bias: 1));
    }

    [Fact]
    public void Changing_a_renderers_own_material_leaves_the_shared_one_alone()
    {
        var shared = new Material { Color = Color.Blue };
        var (first, second) = (Box(at: "0, 0, 10"), Box(at: "0, 0, 10"));
        first.SharedMaterial = second.SharedMaterial = shared;

        // Reading Material gives this renderer a copy of its own, so the write does not reach the
        // shared one. The colour belongs to the instance, so both boxes stay in one batch.
        first.Material.Color = Color.Red;
        Assert.Equal([Color.Red, Color.Blue], Look().Solids[0].Instances.Select(instance => instance.Color));

        // Assigning the shared material again drops the renderer's own copy.
        first.SharedMaterial = shared;
        Assert.All(Look().Solids[0].Instances, instance => Assert.Equal(Color.Blue, instance.Color));
    }

    [Fact]
    public void A_blob_shadow_lies_on_the_ground_straight_below_and_nowhere_over_a_gap()
    {
        world.Spawn("{ at: [0, -3, 10], layer: Ground, BoxCollider: { size: 2 } }");
        var jumper = world.Spawn("{ at: [0.5, 1, 10], BlobShadow: }");
        var shadow = Assert.Single(Look().StampsOf(Stamp.Shadow));
        // The ground's top is at -3 + 1 = -2 and spans x -1 to 1. The tolerance leaves room for a
        // small lift off the surface. Moving the jumper by 2 takes it to x 2.5, past the edge.
        Assert.True(Vector3.Distance(new Vector3(0.5f, -2, 10), shadow.Origin.AsVector3()) < 0.05f);

        jumper.Transform.Position += Vectors.Right * 2;

        Assert.Empty(Look().StampsOf(Stamp.Shadow));
    }

    [Fact]
    public void A_burst_comes_where_the_effect_was_put_and_dies_away()
    {
        var effect = world.Spawn("ParticleSystem: { burst: 12, lifetime: 0.5 }");
        // The effect is moved before the first step, so the burst must use the place it has then,
        // not the one it was spawned at.
        effect.Transform.Position = new Vector3(0, 0, 10);

        world.Step();
        Assert.Equal(12, Look().StampsOf(Stamp.Disc).Count(speck => speck.Origin.Z == 10));
        // Playing ends with the burst, while its specks live on for 0.5 s.
        Assert.False(effect.Require<ParticleSystem>().IsPlaying);

        world.Run(0.6f);
        Assert.Empty(Look().StampsOf(Stamp.Disc));
    }

    [Fact]
    public void Weather_keeps_its_rate_follows_the_camera_and_outlives_a_stop()
    {
        var snow = world.Spawn("ParticleSystem: { rate: 100, lifetime: 5, area: 20, aroundCamera: true }")
            .Require<ParticleSystem>();
        world.Run(2);

        snow.Stop();
        camera.Transform.Position = new Vector3(900, 0, 0);
        world.Run(1);

        // 100 a second for 2 s makes 200. At most 3 s old, none has reached its lifetime of 5, and
        // the stop keeps new ones from coming.
        Assert.InRange(snow.ParticleCount, 199, 201);
        Assert.NotEmpty(Look().StampsOf(Stamp.Disc));
    }

    private MeshRenderer Box(string at, int size = 1) =>
        world.Spawn($"{{ at: [{at}], MeshRenderer: {{ mesh: {{ box: {size} }} }} }}").Require<MeshRenderer>();

    /// <summary>
    /// Returns the one shared queue, so a result is overwritten by the next look and must be read
    /// before it.
    /// </summary>
    private RenderQueue Look(float lodBias = 1)
    {
        queue.Begin(camera.View, lodBias);
        world.Runtime.Graphics.Collect(queue);
        return queue;
    }
}
