using RuvoBot;
using Spirehop.Game.Character.Bot.Course;
using Spirehop.Game.Map.Stages;

namespace Spirehop.Tests.Game.Bots;

/// <summary>The bots' managers and stages made of the real props, without the rest of the game.</summary>
internal sealed class TrialGround : TestWorld
{
    private readonly List<StageRoute> stages = [];

    public TrialGround(int framesPerSecond = 60)
        : base(new WorldOptions { FramesPerSecond = framesPerSecond })
    {
        Spawn("use: /Bots/Managers");
        Bots.Initialize(new ProfileData("You", 0, true));
    }

    public ParkourBotManager Bots => ParkourBotManager.Ins;

    /// <summary>Adds a stage: a platform at a place in the world, and props in the stage's own space.</summary>
    public TrialGround Stage(string at, string route = "", string props = "", float yaw = 0)
    {
        stages.Add(Spawn(FormattableString.Invariant($$"""
            { at: {{at}}, turn: {{yaw}}, StageRoute: { stops: [Start, {{route}}] },
              children: [{ name: Start, use: /Props/Block, with: { size: [7, 1, 7] } }, {{props}}] }
            """)).Require<StageRoute>());
        return this;
    }

    /// <summary>Adds a stage with nothing to stand on: its one stop is a bare marker.</summary>
    public TrialGround Floorless(string at)
    {
        stages.Add(Spawn($"{{ at: {at}, StageRoute: {{ stops: [Start] }}, children: [{{ name: Start }}] }}")
            .Require<StageRoute>());
        return this;
    }

    /// <summary>How many calls the planning of all the ways took.</summary>
    public int PlanningCalls { get; private set; }

    /// <param name="slice">If given, each way is planned in calls that may take this long, as the game plans over frames.</param>
    public TrialGround Lay(TimeSpan? slice = null)
    {
        // Each way is planned apart from its laying, as the game does it over two frames.
        var courses = stages.ConvertAll(stage => BotCourse.Survey(stage.SceneObject)!);
        for (var i = 0; i < courses.Count; i++)
        {
            do
            {
                courses[i].PlanWay(courses.ElementAtOrDefault(i + 1), slice ?? TimeSpan.MaxValue);
                PlanningCalls++;
            }
            while (!courses[i].IsPlanned);
        }

        for (var i = 0; i < courses.Count; i++)
        {
            courses[i].Lay(null, courses.ElementAtOrDefault(i - 1));
        }

        // As the game gathers them: a stage without an area would leave no gap in the list.
        foreach (var area in stages.Select(stage => stage.SceneObject.Get<ParkourArea>()).OfType<ParkourArea>())
        {
            ParkourAreaManager.Ins.AddArea(area);
        }

        Step();
        return this;
    }

    /// <summary>A bot that neither rests nor chooses to fail.</summary>
    public ParkourBot Join(int stage, int stageCount)
    {
        (Bots.test, Bots.playerProfile!.Stage) = (true, stage);
        Bots.CreateCurrentStageBot(stageCount);
        return Bots.GetActiveBots()[^1];
    }
}
