/*
 * Checks the click tutorial, which pauses the game and leaves one button reachable, and the speech
 * bubble, which types out a conversation. Both run on one canvas, built in the constructor with
 * two buttons in opposite corners and a bubble. Callbacks write to the shared list heard, so its
 * content shows what ran, how often and in which order. PointAt starts a tutorial and adds a
 * "taught" entry when that tutorial ends.
 */
using HoxExtension.Tutorials;
using Spirehop.Engine.UI;

namespace HoxExtension.Tests.Tutorials;

public sealed class TutorialTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> heard = [];
    private readonly SceneObject screen;

    public TutorialTests()
    {
        screen = world.SpawnCanvas("""
            - { name: Shop, RectTransform: { anchor: topRight, size: 80 }, Image: {}, Button: {} }
            - { name: Jump, RectTransform: { anchor: bottomLeft, size: 80 }, Image: {}, Button: {} }
            - { name: Bubble, use: /Prefabs/Speech, Speech: { timeDoText: 0.1, maxTimeWait: 1 } }
            """);
        screen.Child<Button>("Shop").Clicked += () => heard.Add("shop");
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Only_the_button_in_the_hole_can_be_clicked_even_after_a_resize_and_its_click_ends_the_pause()
    {
        PointAt("Shop");
        // This request comes while the first tutorial is up and is dropped: Shop stays the
        // reachable button, and the one "taught Jump" in the list comes from the later call.
        PointAt("Jump");
        world.Host.DisplaySize = new Vector2(500, 900);
        world.Step(2);
        Assert.Equal(0, Time.Scale);
        Assert.False(world.Mouse.CanReach(screen.Child<Button>("Jump")));

        world.Mouse.Click("Shop");
        Assert.Equal(1, Time.Scale);

        // The overlay comes back from the pool, and has forgotten its first button.
        PointAt("Jump");
        Assert.False(world.Mouse.CanReach(screen.Child<Button>("Shop")));
        world.Mouse.Click("Jump");
        // With no tutorial left, this click adds a plain "shop" and no second "taught Shop", so
        // the ended tutorial no longer listens to its button.
        world.Mouse.Click("Shop");
        Assert.Equal(["shop", "taught Shop", "taught Jump", "shop"], heard);
        Assert.False(HoxEManager.Ins.IsPaused);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_screen_that_is_hidden_before_or_during_the_tutorial_ends_it_once(bool before)
    {
        // When the screen is hidden beforehand, the tutorial starts on a button that cannot be
        // clicked. It still has to end and run its callback, or the game would stay paused.
        screen.SetActive(!before);
        PointAt("Shop");
        screen.SetActive(false);
        screen.SetActive(true);

        world.Mouse.Click("Jump");

        Assert.Equal(["taught Shop"], heard);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_missing_overlay_is_an_error_that_does_not_freeze_the_game()
    {
        world.Content.Remove("/Prefabs/ClickTutorial");

        Assert.Contains("Prefabs/ClickTutorial", Assert.Throws<ContentException>(() => PointAt("Shop")).Message);
        // The load fails with an exception, and the time scale must still be 1 afterwards, since
        // no overlay exists whose click could end a pause.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_speech_types_its_lines_in_rich_text_and_goes_on_by_itself_or_at_a_click()
    {
        var speech = screen.Child<Speech>("Bubble");
        var text = screen.Child<Text>("Bubble/Line");

        // A line takes its whole length, tags and all, and a tag never shows in halves.
        speech.StartConversation(["<b>Hi</b>_there", "Climb to the <size=40>top</size>"], () => heard.Add("said"));
        // At 0.1 seconds a character, the 15 characters of the first line take 1.5 seconds, tags
        // included. The underscore is shown as a line break. The next line starts by itself after
        // the wait of 1 second, and its first letter is there at about 1.2.
        world.Run(0.3f);
        Assert.Equal("<b>H", text.Value);
        Assert.Equal(1.5f, 0.3f + world.RunUntil(() => text.Value == "<b>Hi</b>\nthere"), 0.05f);
        Assert.True(text.RichText);
        Assert.Equal(1.2f, world.RunUntil(() => text.Value == "C"), 0.05f);
        // A click during typing completes the line at once, and a click on a complete last line
        // ends the conversation.
        world.Mouse.Click(speech);
        Assert.Equal("Climb to the <size=40>top</size>", text.Value);
        world.Mouse.Click(speech);

        Assert.Equal(["said"], heard);
        Assert.False(speech.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_finished_conversation_runs_its_callback_before_the_bubble_hides()
    {
        var speech = screen.Child<Speech>("Bubble");
        // The callback reads ActiveSelf at the moment it runs, so the recorded True proves the
        // order. Checking the bubble afterwards could not tell which came first.
        speech.StartConversation(["Go"], () => heard.Add($"said while shown: {speech.SceneObject.ActiveSelf}"));

        world.Mouse.Click(speech);
        world.Mouse.Click(speech);

        Assert.Equal(["said while shown: True"], heard);
        Assert.False(speech.SceneObject.ActiveSelf);
    }

    private void PointAt(string button) => HoxEManager.Ins.ShowClickTutorial(
        screen.Require<Canvas>(), screen.Child<Button>(button), () => heard.Add($"taught {button}"));
}
