using Spirehop.Engine.Input;
using Spirehop.Engine.UI;

namespace HoxExtension.Sticks;

/// <summary>A touch area that brings its stick to the finger, and publishes the move vector every frame.</summary>
[UpdateOrder(-100)]
public class ControlPositionJoyStick : UIComponent, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    [Authored] private Joystick _mJoyStick;
    [Authored] private bool disableWhenNotUse;
    [Authored] private SceneObject? tutorial;

    private RectTransform JoyStickParent;
    private RectTransform JoyStickRect;

    /// <summary>The keyboard's direction while one is held, else the stick's.</summary>
    public static event Action<Vector2>? OnChangeMoveInput;

    public static event Action? OnStartTouch;

    public void SetMainJoyStick(Joystick stick)
    {
        _mJoyStick.OnPointerUpCallBack -= OnPointerUpCallback;
        _mJoyStick.OnPointerDownCallBack -= OnPointerDownCallback;
        _mJoyStick.OnDragCallBack -= OnDragCallback;

        _mJoyStick = stick;
        JoyStickRect = stick.RectTransform;
        stick.OnPointerUpCallBack += OnPointerUpCallback;
        stick.OnPointerDownCallBack += OnPointerDownCallback;
        stick.OnDragCallBack += OnDragCallback;

        Init();
        stick.SetUp();
        stick.SceneObject.SetActive(!disableWhenNotUse);
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        OnStartTouch?.Invoke();

        // By its local position, so that the stick may rest in a corner and still come exactly under the finger.
        JoyStickRect.LocalPosition = new Vector3(JoyStickParent.FromScreen(pointer.Position), 0f);
        _mJoyStick.OnPointerDown(pointer);
        _mJoyStick.SceneObject.SetActive(true);
        tutorial?.SetActive(false);
    }

    public virtual void OnDrag(PointerEvent pointer) => _mJoyStick.OnDrag(pointer);

    public virtual void OnPointerUp(PointerEvent pointer) => ReleaseStick(pointer);

    /// <summary>Runs when a stick has been adopted, before the stick is set up.</summary>
    protected virtual void Init() { }

    protected virtual void OnPointerUpCallback() { }

    protected virtual void OnPointerDownCallback() { }

    protected virtual void OnDragCallback() { }

    protected override void Awake()
    {
        JoyStickParent = RectTransform;
        SetMainJoyStick(_mJoyStick);
    }

    protected override void Update()
    {
        var keys = Keyboard.Axes.Normalized();
        OnChangeMoveInput?.Invoke(keys == Vector2.Zero ? _mJoyStick.Direction : keys);
    }

    protected override void OnDisable() => ReleaseStick(default);

    protected override void OnApplicationFocus(bool hasFocus) => OnPointerUp(default);

    protected override void OnApplicationPause(bool isPaused) => OnPointerUp(default);

    private void ReleaseStick(PointerEvent pointer)
    {
        _mJoyStick.OnPointerUp(pointer);
        _mJoyStick.SceneObject.SetActive(!disableWhenNotUse);
    }
}
