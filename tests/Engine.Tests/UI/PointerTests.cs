/*
 * Drives canvas controls with a simulated mouse and keyboard: buttons, groups, covers, sliders and
 * text fields. Most tests spawn their content from notation, move or press through world.Mouse,
 * then look at click counts, tints or values. SpawnButton supplies the shared button and counts
 * its clicks in the clicks field, and a test that spawns its own screen checks that screen's
 * controls instead.
 */
using Spirehop.Engine.Input;
using Spirehop.Engine.UI;

namespace Spirehop.Engine.Tests.UI;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// The Button has no image of its own; the Face child fills it and is what the pointer hits, so
    /// a click on a child has to find its way up to the button.
    /// </summary>
    private const string OneButton = """
        - name: Group
          RectTransform: { size: 400 }
          CanvasGroup:
          children:
            - name: Go
              RectTransform: { size: 200 }
              Button:
              children: [{ name: Face, RectTransform: { anchor: stretch }, Image: {} }]
        """;

    private static readonly Vector2 Middle = new(640, 360);
    /// <summary>
    /// Lies well outside the button, which covers 540 to 740 across and 260 to 460 up.
    /// </summary>
    private static readonly Vector2 Corner = new(10, 10);

    private readonly TestWorld world = new();
    private int clicks;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_click_needs_its_press_and_its_release_on_the_button_and_each_state_has_its_look()
    {
        var button = SpawnButton();
        List<Color> looks = [button.Tint];

        world.Mouse.MoveTo(Middle);
        looks.Add(button.Tint);
        world.Mouse.Press(button);
        looks.Add(button.Tint);
        // Neither half of a click counts alone: first the press is on the button and the release
        // in the corner, then the other way round.
        world.Mouse.MoveTo(Corner);
        world.Mouse.Release();
        Assert.Equal(looks[0], button.Tint);
        world.Mouse.Drag(Corner, Middle - Corner);
        Assert.Equal(0, clicks);

        // A drag of 50 from the middle stays inside the button, which reaches 100 to either side,
        // so it still counts as a click.
        world.Mouse.Drag(Middle, new Vector2(50, 0));
        Assert.Equal(1, clicks);

        button.Interactable = false;
        looks.Add(button.Tint);
        world.Mouse.Click(button);
        Assert.Equal(1, clicks);
        // Idle, hovered, pressed and disabled must give four different tints.
        Assert.Distinct(looks);
    }

    [Fact]
    public void A_group_can_switch_its_buttons_off_or_let_the_pointer_through()
    {
        var button = SpawnButton();
        var group = button.SceneObject.GetInParents<CanvasGroup>()!;

        group.Interactable = false;
        world.Mouse.Click(button);
        Assert.Equal(0, clicks);

        (group.Interactable, group.BlocksRaycasts) = (true, false);
        // Interactable is on again at this point, so it is BlocksRaycasts alone that puts the
        // button out of reach.
        Assert.False(world.Mouse.CanReach(button));
    }

    /// <summary>
    /// The cover fills its own canvas. It lets the click through from a lower sort order, and takes
    /// it at an equal one, where the canvas spawned later lies on top. An image of colour '#0000'
    /// still blocks; one with raycastTarget off, one scaled to nothing and a text do not.
    /// </summary>
    [Theory]
    [InlineData(-1, "Image: {}", true)]
    [InlineData(0, "Image: {}", false)]
    [InlineData(1, "Image: { color: '#0000' }", false)]
    [InlineData(1, "Image: { raycastTarget: false }", true)]
    [InlineData(1, "Image: {}, scale: 0", true)]
    [InlineData(1, "Text: { value: Hello }", true)]
    public void What_lies_on_top_takes_the_click(int sortOrder, string cover, bool reachesButton)
    {
        SpawnButton();
        world.SpawnCanvas($"- {{ name: Cover, RectTransform: {{ anchor: stretch }}, {cover} }}", sortOrder);

        world.Mouse.Click(Middle);

        Assert.Equal(reachesButton ? 1 : 0, clicks);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_next_click_works()
    {
        var button = SpawnButton();
        // The counting handler was added first, so clicks is already 1 when this one runs on the
        // first click. It throws then and stays quiet on the second.
        button.Clicked += () => _ = clicks == 1 ? throw new InvalidOperationException("broken") : 0;

        Assert.Contains("broken", Assert.Single(world.TakeErrors(() => world.Mouse.Click("Go"))));
        world.Mouse.Click("Go");

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Content_can_bind_a_click_to_a_method()
    {
        var screen = world.SpawnCanvas("""
            - { name: Go, RectTransform: { size: 100 }, Image: {}, Button: { clicked: "Confetti:UIParticles.Play" } }
            - { name: Confetti, RectTransform: {}, UIParticles: { lifetime: 1 } }
            """);
        var confetti = screen.Child<UIParticles>("Confetti");
        Time.Scale = 0;

        world.Mouse.Click("Go");

        // Game time stands still, so the particles must run on real time to end at all. The lower
        // bound shows that the click really started them, since otherwise the wait would be over
        // at once.
        Assert.InRange(world.RunUntil(() => !confetti.IsPlaying), 0.7f, 1.05f);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_bounds()
    {
        var screen = world.SpawnCanvas("""
            - name: Slider
              RectTransform: { size: [440, 40] }
              Image:
              Slider: { handle: Knob, min: 10, max: 20 }
              children: [{ name: Knob, RectTransform: { size: 40, inset: [20, 0] } }]
            """);
        List<float> heard = [];
        screen.Child<Slider>("Slider").ValueChanged += heard.Add;

        // The track spans 420 to 860, and the 20 of inset leaves the knob 440 to 840. The press at
        // 740 is three quarters along, which is 17.5 between 10 and 20.
        world.Mouse.Press(Middle + new Vector2(100, 0));
        Near.Equal(Middle + new Vector2(100, 0), screen.Child<RectTransform>("Slider/Knob").ScreenRect.Center);
        world.Mouse.MoveTo(new Vector2(1200, 0));
        // Already at the maximum, so moving further out raises no second event. The pointer has
        // also left the slider's height, yet the drag goes on.
        world.Mouse.MoveTo(new Vector2(1250, 0));

        Assert.Equal([17.5f, 20f], heard);
    }

    [Theory]
    [InlineData("enter")]
    [InlineData("click elsewhere")]
    [InlineData("hide")]
    public void A_text_field_keeps_the_keys_from_the_game_until_it_is_left(string how)
    {
        var field = world.SpawnCanvas("""
            - { name: Name, RectTransform: { size: 100 }, Image: {}, Text: {}, TextField: { label: ., maxLength: 4 } }
            """).Child<TextField>("Name");

        world.Mouse.Click(field);
        // W stays down to the end of the test: the axes ignore it while the field has the keys and
        // see it again afterwards. Of the typed text the tab is dropped and maxLength cuts the
        // rest to "Winn", from which Backspace makes "Win".
        world.Input.Press(Key.W);
        "Wi\tnner".ToList().ForEach(world.Input.Type);
        world.Step();
        world.Tap(Key.Backspace);
        Assert.Equal("Win", field.Value);
        Assert.Equal(Vector2.Zero, Keyboard.Axes);

        Action leave = how switch
        {
            "enter" => () => world.Tap(Key.Enter),
            "hide" => () => field.SceneObject.SetActive(false),
            _ => () => world.Mouse.Click(Corner),
        };
        leave();
        world.Input.Type('x');
        world.Step();

        Assert.Equal("Win", field.Value);
        Assert.Equal(Vector2.UnitY, Keyboard.Axes);
    }

    private Button SpawnButton()
    {
        var button = world.SpawnCanvas(OneButton).Child<Button>("Group/Go");
        button.Clicked += () => clicks++;
        return button;
    }
}
