/*
 * Runs the random player of Soak and also tests Soak itself. One test expects a long run to end
 * without a finding, while the others plant faults or leaks and expect a SoakException that names
 * them. Seeds are fixed, so that the random choices can be repeated.
 */
using System.Globalization;
using HoxExtension;
using HoxExtension.GUI;
using Spirehop.Engine.Tweening;
using Spirehop.Game.GUI.Outcomes;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.Managers;
using Spirehop.Playtest.Playing;
using Spirehop.Playtest.Soaking;

namespace Spirehop.Tests.WholeGame.Robustness;

public sealed class SoakTests
{
    [Fact]
    public void Random_play_breaks_nothing_under_a_comma_decimal_locale_and_in_a_strange_folder()
    {
        // Kept for the finally block, since the current directory belongs to the whole process and
        // would otherwise leak into other tests.
        var (culture, folder) = (CultureInfo.CurrentCulture, Environment.CurrentDirectory);
        // Cloned because the invariant culture is read-only. With the separators swapped, 1.5 is
        // written as 1,5, which exposes numbers formatted or parsed without a fixed culture.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NumberGroupSeparator) = (",", ".");
        try
        {
            (CultureInfo.CurrentCulture, Environment.CurrentDirectory) = (commas, Path.GetTempPath());
            using var soak = new Soak(seed: 2);

            soak.Run(seconds: 300f);

            // A run in which little happened would prove little, so the report must show a death,
            // a new stage and a rewarded ad.
            Assert.All(["player_die", "reach_stage", "ad_rewarded"], seen => Assert.Contains(seen, soak.Report));
        }
        finally
        {
            (CultureInfo.CurrentCulture, Environment.CurrentDirectory) = (culture, folder);
        }
    }

    [Theory]
    [InlineData("an error was logged: Oops")]
    [InlineData("Stray is at <NaN")]
    [InlineData("the runner is lost")]
    [InlineData("a dead end: the game is paused")]
    [InlineData("a dead end: the runner is dead")]
    [InlineData("a dead end: the play screen is closed")]
    public void The_soak_finds_a_planted_fault(string finding)
    {
        using var soak = new Soak(seed: 0);
        var game = soak.Game;
        game.RunUntilInControl();
        // The last word of the expected finding picks the fault, and "closed" falls to the default
        // case. A new case therefore needs a last word of its own.
        Action plant = finding.Split(' ')[^1] switch
        {
            "Oops" => () => Log.Error("Oops"),
            "<NaN" => () => new SceneObject("Stray").Transform.Position = new Vector3(float.NaN),
            "lost" => () => game.Runner.SetPosition(Vectors.Up * -500f),
            "paused" => HoxEManager.Ins.Pause,
            "dead" => () => DieWithNoScreen(game),
            _ => () => GUIController.Ins.Close<PlayGUIVask>(),
        };

        // Planted only once the player is in control, so the soak meets a sound game with one
        // fault in it.
        plant();

        Assert.Contains(finding, Assert.Throws<SoakException>(() => soak.Run(seconds: 1f)).Message);
    }

    [Fact]
    public void The_soak_finds_what_each_world_load_leaves_behind()
    {
        using var soak = new Soak(seed: 0);
        List<byte[]> hoard = [];
        StageManagerVask.OnLoadWorldComplete += _ =>
        {
            // The list keeps each block reachable, so the garbage collector cannot hide the growth
            // of 4 MB per load.
            hoard.Add(new byte[4_000_000]);
            for (var i = 0; i < 100; i++)
            {
                var litter = new SceneObject("Litter").Transform;
                // A looping tween never finishes, and the routine below waits on a condition that
                // never comes true. Each load thus leaves 100 objects, 100 tweens and 100 routines
                // behind.
                litter.TweenScale(Vector3.Zero, 1f).Loop();
                litter.StartRoutine(new[] { Wait.Until(() => false) }.AsEnumerable().GetEnumerator());
            }
        };

        var finding = Assert.Throws<SoakException>(() => soak.Run(seconds: 1f)).Message;

        // All four kinds must be named, in this order, so missing any one of them fails the test.
        Assert.Matches("a leak: objects .*; tweens .*; routines .*; memory_kb ", finding);
    }

    private static void DieWithNoScreen(TestGame game)
    {
        // Without a revive and with the death screen closed by hand, nothing is left on screen to
        // bring the runner back.
        game.Runner.Die(canRevive: false);
        game.Screen<RipGUIVask>().Close();
    }
}
