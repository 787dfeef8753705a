/*
 * Drops the runner at two spots off the path and checks that the runner ends at the expected
 * checkpoint, with the mode's standing stage to match.
 */
namespace Spirehop.Tests.WholeGame;

/// <summary>What lies off the harbour's routes, where the autopilot does not go.</summary>
public sealed class HarbourTests
{
    [Theory]
    [InlineData("harbour_01", 3f, 4f, 48f, "harbour_01")]
    [InlineData("harbour_07", -12.5f, 1f, 31.5f, "harbour_08")]
    public void The_whirlpool_leads_back_and_the_hidden_pad_leads_on(string from, float x, float y, float z, string to)
    {
        using var game = PlayerSteps.Begin(save => save.StandAt(from));

        // The spot is in the stage's own space, so it follows the stage.
        game.DropFrom(game.Course.GetStage(from)!.Transform.TransformPoint(new Vector3(x, y, z)));
        game.Run(2f);

        game.AssertAtCheckpoint(to);
        Assert.Equal(to, game.Course.playingMode.StandingLandID);
    }
}
