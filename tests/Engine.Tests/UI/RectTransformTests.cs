/*
 * Checks where rectangles and layout groups end up on screen. Content is spawned on a canvas
 * designed for 1280 by 720, with the origin at the bottom left and Y pointing up, and the
 * resulting ScreenRect is compared with numbers worked out by hand. After a change of the window
 * size, the children or their sizes, a frame is stepped before the result is read.
 */
using Spirehop.Engine.UI;

namespace Spirehop.Engine.Tests.UI;

public sealed class RectTransformTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Insets run left, top, right, bottom, so [10, 20, 30, 40] leaves 1280 - 40 = 1240 by 720 - 60
    /// = 660, starting at (10, 40). Without a pivot the box hangs by the corner it is anchored to:
    /// 1280 - 24 - 100 = 1156 for the bottom right. A pivot of 0.5 centres it on that corner
    /// instead, half outside at -50.
    /// </summary>
    [Theory]
    [InlineData("{ size: [200, 100] }", 540, 310, 200, 100)]
    [InlineData("{ anchor: topLeft, position: [20, -10], size: [200, 100] }", 20, 610, 200, 100)]
    [InlineData("{ anchor: bottomRight, inset: 24, size: 100 }", 1156, 24, 100, 100)]
    [InlineData("{ anchor: topLeft, pivot: 0.5, size: 100 }", -50, 670, 100, 100)]
    [InlineData("{ anchor: stretch, inset: [10, 20, 30, 40] }", 10, 40, 1240, 660)]
    [InlineData("{ anchor: stretchTop, inset: [40, 0], size: [0, 60] }", 40, 660, 1200, 60)]
    [InlineData("{ anchorMin: [0.25, 0], anchorMax: [0.5, 1] }", 320, 0, 320, 720)]
    public void A_rectangle_lies_where_its_notation_says(string notation, float x, float y, float width, float height)
    {
        var screen = world.SpawnCanvas($"- {{ name: Box, RectTransform: {notation} }}");

        Near.Equal(new Rect(x, y, width, height), screen.Child<RectTransform>("Box").ScreenRect);
    }

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720, so that the whole design fits:
    /// 3000 by 720 gives 1, not 2.34, and 320 by 320 gives 0.25.
    /// </summary>
    [Theory]
    [InlineData(2560, 1440, 2)]
    [InlineData(3000, 720, 1)]
    [InlineData(320, 320, 0.25f)]
    public void The_design_fits_a_window_of_any_size_and_corners_stay_in_their_corners(
        float width, float height, float scale)
    {
        var screen = world.SpawnCanvas("- { name: Box, RectTransform: { anchor: topRight, inset: 20, size: 100 } }");

        // Minimised on the way.
        world.Host.DisplaySize = Vector2.Zero;
        // A frame is run at size zero to show that the layout recovers from it once the window has
        // a size again.
        world.Step();
        world.Host.DisplaySize = new Vector2(width, height);
        world.Step();

        var expected = new Rect(width - 120 * scale, height - 120 * scale, 100 * scale, 100 * scale);
        Near.Equal(expected, screen.Child<RectTransform>("Box").ScreenRect);
    }

    [Fact]
    public void A_rectangle_moved_as_a_transform_or_to_another_parent_holds_on_to_its_anchor_from_there()
    {
        var screen = world.SpawnCanvas("""
            - { name: Box, RectTransform: { anchor: bottomLeft, size: 100 } }
            - { name: Side, RectTransform: { anchor: right, size: 200 } }
            """);
        var box = screen.Child<RectTransform>("Box");

        box.Position = new Vector3(300, 200, 0);
        // Position is the centre of the box here, while the anchored position is taken at its
        // bottom left corner, 50 less on both axes.
        Near.Equal(new Vector2(250, 150), box.AnchoredPosition);
        world.Host.DisplaySize = new Vector2(1500, 720);
        world.Step();
        // The wider window leaves the scale at 1, as the height still limits it, and a box
        // anchored at the left does not move.
        Near.Equal(new Vector2(300, 200), box.ScreenRect.Center);

        box.SetParent(screen.Child<RectTransform>("Side"));
        Near.Equal(new Vector2(300, 200), box.ScreenRect.Center);
        world.Host.DisplaySize = new Vector2(1600, 720);
        world.Step();
        // The new parent is anchored to the right edge, so 100 more width carries it and the box
        // 100 to the right.
        Near.Equal(new Vector2(400, 200), box.ScreenRect.Center);
    }

    [Fact]
    public void A_row_closes_its_gaps_and_a_fitted_column_around_it_follows()
    {
        var screen = world.SpawnCanvas("""
            - name: Column
              RectTransform: { anchor: topLeft, size: [400, 0] }
              Column: { fit: true, padding: 10, spacing: 5, align: topRight }
              children:
                - { name: Head, RectTransform: { size: [100, 30] } }
                - name: Row
                  RectTransform: { size: [0, 40] }
                  Row: { fit: true, spacing: 10 }
                  children: [{ name: Cell$i, repeat: 3, RectTransform: { size: [50, 40] } }]
            """);
        world.Step();
        // The fitted height is 10 + 30 + 5 + 40 + 10 = 95, hanging from the top at 720. The row is
        // 3 × 50 + 2 × 10 = 170 wide and aligned right, so its first cell starts at 400 - 10 - 170
        // = 220.
        Near.Equal(new Rect(0, 625, 400, 95), screen.Child<RectTransform>("Column").ScreenRect);
        Near.Equal(new Rect(220, 635, 50, 40), screen.Child<RectTransform>("Column/Row/Cell0").ScreenRect);

        screen.Child<RectTransform>("Column/Row/Cell1").SceneObject.SetActive(false);
        screen.Child<RectTransform>("Column/Head").Size = new Vector2(100, 50);
        world.Step();

        // Without Cell1 the row shrinks to 110, which moves the first cell to 280. The taller head
        // makes the column 115 high, so the row's bottom drops to 720 - 115 + 10 = 615.
        Near.Equal(new Rect(280, 615, 50, 40), screen.Child<RectTransform>("Column/Row/Cell0").ScreenRect);
    }

    [Fact]
    public void A_grid_wraps_at_its_width_and_follows_the_order_of_its_children()
    {
        var screen = world.SpawnCanvas("""
            - name: Grid
              RectTransform: { anchor: topLeft, size: [340, 0] }
              Grid: { cell: [100, 50], spacing: 10, fit: true, align: topLeft }
              children: [{ name: Cell$i, repeat: 5, RectTransform: {} }]
            """);
        world.Step();
        var first = screen.Child<RectTransform>("Grid/Cell0");

        first.SiblingIndex = 4;
        world.Step();

        // Three cells and two gaps take 320 of the 340, and a fourth would not fit. As the last of
        // five, Cell0 comes second in the second row, at x 110, and the two rows make the grid 110
        // high.
        Near.Equal(new Rect(110, 610, 100, 50), first.ScreenRect);
        Assert.Equal(110, screen.Child<RectTransform>("Grid").Size.Y);
    }

    /// <summary>
    /// The message must tell the writer of the content what is expected. The slider gives a min of
    /// 1 and no max, and the default max does not lie above that.
    /// </summary>
    [Theory]
    [InlineData("Image: {}", "needs a RectTransform")]
    [InlineData("RectTransform: { inset: [1, 2, 3] }", "[left, top, right, bottom]")]
    [InlineData("{ RectTransform: {}, Slider: { min: 1 } }", "max above its min")]
    public void Wrong_content_is_refused(string yaml, string problem) =>
        Assert.Contains(problem, Assert.Throws<ContentException>(() => world.Spawn(yaml)).Message);
}
