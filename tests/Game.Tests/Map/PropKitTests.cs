/*
 * Drives the runner over climbing props in a Yard and compares the height of the feet with the top
 * of the prop, once W has carried the runner past it.
 */
using Spirehop.Engine.Input;

namespace Spirehop.Tests.Game.Map;

public sealed class PropKitTests
{
    [Theory]
    [InlineData("Ramp, at: [0, 1, 5]", 2, 10)]
    [InlineData("Stairs, at: [0, 1, 4.5]", 2, 9)]
    [InlineData("LadderTower, at: [0, 6, 7]", 6, 11)]
    public void Running_on_takes_the_runner_to_the_top(string prop, float height, float beyond)
    {
        using var yard = new Yard($$"""
            { use: /Props/Block }
            { use: /Props/{{prop}} }
            { name: Top, use: /Props/Block, at: [0, {{height}}, {{beyond}}] }
            """);

        yard.RunOnUntil(() => yard.Feet.Z > beyond);
        yard.Game.Run(0.5f);

        Assert.Equal(height, yard.Feet.Y, 0.05f);
    }

    [Theory]
    [InlineData("2.6")]
    [InlineData("3.8")]
    public void A_ledge_wall_is_climbed_from_a_jump(string height)
    {
        // The wall's place is its top: standing as high as it is tall, it reaches down to the
        // runner's ground at 0.
        using var yard = new Yard(
            $"{{ name: Wall, use: /Props/LedgeWall, at: [0, {height}, 4], with: {{ height: {height} }} }}");
        // Brings the runner near the wall first; the tap and the second hold of W then carry the
        // jump into it.
        yard.Hold(Key.W, 0.5f);

        yard.Game.Tap(Key.Space);
        yard.RunOnUntil(() => yard.Feet.Z > 4);

        Assert.Equal(yard.PlaceOf("Wall").Y, yard.Feet.Y, 0.05f);
    }
}
