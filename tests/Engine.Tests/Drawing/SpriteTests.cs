/*
 * Paints sprites into bitmaps without an atlas and checks them by area, by single pixels and by
 * the problems they report. Summing alpha over a picture gives its inked area, partly covered edge
 * pixels included, which can be compared with plain geometry. The names in Areas choose the shapes
 * in the switch, and a name without a case of its own falls to the outlined circle.
 */
using Spirehop.Engine.Drawing;

namespace Spirehop.Engine.Tests.Drawing;

public sealed class SpriteTests
{
    public static TheoryData<string, float> Areas => new()
    {
        { "rect", 30.5f * 20.25f },
        { "rounded rect", 40 * 40 - (4 - MathF.PI) * 100 },
        { "circle", MathF.PI * 400 },
        { "ring", MathF.PI * (400 - 100) },
        { "stroke", 30 * 8 + MathF.PI * 16 },
        { "curve", 40 * 20 * 2 / 3f },
        { "union", 2 * 400 - 100 },
        { "turned overlap", 100 },
        { "outline", MathF.PI * 25 * 25 },
    };

    [Theory]
    [MemberData(nameof(Areas))]
    public void A_shape_inks_its_true_area_at_any_density(string name, float area)
    {
        SpriteLayer layer = name switch
        {
            "rect" => new() { Rect = [10.3f, 7.6f, 30.5f, 20.25f] },
            "rounded rect" => new() { Rect = [10, 10, 40, 40, 10] },
            "circle" => new() { Circle = [32, 32, 20] },
            "ring" => new() { Circle = [32, 32, 20], Minus = [new() { Circle = [32, 32, 10] }] },
            "stroke" => new() { Line = [10, 10, 34, 28], Stroke = 8 },
            "curve" => new() { Path = "M 10 10 Q 30 50 50 10" },
            "union" => new() { Rect = [10, 10, 20, 20], Plus = [new() { Rect = [20, 20, 20, 20] }] },
            "turned overlap" => new() { Rect = [27, 5, 10, 54], Within = new() { Rect = [27, 5, 10, 54], Turn = 90 } },
            _ => new() { Circle = [32, 32, 20], Outline = 5 },
        };

        foreach (var scale in new[] { 1f, 3f })
        {
            var inked = new Sprite { Layers = [layer] }.Paint(scale).Pixels.Sum(pixel => pixel.A / 255f);
            // Inked pixels grow with the square of the scale, so at 3 the sum is divided by 9.
            Assert.InRange(inked / (scale * scale), area * 0.985f, area * 1.015f);
        }
    }

    [Fact]
    public void A_layer_paints_its_shadow_then_its_outline_then_its_gradient()
    {
        var layer = new SpriteLayer
        {
            Rect = [10, 10, 40, 40],
            Fill = Color.Red,
            To = Color.Blue,
            Outline = 3,
            Ink = Color.Green,
            Shadow = new Vector3(0, 6, 0),
            ShadowColor = Color.White.WithAlpha(0.2f),
        };

        var picture = new Sprite { Layers = [layer] }.Paint(1);

        Assert.True(picture[30, 10] is { R: > 250, B: < 5 } && picture[30, 49] is { R: < 5, B: > 250 });
        // The shadow reaches this pixel too, so pure green shows that the outline lies on top of
        // it.
        Assert.Equal(new Pixel(0, 255, 0, 255), picture[30, 51]);
        // The outline ends at 53 and its shadow, 6 further, at 59, so only shadow is here. White
        // at 0.2 gives 51 in each channel because colours are stored multiplied by alpha.
        Assert.Equal(new Pixel(51, 51, 51, 51), picture[30, 56]);
        Assert.Equal(default, picture[30, 5]);
    }

    [Fact]
    public void A_shape_that_cannot_be_drawn_says_why()
    {
        Assert.Contains("needs one of", new SpriteShape { Circle = [1, 2] }.FindProblem());
        Assert.Contains("not 'X'", new SpriteShape { Path = "M 0 0 X" }.FindProblem());
        // L needs two numbers, so the path stops halfway through a point.
        Assert.Contains("its end", new SpriteShape { Path = "M 0 0 L 4" }.FindProblem());
        // The two side borders add up to 80, more than the sprite's own width.
        Assert.Contains("wider", new Sprite { Border = new Vector4(40, 0, 40, 0) }.FindProblem());
    }
}
