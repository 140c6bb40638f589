/*
 * Stores measurements and answers with their median, maximum or any percentile.
 */
namespace TrundleBay.Tour;

/// <summary>Measurements of one quantity.</summary>
sealed class Samples
{
    readonly List<double> values = [];

    public int Count => values.Count;
    public double Median => Percentile(50);
    public double Max => Percentile(100);

    public void Add(double value) => values.Add(value);

    public double Percentile(int percent)
    {
        values.Sort();
        // The index rounds down: of four values, the median is the second (3 * 50 / 100 = 1).
        return Count == 0 ? 0 : Math.Round(values[(Count - 1) * percent / 100], 3);
    }
}
