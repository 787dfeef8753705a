using System.Globalization;
using Spirehop.Engine.UI;

namespace HoxExtension.GUI;

/// <summary>Counts real seconds down in a text. It goes on while its own object is hidden.</summary>
public sealed class Timer : Component
{
    [Authored] private TimerType type;
    [Authored] private Text? countDownText;

    private Routine? ieCountDown;
    private bool isStop;
    private int currentSecond;

    public Text CountDownText => countDownText ??= SceneObject.Require<Text>();

    /// <summary>The number that is shown next.</summary>
    public int CurrentSecond => currentSecond;

    public static string GetCountDownFormat(int second, TimerType type) => type switch
    {
        TimerType.hour => second.GetHourFormat(),
        TimerType.minute => second.GetMinuteFormat(),
        _ => second.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>Starts anew. A countdown that was running never finishes.</summary>
    public void CountDown(int second, Action? finish = null)
    {
        currentSecond = second;
        ieCountDown?.Stop();
        var started = HoxEManager.Ins.StartRoutine(IECountDown(finish));

        // One that is over at once may have started its successor already.
        if (started.IsRunning)
        {
            ieCountDown = started;
        }
    }

    /// <param name="completely">False only holds it, after the current second, until it is continued.</param>
    public void StopCountDown(bool completely)
    {
        if (completely)
        {
            ieCountDown?.Stop();
        }
        else
        {
            isStop = true;
        }
    }

    public void ContinueCountDown() => isStop = false;

    public void AddSecond(int second) => currentSecond += second;

    public void SetType(TimerType timerType) => type = timerType;

    private IEnumerator<Wait> IECountDown(Action? finish)
    {
        var untilContinued = Wait.Until(() => !isStop);
        while (currentSecond > 0)
        {
            CountDownText.Value = GetCountDownFormat(currentSecond--, type);
            yield return Wait.RealSeconds(1f);
            yield return untilContinued;
        }

        finish?.Invoke();
    }
}
