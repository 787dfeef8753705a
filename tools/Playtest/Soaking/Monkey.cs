/*
 * Picks random acts for a soak run, from clicks and keys to stage changes and deaths. Choose only
 * hands an act over, and the caller has to run it. The acts share the game and one random source,
 * so each roll depends on the rolls before it. Many step the game themselves, while others, such
 * as Resize, only change something and leave the effect to later steps.
 */
using API.Local.HouseAds;
using Spirehop.Engine.Input;
using Spirehop.Engine.Physics;
using Spirehop.Engine.UI;
using Spirehop.Game.Datas.Course;
using Spirehop.Playtest.Playing;
using Spirehop.Testing;

namespace Spirehop.Playtest.Soaking;

/// <summary>A player who does anything at any moment, and seldom waits to see what comes of it.</summary>
internal sealed class Monkey
{
    private const float LongestAd = 10f;

    /// <summary>
    /// W stands twice, which gives it one pick in three.
    /// </summary>
    private static readonly Key[] MoveKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space];

    private static readonly (Key Held, Key Pressed)[] Shortcuts =
    [
        (Key.T, Key.Digit1), (Key.T, Key.Digit2), (Key.T, Key.Digit3), (Key.V, Key.Digit1), (Key.V, Key.Digit2),
        (Key.P, Key.Digit1), (Key.P, Key.Digit2), (Key.U, Key.Digit1), (Key.U, Key.Digit2), (Key.B, Key.R),
    ];

    private static readonly Vector2[] WindowSizes =
        [new(1280, 720), new(1920, 1080), new(3440, 1440), new(500, 500), new(480, 900), new(320, 240)];

    private readonly TestGame game;
    private readonly Random random;
    private readonly Action[] acts;
    private readonly List<ListWorldDataVask> modes;

    public Monkey(TestGame game, Random random)
    {
        (this.game, this.random) = (game, random);
        modes = Stocktaking.Modes;
        (Action Act, int Weight)[] odds =
        [
            (ClickControl, 36), (Move, 14), (Idle, 10), (DropInOnSomething, 10), (PressKey, 5), (UseShortcut, 4),
            (Drag, 4), (Recover, 4), (Climb, 2), (SwitchAway, 2), (Resize, 2), (GoToStage, 2), (ChangeMode, 1),
            (GoHome, 1), (SitOutAd, 20), (MeetTrap, 2),
        ];
        // Each act is repeated by its weight, so that an even pick becomes a weighted one:
        // ClickControl fills 36 of 119 places, about 30%.
        acts = [.. odds.SelectMany(each => Enumerable.Repeat(each.Act, each.Weight))];
    }

    /// <summary>
    /// The delta is zero while game time stands still, and the runner is then left alone.
    /// </summary>
    private bool IsRunnerInPlay => game.Runner is { IsAlive: true, IsActivated: true } && Time.Delta > 0f;

    public Action Choose() => Pick(acts);

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Vector2 AnyPoint() => game.Host.DisplaySize * new Vector2(random.NextSingle(), random.NextSingle());

    // Short waits are the likelier: it is in the moments between two screens that things go wrong.
    private void Idle() => game.Run(2f * random.NextSingle() * random.NextSingle());

    private void ClickControl()
    {
        var controls = Scene.FindAll<Control>().Where(game.Mouse.CanReach).ToList();
        // Chosen once, so repeated clicks hit the same spot even if the first has changed the
        // screen there. With no control in reach, any point will do.
        var point = controls.Count > 0 ? Mouse.PointOf(Pick(controls)) : AnyPoint();
        do
        {
            game.Mouse.Click(point);
        }
        while (random.Next(3) == 0);
        game.Run(0.3f * random.NextSingle());
    }

    /// <summary>Without this nearly every ad would be clicked away before it gave its reward.</summary>
    private void SitOutAd()
    {
        var end = Time.RealNow + LongestAd;
        // The deadline is part of the condition, so an ad that stays up ends the wait after 10
        // seconds of real time.
        game.RunUntil(() => !FullScreenAdView.IsAnyShowing || Time.RealNow > end);
    }

    private void Drag()
    {
        // The difference of two points can be negative on either axis.
        game.Mouse.Drag(AnyPoint(), AnyPoint() - AnyPoint());
        game.Mouse.Wheel(AnyPoint(), random.Next(-5, 6));
    }

    private void Move()
    {
        var key = Pick(MoveKeys);
        game.Input.Press(key);
        Idle();
        game.Tap(Key.Space);
        // One time in four the keys stay down, so the acts that follow may run with a key still
        // held.
        if (random.Next(4) > 0)
        {
            Array.ForEach(MoveKeys, game.Input.Release);
        }
    }

    private void PressKey()
    {
        // The upper bound is exclusive, so this types characters from the space to U+04FF, well
        // beyond ASCII.
        game.Input.Type((char)random.Next(' ', 0x500));
        game.Tap(Pick(Enum.GetValues<Key>()));
    }

    private void UseShortcut()
    {
        var (held, pressed) = Pick(Shortcuts);
        game.TapChord(held, pressed);
    }

    private void SwitchAway()
    {
        // Half the time only the focus is lost, and otherwise the game is paused too. Both are
        // restored either way.
        var isMinimised = random.Next(2) == 0;
        game.Runtime.SetFocus(false);
        game.Runtime.SetPaused(isMinimised);
        Idle();
        game.Runtime.SetPaused(false);
        game.Runtime.SetFocus(true);
    }

    private void Resize() => game.Host.DisplaySize = Pick(WindowSizes);

    private void GoToStage() => game.Course.Go(Pick(Pick(game.Course.playingMode.Datas).Datas));

    private void ChangeMode() => game.Course.Play(Pick(modes));

    private void GoHome() => game.Course.LoadHome(showGUI: true, finish: null);

    private void Recover() => game.RegainControl();

    /// <summary>Random steps would seldom come to a pickup, a trap or a gate, so the runner is put there.</summary>
    private void DropInOnSomething()
    {
        if (IsRunnerInPlay)
        {
            // Picking a kind first gives rare things a fair chance: one spring among 200 like
            // floors comes up half the time, not once in 201.
            var kinds = Scene.FindAll<Collider>().Where(collider => collider.Enabled).GroupBy(KindOf).ToList();
            var height = random.Next(8) == 0 ? 40f * random.NextSingle() : 0f;
            var bounds = Pick([.. Pick(kinds)]).Bounds;
            game.Player.ResetControllerParent();
            // Aims 1 below the top, but not below the centre. A collider from 0 to 10 gives 9, and
            // one from 0 to 0.4 gives 0.2.
            game.Runner.SetPosition(bounds.Center with { Y = MathF.Max(bounds.Center.Y, bounds.Max.Y - 1f) + height });
        }

        Idle();

        static string KindOf(Collider collider) =>
            string.Concat(collider.SceneObject.Components.Select(component => component.GetType().Name));
    }

    /// <summary>Most random deaths are falls into the water, which cannot be revived.</summary>
    private void MeetTrap()
    {
        if (IsRunnerInPlay)
        {
            game.Runner.Die(canRevive: true);
        }
    }

    private void Climb()
    {
        game.RegainControl();
        game.Course.Go(game.Course.playingMode.StandingLandID);
        // Control is regained again after the move to the stage, so that the autopilot does not
        // start climbing without it.
        game.RegainControl();
        game.Autopilot.ClimbFor(30f);
    }
}
