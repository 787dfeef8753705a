using API;
using API.Local;
using HoxExtension.GUI;
using Spirehop.Engine.Hosting;
using Spirehop.Game;
using Spirehop.Game.Character;
using Spirehop.Game.Character.Human;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.Managers;
using Spirehop.Game.Map.Gates;
using Spirehop.Game.Map.Home;
using Spirehop.Playtest.Piloting;
using Spirehop.Testing;

namespace Spirehop.Playtest.Playing;

/// <summary>The shipped game without a window, with its house ads and shipped remote values.</summary>
public sealed class TestGame : TestWorld
{
    private readonly Action<TestGame>? prepare;

    private TestGame(WorldOptions? options, Action<TestGame>? prepare)
        : base(options)
    {
        this.prepare = prepare;
        Launch();
    }

    /// <summary>What was logged since the last start.</summary>
    public RecordingAnalytics Analytics { get; private set; } = null!;

    public Autopilot Autopilot { get; private set; } = null!;

    public PlayerControllerVask Player => GameplayManagerVask.Ins.Player;

    public HumanControllerVask Runner => (HumanControllerVask)Player.Controller;

    public StageManagerVask Course => StageManagerVask.Ins;

    /// <summary>The number of the stage whose checkpoint was touched last, counted from 1 as on the screen.</summary>
    public int StageNumber => Course.playingMode.GetStandingLandIndex() + 1;

    /// <summary>Starts the game and steps until the player has the controls.</summary>
    /// <param name="options">The frame rate, the seed and the save.</param>
    /// <param name="prepare">Runs before each launch, to replace services or content.</param>
    public static TestGame Boot(WorldOptions? options = null, Action<TestGame>? prepare = null)
    {
        var game = Start(options, prepare);
        game.RunUntilInControl();
        return game;
    }

    /// <summary>Boots with a save that stands at a stage's checkpoint.</summary>
    public static TestGame BootAt(ShippedCourse.Stage stage, WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        options.Store.SetString(stage.StandingKey, stage.Id);
        var game = Boot(options);
        game.WalkIntoMode(stage.ModeId);
        return game;
    }

    /// <summary>Starts the game, and steps no frame yet.</summary>
    public static TestGame Start(WorldOptions? options = null, Action<TestGame>? prepare = null) =>
        new(options, prepare);

    public override void Restart()
    {
        base.Restart();
        Launch();
        RunUntilInControl();
    }

    /// <summary>A screen that is showing; null when it is not.</summary>
    public T? Showing<T>()
        where T : BaseGUI => GUIController.Ins.SceneObject.GetInChildren<T>();

    /// <summary>Steps until a screen has opened and takes clicks.</summary>
    public T Screen<T>(float limit = 10f)
        where T : BaseGUI
    {
        RunUntil(() => Showing<T>()?.anim.group.Interactable == true, limit, $"{typeof(T).Name} is open");
        return Showing<T>()!;
    }

    /// <summary>Unless the mode is being played, walks from the first stage to its gate on the plaza, and in.</summary>
    public void WalkIntoMode(string modeId)
    {
        if (Course.playingMode.ID != modeId)
        {
            var gate = Scene.FindAll<SelectModeGateVask>().First(each => each.Mode.ID == modeId);
            Autopilot.ClosePopups();
            Autopilot.WalkTo(Scene.Find<HomeStageVask>()!.StartPoint.Position);
            Autopilot.WalkTo(gate.Transform.Position, until: () => Course.IsLoading);
            RunUntilInControl();
        }
    }

    public void RunUntilInControl() => RunUntil(() =>
        AppManagerVask.Ins.IsLoaded && !Course.IsLoading
        && Showing<LoadingGUI>() is null && Showing<LoadWorldGUIVask>() is null);

    private void Launch()
    {
        LocalServices.Install(Host);
        Analytics = RecordingAnalytics.Install(Host);
        Autopilot = new Autopilot(this);
        prepare?.Invoke(this);
        GameLauncher.Launch(Runtime);
    }
}
