/*
 * Runs a tween from timeWait down to zero, then asks for a full-screen ad with Close as its
 * callback.
 */
using API.Ads;
using HoxExtension.GUI;
using Spirehop.Engine.Tweening;
using Spirehop.Engine.UI;

namespace Spirehop.Game.GUI.Screens;

/// <summary>Counts down to an ad break.</summary>
public sealed class WaitAdsGUIVask : BasePauseGUI
{
    [Authored] private Text timeText;
    [Authored] private float timeWait;
    [Authored] private Image progressImage;

    private Tween? tween;

    public override void Open()
    {
        base.Open();
        Log.Info("Show ads: ");
        // Without this, reopening during a countdown would leave two running, each asking for an
        // ad.
        tween?.Kill();
        tween = Tweens.Value(this, timeWait, 0f, timeWait, ShowTimeLeft).WithEase(Ease.Linear).Unscaled()
            .OnComplete(() => AdManager.Ins.ShowFull("ad_break", Close));
    }

    private void ShowTimeLeft(float seconds)
    {
        // Rounded up, so 2.3 shows as 3.
        timeText.Value = ((int)MathF.Ceiling(seconds)).ToText();
        progressImage.FillAmount = seconds > 0f ? seconds / timeWait : 0f;
    }
}
