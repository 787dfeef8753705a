/*
 * Checks how a GUIAnim opens and closes a screen by driving the graphic parts on it and below it.
 * PlayAnim takes a state and a callback, and the callback is due once the awaited parts have
 * arrived. The tests spawn one YAML screen, changing its options by text replacement, and compare
 * alpha, position and scale with the list of finished callbacks. A newer PlayAnim replaces a
 * running one, whose callback must then stay silent.
 */
using HoxExtension.Animation;
using Spirehop.Engine.UI;

namespace HoxExtension.Tests.Animation;

public sealed class GUIAnimTests : IDisposable
{
    /// <summary>
    /// The panel's move is awaited and takes 0.3 seconds of delay and about 0.5 of travel. Its
    /// scaling takes 2 seconds but is not awaited, the gift is not under the screen's control, and
    /// the fade's delay of 9 must not hold up the opening.
    /// </summary>
    private const string Screen = """
        RectTransform:
        CanvasGroup:
        GUIAnim: { animatingInteractable: false }
        GraphicFade: { delayPlay: 9, visibleConfigs: { alpha: 1 }, hiddenConfigs: { alpha: 0 } }
        children:
          - name: Panel
            RectTransform:
            GraphicMove: { delayPlay: 0.3, visibleConfigs: {}, hiddenConfigs: { anchorPosition: [0, -100] } }
            GraphicScale: { mustWait: false, visibleConfigs: { scale: 1, timeDo: 2 }, hiddenConfigs: { scale: 0 } }
          - name: Gift
            GraphicScale: { controlByGUIAnim: false, visibleConfigs: { scale: 3 }, hiddenConfigs: { scale: 2 } }
        """;

    private readonly TestWorld world = new();
    /// <summary>
    /// Collects the callbacks in the order they came. xUnit makes a new instance for each case, so
    /// it starts empty.
    /// </summary>
    private readonly List<string> finished = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_paused_screen_opens_and_takes_clicks_once_its_last_awaited_part_is_in_place()
    {
        var (anim, panel) = Spawn(Screen);
        // Game time stands still, so the screen has to animate on unscaled time.
        Time.Scale = 0;

        anim.PlayAnim(GraphicState.Visible, () => finished.Add("open"));
        // Before any step the screen is already in its hidden state and takes no clicks.
        Assert.Equal((0, false, -100), (anim.group.Alpha, anim.group.Interactable, panel.AnchoredPosition.Y));
        var seconds = world.RunUntil(() => finished.Count > 0);

        Assert.InRange(seconds, 0.79f, 0.85f);
        Assert.Equal((1, true, 0), (anim.group.Alpha, anim.group.Interactable, panel.AnchoredPosition.Y));
        // The scaling is still under way when the callback comes, which shows that it was not
        // waited for.
        Assert.InRange(panel.LocalScale.X, 0.1f, 0.9f);
        // Long enough for the scaling to end as well, which must not call back a second time.
        world.Run(2);
        Assert.Equal(["open"], finished);
        Assert.Equal(1, anim.Transform.Find("Gift")!.LocalScale.X);
    }

    /// <summary>
    /// 0.1 falls within the delay of the panel's move, 0.6 in the middle of the move itself.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.6f)]
    public void Closing_a_screen_that_is_still_opening_finishes_only_the_close(float after)
    {
        var (anim, panel) = Spawn(Screen);
        anim.PlayAnim(GraphicState.Visible, () => finished.Add("open"));
        world.Run(after);

        anim.PlayAnim(GraphicState.Hidden, () => finished.Add("close"));
        world.Run(3);

        Assert.Equal(["close"], finished);
        Assert.Equal((0, 0, -100), (anim.group.Alpha, panel.LocalScale.X, panel.AnchoredPosition.Y));
    }

    [Fact]
    public void A_skipped_animation_shows_its_state_and_finishes_at_once()
    {
        var (anim, panel) = Spawn(Screen.Replace("animatingInteractable: false", "skipCloseAnim: true"));

        anim.PlayAnim(GraphicState.Hidden, () => finished.Add("close"));
        Assert.Equal((0, -100), (anim.group.Alpha, panel.AnchoredPosition.Y));
        // Opening is not skipped here, and no step follows, so "open" must still be missing from
        // the list.
        anim.PlayAnim(GraphicState.Visible, () => finished.Add("open"));

        Assert.Equal(["close"], finished);
    }

    [Fact]
    public void A_skipped_opening_calls_off_the_close_that_was_running()
    {
        var (anim, panel) = Spawn(Screen.Replace("GUIAnim: {", "GUIAnim: { skipOpenAnim: true,"));
        anim.PlayAnim(GraphicState.Hidden, () => finished.Add("close"));
        world.Run(0.1f);

        anim.PlayAnim(GraphicState.Visible, () => finished.Add("open"));
        // The close would have ended well within these 3 seconds, so neither its callback nor its
        // movement may show up.
        world.Run(3);

        Assert.Equal(["open"], finished);
        Assert.Equal((1, true, 0), (anim.group.Alpha, anim.group.Interactable, panel.AnchoredPosition.Y));
    }

    [Fact]
    public void A_part_can_be_given_a_state_before_it_has_ever_been_active()
    {
        // The extra line makes the whole object inactive from the start, so SetState must work
        // without any earlier activation.
        var screen = world.Spawn("active: false\n" + Screen);

        screen.Require<GraphicFade>().SetState(GraphicState.Hidden);

        Assert.Equal(0, screen.Require<CanvasGroup>().Alpha);
    }

    private (GUIAnim Anim, RectTransform Panel) Spawn(string yaml)
    {
        var screen = world.Spawn(yaml);
        return (screen.Require<GUIAnim>(), (RectTransform)screen.Transform.Find("Panel")!);
    }
}
