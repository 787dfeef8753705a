using HoxExtension.Animation;
using Spirehop.Engine.UI;

namespace HoxExtension.GUI;

/// <summary>A screen. Its object carries a canvas and the <see cref="GUIAnim"/> that shows and hides it.</summary>
public abstract class BaseGUI : Component
{
    private Canvas? mainCanvas;

    /// <summary>Runs once, as the next close begins and while the screen is still visible.</summary>
    public Action? CloseCallback { get; set; }

    /// <summary>Found on demand too, since a screen saved inactive can be closed before it has ever woken.</summary>
    public GUIAnim anim
    {
        get => field ??= SceneObject.Require<GUIAnim>();
        private set;
    }

    public Canvas MainCanvas => mainCanvas ??= SceneObject.Require<Canvas>();

    public string GuiName => GetType().Name;

    public virtual void Open()
    {
        SceneObject.SetActive(true);
        anim.PlayAnim(GraphicState.Visible, OnOpened);
    }

    public virtual void Close()
    {
        // Cleared first, so that a callback which closes the screen again does not run twice.
        var callback = CloseCallback;
        CloseCallback = null;
        callback?.Invoke();

        anim.PlayAnim(GraphicState.Hidden, () =>
        {
            SceneObject.SetActive(false);
            OnClosed();
        });
    }

    /// <summary>Sets <see cref="CloseCallback"/>, in place of any earlier one.</summary>
    public void OnClose(Action? callback) => CloseCallback = callback;

    protected override void Awake() => SetUp();

    /// <summary>Runs once, when the screen's object is first active.</summary>
    protected virtual void SetUp() => anim = SceneObject.Require<GUIAnim>();

    /// <summary>Runs when the show animation has ended.</summary>
    protected virtual void OnOpened()
    {
    }

    /// <summary>Runs when the hide animation has ended.</summary>
    protected virtual void OnClosed() => SceneObject.SetActive(false);
}
