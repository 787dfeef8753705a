/*
 * Plays whole games without a window and checks how one world gives way to another: the order of
 * loads, the signals they raise, what is carried over and what happens when a stage cannot be
 * read. A test starts a game, asks the course for a world, stage, mode or home, then steps the
 * game until the player is in control, since a load is spread over frames. What is asserted
 * between those two points is thus about a load under way. Listeners on the stage manager's events
 * are added once the game has started, so its opening load is not among what they hear.
 */
using API;
using Spirehop.Engine.Graphics;
using Spirehop.Game.Character;
using Spirehop.Game.Datas.Configs;
using Spirehop.Game.Datas.Course;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.Managers;
using Spirehop.Game.Map.Zones;
using Spirehop.Playtest.Playing;

namespace Spirehop.Tests.WholeGame;

public sealed class WorldLoadTests
{
    /// <summary>
    /// The first load is neither dropped nor cut short by the later requests: all three worlds
    /// complete, and the player ends at the checkpoint asked for last.
    /// </summary>
    [Fact]
    public void Loads_asked_for_during_another_run_after_it_in_turn()
    {
        using var game = PlayerSteps.Begin();
        List<string> loaded = [];
        StageManagerVask.OnLoadWorldComplete += world => loaded.Add(world.Name);

        game.Course.Go("harbour_01");
        // Five frames let the Harbour load get under way. Without them the test would say nothing
        // of requests that arrive in the middle of a load.
        game.Step(5);
        game.Course.Go("ice_01");
        game.Course.Go("volcano_01");
        game.RunUntilInControl();

        Assert.Equal(["Harbour", "Ice", "Volcano"], loaded);
        game.AssertAtCheckpoint("volcano_01");
    }

    /// <summary>
    /// A ride makes the runner a child in the world's own hierarchy, where the removal of that
    /// world would take the runner along.
    /// </summary>
    [Fact]
    public void A_player_who_rides_a_platform_outlives_its_world()
    {
        using var game = PlayerSteps.Begin();
        var platform = Scene.Find<MovingZoneVask>()!.Transform;
        // Half a unit above the platform is enough to drop onto it. The wait then ends when the
        // runner has been moved under the platform's parent, which is the state that the load has
        // to cope with.
        game.Runner.SetPosition(platform.Position + Vectors.Up * 0.5f);
        game.RunUntil(() => game.Runner.Transform.IsInside(platform.Parent!));

        // The finish callback reads firstStage when it runs, not when it is passed, so it names
        // the new world's first stage, harbour_01.
        game.Course.LoadWorld(
            game.Course.playingMode.Datas[1],
            showGUI: true,
            () => GameplayManagerVask.Ins.Go(game.Course.firstStage!.CheckPoint));
        // Nothing steps the game after LoadWorld, so the runner must have left the course's
        // hierarchy within that call, before any old object can go.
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
        // Home has no stages, so the checkpoint asked for next can be reached only by building the
        // world anew.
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
        // Added after the Ice load is over, so the trip home is the only thing that could raise
        // the count. It has to stay at 0, as home does not count as a completed world.
        StageManagerVask.OnLoadWorldComplete += _ => completed++;

        game.Course.LoadHome(showGUI: true, finish: null);
        game.RunUntilInControl();

        Assert.Equal(
            (home.SkyboxMaterial, home.FogColor, home.LightColor, home.startValue),
            (RenderSettings.Skybox, RenderSettings.FogColor, RenderSettings.AmbientLight, RenderSettings.FogStart));
        // Intersect keeps those of the game's sounds that are in the second list, so this one line
        // says both that Home is heard and that Ice is not.
        Assert.Equal(["Home"], game.Sounds().Intersect(["Home", "Ice"]));
        Assert.Equal(["Snow"], SceneRoot("Weather").Children.Select(effect => effect.SceneObject.Name));
        var ground = SceneRoot("Ground").SceneObject.Require<MeshRenderer>().SharedMaterial!;
        // Colour and pattern are compared, not the material itself, so the ground may wear a
        // material of its own that was given the theme's values.
        Assert.Equal((ice.GroundMaterial.Color, ice.GroundMaterial.Pattern), (ground.Color, ground.Pattern));
        Assert.Equal(ThemeConfigVask.NoDeadfall, game.Player.fallVelocityDead);
        Assert.True(game.Player is { isControllerOn: true, Controller.ControlType: ControllerType.Human });
        Assert.Equal((0, 0), (completed, game.Course.Stages.Count));

        static ThemeConfigVask Theme(string name) => Resources.Load<ThemeConfigVask>("/Datas/Themes/" + name);

        // The nested pattern needs a parent that is not null and has none above it, so it matches
        // exactly one level below a root. A root or a deeper object of the same name is passed
        // over, and Single fails on none or on two.
        static Transform SceneRoot(string name) =>
            Scene.FindAll<Transform>().Single(each => each.SceneObject.Name == name && each is { Parent.Parent: null });
    }

    /// <summary>
    /// The save stands at meadow_03, but its world cannot be built because Meadow02 is broken. No
    /// earlier world stands to go back to, so the way on is the stage that the save names.
    /// </summary>
    [Fact]
    public void A_broken_stage_at_start_is_told_on_screen_and_the_way_on_is_the_plaza_with_the_save_alone()
    {
        var options = new WorldOptions();
        options.Store.StandAt("meadow_03");
        using var game = TestGame.Start(options, starting =>
        {
            ScriptedAdService.Install(starting.Host);
            starting.Content.Add("/Stages/Meadow/Meadow02", "Oops:");
        });

        // Waits for the loading screen to go as well, so that the message is by itself on screen
        // when its buttons are clicked.
        var errors = game.TakeErrors(() =>
            game.RunUntil(() => game.Showing<BrokenWorldGUIVask>() is not null && game.Showing<LoadingGUI>() is null));
        var message = game.Screen<BrokenWorldGUIVask>();

        Assert.Contains("content/Stages/Meadow/Meadow02.yaml:1: Oops", Assert.Single(errors));
        // The message splits the logged error over two labels. Joined by one space they must give
        // the same text, so player and log are told the same.
        Assert.Equal(errors[0], $"{message.Text("World")} {message.Text("Text")}");
        Assert.Contains("TO THE PLAZA", message.Texts());
        // Quit only leaves a request on the runtime, so the same game can go on and try the other
        // button.
        game.Click<BrokenWorldGUIVask>("Quit");
        Assert.True(game.Runtime.IsQuitRequested);

        game.Click<BrokenWorldGUIVask>("Back");
        game.RunUntilInControl();
        // Two more seconds give a runner without ground the time to fall, which the checks of life
        // and footing would then show.
        game.Run(2f);

        Assert.True(game.Runner is { IsAlive: true, IsGrounded: true, IsActiveAndEnabled: true });
        Assert.Null(game.Showing<BrokenWorldGUIVask>());
        Assert.Contains("STAGE 3/40", game.Screen<PlayGUIVask>().Texts());
        // The recovery must leave the save as it was: still at meadow_03, with meadow_02 not
        // unlocked on the way.
        Assert.Equal(
            ("meadow_03", 1, 0),
            (game.Store.GetString("standing_land_id_tower"), game.Store.GetInt("FEATURE_UNLOCKED_meadow_03"),
                game.Store.GetInt("FEATURE_UNLOCKED_meadow_02")));
    }

    /// <summary>
    /// Here Meadow stood before the failed load, so the way on leads back to it, and the save must
    /// show no trace of the attempt on Harbour.
    /// </summary>
    [Fact]
    public void A_broken_stage_further_on_is_told_on_screen_and_the_way_on_is_back_to_the_world_that_stood()
    {
        var options = new WorldOptions();
        options.Store.StandAt("meadow_02");
        using var game = TestGame.Boot(options, starting =>
        {
            ScriptedAdService.Install(starting.Host);
            starting.Content.Add("/Stages/Harbour/Harbour04", "name: Harbour04\nchildren:\n  - { at: [0, 1]\n");
        });
        game.Autopilot.ClosePopups();
        List<string> completed = [];
        StageManagerVask.OnLoadWorldComplete += world => completed.Add(world.Name);

        game.Course.Go("harbour_01");
        var errors = game.TakeErrors(() => game.Screen<BrokenWorldGUIVask>());

        var error = Assert.Single(errors);
        Assert.StartsWith("The world Harbour cannot be loaded. content/Stages/Harbour/Harbour04.yaml:3: ", error);
        Assert.Contains("BACK TO MEADOW", game.Screen<BrokenWorldGUIVask>().Texts());
        game.Click<BrokenWorldGUIVask>("Back");
        game.RunUntilInControl();

        game.AssertAtCheckpoint("meadow_02");
        // Harbour never completes, while Meadow does so a second time: going back is a full load
        // and not a mere closing of the message.
        Assert.Equal(["Meadow"], completed);
        // The stages must match the first world's list in number and order, so none is missing and
        // none of Harbour's is left among them.
        Assert.Equal(
            game.Course.playingMode.Datas[0].Datas,
            game.Course.Stages.Select(stage => stage.Data));
        Assert.Equal(
            ("meadow_02", false),
            (game.Store.GetString("standing_land_id_tower"), game.Store.Has("FEATURE_UNLOCKED_harbour_01")));
        game.Screen<PlayGUIVask>();
    }

    /// <summary>
    /// This stage reads without error; what fails is the comparison of its record with the world's
    /// list. The message therefore names both records and gives no line number.
    /// </summary>
    [Fact]
    public void A_stage_that_carries_another_stages_record_is_told_on_screen_and_nothing_is_unlocked()
    {
        using var game = TestGame.Boot(prepare: starting =>
        {
            ScriptedAdService.Install(starting.Host);
            starting.Content.Add(
                "/Stages/Harbour/Harbour04",
                "use: /Stages/Stage\nwith: { record: /Datas/Stages/Harbour/Harbour05, route: [CheckPoint] }\n");
        });
        game.Autopilot.ClosePopups();

        game.Course.Go("harbour_01");
        var error = Assert.Single(game.TakeErrors(() => game.Screen<BrokenWorldGUIVask>()));

        Assert.Equal(
            "The world Harbour cannot be loaded. the stage at content/Stages/Harbour/Harbour04 carries the record " +
            "harbour_05, but the world lists it as harbour_04",
            error);
        Assert.Contains("BACK TO MEADOW", game.Screen<BrokenWorldGUIVask>().Texts());
        Assert.False(game.Store.Has("FEATURE_UNLOCKED_harbour_01"));
    }

    /// <summary>
    /// The move to meadow_02 stays within Meadow and must add nothing to the list. Had it loaded,
    /// the steps would stand there twice.
    /// </summary>
    [Fact]
    public void A_load_tells_each_step_in_order_and_a_move_within_the_world_is_no_load()
    {
        using var game = PlayerSteps.Begin(save => save.SetInt("FEATURE_UNLOCKED_meadow_02", 1));
        List<string> heard = [];
        StageManagerVask.OnLoadWorldStart += () => heard.Add("start");
        // Rounding to twentieths keeps float error out of the comparison: a share near 0.05 is
        // heard as 1/20 and a full one as 20/20.
        StageManagerVask.OnUpdateLoadingProgress += share => heard.Add($"{MathF.Round(share * 20)}/20");
        StageManagerVask.OnLoadWorldComplete += world => heard.Add($"{world.Name}, on: {game.Player.isControllerOn}");

        game.Course.Go("meadow_02");
        game.AssertAtCheckpoint("meadow_02");
        game.Course.Go("ice_01");
        game.RunUntilInControl();

        Assert.Equal(["start", .. Enumerable.Range(1, 20).Select(step => $"{step}/20"), "Ice, on: True"], heard);
    }

    /// <summary>
    /// Each entry records the state at its moment, so the expected list fixes the order of changes
    /// as well as that of the calls.
    /// </summary>
    [Fact]
    public void A_load_hides_the_world_before_it_changes_it_and_shows_it_before_its_listeners_run()
    {
        using var game = PlayerSteps.Begin();
        List<string> heard = [];
        StageManagerVask.OnLoadWorldStart += () =>
            heard.Add($"start in {game.Course.currentWorld!.Name}, fog {RenderSettings.FogColor == Theme("Ice")}, " +
                $"on: {game.Player.isControllerOn}");
        // Hung on a progress report because the loading screen is showing by then, which the
        // null-forgiving operator relies on.
        StageManagerVask.OnUpdateLoadingProgress += _ =>
            game.Showing<LoadWorldGUIVask>()!.OnClose(() => heard.Add("screen closes"));
        StageManagerVask.OnLoadWorldComplete += world =>
            heard.Add($"{world.Name} complete, on: {game.Player.isControllerOn}");
        var ice = game.Course.playingMode.Datas.Single(world => world.Name == "Ice");

        game.Course.LoadWorld(ice, showGUI: true, () =>
            heard.Add($"finish, playing: {game.Showing<PlayGUIVask>() is not null}, on: {game.Player.isControllerOn}"));
        game.RunUntilInControl();

        // At the start Meadow is still current, with its fog and the controls on. The finish
        // callback runs after the loading screen closes, with the play screen up but the controls
        // off, and they are back on when the completion listeners run.
        Assert.Equal(
            ["start in Meadow, fog False, on: True", "screen closes", "finish, playing: True, on: False",
                "Ice complete, on: True"],
            heard);

        static Color Theme(string name) => Resources.Load<ThemeConfigVask>("/Datas/Themes/" + name).FogColor;
    }

    /// <summary>
    /// The later request for harbour_02 must not push out the waiting change of mode. Same compares
    /// references, so the mode played has to be the very object passed to Play.
    /// </summary>
    [Fact]
    public void A_mode_asked_for_during_a_load_is_played_though_a_stage_is_asked_for_after_it()
    {
        using var game = PlayerSteps.Begin();
        var redLight = Resources.Load<ListWorldDataVask>("/Datas/Modes/RedLight");

        game.Course.Go("harbour_01");
        game.Step(5);
        game.Course.Play(redLight);
        game.Course.Go("harbour_02");
        game.RunUntilInControl();

        Assert.Same(redLight, game.Course.playingMode);
    }

    /// <summary>
    /// With no world standing, these lookups answer null and do not throw, so callers have to
    /// expect null at home.
    /// </summary>
    [Fact]
    public void At_home_no_stage_stands_and_asking_for_one_finds_none()
    {
        using var game = PlayerSteps.Begin();
        game.Course.LoadHome(showGUI: true, finish: null);
        game.RunUntilInControl();

        Assert.Equal(
            (null, null, null, null),
            (game.Course.firstStage, game.Course.GetStage("meadow_01"), game.Course.GetLastUnlockedStage(),
                game.Course.GetLastCheckPoint()));
    }

    [Fact]
    public void A_world_brings_its_look_in_place_of_the_last_and_the_boosters_go_on()
    {
        using var game = PlayerSteps.Begin();
        var ice = Resources.Load<ThemeConfigVask>("/Datas/Themes/Ice");
        // Switched on before the load, so that the last assertion can tell whether the booster
        // lives through the change of world.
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
