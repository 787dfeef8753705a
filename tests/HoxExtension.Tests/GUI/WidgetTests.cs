/*
 * Checks the small interface parts one at a time: buttons, setting toggles and sliders, the
 * countdown, canvas fitting and the frame counter. A typical test spawns its widget from inline
 * text, acts through the mouse, the clock or the host's display, and compares the visible result.
 * Sound settings are shared through HoxAudioSettings, so those tests change them on one side and
 * read them on the other.
 */
using HoxExtension.Audio;
using HoxExtension.GUI;
using Spirehop.Engine.UI;
using Timer = HoxExtension.GUI.Timer;

namespace HoxExtension.Tests.GUI;

public sealed class WidgetTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_button_shrinks_while_held_and_is_not_held_after_it_was_hidden()
    {
        var button = SpawnButton();

        world.Mouse.Press(button);
        world.Run(0.3f);
        Assert.True(button.isPressed);
        Assert.Equal(0.9f, button.Transform.LocalScale.X, 0.001f);

        // Hiding the button while the mouse is down means no release reaches it, so it has to let
        // go by itself and grow back to full size once shown.
        button.SceneObject.SetActive(false);
        button.SceneObject.SetActive(true);
        world.Run(0.3f);
        Assert.False(button.isPressed);
        Assert.Equal(1, button.Transform.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_button_that_is_off_still_sounds_and_reports_but_does_nothing()
    {
        world.Runtime.LoadScene("/Prefabs/AudioManager");
        var button = SpawnButton();
        List<string> heard = [];
        ButtonScale.OnClickButtonCallback += heard.Add;
        button.Clicked += () => heard.Add("clicked");
        button.OnPointerDownCallback += () => heard.Add("down");
        // Turning the button off silences Clicked and OnPointerDownCallback, while the static
        // OnClickButtonCallback still reports the name "Go" and the click sound still plays.
        button.Interactable = false;

        world.Mouse.Click(button);

        Assert.Equal(["Go"], heard);
        Assert.Contains(world.Runtime.Audio.Playing, source => source.Clip?.AssetName == "click");
    }

    [Fact]
    public void A_setting_toggle_stores_its_clicks_and_shows_what_is_stored_each_time_it_appears()
    {
        var title = world.SpawnCanvas("""
            - name: Music
              RectTransform: { size: 100 }
              Image:
              Text:
              Button:
              ToggleButton: { configs: [{ titleText: ., activeTitle: Playing, disableTitle: Silent }] }
              AudioToggle: { mixerType: BgMusic }
            """).Child<Text>("Music");

        world.Mouse.Click("Music");
        Assert.Equal("Silent", title.Value);
        Assert.False(HoxAudioSettings.IsOn(AudioMixerGroupType.BgMusic));

        // The setting changes while the toggle is hidden, so it can show "Playing" only by reading
        // the store again when it reappears.
        title.SceneObject.SetActive(false);
        HoxAudioSettings.SetOn(AudioMixerGroupType.BgMusic, true);
        title.SceneObject.SetActive(true);
        Assert.Equal("Playing", title.Value);
    }

    [Fact]
    public void A_volume_slider_shows_zero_for_muted_music_without_losing_its_volume()
    {
        // The volume is stored before the music is muted, to tell a remembered 0.8 from the 0 that
        // the slider shows.
        HoxAudioSettings.SetVolumn(AudioMixerGroupType.BgMusic, 0.8f);
        HoxAudioSettings.SetOn(AudioMixerGroupType.BgMusic, false);
        var slider = world.SpawnCanvas("""
            - name: Volume
              RectTransform: { size: 100 }
              Image:
              Slider: { value: 1 }
              AudioSettingSlider: { mixerType: BgMusic, slider: . }
            """).Child<Slider>("Volume");
        Assert.Equal(0, slider.Value);

        HoxAudioSettings.SetOn(AudioMixerGroupType.BgMusic, true);
        // Had displaying 0 been written back as a change by the player, the stored volume would
        // now be 0.
        Assert.Equal(0.8f, HoxAudioSettings.GetVolumn(AudioMixerGroupType.BgMusic));
        // A click in the middle of the slider stands for half, and this one is stored.
        world.Mouse.Click(slider);
        Assert.Equal(0.5f, HoxAudioSettings.GetVolumn(AudioMixerGroupType.BgMusic));
    }

    [Fact]
    public void A_timer_counts_real_seconds_while_hidden_and_can_be_held_or_replaced()
    {
        var timer = world.SpawnCanvas("- { name: Time, RectTransform: {}, Text: {}, Timer: { type: minute } }")
            .Child<Timer>("Time");
        List<string> finished = [];
        // Both the stopped game time and the hidden object would halt an ordinary countdown; this
        // one has to go on regardless.
        Time.Scale = 0;
        timer.SceneObject.SetActive(false);

        timer.CountDown(0, () => timer.CountDown(1, () => finished.Add("replaced")));
        // The new countdown replaces whatever the first call has started, so "replaced" must not
        // be heard.
        timer.CountDown(3, () => finished.Add("done"));
        world.Run(1.5f);
        timer.StopCountDown(completely: false);
        world.Run(5);
        // After 1.5 of 3 seconds the label reads 2, and it keeps that through five seconds on
        // hold.
        Assert.Equal("00:02", timer.CountDownText.Value);

        timer.ContinueCountDown();
        // Continuing takes 1 second to finish, not the 1.5 left over, and the label still reads
        // 00:01 when the callback runs.
        Assert.Equal(1, world.RunUntil(() => finished.Count > 0), 0.06f);
        Assert.Equal(["done"], finished);
        Assert.Equal("00:01", timer.CountDownText.Value);
    }

    /// <summary>
    /// Width over height is 0.75 in the first case, which matches the height. The third case, at
    /// 0.5625, still matches the width, as does the narrower second.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, 1)]
    [InlineData(1080, 2340, 0)]
    [InlineData(720, 1280, 0)]
    public void A_canvas_matches_the_height_only_on_a_screen_wider_than_its_design(int width, int height, int match)
    {
        world.Host.DisplaySize = new Vector2(width, height);

        Assert.Equal(match, world.Spawn("{ CanvasScaler: {}, AutoMatchCanvas: {} }").Require<CanvasScaler>().Match);
    }

    [Fact]
    public void A_panel_follows_the_safe_area_and_a_marker_the_edge_of_a_fill()
    {
        var screen = world.SpawnCanvas("""
            - name: Bar
              RectTransform:
              UpdateCanvasSafeSize:
              Image: { fill: Horizontal, fillAmount: 0.25 }
              children: [{ name: Marker, RectTransform: {}, ImageFillFollow: { followImage: .. } }]
            """);

        world.Host.SafeArea = new Rect(80, 20, 1200, 700);
        world.Step(2);

        // The marker stands a quarter along the bar, 80 + 0.25 * 1200 = 380, and halfway up it, 20
        // + 350 = 370.
        Near.Equal(new Rect(80, 20, 1200, 700), screen.Child<RectTransform>("Bar").ScreenRect);
        Near.Equal(new Vector2(380, 370), screen.Child<RectTransform>("Bar/Marker").ScreenRect.Center);
    }

    [Fact]
    public void The_frame_counter_reports_a_slow_second_in_its_bad_colour()
    {
        // The goodFps of 100 lies above the 60 or so frames that the world runs per second, so the
        // text has to turn red.
        var text = world.SpawnCanvas("""
            - { name: Fps, RectTransform: {}, Text: {}, FpsLogger: { showFps: true, fpsText: ., goodFps: 100 } }
            """).Child<Text>("Fps");

        world.Run(2.5f);

        Assert.Matches("^FPS: 6[01]$", text.Value);
        Assert.Equal(Color.Red, text.Color);
    }

    [Fact]
    public void Moving_the_pivot_leaves_the_rectangle_in_place()
    {
        var box = world.SpawnCanvas("- { name: Box, RectTransform: { anchor: topLeft, size: [200, 100] } }")
            .Child<RectTransform>("Box");

        // The box spans heights 620 to 720 at the left edge. Moving the pivot to its lower right
        // corner shifts Position to (200, 620), and the rectangle must not move with it.
        box.SetPivot(new Vector2(1, 0));

        Near.Equal(new Rect(0, 620, 200, 100), box.ScreenRect);
        Near.Equal(new Vector2(200, 620), box.Position.AsVector2());
    }

    private ButtonScale SpawnButton() => world
        .SpawnCanvas("- { name: Go, RectTransform: { size: 100 }, Image: {}, ButtonScale: {} }")
        .Child<ButtonScale>("Go");
}
