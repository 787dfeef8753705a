using Spirehop.Engine.UI;

namespace HoxExtension.GUI;

/// <summary>Makes the button on its object a switch with two looks.</summary>
public sealed class ToggleButton : Component
{
    [Authored] private List<ToggleConfigs> configs = [];

    private Button button;

    /// <summary>Raised for every toggle, with its object's name and its new state.</summary>
    public static event Action<string, bool>? OnToggleCallback;

    public event Action<bool>? OnToggle;

    public bool isActive { get; private set; }

    /// <summary>Shows a state without telling anyone.</summary>
    public void SetUp(bool isAtive)
    {
        isActive = isAtive;
        ResetApearance();
    }

    public void OnClick()
    {
        isActive = !isActive;
        OnToggle?.Invoke(isActive);
        OnToggleCallback?.Invoke(SceneObject.Name, isActive);
        ResetApearance();
    }

    public void ResetApearance()
    {
        foreach (var config in configs)
        {
            config.Show(isActive);
        }
    }

    protected override void Start()
    {
        button = SceneObject.Require<Button>();
        button.Clicked += OnClick;
    }
}
