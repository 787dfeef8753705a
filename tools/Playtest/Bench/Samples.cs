/*
 * Picks a sample by its rank in sorted order, without interpolating.
 */
namespace Spirehop.Playtest.Bench;

/// <summary>Sums up many measurements of one thing.</summary>
internal static class Samples
{
    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        // Of 7 samples, 50 percent picks index 3; an empty sequence or 100 percent is out of
        // range.
        return sorted[sorted.Length * percent / 100];
    }
}
