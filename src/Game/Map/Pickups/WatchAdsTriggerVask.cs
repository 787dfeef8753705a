using API.Ads;
using Spirehop.Engine.Physics;
using Spirehop.Engine.Tweening;

namespace Spirehop.Game.Map.Pickups;

/// <summary>A floor button that plays a rewarded ad once it is all the way down. Stepping off sooner cancels.</summary>
public sealed class WatchAdsTriggerVask : Component, ITriggerEnter, ITriggerExit
{
    [Authored] private Transform button;
    [Authored] private Vector3 startPos;
    [Authored] private Vector3 clickPos;
    [Authored] private float timeDo;
    private Tween? buttonTween;

    /// <summary>The ad was watched to its end.</summary>
    public event Action? OnWatchSucess;

    /// <summary>Names the ad's placement.</summary>
    [Authored] public string ID { get; set; } = "";

    public void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
        {
            ClickButton(ShowAd);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player))
        {
            ResetButton();
        }
    }

    protected override void Start() => ResetButton();

    private void ResetButton() => MoveButton(startPos);

    private void ClickButton(Action finish) => MoveButton(clickPos).OnComplete(finish);

    private Tween MoveButton(Vector3 to)
    {
        buttonTween?.Kill();
        return buttonTween = button.TweenLocalPosition(to, timeDo);
    }

    private void ShowAd() => AdManager.Ins.GrantForAd("get_" + ID, () => OnWatchSucess?.Invoke());
}
