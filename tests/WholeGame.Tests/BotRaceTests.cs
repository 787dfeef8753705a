/*
 * Boots the whole game and checks its computer racers: that stages can be passed, that figures are
 * reused, that bots join, act and leave without faults, and that the board and the plaza figures
 * behave. xUnit makes a new instance for every test, so each one boots its own game and Dispose
 * ends it. The tests set state on the managers, drive frames through Run, Step and RunUntil, and
 * then read the scene. Doing and PlayersRow turn that state into short texts to compare.
 */
using HoxExtension;
using RuvoBot;
using RuvoBot.Area;
using Spirehop.Engine.UI;
using Spirehop.Game.Character.Graphics;
using Spirehop.Game.Character.Lobby;
using Spirehop.Game.Managers;
using Spirehop.Game.Map.Home;
using Spirehop.Playtest.Bots;
using Spirehop.Playtest.Playing;

namespace Spirehop.Tests.WholeGame;

public sealed class BotRaceTests : IDisposable
{
    private readonly TestGame game = TestGame.Boot();

    private static ParkourBotManager Bots => ParkourBotManager.Ins;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Bots_get_through_every_stage_that_they_do_not_pass_at_once()
    {
        // The query is lazy: the trials run one after another while Assert.All walks it, and a
        // failure lists each stage whose trial has a fault, not just the first.
        var trials = WorldTrial.Worlds().SelectMany(entry => WorldTrial.Run(game, entry.Mode, entry.World));

        Assert.All(trials, result => Assert.True(result.Trial.Fault is null, $"{result.Stage}: {result.Trial}"));
    }

    [Fact]
    public void The_bots_that_come_and_go_wear_figures_made_when_the_game_started()
    {
        (Bots.minBotNum, Bots.maxBotNum) = (10, 10);
        game.RunUntil(() => Bots.GetActiveBots().Count == 10);
        // Inactive figures are counted too, so a pooled one that is switched off still shows, and
        // a total that grows by even one means a figure was made during play.
        var figures = Scene.FindAll<CharacterModelVask>(includeInactive: true).Count();
        for (var joined = 0; joined < 40; joined++)
        {
            // The oldest leaves as it does at the end of its run, and a new one comes in its place.
            var leaving = Bots.GetActiveBots()[0];
            leaving.Recycle();
            leaving.OnDisconnect?.Invoke(leaving);
            game.RunUntil(() => Bots.GetActiveBots().Count == 10);
        }

        Assert.Equal(figures, Scene.FindAll<CharacterModelVask>(includeInactive: true).Count());
    }

    [Fact]
    public void Wherever_the_player_is_the_start_rules_bring_no_bot_that_leaves_as_soon_as_it_has_come()
    {
        List<string> gone = [];
        foreach (var (mode, world) in WorldTrial.Worlds())
        {
            game.Autopilot.ClosePopups();
            mode.StandingLandID = world.Datas[0].ID;
            game.Course.Play(mode);
            game.RunUntilInControl();
            var areas = ParkourAreaManager.Ins;
            for (var stage = areas.FirstAreaIndex; stage <= areas.LastAreaIndex; stage++)
            {
                foreach (var rule in Bots.startConfigs)
                {
                    var bot = PoolObjects.Ins.Spawn(Bots.botPrefab, Bots.Transform);
                    bot.Connect(areas.CalculateIndex(stage, rule), test: false);
                    if (!bot.IsConnected)
                    {
                        // Stages are counted from FirstAreaIndex but Datas from 0: if the first
                        // area is 10, stage 12 is Datas[2].
                        gone.Add($"the player on {world.Datas[stage - areas.FirstAreaIndex].AssetName}, the rule "
                            + $"{{{rule.StageOffset}, {rule.TotalStage}, {rule.MinStage}}}");
                    }

                    bot.Recycle();
                }
            }
        }

        Assert.Empty(gone);
    }

    [Fact]
    public void Over_ten_minutes_bots_do_all_that_players_do_and_none_sticks_or_walks_on_air()
    {
        var (watches, seen) = (new List<BotWatch>(), new SortedSet<string>());
        ParkourBotManager.OnConnectNotify += (_, joined) => seen.Add(joined ? "join" : "leave");
        for (var minute = 0; minute < 10; minute++)
        {
            // The player's stage moves on each minute and wraps: with 4 areas, minute 5 puts the
            // player on stage 1.
            Bots.playerProfile!.Stage = minute % ParkourAreaManager.Ins.TotalArea;
            for (var frame = 0; frame < 60 * game.Options.FramesPerSecond; frame++)
            {
                game.Step();
                var active = Bots.GetActiveBots().FindAll(bot => bot.IsConnected);
                // Watches of bots that have left go first, so a bot that later connects again gets
                // a fresh watch with no memory of its last run.
                watches.RemoveAll(watch => !active.Contains(watch.Bot));
                // The new watches are gathered before they are added, because the query reads the
                // very list that grows.
                watches.AddRange(
                    [.. active.Except(watches.Select(watch => watch.Bot)).Select(bot => new BotWatch(bot))]);
                Assert.All(watches, watch => Assert.Null(watch.FindFault()));
                seen.UnionWith(active.Select(Doing));
            }
        }

        // SortedSet keeps the words in order and once each, so this demands that every one was
        // seen and nothing else.
        Assert.Equal(["climb", "fail", "join", "jump", "leave", "lie dead", "rest", "run", "run again"], seen);
    }

    [Fact]
    public void The_board_shows_the_players_name_and_stage_and_a_checkpoint_brings_a_companion()
    {
        game.Run(1);
        Assert.Equal(["You", "1"], PlayersRow());

        DataManagerVask.Ins.UserName = "Robin";
        var before = Bots.GetActiveBots();
        game.Course.Go(game.Course.playingMode.GetStage(1));
        game.RunUntil(() => game.StageNumber == 2);

        Assert.Contains(Bots.GetActiveBots().Except(before), bot => bot.CurrentAreaIndex == new AreaIndex(1, 3));
        Scene.FindAll<RankUI>().Single().UpdateRank();
        Assert.Equal(["Robin", "2"], PlayersRow());
    }

    [Fact]
    public void At_home_there_is_no_race_but_figures_stroll_about_the_plaza()
    {
        game.Player.SetPosition(Scene.FindAll<HomeStageVask>().Single().StartPoint, refocus: true);
        game.Course.LoadHome(showGUI: false, null);
        game.RunUntilInControl();
        Assert.Empty(Bots.GetActiveBots());
        var strollers = Scene.FindAll<NavmeshAgentControllerPib>().ToList();
        Assert.NotEmpty(strollers);

        foreach (var stroller in strollers)
        {
            var start = stroller.Transform.Position;
            game.RunUntil(() => Vector3.Distance(stroller.Transform.Position, start) > 4, limit: 60);
            // The figure must first leave its place and only then stop; waiting for the stop alone
            // could be met before it had set off.
            game.RunUntil(() => !stroller.IsMoving, limit: 60);

            Assert.InRange(stroller.Transform.Position.Length(), 3.3f, 17);
            Assert.NotNull(stroller.SceneObject.GetInChildren<CharacterGraphicVask>()!.skinCur);
        }
    }

    [Fact]
    public void A_figure_with_no_floor_near_its_goal_stays_where_it_is()
    {
        var stroller = Scene.FindAll<NavmeshAgentControllerPib>().First();
        stroller.SceneObject.Require<IdlePlayerBotPib>().Enabled = false;
        stroller.SetPosition(stroller.Transform);
        var place = stroller.Transform.Position;

        stroller.RandomMove(new Vector3(0, 0, -29));
        stroller.SetSpeed(0);

        Assert.Equal((place, 0), (stroller.Agent.Destination, stroller.SpeedPercent));
    }

    /// <summary>
    /// The first match wins, so order matters: a bot that has died twice and is now in a jump gives
    /// "jump", not "run again". A live bot that fits nothing above gives "run", even when it stands
    /// still.
    /// </summary>
    private static string Doing(ParkourBot bot) =>
        !bot.isAlive ? "lie dead"
        : bot.IsSuiciding ? "fail"
        : bot.IsResting ? "rest"
        : bot.controller.isJumping ? "jump"
        : bot.controller.Agent.CurrentLink?.SceneObject.Get<ClimbLink>() is not null ? "climb"
        : bot.dieCount > 0 && bot.controller.IsMoving ? "run again"
        : "run";

    /// <summary>
    /// Single throws unless exactly one active row is the player's; its last two texts are the name
    /// and the stage.
    /// </summary>
    private static IEnumerable<string> PlayersRow() => Scene.FindAll<RankItem>()
        .Single(row => row.SceneObject.ActiveSelf && row.HoldingData?.IsPlayer == true)
        .SceneObject.GetAllInChildren<Text>().TakeLast(2).Select(text => text.Value);
}
