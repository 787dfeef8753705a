using HoxExtension.Tutorials;
using Spirehop.Engine.UI;

namespace HoxExtension;

/// <summary>Owns the time scale: the game stands still while any request to pause is outstanding.</summary>
public sealed class HoxEManager : AutoInstantiateSingletonHox<HoxEManager>
{
    private const string TutorialPath = "Prefabs/ClickTutorial";

    private int numPaused;
    private ClickTutorial? tutorialPrefab;
    private bool isShowingClickTutorial;
    private float timeScale = 1;

    /// <summary>The scale to return to after a pause. Setting it also applies it at once.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => Time.Scale = timeScale = value;
    }

    public bool IsPaused => numPaused > 0;

    public void Pause()
    {
        Time.Scale = 0;
        numPaused++;
    }

    /// <summary>Withdraws one request. The count is not clamped, so pair it with a <see cref="Pause"/>.</summary>
    public void UnPause()
    {
        numPaused--;
        if (numPaused <= 0)
        {
            Time.Scale = timeScale;
        }
    }

    /// <summary>Pauses, and points at a button until it is clicked. A request made meanwhile is dropped.</summary>
    public void ShowClickTutorial(Canvas canvas, Button button, Action? finish = null)
    {
        if (isShowingClickTutorial)
        {
            return;
        }

        // Loaded before pausing, so that a missing template cannot leave the game frozen.
        tutorialPrefab = Resources.Load<ClickTutorial>(TutorialPath);
        isShowingClickTutorial = true;
        Pause();
        PoolObjects.Ins.Spawn(tutorialPrefab, canvas.Transform).Show(button, () =>
        {
            isShowingClickTutorial = false;
            UnPause();
            finish?.Invoke();
        });
    }
}
