/*
 * Drives the on-screen joystick with a simulated mouse and keys and checks the move vector it
 * publishes. SpawnArea builds a canvas with a touch area, a hint and the chosen kind of stick, and
 * DragBy presses at Finger and moves by a number of ring radii. The constructor subscribes to the
 * published input, so the field move holds the last value sent. DragBy leaves the button down, and
 * a test that needs the drag to end must release or interrupt it.
 */
using HoxExtension.Sticks;
using Spirehop.Engine.Input;
using Spirehop.Engine.UI;

namespace HoxExtension.Tests.Sticks;

public sealed class JoystickTests : IDisposable
{
    // The ring's radius is 100 units, in a window of half the design's size.
    private const float Radius = 50;

    private static readonly Vector2 Finger = new(200, 170);

    private readonly TestWorld world = new();
    private Vector2 move;

    public JoystickTests()
    {
        world.Host.DisplaySize = new Vector2(640, 360);
        ControlPositionJoyStick.OnChangeMoveInput += value => move = value;
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Drags are in radii, so 3 is cut to 1, and 0.15 falls inside a dead zone of 0.2. A negative
    /// dead zone does not swallow a drag of half a radius. With Horizontal, (0.5, 2) gives 0.5: the
    /// unused axis is dropped before the length is limited, or x would shrink to about 0.24.
    /// Snapping goes by direction: about 60 degrees sets both axes, while 10 degrees off an axis
    /// sets that axis alone.
    /// </summary>
    [Theory]
    [InlineData("deadZone: 0.2", 3, 0, 1, 0)]
    [InlineData("deadZone: 0.2", 0.15f, 0, 0, 0)]
    [InlineData("deadZone: -0.2", 0, -0.5f, 0, -0.5f)]
    [InlineData("axisOptions: Horizontal", 0.5f, 2, 0.5f, 0)]
    [InlineData("axisOptions: Vertical, snapY: true", 2, -0.3f, 0, -1)]
    [InlineData("snapX: true, snapY: true", 0.5f, 0.87f, 1, 1)]
    [InlineData("snapX: true, snapY: true", -0.98f, 0.17f, -1, 0)]
    [InlineData("snapX: true, snapY: true", 0.17f, -0.98f, 0, -1)]
    public void A_drag_from_anywhere_on_the_area_is_published_until_it_is_let_go(
        string options, float dragX, float dragY, float x, float y)
    {
        SpawnArea("Joystick", options);

        DragBy(dragX, dragY);
        world.Step(5);
        Near.Equal(new Vector2(x, y), move);

        // No frame runs between the release and the check, so the zero has to be published by the
        // release itself.
        world.Mouse.Release();
        Assert.Equal(Vector2.Zero, move);
    }

    [Fact]
    public void The_keys_win_over_the_stick_and_a_diagonal_is_no_faster()
    {
        SpawnArea("Joystick", "deadZone: 0");
        DragBy(-1, 0);

        world.Input.Press(Key.D);
        world.Input.Press(Key.Up);
        world.Step();

        // The stick points left while the keys point right and up. The result has no trace of the
        // stick, and its length is 1 because 0.707 is about 1 / √2.
        Near.Equal(new Vector2(0.707f), move);
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("pause")]
    [InlineData("hide")]
    public void An_interruption_lets_go_of_the_stick(string how)
    {
        var area = SpawnArea("Joystick", "deadZone: 0");
        DragBy(1, 0);

        // Each case changes its own state and passes true in the other calls. The mouse stays down
        // throughout, so the zero can come only from the interruption, and showing the area again
        // must not resume the old drag.
        world.Runtime.SetFocus(how != "focus");
        area.SetActive(how != "hide");
        area.SetActive(true);
        if (how == "pause")
        {
            world.Runtime.SetPaused(true);
        }

        world.Step();
        Assert.Equal(Vector2.Zero, move);
    }

    [Fact]
    public void A_dynamic_ring_appears_under_the_finger_and_trails_it_by_one_radius()
    {
        var area = SpawnArea("CustomDynamicJoystick", "handleRange: 0.5");
        var ring = area.Child<RectTransform>("Stick/Ring");
        Assert.False(ring.SceneObject.ActiveSelf);

        DragBy(3, 0);

        Assert.True(ring.SceneObject.ActiveInHierarchy);
        Assert.False(area.Child<Transform>("Hint").SceneObject.ActiveSelf);
        // The finger ends 3 radii to the right and the ring stops 2 radii along, one radius
        // behind. The knob is measured in canvas units, not pixels: 100 * 0.5 of handleRange = 50.
        Near.Equal(Finger + new Vector2(2 * Radius, 0), ring.ScreenRect.Center);
        Near.Equal(new Vector2(50, 0), area.Child<RectTransform>("Stick/Ring/Knob").AnchoredPosition);
    }

    [Fact]
    public void Only_a_finger_that_is_down_counts_as_a_touch_on_the_UI()
    {
        SpawnArea("Joystick", "deadZone: 0");
        world.Mouse.MoveTo(Finger);
        Assert.False(GestureExtension.IsMouseOverGameObject());

        world.Mouse.Press(Finger);
        Assert.True(GestureExtension.IsMouseOverGameObject());
        Assert.Equal(Finger, GestureExtension.GetTouchByFingerID(0).Position);
        Assert.Equal(default, GestureExtension.GetTouchByFingerID(3));

        // The area is 640 units wide, which is 320 pixels in this half-size window, so x = 600
        // lies outside it although the button is still down.
        world.Mouse.MoveTo(new Vector2(600, 100));
        Assert.False(GestureExtension.IsMouseOverGameObject());
    }

    [Fact]
    public void A_stick_outside_a_canvas_says_so()
    {
        var errors = world.TakeErrors(
            () => world.Spawn("{ RectTransform: {}, Joystick: { background: ., handle: . } }"));

        Assert.Equal(["The Joystick is not placed inside a canvas"], errors);
    }

    private void DragBy(float radiiX, float radiiY)
    {
        world.Mouse.Press(Finger);
        world.Mouse.MoveTo(Finger + new Vector2(radiiX, radiiY) * Radius);
    }

    /// <summary>
    /// The doubled dollar sign makes only double braces insert a value, so the single braces of the
    /// markup stay literal. The options end up inside the stick component's own braces.
    /// </summary>
    private SceneObject SpawnArea(string stick, string options) => world.SpawnCanvas($$"""
        - name: Area
          RectTransform: { anchor: stretchLeft, size: [640, 0] }
          Image:
          ControlPositionJoyStick: { mJoyStick: Stick, tutorial: Hint }
          children:
            - name: Hint
            - name: Stick
              RectTransform: { anchor: bottomLeft, size: 200 }
              {{stick}}: { background: Ring, handle: Knob, {{options}} }
              children: [{ name: Ring, RectTransform: { size: 200 }, children: [{ name: Knob, RectTransform: {} }] }]
        """).Child<Transform>("Area").SceneObject;
}
