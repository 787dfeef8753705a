using System.Globalization;
using Spirehop.Engine.Storage;

namespace HoxExtension.Inventories;

/// <summary>A resource such as lives, which refills up to a cap, also while the game is closed.</summary>
public class LimitedInventory : InventoryData, ISelfChecking
{
    private const string TIME_START_COUNT_DOWN_KEY = "TIME_START_COUNT_DOWN_KEY";
    private const string TimeFormat = "G";

    /// <summary>Where the refill stops. Adding can go beyond it.</summary>
    [Authored] public int MaxQuantity;

    /// <summary>Seconds for one unit.</summary>
    [Authored] public int TimeRefill;

    public bool IsFull => Quantity >= MaxQuantity;

    /// <summary>When the running unit was begun; now, if nothing readable is stored.</summary>
    public DateTime TimeStartCountDownHeart
    {
        get => DateTime.TryParseExact(
            Prefs.GetString(StartKey, ""), TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var start)
            ? start
            : Time.WallClock;
        set => Prefs.SetString(StartKey, value.ToString(TimeFormat, CultureInfo.InvariantCulture));
    }

    private string StartKey => TIME_START_COUNT_DOWN_KEY + ID;

    public string? FindProblem() => TimeRefill > 0 ? null : "needs a TimeRefill above zero";

    /// <summary>Adds the units that are due, and gives the seconds until the next; 0 if it was full already.</summary>
    public int Refill()
    {
        if (IsFull)
        {
            return 0;
        }

        var start = TimeStartCountDownHeart;
        var seconds = Math.Max((long)(Time.WallClock - start).TotalSeconds, 0);
        var (units, progress) = Math.DivRem(seconds, TimeRefill);
        Quantity = (int)Math.Min(Quantity + units, MaxQuantity);
        TimeStartCountDownHeart = start.AddSeconds(units * TimeRefill);
        return TimeRefill - (int)progress;
    }

    // Time spent full earns nothing, or the unit would come straight back.
    protected override void OnComsume()
    {
        if (QuantityBeforeConsuming >= MaxQuantity)
        {
            TimeStartCountDownHeart = Time.WallClock;
        }
    }
}
