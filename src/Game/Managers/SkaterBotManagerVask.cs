using HoxExtension;
using RuvoBot;
using Spirehop.Game.Character;
using Spirehop.Game.Character.Bot.Course;
using Spirehop.Game.Datas.Course;
using Spirehop.Game.Datas.Shop;
using Spirehop.Game.Map.Stages;

namespace Spirehop.Game.Managers;

/// <summary>Ties the bots to the game: to its worlds, its skins, and the player's name and progress.</summary>
public sealed class SkaterBotManagerVask : Singleton<SkaterBotManagerVask>
{
    private const string NamelessPlayer = "You";

    /// <summary>The stages for which the bot that joins at a checkpoint keeps the player company.</summary>
    private const int CompanionStages = 2;

    /// <summary>The figures of each skin that the bots' pool is given at the start.</summary>
    private const int FiguresOfEachSkin = 3;

    /// <summary>How long a frame may spend planning a way: a share of a frame's time that no one notices.</summary>
    private static readonly TimeSpan PlanningInFrame = TimeSpan.FromMilliseconds(6);

    /// <summary>A template for each <see cref="ControllerType"/>, in its order.</summary>
    [Authored] private List<ParkourBot> botPrefabs = [];

    /// <summary>The loaded stages that have no area yet, in order. Each needs the next, to lead on to it.</summary>
    private readonly List<BotCourse?> unlaidCourses = [];

    /// <summary>The stage laid last, where the way through a stage with no floor is taken up.</summary>
    private BotCourse? laidCourse;

    private ProfileData playerProfile;
    private UniquePopList<ShopDataVask>? cloneSkinDatas;

    private static ParkourBotManager Bots => ParkourBotManager.Ins;

    private static ParkourAreaManager Areas => ParkourAreaManager.Ins;

    private static StageManagerVask Course => StageManagerVask.Ins;

    /// <summary>No skin comes again until all have come.</summary>
    public SkinDataVask? GetRandomSkinData() => cloneSkinDatas?.Pop() as SkinDataVask;

    public ParkourBot GetParkourBot(ControllerType type) => botPrefabs[(int)type];

    public void UpdateProgress()
    {
        // At start-up the mode may not be chosen yet; its first world's load will ask again.
        if (Course.HasPlayingMode)
        {
            playerProfile.Stage = Course.playingMode.GetStandingLandIndex();
        }
    }

    protected override void Start() => StartRoutine(IEWaitLoad());

    // A stage's way is planned over as many frames as it takes, and laid in the next, so that the work is done behind
    // the loading screen and holds up none of its frames.
    protected override void Update()
    {
        if (unlaidCourses is [null or { IsBaked: true }, null or { IsBaked: true }, ..])
        {
            if (unlaidCourses[0] is { IsPlanned: false } course)
            {
                course.PlanWay(unlaidCourses[1], PlanningInFrame);
            }
            else
            {
                LayNextCourse();
            }
        }
    }

    private static string Shown(string name) => string.IsNullOrWhiteSpace(name) ? NamelessPlayer : name;

    private IEnumerator<Wait> IEWaitLoad()
    {
        yield return DataManagerVask.UntilLoaded;
        Init();
        cloneSkinDatas = new UniquePopList<ShopDataVask>(DataManagerVask.Ins.ShopSkins?.Datas ?? []);
        FillModelPool(DataManagerVask.Ins.ShopSkins?.Datas ?? []);
        UpdateProgress();
    }

    /// <summary>
    /// Each bot that joins wears a skin that none has worn for a while, so the pool would otherwise be making a new
    /// figure for most of them in the middle of play. As many of each are made now, and returned ready, as the bots
    /// come to hold at once: the bot that last wore a skin may still be on the course, or keep its figure in the pool.
    /// </summary>
    private static void FillModelPool(IReadOnlyList<ShopDataVask> skins)
    {
        var models = skins.OfType<SkinDataVask>()
            .SelectMany(skin => Enumerable.Range(0, FiguresOfEachSkin).Select(_ => skin.ModelPrefab))
            .Select(PoolObjects.Ins.Spawn)
            .ToList();
        models.ForEach(static model => model.Recycle());
    }

    private void Init()
    {
        playerProfile = new ProfileData(Shown(DataManagerVask.Ins.UserName), 0, isPlayer: true);
        Bots.Initialize(playerProfile);
        CheckPointVask.OnUnlockStage += OnReachStage;
        GameplayManagerVask.OnResetGame += UpdateProgress;
        DataManagerVask.OnUpdateUserName += OnUpdatePlayerName;
        StageManagerVask.OnLoadWorldStart += OnLoadWorldStart;
        StageManagerVask.OnLoadedStage += OnLoadedStage;
        StageManagerVask.OnLoadWorldComplete += OnLoadWorldComplete;
    }

    private void OnLoadWorldStart()
    {
        Bots.IsOn = false;
        Bots.ClearBots();
        Areas.ClearAreas();
        unlaidCourses.Clear();
        laidCourse = null;
    }

    private void OnLoadedStage(StageVask stage) => unlaidCourses.Add(BotCourse.Survey(stage.SceneObject));

    private void LayNextCourse()
    {
        var course = unlaidCourses[0];
        unlaidCourses.RemoveAt(0);
        course?.Lay(unlaidCourses.FirstOrDefault(), laidCourse);
        laidCourse = course;
    }

    private void OnLoadWorldComplete(WorldDataVask world)
    {
        while (unlaidCourses.Count > 0)
        {
            LayNextCourse();
        }

        foreach (var area in Course.Stages.Select(stage => stage.SceneObject.Get<ParkourArea>()).OfType<ParkourArea>())
        {
            Areas.AddArea(area);
        }

        Bots.botPrefab = Course.playingMode.JumperBotVask ?? Bots.botPrefab;
        Bots.IsOn = true;
        Areas.FirstAreaIndex = Course.playingMode.GetIndex(world.Datas[0].ID);
        UpdateProgress();
    }

    private void OnReachStage(StageDataVask stage)
    {
        UpdateProgress();
        Bots.UpdateConfigs();
        Bots.CreateCurrentStageBot(CompanionStages);
    }

    private void OnUpdatePlayerName(string name) => playerProfile.Name = Shown(name);
}
