namespace HoxExtension.GUI;

/// <summary>A popup that holds one pause request, from its opening until it begins to close.</summary>
public class BasePauseGUI : BasePopupGUI
{
    private bool isPaused;

    public override void Open()
    {
        base.Open();
        if (!isPaused)
        {
            isPaused = true;
            HoxEManager.Ins.Pause();
        }
    }

    public override void Close()
    {
        base.Close();
        if (isPaused)
        {
            isPaused = false;
            HoxEManager.Ins.UnPause();
        }
    }
}
