/*
 * Checks how text is broken into lines, shrunk, aligned and kerned. Each test lays text out
 * through Arrange with a style and a box, then reads the line count, size, font size or caret
 * positions of the result. Widths are measured from other text or held to a range, so that no
 * exact glyph width is written down here.
 */
using Spirehop.Engine.Drawing;

namespace Spirehop.Engine.Tests.Drawing;

public sealed class TextLayoutTests
{
    private static readonly Vector2 Unbounded = new(float.PositiveInfinity);

    [Theory]
    [InlineData("hop hop hop", "hop hop", 2)]
    [InlineData("hop hop", "hop hop", 1)]
    [InlineData("hop\n\nhop", "hop hop", 3)]
    [InlineData("HHHHH", "HH", 3)]
    [InlineData("", "H", 1)]
    public void Lines_break_at_spaces_and_inside_a_word_only_when_it_is_too_long(string text, string fits, int lines)
    {
        // The width is measured in the same style, plus 1 so that rounding cannot push the fitting
        // text over. HHHHH in the width of HH thus gives HH, HH and H, three lines.
        var width = Arrange(fits, new TextStyle(), Unbounded).Size.X + 1;

        var layout = Arrange(text, new TextStyle { Wrap = true }, new Vector2(width, 500));

        Assert.Equal(lines, layout.LineCount);
        Assert.True(layout.Size.X <= width);
    }

    [Fact]
    public void Text_shrinks_to_fit_but_not_below_its_least_size()
    {
        var style = new TextStyle { Size = 40, MinSize = 10 };

        Assert.Equal(40, Arrange("GO", style, new Vector2(100, 50)).FontSize);
        Assert.InRange(Arrange("CHECKPOINT", style, new Vector2(100, 50)).Size.X, 90, 100);
        Assert.Equal(10, Arrange("CHECKPOINT", style, new Vector2(20, 50)).FontSize);
    }

    [Theory]
    [InlineData(TextAlign.TopLeft, 0, 88)]
    [InlineData(TextAlign.Center, 0.5f, 50)]
    [InlineData(TextAlign.BottomRight, 1, 12)]
    public void Text_is_aligned_in_its_box(TextAlign align, float shareOfSpace, float middleY)
    {
        // Y grows upward and the caret sits at mid-line: the top line is at 100 - 12 = 88 and the
        // bottom one at 12, so a line is 24 high at size 20.
        var layout = Arrange("Hop", new TextStyle { Size = 20, Align = align }, new Vector2(200, 100));

        Assert.Equal((200 - layout.Size.X) * shareOfSpace, layout.Caret(0).X, 0.01f);
        Assert.Equal(layout.Size.X, layout.Caret(3).X - layout.Caret(0).X, 0.01f);
        Assert.Equal(middleY, layout.Caret(0).Y, 0.01f);
    }

    [Fact]
    public void Letters_that_lean_together_are_kerned()
    {
        static float Width(string text) => Arrange(text, new TextStyle { Size = 100 }, Unbounded).Size.X;

        Assert.InRange(Width("A") + Width("V") - Width("AV"), 3, 15);
    }

    private static TextLayout Arrange(string text, TextStyle style, Vector2 box)
    {
        var layout = new TextLayout();
        layout.Arrange(text, style, box);
        return layout;
    }
}
