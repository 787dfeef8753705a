/*
 * Boots a game with no prepared save, runs it for one second and checks that the runner stands
 * active on the first checkpoint, with the stage saved and one login logged.
 */
using Spirehop.Playtest.Playing;

namespace Spirehop.Tests.WholeGame;

public sealed class StartUpTests
{
    [Fact]
    public void The_first_launch_ends_with_the_runner_standing_on_the_first_checkpoint()
    {
        using var game = TestGame.Boot();
        game.Run(1f);

        var checkpoint = game.Course.firstStage!.CheckPoint.Transform.Position;
        Assert.InRange(Vector3.Distance(checkpoint, game.Runner.Transform.Position), 0f, 0.1f);
        Assert.True(game.Runner is { IsActivated: true, IsGrounded: true });
        Assert.Equal("meadow_01", game.Store.GetString("standing_land_id_tower", ""));
        Assert.Equal(["player_login day_login=1"], game.Analytics.Named("player_login"));
    }
}
