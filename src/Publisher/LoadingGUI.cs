using API.Ads;
using API.RemoteConfig;
using HoxExtension.GUI;
using Spirehop.Engine.Tweening;
using Spirehop.Engine.UI;
using RoutineWait = Spirehop.Engine.Timing.Wait;

namespace API;

/// <summary>
/// The start-up screen. Its bar is a timed fill, not a measure of work: slow for as long as a first-open ad may still
/// come, and quick after that.
/// </summary>
public sealed class LoadingGUI : BaseGUI
{
    [Authored] private Image loadImage;
    [Authored] private float endLoadTime = 1;

    /// <summary>The quick fill also waits for the remote values.</summary>
    [Authored] private bool waitRemote;
    private Tween? loadTween;
    private Func<bool>? Wait;
    private bool loadEnded;
    private float openedAt;

    private bool needWait => Wait is not null;

    public override void Open()
    {
        base.Open();
        StartLoad();
    }

    /// <summary>Keeps the screen up, with its bar full, until the condition holds.</summary>
    public LoadingGUI SetWait(Func<bool> predicate)
    {
        Wait = predicate;
        return this;
    }

    public bool CheckEnd() => AdManager.Ins.IsAOAShowed && (!waitRemote || RemoteConfigManager.HasFetched);

    private void StartLoad()
    {
        loadImage.FillAmount = 0;
        openedAt = Time.RealNow;
        FillOver(AdManager.Ins.RemoteSettings.MaxTimeLoadAOAInStart + 1);
        StartRoutine(IEQuickEnd());
    }

    private void FillOver(float seconds)
    {
        loadTween?.Kill();
        loadTween = loadImage.TweenFill(1, seconds).WithEase(Ease.Linear).Unscaled().OnComplete(() =>
        {
            loadEnded = true;
            StartRoutine(IEEnd());
        });
    }

    private IEnumerator<RoutineWait> IEQuickEnd()
    {
        yield return RoutineWait.Until(CheckEnd);
        if (!loadEnded)
        {
            FillOver(endLoadTime);
        }
    }

    private IEnumerator<RoutineWait> IEEnd()
    {
        if (needWait)
        {
            yield return RoutineWait.Until(Wait!);
        }

        // The slow fill's length is only the longest that the screen may take, so the console gets the time it took,
        // once it is known.
        Log.Info(FormattableString.Invariant($"Load in {Time.RealNow - openedAt:0.0}s."));
        AdManager.Ins.ShowBanner();
        Close();
    }
}
