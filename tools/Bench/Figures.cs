/*
 * Picks quantiles by rank, without interpolation: empty input gives NaN, and the median of four
 * values is the third smallest.
 */
namespace ClosingTime.Bench;

static class Figures
{
    public static double Quantile(IEnumerable<double> values, double q)
    {
        var s = values.OrderBy(v => v).ToArray();
        return s.Length == 0 ? double.NaN : s[Math.Min(s.Length - 1, (int)(q * s.Length))];
    }

    public static double Median(IEnumerable<double> values) => Quantile(values, 0.5);
}
