using Spirehop.Engine.Tweening;
using Spirehop.Engine.UI;

namespace HoxExtension.GUI;

/// <summary>A curtain that fades over the screen, stays a moment and fades away, in real time.</summary>
public sealed class TransitionGUI : Singleton<TransitionGUI>
{
    private readonly TransitionSettings settings = new();

    [Authored] private float timeOpen;
    [Authored] private float timeWait;
    [Authored] private float timeClose;
    [Authored] private Image curtain;

    private Tween? fade;

    public bool IsShowing { get; private set; }

    /// <summary>Starts from the beginning, also during a transition. Set the callbacks on the result.</summary>
    public TransitionSettings ShowTransition()
    {
        StopAllRoutines();
        StartRoutine(IETransition());
        return settings;
    }

    protected override void Start() => curtain.SceneObject.SetActive(IsShowing);

    private IEnumerator<Wait> IETransition()
    {
        curtain.RaycastTarget = IsShowing = true;
        curtain.SetAlpha(0f);
        curtain.SceneObject.SetActive(true);
        yield return Fade(1f, timeOpen);

        settings.CallbackOpenComplete();
        yield return Wait.RealSeconds(timeWait);

        // The fade is begun first: should the callback start another transition, that one takes the curtain over.
        curtain.RaycastTarget = false;
        var lifted = Fade(0f, timeClose);
        settings.CallbackClose();
        yield return lifted;

        curtain.SceneObject.SetActive(false);
        IsShowing = false;
        settings.CallbackFinish();
    }

    private Wait Fade(float alpha, float seconds)
    {
        fade?.Kill();
        fade = curtain.TweenAlpha(alpha, seconds).WithEase(Ease.InOutSine).Unscaled();
        return fade.WaitForEnd();
    }
}
