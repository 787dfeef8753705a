/*
 * Builds stages from real props on a TrialGround, has the bots' course planner lay ways through
 * them, and checks the outcome. Some tests read the laid areas directly, for their links, skip
 * flags or places to fail, while others send bots along them, through BotTrial or by joining one
 * and stepping the world. Stages have to be added before Lay plans them, and a bot joins only
 * after that. The areas are reached through the static ParkourAreaManager.Ins, so a test reads
 * them while its own ground is still alive.
 */
using RuvoBot;
using RuvoBot.Area;
using Spirehop.Playtest.Bots;

namespace Spirehop.Tests.Game.Bots;

public sealed class BotCourseTests
{
    /// <summary>The route, its props, where the next stage is, and the links that must come of it.</summary>
    public static TheoryData<string, string, string, string> Layouts => new()
    {
        { "", "", "[0, 0, 7]", "Jump" },
        {
            "A, B, C", """
            { name: A, use: /Props/Disc, at: [3, 1, 8] },
            { name: B, use: /Props/Pillar, at: [-1, 3, 12], with: { radius: 0.7 } },
            { name: C, use: /Props/Beam, at: [0, 1, 20], turn: 20, with: { width: 0.6 } }
            """,
            "[2, 2, 30]", "Jump"
        },
        {
            "A, B, C", """
            { name: A, use: /Props/Ramp, at: [0, 1, 6.5] }, { name: B, use: /Props/Block, at: [0, 2, 11.5] },
            { name: C, use: /Props/Stairs, at: [4.5, 3, 11.5], turn: 90 }
            """,
            "[12, 4, 12]", "Jump"
        },
        { "A", "{ name: A, use: /Props/LadderTower, at: [0, 7, 11] }", "[0, 8, 19]", "Jump Lader" },
        {
            "A", "{ name: A, use: /Props/LadderTower, at: [8, 7, 0], turn: 90, with: { foot: 0 } }",
            "[16, 8, 0]", "Jump Lader"
        },
        { "A", "{ name: A, use: /Props/LedgeWall, at: [0, 4, 11] }", "[0, 7.5, 18]", "Jump Normal" },
        {
            "A", "{ name: A, use: /Props/LedgeWall, at: [0, 3.4, 1.5], with: { foot: 0 } }", "[0, 4, 10]", "Jump Normal"
        },
        {
            "A, B, C", """
            { name: A, use: /Props/Spring, at: [0, 0.3, 2] }, { name: B, use: /Props/Bomb, at: [0, 5, 8] },
            { name: C, use: /Props/Updraft, at: [4, 12, 12] }
            """,
            "[4, 19, 19]", "Jump"
        },
        {
            "A, B, C", """
            { name: A, use: /Props/Glass, at: [0, 0, 7] }, { name: B, use: /Props/Fading, at: [3, 1, 12] },
            { name: C, use: /Props/Conveyor, at: [3, 1, 20], turn: 180 }
            """,
            "[3, -4, 30]", "Jump"
        },
        {
            "A", """
            { name: A, use: /Props/Block, at: [0, 0, 15.5], with: { size: [4, 1, 24] } },
            { use: /Props/Sweeper, at: [0, 0, 21] },
            { repeat: 3, use: /Props/Spikes, at: [0, 0, =7 + $i * 5], with: { size: [4, 1.5] } }
            """,
            "[0, 0, 33]", "Jump"
        },
        {
            "A, B, C", """
            { name: A, use: /Props/Block, at: [7, 2, 0] }, { name: B, use: /Props/Block, at: [7, 4, 6] },
            { name: C, use: /Props/Block, at: [1, 6, 6] }
            """,
            "[0, 8, -1]", "Jump"
        },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Bots_run_a_stage_from_nothing_but_its_route(string route, string props, string next, string links)
    {
        // At 30 frames a second, half the default of TrialGround, the bots also have to manage
        // with coarser steps.
        using var ground = new TrialGround(framesPerSecond: 30).Stage("0", route, props).Stage(next).Lay();

        var trial = BotTrial.Run(ground, 0);

        Assert.Null(trial.Fault);
        // Only a sweeper may touch a bot, as it moves across the way; brushing any other hazard
        // means the way was laid too close to it.
        Assert.DoesNotContain(trial.Brushed, name => !name.Contains("Sweeper"));
        // A link without a ClimbLink counts as a jump. Distinct and Order reduce the links to the
        // sorted kinds in use, so a ladder stage gives "Jump Lader" however many jumps it has.
        Assert.Equal(links, string.Join(' ', FirstArea.links
            .Select(link => link.SceneObject.Get<ClimbLink>()?.ClimbType.ToString() ?? "Jump").Distinct().Order()));
    }

    [Fact]
    public void A_way_planned_a_leg_at_a_time_is_the_way_planned_at_once()
    {
        (int Calls, string Links) Planned(TimeSpan? slice)
        {
            // The ground is disposed when this function returns, so the links are turned into text
            // before that, and the second plan starts in a world of its own.
            using var ground = new TrialGround().Stage("0", "A, B, C", """
                { name: A, use: /Props/Disc, at: [3, 1, 8] }, { name: B, use: /Props/Block, at: [0, 2, 14] },
                { name: C, use: /Props/Beam, at: [0, 2, 22], turn: 20, with: { width: 0.6 } }
                """).Stage("[2, 3, 32]").Lay(slice);
            return (ground.PlanningCalls, string.Join(' ', FirstArea.links.Select(link => (link.From, link.To))));
        }

        var (atOnce, inSlices) = (Planned(null), Planned(TimeSpan.Zero));

        // Without a slice the time allowed is unlimited, so each of the two stages is planned in a
        // single call.
        Assert.Equal(2, atOnce.Calls);
        // A slice of zero makes the planner stop as early as it can, and Lay calls it again until
        // the way is planned. The count proves that the work really was split.
        Assert.True(inSlices.Calls > 4, $"{inSlices.Calls} calls");
        Assert.Equal(atOnce.Links, inSlices.Links);
    }

    [Fact]
    public void Bots_run_random_chains_of_props_in_a_turned_stage()
    {
        string[] kit =
            ["Block", "Disc", "Pillar", "Beam", "Ramp", "Glass", "Conveyor", "LadderTower", "LedgeWall", "Spring"];
        for (var seed = 0; seed < 12; seed++)
        {
            // The seed fixes the whole chain, so a failure can be repeated from its message.
            // Adding to the kit or drawing numbers in another order changes the layouts of all
            // seeds.
            var (random, at, yaw, props) = (new Random(seed), Vector3.Zero, 0f, new List<string>());
            for (var i = 0; i < 8; i++)
            {
                var prop = kit[random.Next(kit.Length)];
                // The turn adds up from prop to prop, by -35 to 34 degrees each time, so the chain
                // can curl. It stays a whole number, and the cast to int below loses nothing.
                yaw += random.Next(-35, 35);
                // The tower and the wall are placed higher because the bot climbs up them from the
                // level of the prop before; the others rise by one step.
                var rise = prop switch { "LadderTower" => 6, "LedgeWall" => 3.4f, _ => 1 };
                at += Rotations.Yaw(yaw).Rotate(new Vector3(0, rise, 9));
                props.Add($"{{ name: P{i}, use: /Props/{prop}, at: {Written(at)}, turn: {(int)yaw} }}");
            }

            // Props are placed in the stage's own space but the next stage in the world, so its
            // place needs the stage's turn as well. With seed 3 the stage is turned by 90 degrees,
            // and what lies ahead along Z in the stage lies along X in the world.
            var next = Rotations.Yaw(seed * 30).Rotate(at + Rotations.Yaw(yaw).Rotate(new Vector3(0, 1, 11)));
            using var ground = new TrialGround()
                .Stage("0", "P0, P1, P2, P3, P4, P5, P6, P7", string.Join(", ", props), seed * 30)
                .Stage(Written(next)).Lay();

            var trial = BotTrial.Run(ground, 0);

            Assert.True(
                trial is { Fault: null, Brushed.Count: 0 }, $"Seed {seed}: {trial} in {string.Join('\n', props)}");
        }

        // The invariant culture keeps the decimal point, since a decimal comma would split one
        // coordinate into two.
        static string Written(Vector3 point) =>
            FormattableString.Invariant($"[{point.X:0.##}, {point.Y:0.##}, {point.Z:0.##}]");
    }

    [Theory]
    [InlineData("MovingPlatform")]
    [InlineData("SpinningBeam")]
    [InlineData("Toggler")]
    public void A_stage_whose_route_moves_is_skipped(string prop)
    {
        using var ground = new TrialGround()
            .Stage("0", "A", $"{{ name: A, use: /Props/{prop}, at: [0, 0, 12] }}").Stage("[0, 1, 30]").Lay();

        // The bot asks for stage 0 but stands near z = 30, where the second stage starts.
        Assert.Equal(30, ground.Join(0, 1).Transform.Position.Z, 2f);
    }

    [Fact]
    public void A_stage_with_nothing_to_stand_on_is_passed_at_once_and_the_stages_after_it_keep_their_numbers()
    {
        using var ground = new TrialGround().Stage("0").Floorless("[0, 1, 7]").Stage("[0, 1, 14]").Stage("[0, 2, 28]");
        var errors = ground.TakeErrors(() => ground.Lay());
        var areas = ParkourAreaManager.Ins;

        Assert.Contains("no stop of the route has a floor to stand on", Assert.Single(errors));
        // The floorless stage keeps an area marked as skipped, so the stage at z = 14 is still
        // number 2.
        Assert.Equal([false, true, false, false], areas.Areas.Select(area => area.Skip));
        Assert.Equal(14, areas.GetArea(2).FirstPointGroup.Transform.Position.Z, 2f);
        var bot = ground.Join(0, 3);
        ground.RunUntil(() => bot.Profile.Stage == 2);
        Assert.Equal(14, bot.Transform.Position.Z, 2f);
        ground.RunUntil(() => !bot.IsConnected);

        // Three stages were asked for from stage 0, so the bot leaves at stage 3, having passed
        // the skipped one without a death.
        Assert.Equal((3, 0), (bot.Profile.Stage, bot.dieCount));
        Assert.Equal(28, bot.Transform.Position.Z, 2f);
    }

    [Fact]
    public void Places_to_fail_are_hazards_and_sheer_edges()
    {
        using var ground = new TrialGround().Stage("0", "A, B", """
            { name: A, use: /Props/Block, at: [0, 0, 10], with: { size: [6, 1, 8] } },
            { use: /Props/Spikes, at: [0, 0, 12.5] },
            { name: B, use: /Props/Block, at: [0, 0, 19] }
            """).Stage("[0, 0, 27]").Lay();

        var second = FirstArea.FirstPointGroup.NextGroups.Single();

        Assert.Equal(SuicideType.Crash, second.SuicidePoints[0].SuicideType);
        // Assert.All passes on an empty list, so this has to come first.
        Assert.NotEmpty(second.NextGroups.Single().SuicidePoints);
        // The route runs along x = 0, so equal distances mean places to either side of it, near
        // the edges of the block.
        Assert.All(
            second.NextGroups[0].SuicidePoints,
            place => Assert.Equal(1.8f, MathF.Abs(place.Transform.Position.X), 0.01f));
    }

    private static ParkourArea FirstArea => ParkourAreaManager.Ins.Areas[0];
}
