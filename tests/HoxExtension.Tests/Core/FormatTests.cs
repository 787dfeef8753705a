/*
 * Pins down the time, angle, padding and size helpers with fixed cases.
 */
using HoxExtension.Extensions;

namespace HoxExtension.Tests.Core;

public sealed class FormatTests
{
    /// <summary>
    /// Fractions are cut off, and the leading part grows instead of wrapping: 3725 s is 62 * 60 +
    /// 5. Negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(7, "00:07", "00:00:07")]
    [InlineData(59.99, "00:59", "00:00:59")]
    [InlineData(3725, "62:05", "01:02:05")]
    [InlineData(360000, "6000:00", "100:00:00")]
    [InlineData(-70, "00:00", "00:00:00")]
    public void Durations_read_as_on_a_clock(float seconds, string inMinutes, string inHours) =>
        Assert.Equal((inMinutes, inHours), (seconds.ToMinuteFormat(), seconds.GetHourFormat()));

    /// <summary>
    /// The sign is that of the shorter turn from source to other: 350 to 10 is +20. An exact half
    /// turn counts as positive.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 1)]
    [InlineData(10, 350, -1)]
    [InlineData(0, 180, 1)]
    [InlineData(0, 181, -1)]
    [InlineData(360, 0, 0)]
    public void Angles_compare_by_the_shorter_turn(float source, float other, int turn) =>
        Assert.Equal(turn, source.CompareAngle(other));

    /// <summary>
    /// One character out of 4 leaves three missing, so ab goes in three times and the result is 7
    /// long.
    /// </summary>
    [Fact]
    public void A_fill_is_repeated_once_for_each_missing_character() =>
        Assert.Equal(("ababab7", "long"), ("7".FillBefore("ab", 4), "long".FillAfter("0", 2)));

    [Fact]
    public void Megabytes_are_rounded_up() =>
        Assert.Equal([0, 1, 2], new long[] { 0, 1048576, 1048577 }.Select(NumberExtension.GetMbSize));
}
