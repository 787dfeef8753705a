using API.Sdk;
using HoxExtension.Extensions;
using HoxExtension.GUI;
using Spirehop.Engine.Input;
using Spirehop.Engine.Storage;
using Spirehop.Engine.UI;
using Spirehop.Game.GUI.Screens;
using Spirehop.Playtest.Playing;

namespace Spirehop.Tests.WholeGame;

/// <summary>Things that a player does, by keys and clicks alone.</summary>
internal static class PlayerSteps
{
    /// <summary>Seconds after which the ad pacing lets the next interstitial through.</summary>
    public const float TimeBetweenInterstitials = 121f;

    /// <summary>Boots with ads that end by themselves, and puts the first-run hints away.</summary>
    public static TestGame Begin(Action<PrefStore>? save = null)
    {
        var options = new WorldOptions();
        save?.Invoke(options.Store);
        return Begin(options);
    }

    /// <summary>The same on a store of one's own, such as a real save's.</summary>
    public static TestGame Begin(PrefStore store) => Begin(new WorldOptions { Store = store });

    private static TestGame Begin(WorldOptions options)
    {
        var game = TestGame.Boot(options, starting => ScriptedAdService.Install(starting.Host));
        game.Autopilot.ClosePopups();
        return game;
    }

    public static ScriptedAdService Ads(this TestGame game) => (ScriptedAdService)game.Host.Services.Get<IAdService>();

    public static Vector3 Feet(this TestGame game) => game.Runner.Transform.Position;

    /// <summary>Clicks a control on a screen once that has opened, and gives what follows a moment.</summary>
    public static void Click<T>(this TestGame game, string control)
        where T : BaseGUI
    {
        game.Mouse.Click(game.Screen<T>().SceneObject.GetAllInChildren<Control>()
            .Single(each => each.SceneObject.Path.EndsWith("/" + control, StringComparison.Ordinal)));
        game.Run(0.5f);
    }

    public static string Text(this BaseGUI screen, string name) =>
        screen.SceneObject.GetAllInChildren<Text>().First(text => text.SceneObject.Name == name).Value;

    public static IEnumerable<string> Texts(this Component part) =>
        part.SceneObject.GetAllInChildren<Text>().Select(text => text.Value);

    /// <summary>The names of the clips that are playing.</summary>
    public static IEnumerable<string> Sounds(this TestGame game) =>
        game.Runtime.Audio.Playing.Select(source => source.Clip!.AssetName);

    public static void Hold(this TestGame game, Key key, Func<bool> until)
    {
        game.Input.Press(key);
        game.RunUntil(until);
        game.Input.Release(key);
        game.Step();
    }

    /// <summary>Jumps, and again at the top, and gives the greatest height gained.</summary>
    public static float MeasureJump(this TestGame game)
    {
        var floor = game.Feet().Y;
        game.Tap(Key.Space);
        game.RunUntil(() => game.Runner.GetFallVelocity() < 0f);
        var top = game.Feet().Y;
        game.Tap(Key.Space);
        game.RunUntil(() =>
        {
            top = MathF.Max(top, game.Feet().Y);
            return game.Runner.IsGrounded;
        });
        return top - floor;
    }

    /// <summary>Takes the jetpack up to a height and over a place, and hovers there until it gives out.</summary>
    public static void DropFrom(this TestGame game, Vector3 place)
    {
        game.Click<PlayGUIVask>("Boosters/Fly");
        game.Hold(Key.Space, until: () => game.Feet().Y > place.Y);
        game.Autopilot.WalkTo(place);
        game.RunUntil(() => !game.Runner.IsFlying);
    }

    public static void AssertAtCheckpoint(this TestGame game, string stageId) => Assert.InRange(
        Vector3.Distance(game.Course.GetStage(stageId)!.CheckPoint.Transform.Position, game.Feet()), 0f, 0.2f);

    /// <summary>Makes a save stand at a stage of the main mode that it has unlocked.</summary>
    public static void StandAt(this PrefStore save, string stageId)
    {
        save.SetString("standing_land_id_tower", stageId);
        save.SetInt("FEATURE_UNLOCKED_" + stageId, 1);
    }
}
