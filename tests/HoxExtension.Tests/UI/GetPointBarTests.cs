/*
 * Checks the icons that fly from a point into a bar. Get launches a number of icons, calls one
 * callback per arrival and another when the whole batch is done, and the fields arrived and
 * finished count those calls. The icons are pooled, so the tests look for JumpIcon objects in the
 * scene to see how many are in flight or kept for reuse.
 */
using HoxExtension.UI;
using Spirehop.Engine.UI;

namespace HoxExtension.Tests.UI;

public sealed class GetPointBarTests : IDisposable
{
    private static readonly Vector3 Source = new(300, 200, 0);

    private readonly TestWorld world = new();
    private readonly GetPointBar bar;
    private int arrived;
    private int finished;

    public GetPointBarTests() => bar = world.SpawnCanvas("""
        - name: Bar
          RectTransform: { anchor: topRight, size: [200, 50] }
          GetPointBar: { target: Coin, iconPrefab: /Prefabs/JumpIcon }
          children: [{ name: Coin, RectTransform: { anchor: left, size: 40 }, Image: { sprite: /UI/Icons/coin } }]
        """).Child<GetPointBar>("Bar");

    public void Dispose() => world.Dispose();

    [Fact]
    public void Icons_fly_into_the_bar_one_after_another_while_the_game_is_paused()
    {
        var coin = bar.SceneObject.Child<RectTransform>("Coin");
        Time.Scale = 0;

        bar.Get(3, Source, () => arrived++, () => finished++);
        var first = Scene.Find<JumpIcon>()!.SceneObject.Require<RectTransform>();
        Near.Equal(new Rect(280, 180, 40, 40), first.ScreenRect);

        // Time.Scale is 0, so the flight must run on unscaled time. The first icon needs 1 second
        // and the other two land within the next 0.3.
        Assert.Equal(1, world.RunUntil(() => arrived == 1), 0.05f);
        Near.Equal(coin.ScreenRect.Center, first.Position.AsVector2());
        Assert.Equal(0.3f, world.RunUntil(() => arrived == 3), 0.05f);
        world.Run(0.1f);
        Assert.Equal(1, finished);
        // Shortly after the last arrival the coin is still enlarged by the hit.
        Assert.InRange(coin.LocalScale.X, 1.2f, 1.31f);
        Assert.Null(Scene.Find<JumpIcon>());
    }

    [Fact]
    public void Hiding_the_bar_drops_the_finish_but_the_icons_are_reused()
    {
        bar.Get(2, Source, () => arrived++, () => finished++);
        bar.SceneObject.SetActive(false);
        world.Run(2);
        Assert.Equal((2, 0), (arrived, finished));

        bar.SceneObject.SetActive(true);
        bar.Get(2, Source);
        // A request for no icons finishes at once. No frame runs before the check, so the single
        // finish comes from this call and not from the batches of two.
        bar.Get(0, Source, finish: () => finished++);

        // Four icons were asked for in total, but two objects exist, hidden ones included, so the
        // second batch reused the first.
        Assert.Equal(2, Scene.FindAll<JumpIcon>(includeInactive: true).Count());
        Assert.Equal(1, finished);
    }

    [Fact]
    public void The_scatter_is_in_the_canvas_world_units_at_any_window_size()
    {
        // The canvas is drawn at twice its design size here; the scatter must not grow with it.
        world.Host.DisplaySize = new Vector2(2560, 1440);
        world.Step();
        Assert.Equal(2, bar.SceneObject.GetInParents<Canvas>()!.ScaleFactor);
        var leftmost = 0f;

        // The scatter is random, and 40 icons make it very likely that one lands beyond 80 of the
        // 100 units. A scatter that grew with the scale factor of 2 could reach 200.
        bar.Get(40, Source);
        world.RunUntil(() =>
        {
            // The bar lies to the right, so an icon is furthest left where it lands.
            foreach (var icon in Scene.FindAll<JumpIcon>())
            {
                leftmost = MathF.Min(leftmost, icon.Transform.Position.X - Source.X);
            }

            return Scene.Find<JumpIcon>() is null;
        });

        Assert.InRange(leftmost, -100.01f, -80f);
    }
}
