/*
 * Paints a portrait of two glowing shapes and samples single pixels to check depth, orientation,
 * colour and outline.
 */
using Spirehop.Engine.Drawing;
using Spirehop.Engine.Graphics;

namespace Spirehop.Engine.Tests.Graphics;

public sealed class PortraitTests
{
    [Fact]
    public void A_portrait_shows_the_nearest_part_upright_unmirrored_and_outlined()
    {
        using var world = new TestWorld();
        var model = world.Content.Add("""
            children:
              - { name: Near, at: [0.4, 0.4, -1], MeshRenderer: { mesh: { sphere: 0.2, color: "#F00", glow: 1 } } }
              - { name: Far, MeshRenderer: { mesh: { box: 1.2, glow: 1 }, tint: "#00F" } }
            """);
        var path = world.Content.Add($"{{ type: Portrait, model: {model}, size: 20, span: 2, turn: 0, outline: 2 }}");

        var picture = Resources.Load<Portrait>(path).Paint(2);

        // Size 20 painted at 2 gives 40 pixels for a span of 2, so 20 a unit around 20, 20. The
        // ball lands at 28, 12, as rows count downward. The box covers 8 to 32, and its outline of
        // 2 * 2 pixels reaches out to 4.
        Assert.Equal(Pixel.From(Color.Red), picture[28, 12]);
        Assert.Equal(Pixel.From(Color.Blue), picture[12, 12]);
        Assert.Equal(Pixel.From(Color.Blue), picture[28, 28]);
        Assert.Equal(Pixel.From(Color.Black), picture[5, 20]);
        Assert.Equal(default, picture[1, 20]);
    }
}
