/*
 * Drives the runner over small test courses and checks edge support, landings, climbing and spring
 * jumps. A yard is built from prop text, the runner is placed or steered by held keys, game time
 * is advanced, and then the feet, events, sounds or haptics are read. Nothing moves between those
 * calls, so their order is the timeline of the test.
 */
using Spirehop.Engine.Input;
using Spirehop.Game.Character.Human;
using Spirehop.Tests.Game.Map;

namespace Spirehop.Tests.Game.Character;

public sealed class MoverTests
{
    private const string Floor = "{ use: /Props/Block, with: { size: [4, 1, 4] } }\n";

    /// <summary>
    /// The floor is 4 wide, so its edge is at x = 2 and both starts lie beyond it: 0.25 past the
    /// edge still holds, 0.37 slides off.
    /// </summary>
    [Theory]
    [InlineData(2.25f, true)]
    [InlineData(2.37f, false)]
    public void A_runner_with_only_its_rim_on_the_floor_slides_off(float x, bool stays)
    {
        using var yard = new Yard(Floor);
        yard.Put(x, 0.05f, 0);

        yard.Game.Run(1.2f);

        Assert.Equal(stays, yard.Feet.Y > -0.5f);
    }

    [Theory]
    [InlineData(3, "land", false)]
    [InlineData(10, "hardLand", true)]
    public void A_landing_is_reported_once_with_its_speed_and_only_a_hard_one_is_felt(
        float drop, string sound, bool isFelt)
    {
        using var yard = new Yard(Floor);
        yard.Game.Run(1);
        // Clearing after the settling second means a buzz counted later must come from the drop.
        yard.Game.Haptics.Played.Clear();
        List<float> landings = [];
        yard.Runner.OnLanded += landings.Add;

        yard.Put(0, drop, 0);
        yard.Game.RunUntil(() => landings.Count > 0);
        Assert.Contains(yard.Game.Runtime.Audio.Playing, source => source.Clip!.AssetName.StartsWith(sound));
        // The sound is checked before this wait, while it is still playing; the wait gives a
        // wrongly repeated landing time to show up in the list.
        yard.Game.Run(2);

        // Falling from rest at gravity 30 gives sqrt(2 * 30 * 3) = 13.4 for the soft case and
        // sqrt(2 * 30 * 10) = 24.5 for the hard one, negative because it points down.
        Assert.Equal(-MathF.Sqrt(2 * 30 * drop), Assert.Single(landings), 0.7f);
        Assert.Equal(isFelt, yard.Game.Haptics.Played.Count > 0);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_ledge_with_no_room_to_stand_on_is_not_climbed()
    {
        // A block's position is its top face, so the ledge is at 3.4 and the upper block's
        // underside at 5.9 - 1 = 4.9, which leaves a gap of 1.5.
        using var yard = new Yard(Floor + """
            { use: /Props/Block, at: [0, 3.4, 3], with: { size: [4, 4, 4] } }
            { use: /Props/Block, at: [0, 5.9, 3], with: { size: [4, 1, 4] } }
            """);
        yard.Runner.Mover.OnStartClimb += () => Assert.Fail("It climbed into the ceiling.");
        yard.Hold(Key.W, 0.5f);

        yard.Game.Tap(Key.Space);
        yard.Hold(Key.W, 1.5f);

        Assert.Equal(0, yard.Feet.Y, 0.05f);
    }

    [Fact]
    public void A_spring_uses_up_the_jump_and_dead_ground_is_seen_coming()
    {
        using var yard = new Yard("""
            { use: /Props/Bomb, with: { rise: 5 } }
            { use: /Props/DeadGround, at: [0, -4, 0], with: { size: [9, 9] } }
            """);
        var wasWarned = false;
        // The handler counts a hit while the runner is still alive, so a report that came with or
        // after the death would leave the flag false.
        HumanControllerVask.OnHitTrapGround += () => wasWarned |= yard.Runner.IsAlive;
        yard.Game.RunUntil(() => yard.Feet.Y > 3 && yard.Runner.GetFallVelocity() < 0);

        yard.Game.Tap(Key.Space);
        Assert.True(yard.Runner.GetFallVelocity() < 0);
        Assert.False(wasWarned);

        yard.Game.RunUntil(() => !yard.Runner.IsAlive);
        Assert.True(wasWarned);
    }
}
