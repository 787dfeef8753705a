using Spirehop.Engine.UI;

namespace HoxExtension.GUI;

/// <summary>A screen with close buttons, which is counted while it is open.</summary>
public abstract class BasePopupGUI : BaseGUI
{
    [Authored] protected List<Button> closeButtons = [];

    public static int OpeningCount { get; private set; }

    public static bool HasOpeningPopup => OpeningCount > 0;

    public override void Open()
    {
        base.Open();
        OpeningCount++;
    }

    protected override void SetUp()
    {
        base.SetUp();
        foreach (var button in closeButtons)
        {
            button.Clicked += Close;
        }
    }

    protected override void OnClosed()
    {
        base.OnClosed();

        // A popup that was not open can be closed too.
        OpeningCount = Math.Max(0, OpeningCount - 1);
    }
}
