/*
 * Drives scroll views with simulated drags, clicks and wheel turns, then checks where the content
 * comes to rest. Three parts are covered: ScrollSnapRect with its buttons, counter and dots,
 * nested lists that share a drag by direction, and a level list that recycles its rows. SpawnPages
 * builds the snapping view for most tests, starting on page 1. Animated results are checked only
 * after enough time has run for the slide to settle.
 */
using HoxExtension.GUI;
using Spirehop.Engine.UI;

namespace HoxExtension.Tests.GUI;

public sealed class ScrollingTests : IDisposable
{
    /// <summary>
    /// The centre of a 1280 by 720 screen, where the views sit and where a page in view has its own
    /// centre.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Pages are 300 apart and the start is page 1. A drag of 140 is under half a page, so it turns
    /// only when quick; 200 passes the half even when slow. The quick drag of 620 is too long for a
    /// swipe and settles on the nearest, two pages on.
    /// </summary>
    [Theory]
    [InlineData(-140, 0.2f, 2)]
    [InlineData(140, 0.2f, 0)]
    [InlineData(-140, 1, 1)]
    [InlineData(-200, 1, 2)]
    [InlineData(-620, 0.2f, 3)]
    public void A_short_fast_swipe_turns_a_page_and_any_other_drag_settles_on_the_nearest(
        float by, float seconds, int page)
    {
        var screen = SpawnPages();
        // The view is set to unscaledTime, so it has to settle even while game time stands still.
        Time.Scale = 0;

        world.Mouse.Drag(Middle, new Vector2(by, 0), seconds);
        world.Run(1.5f);

        Near.Equal(Middle, screen.Child<RectTransform>($"Pages/Content/Page{page}").ScreenRect.Center);
        Assert.Equal($"{page + 1}/5", screen.Child<Text>("Count").Value);
        Assert.Equal(page, screen.Child<Transform>("Dots").SceneObject.GetAllInChildren<Image>()
            .FindIndex(dot => dot.Sprite?.AssetName == "star"));
    }

    /// <summary>
    /// Dragging up leads to the next page, so the sign is opposite to that of the sideways view.
    /// </summary>
    [Theory]
    [InlineData(140, 2)]
    [InlineData(-140, 0)]
    [InlineData(200, 2)]
    public void An_upright_view_turns_a_page_for_a_flick_and_settles_on_the_nearest_after_a_drag(float by, int page)
    {
        var screen = SpawnPages(axis: "vertical");
        // The 140 cases become flicks and the 200 case a slow drag, so both ways of choosing a
        // page are tried.
        var seconds = Math.Abs(by) < 150 ? 0.2f : 1;

        world.Mouse.Drag(Middle, new Vector2(0, by), seconds);
        world.Run(1.5f);

        Near.Equal(Middle, screen.Child<RectTransform>($"Pages/Content/Page{page}").ScreenRect.Center);
        Assert.Equal($"{page + 1}/5", screen.Child<Text>("Count").Value);
    }

    [Fact]
    public void The_page_buttons_turn_pages_and_vanish_at_the_ends()
    {
        var screen = SpawnPages();
        var pages = screen.Child<ScrollSnapRect>("Pages");
        List<int> heard = [];
        pages.onPageChange += heard.Add;

        world.Mouse.Click("Previous");
        Assert.False(world.Mouse.CanReach(screen.Child<Button>("Previous")));
        // GoToPage is not reported to onPageChange, so no 3 appears in heard. The Next click
        // reports 4, and NextScreen on the last page reports 4 again.
        pages.GoToPage(3);
        world.Mouse.Click("Next");
        pages.NextScreen();

        Assert.Equal([0, 4, 4], heard);
        Assert.False(world.Mouse.CanReach(screen.Child<Button>("Next")));
        Assert.True(world.Mouse.CanReach(screen.Child<Button>("Previous")));
    }

    [Fact]
    public void A_jump_to_a_page_during_a_slide_stays_on_that_page()
    {
        var screen = SpawnPages();
        var pages = screen.Child<ScrollSnapRect>("Pages");

        pages.NextScreen();
        // One step leaves the slide towards page 2 unfinished, so the jump has to replace that
        // target and not be overrun by it.
        world.Step();
        pages.GoToPage(4);
        world.Run(1.5f);

        Near.Equal(Middle, screen.Child<RectTransform>("Pages/Content/Page4").ScreenRect.Center);
    }

    [Fact]
    public void A_view_without_pages_survives_a_drag()
    {
        var screen = SpawnPages(count: 0);

        world.Mouse.Drag(Middle, new Vector2(-150, 0));

        // With no page to go to, the Next button is out of reach, as it is on a last page.
        Assert.False(world.Mouse.CanReach(screen.Child<Button>("Next")));
    }

    /// <summary>
    /// Two arrangements must behave alike: a special inner view, or an ordinary one whose content
    /// hands drags on through PropogateDrag.
    /// </summary>
    [Theory]
    [InlineData("NestedChildScrollRect", "Text: {}")]
    [InlineData(
        "ScrollView", "EventTrigger: {}, PropogateDrag: { horizontalScrollView: Inner, verticalScrollView: Outer }")]
    public void A_drag_on_a_sideways_list_in_an_upright_one_moves_the_one_whose_way_it_goes(string view, string extra)
    {
        // Inertia is off so that the content moves by exactly the dragged distance. The doubled
        // dollar sign keeps single braces literal and fills in only the doubled ones.
        var screen = world.SpawnCanvas($$"""
            - name: Outer
              RectTransform: { size: 400 }
              ScrollView: { content: Tall, vertical: true, inertia: false }
              children:
                - name: Tall
                  RectTransform: { size: [400, 2000] }
                  children:
                    - name: Inner
                      RectTransform: { size: 400 }
                      {{view}}: { content: Wide, horizontal: true, inertia: false }
                      children: [{ name: Wide, RectTransform: { size: [2000, 400] }, Image: {}, {{extra}} }]
            """);

        // The larger component picks the list: (20, 100) moves only Tall by 100, and (-150, 30)
        // moves only Wide by -150. The smaller component is dropped.
        world.Mouse.Drag(Middle, new Vector2(20, 100));
        world.Mouse.Drag(Middle, new Vector2(-150, 30));

        Near.Equal(new Vector2(0, 100), screen.Child<RectTransform>("Outer/Tall").AnchoredPosition);
        Near.Equal(new Vector2(-150, 0), screen.Child<RectTransform>("Outer/Tall/Inner/Wide").AnchoredPosition);
    }

    [Fact]
    public void Thousands_of_levels_snake_through_a_handful_of_rows()
    {
        world.Content.Add("/LevelRow", """
            RectTransform: { size: [500, 100] }
            Row:
            SelectLevelItemRow: { selectLevelItemParent: . }
            children: [{ repeat: 5, RectTransform: { size: 100 }, Text: {}, SelectLevelItem: { levelText: . } }]
            """);
        var screen = world.SpawnCanvas("""
            - name: View
              RectTransform: { size: [500, 300] }
              Image:
              ScrollView: { content: Content, vertical: true }
              SelectLevelPanel: { verticalScroll: ., referenceObject: /LevelRow }
              children: [{ name: Content, RectTransform: { anchor: stretchTop } }]
            """);
        // The view is 300 high and a row 100, so three rows of five show, with every second row
        // running right to left.
        Assert.Equal("0 1 2 3 4 9 8 7 6 5 10 11 12 13 14", InSight());

        // Three notches move the list by two rows, so the first level in sight goes from 0 to 10.
        world.Mouse.Wheel(Middle, -3);
        Assert.Equal("10 11 12 13 14 19 18 17 16 15 20 21 22 23 24", InSight());

        // A turn far past the end stops at the last row. Level 8995 starts row 1799, an odd one,
        // so it reads backwards from 8999.
        world.Mouse.Wheel(Middle, -10_000);
        Assert.EndsWith("8994 8999 8998 8997 8996 8995", InSight());
        // Only four row objects exist for 1800 rows, which shows that rows are reused and not
        // created per level.
        Assert.Equal(4, screen.Child<Transform>("View/Content").Children.Count);

        // Lists the labels whose centre lies inside the view, as a reader would meet them: top to
        // bottom, hence the negated Y, then left to right.
        string InSight() => string.Join(' ', screen.GetAllInChildren<Text>()
            .Where(text => screen.Child<RectTransform>("View").ContainsScreenPoint(Mouse.PointOf(text)))
            .OrderBy(text => (-text.Transform.Position.Y, text.Transform.Position.X))
            .Select(text => text.Value));
    }

    /// <summary>
    /// Builds a 300-wide snapping view with its buttons, counter and dots as siblings, which the
    /// component finds by name. A count of 0 gives a view without pages, and axis names the
    /// direction that may scroll.
    /// </summary>
    private SceneObject SpawnPages(int count = 5, string axis = "horizontal") => world.SpawnCanvas($$"""
        - name: Pages
          RectTransform: { size: 300 }
          Image:
          ScrollView: { content: Content, {{axis}}: true }
          ScrollSnapRect:
            autoInit: true
            startingPage: 1
            unscaledTime: true
            hideTransitionButton: true
            prevButton: Previous
            nextButton: Next
            pageCountText: Count
            pageSelectionIcons: Dots
            pageSelectionPrefab: /UI/Icon
            selectedPage: /UI/Icons/star
            unselectedPage: /UI/Icons/starEmpty
          children:
            - { name: Content, RectTransform: {}, children: [{ name: Page$i, repeat: {{count}}, RectTransform: {} }] }
        - { name: Previous, RectTransform: { anchor: left, size: 80 }, Image: {}, Button: {} }
        - { name: Next, RectTransform: { anchor: right, size: 80 }, Image: {}, Button: {} }
        - { name: Count, RectTransform: {}, Text: {} }
        - { name: Dots, RectTransform: {} }
        """);
}
