/*
 * Drives a running game through its screens, or through chosen stages, and saves a PNG of each
 * sight into one folder. VisitScreens needs a game that has only just started, since it begins
 * with the loading screen; VisitStages first waits until the player is in control. Every picture
 * ends in Save, which also moves the game on by a frame. Views from outside go through SaveFrom,
 * which puts a camera of its own in place of the game's for that one picture, and SaveFromAbove
 * works out where that camera stands.
 */
using HoxExtension.GUI;
using Spirehop.Desktop.Windowing;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Storage;
using Spirehop.Engine.UI;
using Spirehop.Game.Datas.Boosters;
using Spirehop.Game.Datas.Course;
using Spirehop.Game.GUI.Outcomes;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.GUI.Shop;
using Spirehop.Game.Managers;
using Spirehop.Game.Map.Stages;
using Spirehop.Playtest.Playing;
using Spirehop.Playtest.Soaking;

namespace Spirehop.Playtest.Pictures;

/// <summary>Takes a game that has just started from sight to sight, by any shortcut, and saves pictures.</summary>
internal sealed class Tour(TestGame game, GameWindow window, string folder)
{
    public void VisitScreens()
    {
        // Only a few frames, because the loading screen has to be caught before RunUntilInControl
        // waits it out.
        game.Step(3);
        Save("screen-LoadingGUI");
        game.RunUntilInControl();
        game.Run(1f);
        Save("screen-first-run");
        // The first-run picture is taken before this, as closing the popups would clear them from
        // it.
        game.Autopilot.ClosePopups();
        SaveFrom("plaza", new Vector3(0f, 16f, 34f), Vector3.Zero);

        var shield = Resources.Load<BoosterVask>("/Datas/Boosters/Shield");
        Visit<SettingGUIVask>();
        Visit<CameraGUIVask>();
        Visit<RestartGameGUIVask>();
        Visit<ShopGUIVask>();
        Visit<SkinGUIVask>();
        Visit<HomeGUI>();
        Visit<RipGUIVask>(screen => screen.SetUp(canRevive: true));
        Visit<BackStageGUIVask>();
        Visit<GiftGUIVask>(screen => screen.SetUp(
            shield.ID, shield.Name, shield.Description, shield.Price, shield.Avatar,
            canBuy: true, GiftType.Booster, null));
        Visit<ClearStageGUIVask>();

        // One opening short of a full box, so that it opens and shows what it unlocked, without the rating prompt.
        Prefs.SetInt("blind_box_progress", 2);
        Visit<ClearStageGUIVask>(_ => GUIController.Ins.Close<RateGUI>(), "screen-ClearStageGUIVask-unlocked");
        Visit<RateGUI>();
        Visit<NameGUIVask>();
        Visit<NewLandGUIVask>(screen => screen.SetLand(game.Course.firstStageData!));
        Visit<WaitAdsGUIVask>();
        Visit<CurrencyGUIVask>();
        Visit<LoadWorldGUIVask>(screen => screen.UpdateLoadPercent(0.6f));
        Visit<BrokenWorldGUIVask>(screen => screen.Tell(
            "Harbour",
            "content/Stages/Harbour/Harbour04.yaml:12: While parsing a flow mapping, did not find expected ',' or '}'.",
            backTo: "Meadow"));
        Visit<NoticeGUIVask>(screen => screen.Tell([
            "The save /home/player/.config/Spirehop/prefs.json is damaged. It was kept as prefs.damaged-1.json.",
            "The save /home/player/.config/Spirehop/prefs.previous.json is damaged. It was kept as "
                + "prefs.damaged-2.json.",
            "No copy of the save can be loaded, so the game starts afresh. What could not be loaded is kept in "
                + "/home/player/.config/Spirehop.",
        ]));

        // The tap hint at the modes button, which pauses the game until that button is clicked.
        StageManagerVask.showTutorial?.Invoke();
        game.Run(1.2f);
        Save("screen-tap-hint");
        game.RegainControl();
    }

    /// <summary>
    /// The prefix ignores case, so harbour takes in Harbour04, and an empty one takes every stage
    /// of the mode. Stages are visited in the order of the mode's worlds.
    /// </summary>
    public void VisitStages(ListWorldDataVask mode, string namePrefix)
    {
        game.RunUntilInControl();
        var wanted = mode.Datas.SelectMany(world => world.Datas)
            .Where(stage => stage.AssetName.StartsWith(namePrefix, StringComparison.OrdinalIgnoreCase));
        foreach (var record in wanted)
        {
            game.Autopilot.ClosePopups();
            // The mode is started only when another is being played, so later stages of the same
            // mode need just the Go below.
            if (game.Course.playingMode != mode)
            {
                game.Course.Play(mode);
            }

            game.Course.Go(record);
            game.RunUntilInControl();
            // Gives popups that come with the arrival a second to appear, so that the next call
            // can close them; the wait after it lets the view settle.
            game.Run(1f);
            game.Autopilot.ClosePopups();
            game.Run(1.5f);
            Save(record.AssetName);
            SaveFromAbove(record.AssetName + "-above", StopsOf(game.Course.GetStage(record.ID)!));
            // The whole world is pictured once, on its last stage. A prefix that leaves that stage
            // out gives no world picture.
            if (game.Course.lastStage!.IsMine(record))
            {
                var stops = game.Course.Stages.SelectMany(StopsOf);
                SaveFromAbove($"world-{game.Course.currentWorld!.AssetName}", [.. stops]);
            }
        }
    }

    private static List<Transform> StopsOf(StageVask stage) => stage.SceneObject.Require<StageRoute>().Stops;

    /// <summary>
    /// Opens a screen, fills it in, waits for it to settle, saves it and closes it. Set-up runs
    /// after opening, as it needs the screen itself. A second visit to the same screen needs a name
    /// of its own, or its picture would replace the first.
    /// </summary>
    private void Visit<T>(Action<T>? setUp = null, string? name = null)
        where T : BaseGUI
    {
        var screen = GUIController.Ins.Open<T>();
        setUp?.Invoke(screen);
        game.Run(1.2f);
        Save(name ?? $"screen-{screen.GuiName}");
        screen.Close();

        // Long enough for a countdown that is still running to end.
        game.Run(3f);
    }

    /// <summary>
    /// Needs at least one sight, as the first one's rotation sets the side from which the picture
    /// is taken. A stage that is turned is therefore seen from the same side as one that is not.
    /// </summary>
    private void SaveFromAbove(string name, List<Transform> sights)
    {
        var all = Aabb.Around(sights.ConvertAll(sight => sight.Position));
        var away = sights[0].Rotation.Rotate(new Vector3(0.55f, 0.55f, -0.4f));
        // The direction is about 0.87 long, so a box with a diagonal of 50 gives 52 times that,
        // some 45 away. The added 12 keeps the camera off a box that is very small or a single
        // point.
        SaveFrom(name, all.Center + away * (all.Size.Length() * 0.8f + 12f), all.Center);
    }

    /// <summary>A picture from a camera of its own, without the screens.</summary>
    private void SaveFrom(string name, Vector3 eye, Vector3 target)
    {
        // Kept in a local, because the camera is turned off below and has to be found again to be
        // turned back on.
        var gameCamera = Camera.Main!;
        var canvases = GUIController.Ins.SceneObject.GetAllInChildren<Canvas>();
        canvases.ForEach(canvas => canvas.Enabled = false);
        gameCamera.Enabled = false;
        // Takes over the game camera's far clip, so that distant things are cut off at the same
        // range.
        var camera = new SceneObject("Tour camera").Add(new Camera { FarClip = gameCamera.FarClip });
        camera.Transform.Position = eye;
        camera.Transform.Rotation = Rotations.Look(target - eye);
        Save(name);

        // The game's camera and screens come back before the next step, so that the game goes on
        // with its own view.
        camera.SceneObject.Destroy();
        gameCamera.Enabled = true;
        canvases.ForEach(canvas => canvas.Enabled = true);
        game.Step();
    }

    /// <summary>
    /// A name used twice in one folder leads to the same file. The printed line shows how far the
    /// tour has come.
    /// </summary>
    private void Save(string name)
    {
        // Figures are posed only once they have been seen.
        window.Show(game.Runtime);
        game.Step();
        window.SavePicture(game.Runtime, Path.Combine(folder, name + ".png"));
        Console.WriteLine(name);
    }
}
