using HoxExtension;
using HoxExtension.GUI;
using Spirehop.Engine.Storage;
using Spirehop.Game.Character;
using Spirehop.Game.Datas;
using Spirehop.Game.Datas.Course;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.Map.Stages;

namespace Spirehop.Game.Managers;

/// <summary>
/// The course in play: the mode, the loaded world and its stages. One load runs at a time; the requests that come
/// during it are carried out afterwards, in the order they came, so that none is lost with what its caller asked to
/// follow it.
/// </summary>
public sealed class StageManagerVask : Singleton<StageManagerVask>
{
    // Pauses that let the loading screen be drawn between the heavy steps.
    private const float ScreenPause = 0.01f;
    private const float StagePause = 0.05f;
    private const float HomePause = 0.1f;

    private readonly List<StageVask> stages = [];

    /// <summary>The mode that is played at start-up.</summary>
    [Authored] public ListWorldDataVask Mode;

    /// <summary>Where the player is put when a world cannot be loaded.</summary>
    [Authored] private Transform homePoint;

    private SceneObject? surface;
    private int currentProgress;
    private int totalProgress;
    private readonly Queue<Action> waitingRequests = [];
    private bool hasLoadFailed;
    private string loadProblem = "";

    // The world that last loaded whole, and the mode it was played in: where a failed load goes back to.
    private (WorldDataVask World, ListWorldDataVask Mode)? loadedWorld;

    /// <summary>How much of a load is done, 0..1.</summary>
    public static event Action<float>? OnUpdateLoadingProgress;

    public static event Action? OnLoadWorldStart;
    public static event Action<WorldDataVask>? OnLoadWorldComplete;
    public static event Action<StageVask>? OnLoadedStage;

    /// <summary>Asks the play screen to point out its mode button.</summary>
    public static Action? showTutorial { get; set; }

    /// <summary>1 once the mode button has been pointed out.</summary>
    public static int ShowTutorial
    {
        get => Prefs.GetInt(PlayerPrefKeysVask.Tutorial, 0);
        set => Prefs.SetInt(PlayerPrefKeysVask.Tutorial, value);
    }

    /// <summary>Absent until <see cref="HasPlayingMode"/>.</summary>
    public ListWorldDataVask playingMode { get; private set; }

    public bool HasPlayingMode => playingMode is not null;
    public WorldDataVask? currentWorld { get; private set; }

    /// <summary>The first world has been loaded and the player placed.</summary>
    public bool IsInitilized { get; private set; }

    public bool IsLoading { get; private set; }

    /// <summary>The stages that stand in the scene; none at home.</summary>
    public IReadOnlyList<StageVask> Stages => stages;

    /// <summary>None at home, as are the stages found by the lookups below.</summary>
    public StageVask? firstStage => stages.FirstOrDefault();

    public StageVask? lastStage => stages.LastOrDefault();
    public StageDataVask? firstStageData => firstStage?.Data;

    private static PlayerControllerVask Player => GameplayManagerVask.Ins.Player;

    /// <summary>Chooses a mode and puts the player where they last stood in it.</summary>
    public void Play(ListWorldDataVask mode, Action? finish = null) => WhenIdle(() =>
    {
        playingMode = mode;
        var standingID = mode.StandingLandID;
        LoadWorld(mode.StandingWorld, showGUI: true, () =>
        {
            Player.ChangeController(mode.ControlType);
            PlacePlayer(standingID);
            IsInitilized = true;
        });
    });

    public void LoadWorld(WorldDataVask world, bool showGUI, Action? finish) =>
        WhenIdle(() => StartRoutine(IERunLoad(IELoadWorld(world, showGUI, finish))));

    /// <summary>Takes the world away and leaves the player where they stand, on the plaza.</summary>
    public void LoadHome(bool showGUI, Action? finish) =>
        WhenIdle(() => StartRoutine(IERunLoad(IELoadHome(showGUI, finish))));

    public void Go(StageDataVask data) => Go(data.ID);

    /// <summary>Puts the player at a stage's checkpoint, after loading its world if that is not standing.</summary>
    public void Go(string StageID) => WhenIdle(() =>
    {
        Player.ResetControllerParent();
        if (stages.Exists(stage => stage.IsMine(StageID)))
        {
            PlacePlayer(StageID);
        }
        else
        {
            LoadWorld(playingMode.FindWorld(StageID), showGUI: true, () => PlacePlayer(StageID));
        }
    });

    // These go by the world's records, as at home no stage is standing.
    public void GoLastCheckPoint() => WhenIdle(() => Go(currentWorld!.Datas[currentWorld.GetLastUnlockedStageIndex()]));

    public void GoFirstCheckPoint() => WhenIdle(() => Go(currentWorld!.Datas[0]));

    public StageVask? GetLastUnlockedStage() => stages.FindLast(stage => stage.Data.IsUnlocked) ?? firstStage;

    public CheckPointVask? GetLastCheckPoint() => GetLastUnlockedStage()?.CheckPoint;

    public StageVask? GetStage(string landID) => stages.Find(stage => stage.IsMine(landID)) ?? firstStage;

    public void ResetMode()
    {
        playingMode.ResetDatas();
        Go(playingMode.GetLastUnlockedStage());
    }

    public void IncreaseLoadProgress() => OnUpdateLoadingProgress?.Invoke((float)++currentProgress / totalProgress);

    protected override void Start() => StartRoutine(IEWaitLoadData());

    // A platform that carries the player is about to be destroyed, and would take the player with it.
    private static void TurnOffPlayer()
    {
        Player.ResetControllerParent();
        Player.TurnOffController();
    }

    /// <summary>
    /// Collects in the background once a world has gone, and again once the next has loaded. What lay dead among what
    /// lives long would otherwise lie there until the heap had grown by as much again, so that the next world would be
    /// built on top of the last one's memory. A background collection holds up no frame for longer than an ordinary
    /// one does; even so each is made while the loading screen still hides the world, when a frame costs little.
    /// </summary>
    private static void HandBackMemory() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    private static void OpenLoadingScreen(bool showGUI)
    {
        if (showGUI)
        {
            GUIController.Ins.Open<LoadWorldGUIVask>();
        }
    }

    private static void CloseLoadingScreen(bool showGUI)
    {
        if (showGUI)
        {
            GUIController.Ins.Close<LoadWorldGUIVask>();
        }
    }

    private void WhenIdle(Action request)
    {
        if (IsLoading)
        {
            waitingRequests.Enqueue(request);
        }
        else
        {
            request();
        }
    }

    private void PlacePlayer(string stageID)
    {
        if (GetStage(stageID) is { } stage)
        {
            Player.SetPosition(stage.CheckPoint.Transform, refocus: true);
        }
    }

    private IEnumerator<Wait> IEWaitLoadData()
    {
        yield return DataManagerVask.UntilLoaded;
        Play(Mode);
    }

    private IEnumerator<Wait> IERunLoad(IEnumerator<Wait> load)
    {
        IsLoading = true;
        yield return Wait.For(load);
        IsLoading = false;

        // A request that starts a load queues the rest behind it again.
        while (!IsLoading && waitingRequests.TryDequeue(out var next))
        {
            next();
        }
    }

    private IEnumerator<Wait> IELoadWorld(WorldDataVask world, bool showGUI, Action? finish)
    {
        var standingBefore = stages.Count > 0 ? loadedWorld : null;
        OnLoadWorldStart?.Invoke();
        ThemeManagerVask.Ins.SetTheme(world.Theme);
        currentWorld = world;
        TurnOffPlayer();
        OpenLoadingScreen(showGUI);
        yield return Wait.RealSeconds(ScreenPause);
        yield return Wait.For(IELoadWorld(world));
        if (hasLoadFailed)
        {
            yield return Wait.For(IEGetOverFailedLoad(world, standingBefore, showGUI));
            yield break;
        }

        HandBackMemory();
        yield return Wait.RealSeconds(ScreenPause);
        CloseLoadingScreen(showGUI);
        GUIController.Ins.Open<PlayGUIVask>();
        finish?.Invoke();
        Player.TurnOnController();
        OnLoadWorldComplete?.Invoke(world);
    }

    private IEnumerator<Wait> IELoadWorld(WorldDataVask worldData)
    {
        (currentProgress, totalProgress, hasLoadFailed) = (0, worldData.Datas.Count + stages.Count, false);
        yield return Wait.For(IEDestroyLands());
        Player.Clear();
        HandBackMemory();
        yield return Wait.For(IELoadSurface(worldData));
        foreach (var record in worldData.Datas.TakeWhile(_ => !hasLoadFailed))
        {
            yield return Wait.For(IELoadLand(worldData.StagePath, record));
            yield return Wait.RealSeconds(StagePause);
            IncreaseLoadProgress();
        }

        yield return Wait.RealSeconds(StagePause);
        if (!hasLoadFailed)
        {
            loadedWorld = (worldData, playingMode);
        }
    }

    /// <summary>
    /// Shows what is wrong with the world's files, and once the player has read it, goes back to the world that stood
    /// before, or to the plaza when none did. Half a world would put the player at the wrong checkpoint, and touching
    /// that would change the save, so none of it is kept.
    /// </summary>
    private IEnumerator<Wait> IEGetOverFailedLoad(
        WorldDataVask broken, (WorldDataVask World, ListWorldDataVask Mode)? standingBefore, bool showGUI)
    {
        (currentProgress, totalProgress) = (0, stages.Count);
        yield return Wait.For(IEDestroyLands());
        Player.Clear();
        Player.SetPosition(homePoint, refocus: true);

        // The start-up screen, which waits for this, would otherwise cover the message for good.
        IsInitilized = true;
        var hasRead = false;
        var message = GUIController.Ins.Open<BrokenWorldGUIVask>();
        message.Tell(broken.Name, loadProblem, standingBefore?.World.Name);
        message.OnClose(() => hasRead = true);
        yield return Wait.Until(() => hasRead);

        if (standingBefore is var (world, mode))
        {
            // The way back is an ordinary load, after this one. The player stands where the save says, which is in
            // that world unless it was left by a gate, when its last reached stage is as near as it comes.
            playingMode = mode;
            var stageID = world.Has(mode.StandingLandID)
                ? mode.StandingLandID
                : world.Datas[world.GetLastUnlockedStageIndex()].ID;
            Go(stageID);
            yield break;
        }

        yield return Wait.For(IELoadHome(showGUI, () => GUIController.Ins.Open<PlayGUIVask>()));
    }

    private IEnumerator<Wait> IELoadHome(bool showGUI, Action? finish)
    {
        (currentProgress, totalProgress) = (0, stages.Count + 1);
        OnLoadWorldStart?.Invoke();
        TurnOffPlayer();
        OpenLoadingScreen(showGUI);
        GUIController.Ins.Close<PlayGUIVask>();
        yield return Wait.RealSeconds(HomePause);
        yield return Wait.For(IEDestroyLands());
        Player.Clear();
        HandBackMemory();
        ThemeManagerVask.Ins.SetDefaultTheme();
        IncreaseLoadProgress();
        yield return Wait.RealSeconds(HomePause);
        Player.ChangeController(ControllerType.Human);
        Player.TurnOnController();
        CloseLoadingScreen(showGUI);
        finish?.Invoke();
    }

    private IEnumerator<Wait> IEDestroyLands()
    {
        surface?.Destroy();
        surface = null;
        foreach (var stage in stages)
        {
            stage.SceneObject.Destroy();

            // In real time: a popup that pauses the game under the loading screen could never be closed.
            yield return Wait.RealSeconds(StagePause);
            IncreaseLoadProgress();
        }

        stages.Clear();
    }

    private IEnumerator<Wait> IELoadSurface(WorldDataVask worldData)
    {
        if (worldData.HasSurface)
        {
            yield return Wait.For(IEFetch<SceneObject>(
                "World Surfaces/Surface " + worldData.Name,
                template => surface = Scene.Instantiate(template, Transform)));
        }
    }

    private IEnumerator<Wait> IELoadLand(string path, StageDataVask record) =>
        IEFetch<StageVask>($"{path}/{record.AssetName}", template =>
        {
            // A stage that carries another's record would unlock, save and place the player as that other stage.
            if (!template.IsMine(record))
            {
                throw new ContentException(
                    $"the stage at content/{path.TrimStart('/')}/{record.AssetName} carries the record {template.Data.ID}, " +
                    $"but the world lists it as {record.ID}");
            }

            var stage = Scene.Instantiate(template, Transform);
            stage.Transform.Position = record.ScenePosition;
            stage.Transform.EulerAngles = record.SceneEulerAngles;
            stages.Add(stage);
            OnLoadedStage?.Invoke(stage);
        });

    private IEnumerator<Wait> IEFetch<T>(string path, Action<T> place)
        where T : Entity
    {
        var request = Resources.LoadAsync<T>(path);
        yield return request.Done;
        try
        {
            place(request.Take());
        }
        catch (ContentException failure)
        {
            Log.Error($"The world {currentWorld!.Name} cannot be loaded. {failure.Message}");
            (hasLoadFailed, loadProblem) = (true, failure.Message);
        }
    }
}
