/*
 * Loads the named content into a runtime of its own, runs it for a while and saves what the camera
 * sees as a PNG. Shoot does this in a fixed order: scenes, theme, camera, frames, picture, and
 * last the optional timing. Apply and PlaceCamera work through RenderSettings, Scene and
 * Camera.Main, which are static, so they rely on the runtime that Shoot has already made. The
 * camera of the content is kept if it has one and no other place was asked for.
 */
using System.CommandLine;
using Spirehop.Desktop.Windowing;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Hosting;
using Spirehop.Engine.Platform;
using Spirehop.Game.Datas.Configs;
using Spirehop.Playtest.Bench;

namespace Spirehop.Playtest.Pictures;

/// <summary>Saves a picture of templates or scenes, so that content can be looked at without playing to it.</summary>
internal sealed class ShotCommand : Command
{
    private const float FrameTime = 1f / 60;

    private readonly Argument<string> paths = new("content")
    {
        Description = "A resource path such as /Props/Block, or several joined by commas.",
    };

    private readonly Argument<string> picture = new("picture") { Description = "The PNG file to write." };
    private readonly SizeOption size = new();
    private readonly PointOption eye = new("--camera", "Where the camera is. By default all is in view.");
    private readonly PointOption target = new("--look", "What the camera looks at.");
    private readonly Option<float> seconds = new("--seconds") { Description = "How long to let it run first." };
    private readonly Option<string> theme = new("--theme") { Description = "A theme whose sky and weather to use." };
    private readonly Option<bool> gizmos = new("--gizmos") { Description = "Shows the debug drawing." };
    private readonly Option<bool> timed = new("--time") { Description = "Also prints what a frame of it costs." };

    public ShotCommand()
        : base("shot", "Saves a picture of a template or scene. It needs a display.")
    {
        // Arguments are matched in the order they are added, so the content comes before the
        // picture on the command line.
        Add(paths);
        Add(picture);
        foreach (var option in new Option[] { size, eye, target, seconds, theme, gizmos, timed })
        {
            Add(option);
        }

        SetAction(Shoot);
    }

    private void Shoot(ParseResult options)
    {
        using var window = new GameWindow(options.GetValue(size), waitsForScreen: false)
        {
            ShowsGizmos = options.GetValue(gizmos),
        };
        // The fixed seed gives the same random sequence on every run, which helps to make pictures
        // comparable.
        var host = new Host
        {
            Content = ContentFolder.Locate(),
            Console = TextConsole.Standard(),
            Random = new(1),
            RunInBackground = Background.AtOnce,
        };
        window.Describe(host);
        using var runtime = new Runtime(host);
        runtime.Settings.LodBias = 2;
        foreach (var path in options.GetRequiredValue(paths).Split(','))
        {
            runtime.LoadScene(path);
        }

        // The theme comes after the scenes, so its sky, light and fog are the last to be set.
        if (options.GetValue(theme) is { } name)
        {
            Apply(Resources.Load<ThemeConfigVask>($"/Datas/Themes/{name}"));
        }

        if (options.GetValue(eye) is not null || Camera.Main is null)
        {
            PlaceCamera(options.GetValue(eye), options.GetValue(target));
        }

        // The comparison lets time 0 through, so one frame runs even without --seconds.
        for (var time = 0f; time <= options.GetValue(seconds); time += FrameTime)
        {
            runtime.Frame(FrameTime);
        }

        window.SavePicture(runtime, options.GetRequiredValue(picture));
        // Timing runs the content on by 180 frames, which is three seconds of its time, so it must
        // follow the picture.
        if (options.GetValue(timed))
        {
            Console.WriteLine(new Figure("frame_ms", FrameTimer.MedianMilliseconds(window, runtime), "ms"));
        }
    }

    private static void Apply(ThemeConfigVask theme)
    {
        (RenderSettings.Skybox, RenderSettings.AmbientLight) = (theme.SkyboxMaterial, theme.LightColor);
        RenderSettings.FogColor = theme.FogColor;
        (RenderSettings.FogStart, RenderSettings.FogEnd) = (theme.startValue, theme.endValue);
        // A theme may have no weather, and then only the settings change.
        if (theme.EnvironmentEffectPrefab is { } weather)
        {
            Scene.Instantiate(weather);
        }
    }

    private static void PlaceCamera(Vector3? eye, Vector3? target)
    {
        // The content's own camera, if any, is turned off so that it does not compete with the new
        // one.
        Camera.Main?.Enabled = false;
        var camera = new SceneObject("Shot camera").Add<Camera>();
        var all = BoundsOfAll();
        target ??= all.Center;
        // The offset is about 1.63 radii long. With a radius of 3 the camera stands 2.1 right, 2.1
        // up and 3.9 back from the target, some 4.9 away.
        camera.Transform.Position = eye ?? target.Value + new Vector3(0.7f, 0.7f, -1.3f) * all.Radius;
        camera.Transform.Rotation = Rotations.Look(target.Value - camera.Transform.Position);
    }

    /// <summary>
    /// Measured before any frame has run, so meshes that appear later are not counted, while those
    /// of the theme's weather are. Without a mesh a sphere of radius 3 at the origin is used, which
    /// still gives the camera a distance.
    /// </summary>
    private static BoundingSphere BoundsOfAll() => BoundingSphere.Around(
    [
        .. Scene.FindAll<MeshRenderer>()
            .Select(renderer => renderer.Mesh.Model.Bounds.Placed(renderer.Transform.LocalToWorld))
            .DefaultIfEmpty(new BoundingSphere(Vector3.Zero, 3)),
    ]);
}
