/*
 * Plays the red light fields and checks who is shot, at what moment, and what is heard. The doll's
 * isCheckingKill marks red, and the runner counts as aimed at while its shot object is active.
 * Most tests start from OnTheLawn, wait with AwaitRed and move by Hold. AwaitRed is also satisfied
 * by a red that is already running, so a test that needs a fresh one first waits for the current
 * one to end.
 */
using HoxExtension.Extensions;
using RuvoBot;
using Spirehop.Engine.Audio;
using Spirehop.Engine.Input;
using Spirehop.Game.GUI.Outcomes;
using Spirehop.Game.Map.Gates;
using Spirehop.Game.RedLight;
using Spirehop.Playtest.Playing;

namespace Spirehop.Tests.WholeGame;

public sealed class RedLightTests
{
    /// <summary>
    /// Looked up at each use and not kept, since every test starts a game of its own.
    /// </summary>
    private static RedGreenGamePib Doll => RedGreenGamePib.Ins;

    [Theory]
    [InlineData(Key.W)]
    [InlineData(Key.Space)]
    public void Moving_on_red_is_aimed_at_and_then_shot(Key key)
    {
        using var game = OnTheLawn();
        AwaitRed(game);

        // Counted from the key press, the runner is aimed at but alive after 0.1 + 0.6 = 0.7
        // seconds, and dead after 0.9. The shot must fall between the two, and the other tests
        // lean on that window.
        Hold(game, key, 0.1f);
        game.Run(0.6f);
        Assert.True(IsAimedAt(game));
        Assert.True(game.Runner.IsAlive);

        game.Run(0.2f);
        Assert.False(game.Runner.IsAlive);
        Assert.False(IsAimedAt(game));
        game.Screen<RipGUIVask>();
    }

    [Fact]
    public void Standing_or_flying_on_red_is_not_shot()
    {
        using var game = OnTheLawn();
        AwaitRed(game);
        // The first red is stood through without a key, which is the standing half of the test.
        // The flight then starts on green and meets the next red.
        game.RunUntil(() => !Doll.isCheckingKill);

        game.Runner.StartFly();
        AwaitRed(game);
        Hold(game, Key.W, 0.5f);
        // Together with the hold this makes 1.5 seconds since the key press, well past the 0.9 by
        // which a runner on foot is shot.
        game.Run(1f);

        Assert.True(game.Runner.IsAlive);
    }

    [Fact]
    public void On_a_ladder_only_climbing_is_shot()
    {
        using var game = Enter("RedLight03");
        game.Runner.SetPosition(game.Course.Stages[2].Transform.TransformPoint(new Vector3(0, 0, 46)));
        game.Input.Press(Key.W);
        // The height is asked for as well, so that the runner hangs clear of the ground when the
        // key is let go.
        game.RunUntil(() => game.Runner.Mover.IsClimbingLadder && game.Runner.Transform.Position.Y > 1f);
        game.Input.Release(Key.W);

        AwaitRed(game);
        game.Run(0.5f);
        Assert.False(IsAimedAt(game));

        Hold(game, Key.W, 0.1f);
        Assert.True(IsAimedAt(game));
    }

    [Fact]
    public void On_red_the_bots_that_move_are_shot_and_the_others_spared()
    {
        using var game = OnTheLawn();
        var (shot, spared) = (0, 0);
        for (var look = 0; look < 6; look++)
        {
            game.RunUntil(() => !Doll.isCheckingKill);
            AwaitRed(game);
            var alive = ParkourBotManager.Ins.GetActiveBots().FindAll(bot => bot.isAlive);
            // Sorted out before the step, because the expected victims are those moving at the
            // moment the doll looks, whatever they do once shot.
            var moving = alive.FindAll(bot => bot.controller.IsMoving);

            game.Step();

            // Both lists are filtered from the same one and keep its order, so they can be
            // compared directly.
            Assert.Equal(moving, alive.FindAll(bot => !bot.isAlive));
            (shot, spared) = (shot + moving.Count, spared + alive.Count - moving.Count);
        }

        // Six looks with no bot moving, or with all of them moving, would pass the loop without
        // proving both halves, hence the totals.
        Assert.True(shot > 0 && spared > 0, $"{shot} shot, {spared} spared");
        Assert.True(game.Runner.IsAlive);
    }

    [Fact]
    public void Whoever_gets_out_of_the_field_while_aimed_at_lives()
    {
        using var game = OnTheLawn();
        AwaitRed(game);

        // The lawn start is two metres past the line, so walking back leads out of the field. With
        // the next wait 1.1 seconds pass from the key press, more than the 0.9 by which a runner
        // still inside would be dead.
        Hold(game, Key.S, 0.6f);
        Assert.True(IsAimedAt(game));
        game.Run(0.5f);

        Assert.True(game.Runner.IsAlive);
        Assert.False(IsAimedAt(game));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.65f)]
    public void No_shot_follows_the_player_out_of_the_mode(float aimedFor)
    {
        using var game = OnTheLawn();
        AwaitRed(game);
        Hold(game, Key.W, 0.1f);
        // With the hold counted in, the mode is left 0.1 or 0.75 seconds after the key press: just
        // after the aim is taken, or inside the window in which the shot falls.
        game.Run(aimedFor);
        Assert.True(IsAimedAt(game));

        game.Course.Play(game.Course.Mode);
        game.RunUntil(() => !IsAimedAt(game), limit: 1f);

        Assert.DoesNotContain("shot", game.Sounds());
        game.RunUntilInControl();
        Assert.True(game.Runner.IsAlive);
    }

    [Fact]
    public void The_songs_come_in_order_with_the_bar_and_the_last_repeats()
    {
        using var game = Enter("RedLight02");
        List<string> heard = [];
        for (var cycle = 0; cycle < 4; cycle++)
        {
            game.RunUntil(() => Doll.SongTimeLeft is > 0f and < 1f);
            var song = Assert.Single(Songs(game));
            heard.Add(song.AssetName);
            // The bar shows the part of the song already played: 0.5 seconds left of a 10 second
            // song give 0.95.
            Assert.Equal(1f - (Doll.SongTimeLeft / song.Length), Scene.Find<ProgressBar>()!.Amount, 0.02f);

            AwaitRed(game);
            // RunUntil returns the time it waited, which here is the length of the red in seconds.
            Assert.InRange(game.RunUntil(() => !Doll.isCheckingKill), 1f, 3.05f);
        }

        Assert.Equal(["Two", "Two", "Three", "Three"], heard);
    }

    [Fact]
    public void A_field_is_silent_once_left_and_green_on_coming_back()
    {
        using var game = Enter("RedLight01");
        Hold(game, Key.S, 1f);
        Assert.Empty(Songs(game));
        Assert.Null(Scene.Find<ProgressBar>());

        Hold(game, Key.W, 1f);
        AwaitRed(game);
        // Leaves the field during red, before the shot can fall. The longer walk back would be
        // fatal if that red were still in force inside.
        Hold(game, Key.S, 1f);
        Hold(game, Key.W, 2.5f);
        // Gives a shot set off by the walk time to land before the runner is checked.
        game.Run(1f);

        Assert.Single(Songs(game));
        Assert.True(game.Runner.IsAlive);
    }

    [Fact]
    public void The_fields_can_be_won_and_the_finish_leads_back_to_the_plaza_every_time()
    {
        using var game = Enter("RedLight01");

        for (var win = 0; win < 2; win++)
        {
            for (var stage = 0; stage < 4; stage++)
            {
                Assert.Empty(game.Autopilot.ClearStage().Failures);
            }

            var pad = Scene.Find<TeleCheckPoint>()!.Transform.Position;
            // The walk ends on the stage number and not on arrival, because the pad carries the
            // runner off to the plaza. The second round shows that the fields can be won again
            // after that.
            game.Autopilot.WalkTo(pad, until: () => game.StageNumber == 1);
            Assert.Equal(1, game.StageNumber);
        }
    }

    private static TestGame Enter(string stage) => TestGame.BootAt(ShippedCourse.Find(stage));

    /// <summary>Two metres past the starting line, during the first song.</summary>
    private static TestGame OnTheLawn()
    {
        var game = Enter("RedLight01");
        game.Autopilot.WalkTo(game.Course.firstStage!.Transform.TransformPoint(new Vector3(0, 0, 10)));
        return game;
    }

    private static void AwaitRed(TestGame game) => game.RunUntil(() => Doll.isCheckingKill, what: "the doll looked");

    private static bool IsAimedAt(TestGame game) => game.Runner.shot.SceneObject.ActiveSelf;

    private static void Hold(TestGame game, Key key, float seconds)
    {
        game.Input.Press(key);
        game.Run(seconds);
        game.Input.Release(key);
    }

    /// <summary>
    /// Other clips may be playing too, so only the three songs are let through. The query is lazy
    /// and reads the sources when the assertion walks it.
    /// </summary>
    private static IEnumerable<AudioClip> Songs(TestGame game) => game.Runtime.Audio.Playing
        .Select(source => source.Clip!)
        .Where(clip => clip.AssetName is "One" or "Two" or "Three");
}
