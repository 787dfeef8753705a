/*
 * Drives a vertical scroll view with a simulated mouse and checks where its content comes to rest.
 * xUnit makes a new instance for each test, so the constructor builds a fresh canvas and Dispose
 * ends its world. The tests then read the content's vertical offset, which grows from 0 as the
 * list moves up.
 */
using Spirehop.Engine.UI;

namespace Spirehop.Engine.Tests.UI;

public sealed class ScrollViewTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly TestWorld world = new();
    private readonly ScrollView view;

    /// <summary>
    /// Twenty items of 100 in a view of 300 leave 2000 - 300 = 1700 to scroll, the upper limit in
    /// the wheel test.
    /// </summary>
    public ScrollViewTests() => view = world.SpawnCanvas("""
        - name: View
          RectTransform: { size: 300 }
          Mask:
          ScrollView: { content: Content, vertical: true }
          children:
            - name: Content
              RectTransform: { anchor: stretchTop }
              Column: { fit: true }
              children: [{ name: Item$i, repeat: 20, RectTransform: { size: [300, 100] }, Image: {}, Button: {} }]
        """).Child<ScrollView>("View");

    private float Scrolled => view.Content.AnchoredPosition.Y;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_drag_that_begins_on_a_button_scrolls_along_the_axis_and_does_not_click()
    {
        var clicks = 0;
        world.Mouse.Find("Item1").SceneObject.Require<Button>().Clicked += () => clicks++;
        Assert.False(world.Mouse.CanReach(world.Mouse.Find("Item3")));

        world.Mouse.Press(Middle);
        world.Mouse.MoveTo(Middle + new Vector2(40, 120), 0.2f);
        // Holding still before the release lets the drag's speed die away, so the offset stays at
        // 120 instead of gliding on.
        world.Run(0.6f);
        world.Mouse.Release();
        world.Run(1);

        Near.Equal(new Vector2(0, 120), view.Content.AnchoredPosition);
        Assert.Equal(0, clicks);
        Assert.True(world.Mouse.CanReach(world.Mouse.Find("Item3")));
    }

    [Fact]
    public void A_flick_glides_on_while_the_game_is_paused_and_comes_to_rest()
    {
        Time.Scale = 0;

        world.Mouse.Drag(Middle, new Vector2(0, 120), 0.1f);
        world.RunUntil(() => view.Velocity == Vector2.Zero, 3);

        Assert.InRange(Scrolled, 250, 500);
    }

    [Fact]
    public void The_content_resists_beyond_its_end_and_springs_back()
    {
        world.Mouse.Drag(Middle, new Vector2(0, -200));
        Assert.InRange(Scrolled, -100, -20);

        world.Run(1.5f);

        Assert.Equal(0, Scrolled, 0.01f);
    }

    /// <summary>
    /// Two notches give 140, so one is worth 70: -100 would give -7000 / -70 notches' worth, 7000,
    /// and stops at 1700, while 3 would give -210 and stops at 0.
    /// </summary>
    [Theory]
    [InlineData(-2, 140)]
    [InlineData(-100, 1700)]
    [InlineData(3, 0)]
    public void The_wheel_scrolls_as_far_as_the_ends(float notches, float expected)
    {
        world.Mouse.Wheel(Middle, notches);

        Assert.Equal(expected, Scrolled, 0.01f);
    }
}
