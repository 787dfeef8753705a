/*
 * Measures how the runner jumps, climbs and falls on small scenes written as inline content.
 * OnFloorWith boots a game, spawns a floor with one piece on it high above the plaza, and sets the
 * runner down at its middle. The tests then press keys and compare positions or fall speed.
 */
using Spirehop.Engine.Input;
using Spirehop.Playtest.Playing;

namespace Spirehop.Tests.WholeGame;

/// <summary>The runner among pieces put up for it above the plaza, where the view looks along +Z.</summary>
public sealed class RunnerTests
{
    private const string Floor = "{ use: /Props/Block, with: { size: [20, 1, 20] } }";

    /// <summary>
    /// Equal to the place where OnFloorWith spawns its group, so heights are measured from Start.Y
    /// and a forward distance is simply Z.
    /// </summary>
    private static readonly Vector3 Start = new(0f, 40f, 0f);

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_running_jump_is_about_as_high_and_far_at_any_frame_rate(int framesPerSecond)
    {
        using var game = OnFloorWith("{}", framesPerSecond);
        Assert.Equal(2.4f, game.MeasureJump(), 0.05f);

        game.Input.Press(Key.W);
        game.Tap(Key.Space);
        game.RunUntil(() => game.Runner.IsGrounded);

        Assert.Equal(6.3f, game.Feet().Z, 0.35f);
    }

    /// <summary>
    /// The wall's top at 3.6 is within reach of a jump. The block's top at 4.6 is not, so the
    /// runner lands back on the floor and the expected height is 0. The ladder is climbed by
    /// walking into it, without a jump.
    /// </summary>
    [Theory]
    [InlineData("{ use: /Props/LedgeWall, at: [0, 3.6, 4], with: { height: 3.6, foot: 0 } }", true, 3.6f)]
    [InlineData("{ use: /Props/Block, at: [0, 4.6, 4], with: { size: [4, 5, 4] } }", true, 0f)]
    [InlineData("{ use: /Props/LadderTower, at: [0, 8, 4], with: { height: 8, foot: 0 } }", false, 8f)]
    public void Ledges_within_reach_and_ladders_are_climbed(string piece, bool jumps, float height)
    {
        using var game = OnFloorWith(piece);
        game.Input.Press(Key.W);
        game.Step(5);
        if (jumps)
        {
            game.Tap(Key.Space);
        }

        // The runner must first be seen off the ground, or the next wait would be over at once on
        // the floor it started from.
        game.RunUntil(() => !game.Runner.IsGrounded);
        game.RunUntil(() => game.Runner.IsGrounded);

        Assert.Equal(height, game.Feet().Y - Start.Y, 0.2f);
    }

    [Fact]
    public void Placing_the_runner_ends_a_ledge_climb()
    {
        using var game = OnFloorWith("{ use: /Props/LedgeWall, at: [0, 3.4, 3], with: { foot: 0 } }");
        game.Tap(Key.Space);
        game.Hold(Key.W, until: () => game.Runner.Mover.IsClimbing);

        game.Course.Go("meadow_01");
        // A climb still under way would drag the runner off the checkpoint within this second.
        game.Run(1f);

        game.AssertAtCheckpoint("meadow_01");
    }

    [Fact]
    public void Walking_off_a_rim_leaves_one_jump_in_the_air()
    {
        using var game = OnFloorWith("{}");
        // Waits for a fast fall, so that the first tap is plainly made in the air and has to turn
        // the fall into a rise.
        game.Hold(Key.D, until: () => game.Runner.GetFallVelocity() < -8f);

        game.Tap(Key.Space);
        Assert.True(game.Runner.GetFallVelocity() > 0f);
        // Falling again before the second tap, so that the sign of the speed alone shows that no
        // second jump was given.
        game.RunUntil(() => game.Runner.GetFallVelocity() < -1f);
        game.Tap(Key.Space);

        Assert.True(game.Runner.GetFallVelocity() < 0f);
    }

    private static TestGame OnFloorWith(string piece, int framesPerSecond = 60)
    {
        var game = TestGame.Boot(new WorldOptions { FramesPerSecond = framesPerSecond });
        // Doubled braces come out as single ones. The piece is a child of the group, so its
        // position counts from the floor, and "{}" adds nothing.
        game.Spawn($"{{ at: [0, 40, 0], children: [{Floor}, {piece}] }}");
        game.Runner.SetPosition(Start);
        game.Run(0.5f);
        return game;
    }
}
