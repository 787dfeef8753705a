/*
 * Builds a straight, rising run of stages out of YAML and puts an area manager and a bot manager
 * on it for bot tests. The constructor registers the prefabs, spawns the managers, hands over the
 * player's profile and only then lays the stages. A test can lay a different number later with
 * LoadWorld, and Join adds one bot and hands it back.
 */
using HoxExtension;
using RuvoBot;

namespace Spirehop.Tests.Bots;

/// <summary>
/// A world of like stages, each of two platforms with a jump after each, and the managers to race on it.
/// </summary>
internal sealed class Track : TestWorld
{
    /// <summary>
    /// Goes to both the area manager and the player's profile, so the two agree on where the race
    /// begins.
    /// </summary>
    public const int FirstStage = 10;
    public const float StageLength = 24;

    /// <summary>
    /// The links fit the spacing in LoadWorld. Onward ends at height 2 and z 20.5; the next stage
    /// stands 2 higher and 24 further on, and its Start platform reaches from z 20 to 28, so the
    /// jump lands half a unit inside it. A change to StageLength, a platform or a link must be
    /// carried over to the others.
    /// </summary>
    private const string Stage = """
        ParkourArea: { firstPointGroup: Start, surfaces: [.], links: [Gap, Onward] }
        NavSurface:
        children:
          - name: Start
            BoxCollider: { size: [6, 1, 8], center: [0, -0.5, 0] }
            AreaPointGroup: { points: [.], nextGroups: [Top] }
          - name: Top
            at: [0, 1, 12]
            BoxCollider: { size: [6, 1, 8], center: [0, -0.5, 0] }
            AreaPointGroup: { points: [.], suicidePoints: [Edge] }
          - { name: Edge, at: [2.8, 1, 12], BotSuicidePoint: {} }
          - { name: Gap, NavLink: { from: [0, 0, 3.5], to: [0, 1, 8.5] }, OffMeshLinkExtension: { bonusForce: 2 } }
          - { name: Onward, NavLink: { from: [0, 1, 15.5], to: [0, 2, 20.5] } }
        """;

    /// <summary>
    /// Each config has a moveSpeed of its own, so a bot's speed tells which one it runs on. SMOKE
    /// is replaced by a content path in the constructor.
    /// </summary>
    private const string Bot = """
        name: Bot
        NavAgent: { enabled: false, crossesLinks: false }
        AgentController: { baseAcceleration: 8, baseAngularSpeed: 90, maxBoostSpeed: 5, timeBoostSpeed: 2,
          baseJumpTime: 0.1, minJumpTime: 0.6, jumpForce: 1, jumpLookSpeed: 10 }
        WorldText:
        PlainBot:
          controller: .
          nameText: .
          smokeEffect: SMOKE
          config:
            higherConfigs: [{ moveSpeed: 5 }, { moveSpeed: 4 }, { moveSpeed: 3 }]
            lowerConfigs: [{ moveSpeed: 6 }, { moveSpeed: 7 }]
            testConfig: { moveSpeed: 9 }
            delayCheckDieConfig: { first: 0, second: 0 }
            delayCheckRestConfig: { first: 1, second: 1 }
            minTimeRest: 2
            maxTimeRest: 2
            maxDie: 3
            timeRevive: 1
            timeWaitDisconnect: 1
            suicideDepth: -10
            gravity: 30
        """;

    public Track(int stages = 5)
    {
        var smoke = Content.Add("{ name: Smoke, RecyclableObject: { isAutoRecycle: true, timeAutoRecycle: 1 } }");
        Spawn($$"""
            ParkourAreaManager: { firstAreaIndex: {{FirstStage}} }
            ParkourBotManager:
              nameDatas: { names: [Ada] }
              botPrefab: {{Content.Add(Bot.Replace("SMOKE", smoke))}}
              minBotNum: 3
              maxBotNum: 6
              startConfigs: [{ totalStage: 4 }]
              createDelayer: { timeDelayMin: 1, timeDelayMax: 2 }
            """);
        Bots.Initialize(Player = new ProfileData("You", FirstStage, true));
        ParkourBotManager.OnConnectNotify += (_, joined) => Notices.Add(joined);
        LoadWorld(stages);
    }

    public ParkourBotManager Bots => ParkourBotManager.Ins;

    public ParkourAreaManager Areas => ParkourAreaManager.Ins;

    public ProfileData Player { get; }

    public List<bool> Notices { get; } = [];

    public void LoadWorld(int stages)
    {
        Bots.ClearBots();
        // The loop goes over a copy, so the manager's own list may change while the stages are
        // destroyed.
        Areas.Areas.Clone().ForEach(area => area.SceneObject.Destroy());
        Areas.ClearAreas();
        for (var i = 0; i < stages; i++)
        {
            var stage = Spawn(Stage);
            stage.Transform.Position = new Vector3(0, 2 * i, StageLength * i);
            Areas.AddArea(stage.Require<ParkourArea>());
        }

        Step();
    }

    /// <summary>A bot that joins at the player's stage.</summary>
    public ParkourBot Join(int stages)
    {
        Bots.CreateCurrentStageBot(stages);
        // Counts on the manager listing the newest bot last.
        return Bots.GetActiveBots()[^1];
    }
}
