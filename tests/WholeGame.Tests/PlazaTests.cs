/*
 * Walks the runner between the course and the plaza and through the gates into a mode, and checks
 * what is loaded, saved, heard and paid. WalkHome leaves the course through the home gate, and
 * WalkInto takes the gate it is given and waits out the load. Both steer by the autopilot, so the
 * player must be in control when they are called.
 */
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.Map.Gates;
using Spirehop.Game.Map.Pickups;
using Spirehop.Playtest.Playing;

namespace Spirehop.Tests.WholeGame;

public sealed class PlazaTests
{
    private static readonly Vector3 BeforeTheCourse = new(0, 0, 12);

    [Theory]
    [InlineData("meadow_01", "tower", "meadow_01")]
    [InlineData("ice_01", "tower", "ice_01")]
    [InlineData("harbour_01", "red_light", "red_light_01")]
    public void The_player_walks_from_the_course_to_the_plaza_and_through_a_gate_into_a_mode(
        string from, string modeId, string arrival)
    {
        using var game = PlayerSteps.Begin(save => save.StandAt(from));

        WalkHome(game);
        Assert.Empty(game.Course.Stages);
        Assert.Null(game.Showing<PlayGUIVask>());
        Assert.True(game.Runner is { IsAlive: true, IsGrounded: true });
        Assert.Contains("Home", game.Sounds());

        WalkInto(game, Scene.FindAll<SelectModeGateVask>().Single(gate => gate.Mode.ID == modeId));
        game.AssertAtCheckpoint(arrival);
        Assert.Equal(arrival, game.Store.GetString("standing_land_id_" + modeId));
        // Entering red_light from harbour_01 must leave the tower's standing stage at harbour_01,
        // since each mode saves its own.
        Assert.Equal(from, game.Store.GetString("standing_land_id_tower"));
        Assert.Empty(game.Analytics.Named("reach_stage"));

        game.Screen<PlayGUIVask>();
        game.Click<InputGUIVask>("Jump");
        Assert.False(game.Runner.IsGrounded);
    }

    [Fact]
    public void Coins_earned_at_the_plazas_pad_with_no_world_loaded_are_there_on_the_course()
    {
        using var game = PlayerSteps.Begin();
        WalkHome(game);

        game.Autopilot.WalkTo(Scene.Find<WatchAdsTriggerVask>()!.Transform.Position);
        game.Run(3);
        WalkInto(game, Scene.FindAll<SelectModeGateVask>().Single(gate => gate.Mode.ID == "tower"));

        Assert.Equal(["get_coins"], game.Ads().Rewarded.Shown);
        Assert.Equal(100, game.Store.GetInt("coin"));
        Assert.Contains("100", game.Screen<PlayGUIVask>().Texts());
    }

    private static void WalkHome(TestGame game)
    {
        game.Autopilot.WalkTo(BeforeTheCourse);
        WalkInto(game, Scene.Find<ModeHomeGate>()!);
    }

    private static void WalkInto(TestGame game, Component gate)
    {
        // Round the fountain, and up to the gate from its front.
        var front = gate.Transform.TransformPoint(new Vector3(0, 0, -3));
        // The way round is on the gate's side: a front.X of -4 gives -7, and 0 gives 7.
        game.Autopilot.WalkTo(new Vector3(MathF.CopySign(7, front.X), 0, 0));
        game.Autopilot.WalkTo(front);
        game.Autopilot.WalkTo(gate.Transform.Position, until: () => game.Course.IsLoading);
        // The load must be seen to start before control is waited for, or that wait could end at
        // once with the old place still loaded.
        game.RunUntil(() => game.Course.IsLoading);
        game.RunUntilInControl();
        game.Run(1);
    }
}
