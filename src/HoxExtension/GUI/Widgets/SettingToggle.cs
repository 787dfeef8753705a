namespace HoxExtension.GUI;

/// <summary>Ties the <see cref="ToggleButton"/> on its object to a stored setting.</summary>
public abstract class SettingToggle : Component
{
    private ToggleButton toggle;

    /// <summary>The stored value, which is read each time the toggle is shown.</summary>
    protected abstract bool StartState { get; }

    protected abstract void OnToggle(bool value);

    protected override void Awake()
    {
        toggle = SceneObject.Require<ToggleButton>();
        toggle.OnToggle += OnToggle;
    }

    protected override void OnEnable() => toggle.SetUp(StartState);
}
