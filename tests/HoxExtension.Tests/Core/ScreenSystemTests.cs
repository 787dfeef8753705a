/*
 * Checks how screens open, close and hide through GUIController, and how popups pause the game
 * meanwhile. xUnit builds a new instance per test, so the constructor registers both templates in
 * a fresh TestWorld before a test opens a screen, and Dispose ends that world. QuizGUI stands for
 * popups that pause and animate, PlainGUI for screens that change at once. Pause state is read
 * back through Time.Scale, HoxEManager and the popup count.
 */
using HoxExtension.GUI;

namespace HoxExtension.Tests.Core;

public sealed class ScreenSystemTests : IDisposable
{
    private readonly TestWorld world = new();

    public ScreenSystemTests()
    {
        world.Content.Add(
            "/GUI/QuizGUI", "{ use: /UI/Popup, with: { title: Quiz }, QuizGUI: { closeButtons: [Close] } }");
        world.Content.Add("/GUI/Extras/PlainGUI", "{ use: /UI/Screen, active: false, PlainGUI: {} }");
    }

    private static GUIController Screens => GUIController.Ins;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_close_button_calls_back_while_paused_then_resumes_and_then_hides()
    {
        List<float> scalesAtCallback = [];
        var popup = Screens.Open<QuizGUI>();
        popup.OnClose(() => scalesAtCallback.Add(Time.Scale));
        world.Run(1);

        world.Mouse.Click("Close");
        // The click resumes time at once, but the popup is still active because its hiding takes
        // time; only the next second of running finishes it.
        Assert.Equal((1f, true), (Time.Scale, popup.SceneObject.ActiveSelf));

        world.Run(1);
        Assert.Equal((false, false), (popup.SceneObject.ActiveSelf, BasePopupGUI.HasOpeningPopup));

        // Closing an already hidden popup must not call back again, so the list holds a single 0,
        // the scale while still paused.
        popup.Close();
        Assert.Equal([0], scalesAtCallback);
    }

    [Fact]
    public void Opening_or_closing_twice_upsets_neither_the_pause_nor_the_count()
    {
        Assert.Same(Screens.Open<QuizGUI>(), Screens.Open<QuizGUI>());
        Screens.HideAllGUI();
        Assert.Equal(1, Time.Scale);

        // Surplus closes must not drive the count below zero or withdraw a pause that was never
        // made; otherwise the next opening would not give a count of 1 and IsPaused.
        for (var i = 0; i < 3; i++)
        {
            Screens.Close<QuizGUI>();
            world.Run(1);
        }

        Screens.Open<QuizGUI>();
        Assert.Equal((true, 1), (HoxEManager.Ins.IsPaused, BasePopupGUI.OpeningCount));
    }

    [Fact]
    public void A_screen_that_is_opened_while_it_hides_stays_open()
    {
        var popup = Screens.Open<QuizGUI>();
        world.Run(1);
        popup.Close();
        // One step puts the hide under way, so reopening has to cancel it; the full second
        // afterwards would expose a late deactivation.
        world.Step();

        popup.Open();
        world.Run(1);

        Assert.True(popup.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_screen_without_animation_can_be_closed_unopened_and_changes_at_once()
    {
        var screen = Screens.Close<PlainGUI>();
        Assert.True(Screens.Open<PlainGUI>().SceneObject.ActiveSelf);

        // The callback closes the screen again from inside its own closing, which would recurse
        // without end if the nested call ran the callback once more.
        screen.OnClose(screen.Close);
        screen.Close();

        Assert.False(screen.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_missing_template_is_an_error_that_names_it()
    {
        world.Content.Remove("/GUI/QuizGUI");

        var errors = world.TakeErrors(
            () => Assert.Contains("GUI/QuizGUI", Assert.Throws<ContentException>(Screens.Open<QuizGUI>).Message));

        Assert.StartsWith("[GuiController] Cant find QuizGUI.", Assert.Single(errors));
    }

    [Fact]
    public void Authoring_tools_list_every_screen_that_can_be_opened_by_its_class_name()
    {
        var names = BaseGUIExtension.AllImplements();

        Assert.Contains("QuizGUI", names);
        Assert.Contains("RateGUI", names);
        Assert.Contains("BasePauseGUI", names);
        Assert.DoesNotContain("BasePopupGUI", names);
    }

    public sealed class QuizGUI : BasePauseGUI;

    /// <summary>
    /// The sub-path goes between /GUI/ and the class name, which gives the key /GUI/Extras/PlainGUI
    /// registered in the constructor.
    /// </summary>
    [GUISubPath("Extras/")]
    public sealed class PlainGUI : BaseGUI;
}
