/*
 * Checks that gates, teleports and the mode panel take the runner to the right place. Tests build
 * a walkway with a gate on it, or use the gates of the loaded scene, and steer the runner in. A
 * journey is followed in two waits, first for the course to start loading and then for the player
 * to regain control, after which the position is compared with a stage's checkpoint. Titles and
 * remote switches are read straight from the scene objects.
 */
using HoxExtension.GUI;
using Spirehop.Engine.Input;
using Spirehop.Engine.Physics;
using Spirehop.Engine.UI;
using Spirehop.Game.GUI.Outcomes;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.Managers;
using Spirehop.Game.Map.Gates;
using Spirehop.Game.Map.Home;

namespace Spirehop.Tests.Game.Map;

public sealed class GateTests
{
    private const string Walk = "{ use: /Props/Block, with: { size: [8, 1, 40] } }\n";

    [Fact]
    public void The_home_gate_takes_the_world_away_and_a_mode_gate_brings_it_back()
    {
        using var yard = new Yard(Walk);
        var game = yard.Game;
        // The gate's position is kept as a plain value because the world around it is replaced by
        // the load; the runner must turn up within 1 unit of it.
        var homeGate = StandBefore(Scene.Find<ModeHomeGate>()!);

        WalkIntoLoad(yard);
        game.Run(1);
        Assert.Empty(game.Course.Stages);
        Assert.True(game.Runner.IsGrounded);
        Assert.InRange(Vector3.Distance(homeGate, game.Runner.Transform.Position), 0, 1);

        // The gates are searched after the home has loaded, and Single demands exactly one for the
        // mode being played.
        StandBefore(Scene.FindAll<SelectModeGateVask>().Single(gate => gate.Mode == game.Course.playingMode));
        WalkIntoLoad(yard);
        AssertAtStage(yard, 0);

        // The mark is a child of the gate, so 2 units back is measured along the gate's own facing
        // however it is turned. Half a second lets the runner settle before it walks.
        Vector3 StandBefore(Component gate)
        {
            var mark = new SceneObject("Mark", gate.Transform).Transform;
            mark.LocalPosition = new Vector3(0, 0.05f, -2);
            game.Player.SetPosition(mark, refocus: true);
            game.Run(0.5f);
            return gate.Transform.Position;
        }
    }

    [Fact]
    public void A_world_gate_bears_the_next_worlds_name_and_leads_to_its_first_stage()
    {
        using var yard = new Yard(
            Walk + "{ use: /Props/WorldGate, at: [0, 0, 4], with: { next: /Datas/Worlds/Meadow } }");

        WalkIntoLoad(yard);

        Assert.Equal("Meadow", yard["WorldGate/Title"].Require<WorldText>().Value);
        AssertAtStage(yard, 0);
    }

    [Fact]
    public void A_world_gate_with_no_next_world_is_locked()
    {
        using var yard = new Yard(Walk + "{ use: /Props/WorldGate, at: [0, 0, 4] }");

        yard.Hold(Key.W, 2);

        Assert.Equal("Coming Soon", yard["WorldGate/Title"].Require<WorldText>().Value);
        // Reaching z = 3 shows that the runner got to the gate, and staying under 4 that it did
        // not pass through.
        Assert.InRange(yard.Feet.Z, 3, 4);
    }

    [Fact]
    public void A_teleport_works_once()
    {
        // The teleport lies at the origin, where the runner starts, so it goes off without a key.
        // Meadow02 is the second stage, index 1.
        using var yard = new Yard(Walk + "{ use: /Props/Teleport, with: { to: /Datas/Stages/Meadow/Meadow02 } }");

        yard.Game.Run(0.3f);

        AssertAtStage(yard, 1);
        Assert.False(yard["Teleport"].Require<Collider>().Enabled);
    }

    [Fact]
    public void The_finish_shows_the_time_of_the_first_crossing_and_the_gate_behind_offers_a_restart()
    {
        using var yard = new Yard(Walk + """
            { use: /Props/TimeSign, at: [0, 0, 5] }
            { use: /Props/RestartGate, at: [0, 0, 14] }
            """);
        // 6125 seconds are 102 * 60 + 5, shown as 102:05: minutes run past 60 and are not split
        // into hours.
        GameplayManagerVask.Ins.PlayTime = 6125;

        // Running back over the sign gives it a chance to overwrite the first time; the run then
        // goes on to the restart gate at z = 14.
        yard.Hold(Key.W, 1);
        yard.Hold(Key.S, 1);
        yard.RunOnUntil(() => yard.Game.Showing<RestartGameGUIVask>() is not null);

        Assert.Equal("102:05", yard["TimeSign/Title"].Require<WorldText>().Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_red_light_gate_follows_the_remote_switch(bool isOn)
    {
        using var yard = new Yard(Walk + "{ name: Gate, RemoveConfigHome: }");
        AppRemoteDatasVask.Ins.RedGreenLightMode = isOn;

        yard.Game.Step();

        Assert.Equal(isOn, yard["Gate"].ActiveSelf);
    }

    [Fact]
    public void A_mode_panel_shows_the_progress_and_starts_its_mode()
    {
        using var yard = new Yard(Walk);
        var mode = yard.Game.Course.playingMode;
        // The unlock comes before the screen opens, so the test does not rely on the panel
        // refreshing itself while shown.
        mode.Datas[0].Datas[1].Unlock();
        GUIController.Ins.Open<HomeGUI>();
        var panel = yard.Game.Screen<HomeGUI>().SceneObject
            .GetAllInChildren<SelectUIModeGate>().Single(each => each.Mode == mode).SceneObject;
        // Two stages count as done, so the share is 2 * 100 / total: 12 stages give 16.67, shown
        // as 17. Math.Round takes an exact half to the even number, so 16 stages would give 12.
        var percent = (int)Math.Round(200.0 / mode.GetTotalStage());
        Assert.Contains($"{percent} %", panel.GetAllInChildren<Text>().Select(text => text.Value));

        yard.Game.Mouse.Click(panel.GetInChildren<Button>()!);
        yard.Game.RunUntil(() => yard.Game.Course.IsLoading);
        yard.Game.RunUntilInControl();

        Assert.Contains(mode.ID, Assert.Single(yard.Game.Analytics.Named("select_mode")));
        AssertAtStage(yard, 0);
    }

    /// <summary>
    /// Waiting for control alone could end at once, since the player is still in control before the
    /// load begins; the start of loading is awaited first.
    /// </summary>
    private static void WalkIntoLoad(Yard yard)
    {
        yard.RunOnUntil(() => yard.Game.Course.IsLoading);
        yard.Game.RunUntilInControl();
    }

    /// <summary>
    /// The distance is taken to the checkpoint of the stage at that index in the loaded course, so
    /// the course must have finished loading before this is called.
    /// </summary>
    private static void AssertAtStage(Yard yard, int index) => Assert.InRange(
        Vector3.Distance(yard.Game.Course.Stages[index].CheckPoint.Transform.Position, yard.Runner.Transform.Position),
        0,
        2);
}
