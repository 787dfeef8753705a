using Spirehop.Engine.Hosting;
using Spirehop.Engine.Input;
using Spirehop.Engine.UI;

namespace API.Local.HouseAds;

/// <summary>A house ad over the whole game, which loses its time, its focus and its input while the ad is up.</summary>
public sealed class FullScreenAdView : Component
{
    [Authored] private HouseAdCard card;

    /// <summary>The real seconds after which the ad goes by itself. With 0 it stays until it is closed.</summary>
    [Authored] private float duration;

    /// <summary>Seeing the ad out earns a reward.</summary>
    [Authored] private bool givesReward;
    [Authored] private Image? timeBar;
    [Authored] private Text? secondsLeft;
    private float elapsed;
    private object? formerCaptor;

    public event Action? Clicked;

    public event Action? RewardEarned;

    public event Action? Closed;

    public static bool IsAnyShowing { get; private set; }

    private static InputDevice Input => Runtime.Current.Host.Input;

    public void Close()
    {
        if (SceneObject.ActiveSelf)
        {
            SceneObject.SetActive(false);
            SceneObject.Destroy();
            Closed?.Invoke();
        }
    }

    protected override void Awake() => card.Clicked += () => Clicked?.Invoke();

    protected override void OnEnable()
    {
        IsAnyShowing = true;
        formerCaptor = Input.KeyboardCaptor;
        Input.KeyboardCaptor = this;
        Runtime.Current.SetCovered(true);
    }

    protected override void OnDisable()
    {
        IsAnyShowing = false;
        if (Input.KeyboardCaptor == this)
        {
            Input.KeyboardCaptor = formerCaptor;
        }

        Runtime.Current.SetCovered(false);
    }

    // Late, so that the game does not get its keys back in time to see the Escape that closed the ad.
    protected override void LateUpdate()
    {
        if (Input.WasPressed(Key.Escape))
        {
            Close();
        }
        else if (duration > 0)
        {
            CountDown();
        }
    }

    private void CountDown()
    {
        elapsed += Time.RealDelta;
        timeBar?.FillAmount = elapsed / duration;
        Span<char> digits = stackalloc char[11];
        ((int)MathF.Ceiling(duration - elapsed)).TryFormat(digits, out var length);
        secondsLeft?.Show(digits[..length]);
        if (elapsed < duration)
        {
            return;
        }

        if (givesReward)
        {
            RewardEarned?.Invoke();
        }

        Close();
    }
}
