/*
 * Holds one item and shows whether its tab is selected. A click does not select the tab by itself:
 * it raises OnSelect, and the listening group calls SetSelect on the old tab and the new one.
 */
using Spirehop.Engine.Drawing;
using Spirehop.Engine.UI;

namespace HoxExtension.GUI;

/// <summary>One tab of a <see cref="GroupGUI{T}"/>. Its object also carries a button.</summary>
public class BaseTab<T> : Component
{
    [Authored] private Text titleText;
    [Authored] private Image bgImage;
    [Authored] private Sprite? selectedSprite;
    [Authored] private Sprite? unselectedSprite;
    [Authored] private bool setBGNativeSize;

    private bool isSelected;

    public event Action<BaseTab<T>>? OnSelect;

    public T Data { get; private set; }

    public virtual void OnClick()
    {
        // A click on the selected tab is dropped, so its item is not displayed again.
        if (!isSelected)
        {
            OnSelect?.Invoke(this);
        }
    }

    public virtual void SetData(T data) => Data = data;

    public void SetSelect(bool isSelect)
    {
        isSelected = isSelect;
        bgImage.Sprite = isSelect ? selectedSprite : unselectedSprite;
        // The two sprites may differ in size, so the size is taken again after each change.
        if (setBGNativeSize)
        {
            bgImage.SetNativeSize();
        }
    }

    /// <summary>An underscore breaks the line.</summary>
    public void SetTitle(string title) => titleText.Value = title.Replace('_', '\n');

    protected override void Start() => SceneObject.Require<Button>().Clicked += OnClick;
}
