/*
 * Tests the ready-made screens and prefabs: the transition curtain, the offline notice, the alpha
 * shortcut and tabbed groups. Each test places a prefab or an inline scene in its own TestWorld,
 * advances time or sends input, and checks what a player could see or click. The curtain is
 * reached through TransitionGUI.Ins, so its scene has to be loaded first. NumbersGUI and NumberTab
 * form a minimal tabbed screen that records what it displays.
 */
using HoxExtension.GUI;
using Spirehop.Engine.Input;
using Spirehop.Engine.Platform;
using Spirehop.Engine.UI;

namespace HoxExtension.Tests.GUI;

public sealed class LibraryScreenTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_curtain_blocks_until_it_lifts_and_a_restart_runs_each_callback_once()
    {
        var curtain = world.Runtime.LoadScene("/Prefabs/Curtain").Child<Image>("Cloth");
        List<string> heard = [];
        // With game time stopped, the curtain can finish only if it animates on unscaled time.
        Time.Scale = 0;

        TransitionGUI.Ins.ShowTransition()
            .OnOpenComplete(() => heard.Add($"covered {curtain.Color.A} {world.Mouse.CanReach(curtain)}"))
            .OnClose(() => heard.Add("lifting"))
            .OnFinish(() => heard.Add($"gone {curtain.Color.A}"));
        // Two entries mean covered and lifting have both been heard. Clicks must pass through from
        // the start of the lift, before the cloth has faded out.
        world.RunUntil(() => heard.Count == 2);
        Assert.False(world.Mouse.CanReach(curtain));

        // This restart interrupts the lift and registers no callbacks. The earlier ones must not
        // run again, and the pending "gone" is heard once, after the second lift.
        TransitionGUI.Ins.ShowTransition();
        world.Run(0.4f);
        Assert.Equal(1, curtain.Color.A);
        world.RunUntil(() => !TransitionGUI.Ins.IsShowing);

        Assert.Equal(["covered 1 True", "lifting", "gone 0"], heard);
    }

    [Fact]
    public void As_shipped_the_offline_notice_polls_nothing()
    {
        world.Runtime.LoadScene("/Prefabs/OfflineNotice");

        world.Run(10);

        Assert.Empty(world.Web.Requests);
    }

    [Fact]
    public void The_offline_notice_waits_before_its_first_check_and_takes_no_clicks()
    {
        var notice = world.Spawn("{ use: /Prefabs/OfflineNotice, with: { page: 'http://check.example' } }")
            .Child<Image>("Notice");
        world.Web.Fail(WebOutcome.ConnectionError);

        // Nothing is sent in the first 5.4 seconds, yet by 6.7 two requests have failed and the
        // notice is up.
        world.Run(5.4f);
        Assert.Empty(world.Web.Requests);
        world.Run(1.3f);
        Assert.True(notice.SceneObject.ActiveSelf);
        Assert.False(world.Mouse.CanReach(notice));
        Assert.Equal(2, world.Web.Requests.Count);

        world.Web.Serve("online");
        world.Run(2.2f);
        Assert.False(notice.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_shortcut_hides_and_shows_a_group_only_with_its_key_held()
    {
        var group = world.Spawn("{ CanvasGroup: {}, ToggleAlphaGroup: {} }").Require<CanvasGroup>();
        world.Tap(Key.Digit1);
        Assert.Equal(1, group.Alpha);

        // U stays pressed for both taps, whereas the first tap of Digit1 came without it and
        // changed nothing.
        world.Input.Press(Key.U);
        world.Tap(Key.Digit1);
        Assert.Equal(0, group.Alpha);
        world.Tap(Key.Digit2);
        Assert.Equal(1, group.Alpha);
    }

    [Fact]
    public void Tabs_display_their_item_once_for_each_change_of_tab()
    {
        world.Content.Add("/Tab", """
            RectTransform: { size: 100 }
            Image:
            Text:
            Button:
            NumberTab: { titleText: ., bgImage: ., selectedSprite: /UI/Buttons/green }
            """);
        var popup = world.Spawn("{ use: /UI/Screen, Row: {}, NumbersGUI: { tabPrefab: /Tab, tabsParent: . } }")
            .Require<NumbersGUI>();
        popup.Open();
        // Opening displays the first item unasked, which accounts for the 7 in Displayed.
        world.Step();
        var tabs = popup.SceneObject.GetAllInChildren<Image>();

        world.Mouse.Click(tabs[1]);
        // A second click on the tab already chosen adds no further 21.
        world.Mouse.Click(tabs[1]);

        Assert.Equal([7, 21], popup.Displayed);
        Assert.Equal([null, "green"], tabs.Select(tab => tab.Sprite?.AssetName));
        // An underscore in a title becomes a line break on the tab.
        Assert.Equal("Twenty\none", tabs[1].SceneObject.Require<Text>().Value);
    }

    private sealed class NumberTab : BaseTab<int>;

    private sealed class NumbersGUI : GroupGUI<int>
    {
        public List<int> Displayed { get; } = [];

        protected override List<int> Datas => [7, 21];

        protected override List<string> Titles => ["Seven", "Twenty_one"];

        protected override void Display(int data) => Displayed.Add(data);
    }
}
