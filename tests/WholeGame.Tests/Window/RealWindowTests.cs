using System.Text.Json.Nodes;

namespace Spirehop.Tests.WholeGame.Window;

public sealed class RealWindowTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly VirtualDisplay display = new();
    private readonly RunningProgram program;

    public RealWindowTests() => program = new RunningProgram(display.Name, ["--data-dir", folder.Path]);

    public void Dispose()
    {
        program.Dispose();
        display.Dispose();
        folder.Dispose();
    }

    [WindowFact]
    public void A_held_key_runs_the_player_to_a_coin_and_the_game_ends_cleanly()
    {
        display.WaitFor("the runner above the lake", ShowsTheRunner);

        display.Send("mousemove 640 200 keydown w");
        display.WaitFor("a coin being taken", _ => HasSavedCoins());
        program.Terminate();

        var (exitCode, _, errors) = program.WaitForExit();
        Assert.Equal((0, ""), (exitCode, errors));
    }

    [WindowFact]
    public void A_click_shorter_than_a_frame_opens_the_menu()
    {
        display.WaitFor("the runner above the lake", ShowsTheRunner);

        // The loading screen still takes the clicks while it fades.
        display.WaitFor("the menu", picture =>
        {
            display.Send("mousemove 1230 48 mousedown 1 mouseup 1");
            return ShowsAPopup(picture);
        });
    }

    [WindowFact]
    public void D_runs_the_player_to_the_right_of_the_screen()
    {
        display.WaitFor("the runner above the lake", ShowsTheRunner);

        display.Send("mousemove 640 200 keydown d");

        // The view follows the runner, so the lake comes in from the side that it runs to.
        Assert.True(WaitForLean("the lake beside the runner", top: 430, IsBlue, () => { }) > 0);
    }

    [WindowFact]
    public void Dragging_right_turns_the_view_right()
    {
        display.WaitFor("the runner above the lake", ShowsTheRunner);

        var lean = WaitForLean("the bridge to one side", top: 330, IsWood, () => display.Send(
            "mousemove 400 200 mousedown 1 sleep 0.3 mousemove 410 200 sleep 0.3 mousemove 470 200 " +
            "sleep 0.3 mouseup 1"));

        Assert.True(lean < 0);
    }

    [WindowFact]
    public void A_window_that_cannot_be_seen_is_not_drawn()
    {
        display.WaitFor("the runner above the lake", ShowsTheRunner);

        // Drawing in software takes more than a core. The world may still be finishing work in the background, so
        // the program is given a while to settle.
        display.Send("search --name Spirehop windowunmap");
        var quietest = double.PositiveInfinity;
        for (var second = 0; second < 30 && quietest > 0.25; second++)
        {
            var before = program.ProcessorTime;
            Thread.Sleep(1000);
            quietest = Math.Min(quietest, (program.ProcessorTime - before).TotalSeconds);
        }

        Assert.InRange(quietest, 0, 0.25);
        display.Send("search --name Spirehop windowmap");
        display.WaitFor("the runner once the window is back", ShowsTheRunner);
    }

    /// <summary>Acts until a colour lies mostly to one side of the runner. Positive is the right.</summary>
    private float WaitForLean(string what, int top, Func<Color, bool> color, Action act)
    {
        var lean = 0f;
        display.WaitFor(what, picture =>
        {
            lean = picture.Share(720, top, 200, 80, color) - picture.Share(360, top, 200, 80, color);
            act();
            return MathF.Abs(lean) > 0.3f;
        });
        return lean;
    }

    private bool HasSavedCoins()
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(folder["prefs.json"]))?["coin"]?.GetValue<int>() > 0;
        }
        catch (FileNotFoundException)
        {
            return false;
        }
    }

    // The first character wears a blue cap above an orange shirt, so this also tells that the picture is upright.
    // The loading screen shows a runner in those colours too, but not the play screen's stage bar.
    private static bool ShowsTheRunner(Picture picture) =>
        picture.Share(470, 34, 90, 24, IsNavy) > 0.8f &&
        picture.Share(620, 350, 40, 50, IsBlue) > 0.2f &&
        picture.Share(620, 395, 40, 50, color => color is { R: > 0.7f, G: > 0.3f and < 0.7f, B: < 0.3f }) > 0.1f &&
        picture.Share(100, 340, 200, 100, IsBlue) > 0.3f && !ShowsAPopup(picture);

    // A popup veils all that is round it.
    private static bool ShowsAPopup(Picture picture) =>
        picture.Share(0, 130, 250, 400, color => color.G < 0.5f) > 0.95f;

    private static bool IsWood(Color color) => color is { R: > 0.6f, G: > 0.45f and < 0.7f, B: > 0.3f and < 0.45f };

    private static bool IsBlue(Color color) => color.B > 0.6f && color.B > color.R + 0.25f;

    private static bool IsNavy(Color color) => color.G < 0.3f && color.B > color.R + 0.15f;
}
