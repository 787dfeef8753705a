/*
 * Measures how long the loading screen stays open under different ads, callers and remote replies.
 * The constructor launches the publisher world, a test scripts the ads or the web, and Open shows
 * the screen and counts its closings. Time passes only through the world's stepping, so RunUntil
 * returns game seconds that can be compared closely.
 */
using API.Ads;
using HoxExtension.GUI;

namespace API.Tests;

public sealed class LoadingScreenTests : IDisposable
{
    private readonly PublisherWorld world = new();
    private int closings;

    public LoadingScreenTests() => world.Launch();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_bar_completes_a_second_after_the_first_ad_even_while_paused()
    {
        // The ad stays up until the test closes it, so the screen cannot end early by itself.
        world.Ads.AppOpen.Outcome = AdOutcome.StaysOpen;
        Time.Scale = 0;
        var bar = Open().Transform.Find("Bar/Fill")!.SceneObject.Require<Spirehop.Engine.UI.Image>();
        world.Run(4);
        // The bar runs over eleven seconds, so after four it stands at 4 / 11, about 0.36,
        // although the time scale is zero.
        Assert.Equal(4 / 11f, bar.FillAmount, 0.01);

        world.Ads.AppOpen.Close();

        Assert.Equal(1, world.RunUntil(() => closings > 0), 0.05);
        Assert.True(world.Ads.Banner.IsShown);
        Assert.Single(world.Console.Lines, line => line.StartsWith("Load in", StringComparison.Ordinal));
        // Four seconds under the ad and one after it closed make the 5.0.
        Assert.Contains("Load in 5.0s.", world.Console.Lines);
    }

    [Fact]
    public void With_no_ad_service_it_ends_once_after_eleven_seconds()
    {
        world.Ads.BecomesReady = false;
        var screen = Open();

        Assert.Equal(11, world.RunUntil(() => closings > 0), 0.05);
        Assert.Single(world.Console.Lines, line => line.StartsWith("Load in 11.0s.", StringComparison.Ordinal));

        // A callback added after the end must not run, or closings would reach 2.
        screen.OnClose(() => closings++);
        world.Run(3);
        Assert.Equal((1, false), (closings, screen.SceneObject.ActiveSelf));
    }

    [Fact]
    public void The_callers_condition_holds_it_for_as_long_as_it_takes()
    {
        var isWorldBuilt = false;
        Open().SetWait(() => isWorldBuilt);
        // Twenty seconds is well past the eleven at which the screen would otherwise end.
        world.Run(20);
        Assert.Equal((0, false), (closings, world.Ads.Banner.IsShown));

        isWorldBuilt = true;
        world.Step();

        Assert.Equal(1, closings);
    }

    [Fact]
    public void When_so_authored_the_quick_end_waits_for_the_remote_values()
    {
        var shipped = File.ReadAllText(Path.Combine(InlineContent.Shipped.Root, "GUI", "LoadingGUI.yaml"));
        // The setting is spliced into the shipped text, which must contain exactly "LoadingGUI:
        // {". Without a match Replace changes nothing, and the screen would not wait.
        world.Content.Add("/GUI/LoadingGUI", shipped.Replace("LoadingGUI: {", "LoadingGUI: { waitRemote: true,"));
        world.Web.Holds = true;
        var screen = Open();
        world.Run(3);
        // The first ad has been shown, yet the held web reply still keeps the screen from ending.
        Assert.Equal((true, false), (AdManager.Ins.IsAOAShowed, screen.CheckEnd()));

        world.Web.Release();

        Assert.Equal(1, world.RunUntil(() => closings > 0), 0.1);
    }

    private LoadingGUI Open()
    {
        var screen = GUIController.Ins.Open<LoadingGUI>();
        screen.OnClose(() => closings++);
        return screen;
    }
}
