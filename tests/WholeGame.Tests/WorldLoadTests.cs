using Spirehop.Engine.Graphics;
using Spirehop.Game.Character;
using Spirehop.Game.Datas.Configs;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.Managers;
using Spirehop.Game.Map.Zones;
using Spirehop.Playtest.Playing;

namespace Spirehop.Tests.WholeGame;

public sealed class WorldLoadTests
{
    [Fact]
    public void Of_the_loads_asked_for_during_another_only_the_last_is_run()
    {
        using var game = PlayerSteps.Begin();
        List<string> loaded = [];
        StageManagerVask.OnLoadWorldComplete += world => loaded.Add(world.Name);

        game.Course.Go("harbour_01");
        game.Step(5);
        game.Course.Go("ice_01");
        game.Course.Go("volcano_01");
        game.RunUntilInControl();

        Assert.Equal(["Harbour", "Volcano"], loaded);
        game.AssertAtCheckpoint("volcano_01");
    }

    [Fact]
    public void A_player_who_rides_a_platform_outlives_its_world()
    {
        using var game = PlayerSteps.Begin();
        var platform = Scene.Find<MovingZoneVask>()!.Transform;
        game.Runner.SetPosition(platform.Position + Vectors.Up * 0.5f);
        game.RunUntil(() => game.Runner.Transform.IsInside(platform.Parent!));

        game.Course.LoadWorld(
            game.Course.playingMode.Datas[1],
            showGUI: true,
            () => GameplayManagerVask.Ins.Go(game.Course.firstStage.CheckPoint));
        Assert.False(game.Runner.Transform.IsInside(game.Course.Transform));
        game.RunUntilInControl();

        Assert.False(game.Runner.IsDestroyed);
        game.AssertAtCheckpoint("harbour_01");
    }

    [Fact]
    public void Going_to_a_checkpoint_from_home_loads_the_world_again()
    {
        using var game = PlayerSteps.Begin(save => save.SetInt("FEATURE_UNLOCKED_meadow_02", 1));
        game.Autopilot.WalkTo(new Vector3(0f, 0f, 12f));
        game.Course.LoadHome(showGUI: true, finish: null);
        game.RunUntilInControl();
        Assert.Empty(game.Course.Stages);

        game.Course.GoLastCheckPoint();
        game.RunUntilInControl();

        game.AssertAtCheckpoint("meadow_02");
    }

    [Fact]
    public void A_return_home_brings_the_homes_look_and_keeps_the_last_worlds_weather_and_ground()
    {
        using var game = PlayerSteps.Begin();
        game.Course.Go("ice_01");
        game.RunUntilInControl();
        var (home, ice) = (Theme("Home"), Theme("Ice"));
        var completed = 0;
        StageManagerVask.OnLoadWorldComplete += _ => completed++;

        game.Course.LoadHome(showGUI: true, finish: null);
        game.RunUntilInControl();

        Assert.Equal(
            (home.SkyboxMaterial, home.FogColor, home.LightColor, home.startValue),
            (RenderSettings.Skybox, RenderSettings.FogColor, RenderSettings.AmbientLight, RenderSettings.FogStart));
        Assert.Equal(["Home"], game.Sounds().Intersect(["Home", "Ice"]));
        Assert.Equal(["Snow"], SceneRoot("Weather").Children.Select(effect => effect.SceneObject.Name));
        var ground = SceneRoot("Ground").SceneObject.Require<MeshRenderer>().SharedMaterial!;
        Assert.Equal((ice.GroundMaterial.Color, ice.GroundMaterial.Pattern), (ground.Color, ground.Pattern));
        Assert.Equal(ThemeConfigVask.NoDeadfall, game.Player.fallVelocityDead);
        Assert.True(game.Player is { isControllerOn: true, Controller.ControlType: ControllerType.Human });
        Assert.Equal((0, 0), (completed, game.Course.Stages.Count));

        static ThemeConfigVask Theme(string name) => Resources.Load<ThemeConfigVask>("/Datas/Themes/" + name);

        static Transform SceneRoot(string name) =>
            Scene.FindAll<Transform>().Single(each => each.SceneObject.Name == name && each is { Parent.Parent: null });
    }

    [Fact]
    public void A_broken_stage_is_one_clear_error_that_leaves_the_player_on_the_plaza_and_the_save_alone()
    {
        var options = new WorldOptions();
        options.Store.StandAt("meadow_03");
        using var game = TestGame.Start(options, starting => starting.Content.Add("/Stages/Meadow/Meadow02", "Oops:"));

        var errors = game.TakeErrors(game.RunUntilInControl);
        game.Run(2f);

        Assert.Contains("content/Stages/Meadow/Meadow02.yaml:1: Oops", Assert.Single(errors));
        Assert.True(game.Runner is { IsAlive: true, IsGrounded: true });
        Assert.Equal("meadow_03", game.Store.GetString("standing_land_id_tower", ""));
    }

    [Fact]
    public void A_load_tells_each_step_in_order_and_a_move_within_the_world_is_no_load()
    {
        using var game = PlayerSteps.Begin(save => save.SetInt("FEATURE_UNLOCKED_meadow_02", 1));
        List<string> heard = [];
        StageManagerVask.OnLoadWorldStart += () => heard.Add("start");
        StageManagerVask.OnUpdateLoadingProgress += share => heard.Add($"{MathF.Round(share * 20)}/20");
        StageManagerVask.OnLoadWorldComplete += world => heard.Add($"{world.Name}, on: {game.Player.isControllerOn}");

        game.Course.Go("meadow_02");
        game.AssertAtCheckpoint("meadow_02");
        game.Course.Go("ice_01");
        game.RunUntilInControl();

        Assert.Equal(["start", .. Enumerable.Range(1, 20).Select(step => $"{step}/20"), "Ice, on: True"], heard);
    }

    [Fact]
    public void A_world_brings_its_look_in_place_of_the_last_and_the_boosters_go_on()
    {
        using var game = PlayerSteps.Begin();
        var ice = Resources.Load<ThemeConfigVask>("/Datas/Themes/Ice");
        game.Click<PlayGUIVask>("Boosters/DoubleJump");

        game.Course.Go("ice_01");
        game.RunUntilInControl();

        var weather = Scene.FindAll<Transform>()
            .Single(each => each is { SceneObject.Name: "Weather", Parent.Parent: null });
        Assert.Equal(["Snow"], weather.Children.Select(effect => effect.SceneObject.Name));
        Assert.Equal((ice.SkyboxMaterial, ice.FogColor), (RenderSettings.Skybox, RenderSettings.FogColor));
        Assert.Equal(["Ice"], game.Sounds().Intersect(["Meadow", "Ice"]));
        Assert.True(game.Runner.DoubleJumpOn);
    }
}
