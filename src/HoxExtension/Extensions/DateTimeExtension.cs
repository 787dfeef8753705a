using System.Globalization;
using HoxExtension.Extensions;

namespace HoxExtension;

/// <summary>Calendar days, and durations as a clock shows them. A negative duration shows as zero.</summary>
public static class DateTimeExtension
{
    public static bool IsDayAfter(this DateTime current, DateTime compare) => current.Date > compare.Date;

    /// <summary>As 01:02:05. The hours are not wrapped at 24.</summary>
    public static string GetHourFormat(this int second) =>
        TwoDigits(second / TimeConst.SECONDS_PER_HOUR) + ":" + GetMinuteFormat(second % TimeConst.SECONDS_PER_HOUR);

    public static string GetHourFormat(this float second) => GetHourFormat((int)second);

    /// <summary>As 62:05. The minutes are not wrapped at 60.</summary>
    public static string GetMinuteFormat(this int second) =>
        TwoDigits(second / TimeConst.SECOND_PER_MINUTE) + ":" + TwoDigits(second % TimeConst.SECOND_PER_MINUTE);

    public static string ToMinuteFormat(this float second) => GetMinuteFormat((int)second);

    private static string TwoDigits(int value) =>
        Math.Max(value, 0).ToString(CultureInfo.InvariantCulture).FillBefore("0", 2);
}
