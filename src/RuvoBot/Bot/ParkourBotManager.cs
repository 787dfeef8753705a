using HoxExtension;
using Spirehop.Engine.Input;

namespace RuvoBot;

/// <summary>Keeps the course peopled with bots, and ranks them with the player.</summary>
public sealed class ParkourBotManager : Singleton<ParkourBotManager>, ISelfChecking
{
    [Authored] public NameDatas NameDatas;
    [Authored] public ParkourBot botPrefab;

    /// <summary>So many bots are created without delay.</summary>
    [Authored] public int minBotNum;

    /// <summary>Up to so many are added, one after each delay.</summary>
    [Authored] public int maxBotNum;

    [Authored] public List<BotStartConfig> startConfigs = [];
    [Authored] public RandomDelayCaller createDelayer = new();

    /// <summary>Gives every bot a fixed range and the test speed set.</summary>
    [Authored] public bool test;

    [Authored] public ParkourTestType testType;

    /// <summary>In test mode, each bot runs every loaded area instead of <see cref="testIndex"/>.</summary>
    [Authored] public bool testFull;

    [Authored] public AreaIndex testIndex;

    public Action? OnUpdateRank;

    private readonly List<ParkourBot> createdBots = [];
    private readonly List<BotStartConfig> configsClone = [];
    private bool isInitialized;

    /// <summary>A bot of this name has joined (true) or left (false).</summary>
    public static event Action<string, bool>? OnConnectNotify;

    public ProfileData? playerProfile { get; private set; }

    /// <summary>Whether bots are created.</summary>
    public bool IsOn { get; set; }

    private static ParkourAreaManager Areas => ParkourAreaManager.Ins;

    private int PlayerStage => playerProfile?.Stage ?? 0;

    public void Initialize(ProfileData profile) => (playerProfile, isInitialized) = (profile, true);

    public void SetBotPrefab(ParkourBot template) => botPrefab = template;

    /// <summary>Adds a bot beside the player for some stages, whatever the limits, and without announcing it.</summary>
    public void CreateCurrentStageBot(int playStage)
    {
        if (Areas.TotalArea > 0)
        {
            var start = Math.Clamp(PlayerStage, Areas.FirstAreaIndex, Areas.LastAreaIndex);
            CreateBot(Areas.ClampIndex(new AreaIndex(start, start + playStage)));
        }
    }

    public void UpdateConfigs() => createdBots.ForEach(bot => bot.UpdateConfigs());

    /// <summary>Takes every bot off the course, without announcing it.</summary>
    public void ClearBots() => createdBots.Recyle();

    public List<ParkourBot> GetActiveBots() => [.. createdBots];

    /// <summary>Fills the caller's list, for those who ask every frame.</summary>
    public void GetActiveBots(List<ParkourBot> bots)
    {
        bots.Clear();
        bots.AddRange(createdBots);
    }

    /// <summary>The highest stage first; on one stage, whoever reached it first.</summary>
    public List<ProfileData> GetProfiles()
    {
        var profiles = new List<ProfileData>();
        GetProfiles(profiles);
        return profiles;
    }

    /// <summary>Fills the caller's list in rank order, for the board that asks again and again.</summary>
    public void GetProfiles(List<ProfileData> profiles)
    {
        profiles.Clear();
        if (playerProfile is not null)
        {
            profiles.Add(playerProfile);
        }

        foreach (var bot in createdBots)
        {
            if (bot.Profile is { } profile)
            {
                profiles.Add(profile);
            }
        }

        // An insertion sort keeps those who tie in the order above, the player first, and there are few to sort.
        for (var i = 1; i < profiles.Count; i++)
        {
            var (profile, at) = (profiles[i], i);
            for (; at > 0 && RanksAbove(profile, profiles[at - 1]); at--)
            {
                profiles[at] = profiles[at - 1];
            }

            profiles[at] = profile;
        }
    }

    /// <summary>A random name, and while there are enough one that is not on the rank board yet.</summary>
    public string DrawName()
    {
        var names = NameDatas.Names;
        var free = 0;
        foreach (var name in names)
        {
            free += IsTaken(name) ? 0 : 1;
        }

        // The same draw as picking from a list of the free names, without making the list.
        if (free > 0)
        {
            var pick = Rng.Range(0, free);
            foreach (var name in names)
            {
                if (!IsTaken(name) && pick-- == 0)
                {
                    return name ?? names.RandomElement() ?? "";
                }
            }
        }

        return names.RandomElement() ?? "";
    }

    /// <summary>The longer a bot has been on the course, the fewer it gives way to.</summary>
    public void UpdateBotPriority()
    {
        for (var i = 0; i < createdBots.Count; i++)
        {
            createdBots[i].controller.SetPriority(i);
        }
    }

    public string? FindProblem() => startConfigs.Count == 0 ? "needs at least one entry in startConfigs" : null;

    protected override void Update()
    {
        CheckCreateBot();
        if (Keyboard.WasPressed(Key.B))
        {
            CreateCurrentStageBot(1);
        }
    }

    private static bool RanksAbove(ProfileData profile, ProfileData other) =>
        profile.Stage > other.Stage || (profile.Stage == other.Stage && profile.LastTimeUpdate < other.LastTimeUpdate);

    private bool IsTaken(string name)
    {
        foreach (var bot in createdBots)
        {
            if (bot.Profile.Name == name)
            {
                return true;
            }
        }

        return false;
    }

    private bool CanCreateBot() =>
        IsOn && isInitialized && createdBots.Count < maxBotNum && Areas.TotalArea > 0
        && (createdBots.Count < minBotNum || createDelayer.Call());

    private void CheckCreateBot()
    {
        if (!CanCreateBot())
        {
            return;
        }

        var bot = CreateBot(GetIndex());
        if (createdBots.Count >= minBotNum)
        {
            OnConnectNotify?.Invoke(bot.Profile.Name, true);
        }
    }

    private AreaIndex GetIndex()
    {
        if (test)
        {
            return testFull ? Areas.TestFullIndex() : Areas.ClampIndex(testIndex);
        }

        return Areas.CalculateIndex(PlayerStage, GetRandomStartConfig());
    }

    private BotStartConfig GetRandomStartConfig()
    {
        if (configsClone.Count == 0)
        {
            configsClone.AddRange(startConfigs);
        }

        return configsClone.PopRandomElement()!;
    }

    private ParkourBot CreateBot(AreaIndex index)
    {
        var bot = PoolObjects.Ins.Spawn(botPrefab, Transform);
        bot.OnDisconnect = OnBotDisconnect;
        createdBots.Add(bot);
        UpdateBotPriority();
        bot.Connect(index, test);
        return bot;
    }

    private void OnBotDisconnect(ParkourBot bot)
    {
        createdBots.Remove(bot);
        OnConnectNotify?.Invoke(bot.Profile.Name, false);
        createDelayer.ResetNextTime();
    }
}
