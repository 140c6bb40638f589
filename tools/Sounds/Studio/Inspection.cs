/*
 * Decodes each baked clip, measures it and compares the result with fixed limits. Passes drives
 * the work: it measures the clips in parallel, prints a summary for each kind, then writes the
 * faults to the error stream and returns the verdict. The files must have been baked first, since
 * Measure throws when one is missing.
 */
namespace TrundleBay.Sounds;

/// <summary>Measures the finished files, decoded the way the game decodes them.</summary>
static class Inspection
{
    const double HighestPeakDecibels = -1;
    const double LoudnessTolerance = 1.5;
    const double LongestLeadInSeconds = 0.04;
    const double LargestMegabytes = 15;

    sealed record Measures(Recipe Recipe, double Seconds, double Peak, double Loudness, double LeadIn, double Seam);

    public static bool Passes(Recipe[] recipes)
    {
        // AsOrdered keeps the clips in recipe order, so the report reads the same on every run. An
        // exception from Measure arrives here wrapped in an AggregateException.
        var clips = recipes.AsParallel().AsOrdered().Select(Measure).ToList();
        foreach (var kind in clips.GroupBy(clip => clip.Recipe.Kind))
        {
            Console.WriteLine(
                $"{kind.Key.Name,-10}{kind.Count(),4} clips, {kind.Min(c => c.Seconds):F2} to {kind.Max(c => c.Seconds):F2} s, " +
                $"loudness {kind.Min(c => c.Loudness):F1} to {kind.Max(c => c.Loudness):F1}, " +
                $"peak {kind.Max(c => c.Peak):F1} dBFS, worst seam {kind.Max(c => c.Seam):F2}");
        }

        var megabytes = recipes.Sum(recipe => new FileInfo(recipe.File).Length) / 1e6;
        Console.WriteLine($"{megabytes:F1} MB in all, of {LargestMegabytes} allowed");

        var faults = clips.SelectMany(clip => Faults(clip).Select(fault => $"{clip.Recipe.Name} {fault}")).ToList();
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 && megabytes <= LargestMegabytes;
    }

    /// <summary>
    /// One clip can yield several faults, or none.
    /// </summary>
    static IEnumerable<string> Faults(Measures clip)
    {
        // Positive means too loud. Music aims at -22, so anything from -23.5 to -20.5 passes.
        var excess = clip.Loudness - clip.Recipe.Kind.Loudness;
        if (clip.Peak > HighestPeakDecibels) yield return $"peaks at {clip.Peak:F1} dBFS";
        if (Math.Abs(excess) > LoudnessTolerance) yield return $"is {excess:F1} dB off the loudness of its kind";
        if (clip.LeadIn > LongestLeadInSeconds) yield return $"starts with {clip.LeadIn:F2} s of silence";
        if (clip.Seam > 1) yield return $"clicks at its seam ({clip.Seam:F2})";
    }

    static Measures Measure(Recipe recipe)
    {
        if (!File.Exists(recipe.File)) throw new StudioException($"{recipe.File} has not been baked");
        var clip = new SoundClip(recipe.Name, File.ReadAllBytes(recipe.File));
        var channels = Sound.Split(clip.Samples, clip.Channels);
        var peak = channels.Max(channel => channel.Peak);
        // Searches the interleaved samples for the first one above a hundredth of the peak (-40
        // dB), then divides by the channel count to turn its index into a moment shared by the
        // channels.
        var leadIn = Array.FindIndex(clip.Samples, sample => Math.Abs(sample) > peak / 100) / clip.Channels;
        // Only loops are joined end to start, so other clips get 0, which cannot fail the limit of
        // 1.
        var seam = recipe.Loops ? channels.Max(SeamRatio) : 0;
        return new(recipe, clip.Seconds, 20 * Math.Log10(peak), Mastering.Loudness(channels), (double)leadIn / Sound.Rate, seam);
    }

    /// <summary>The kink in the wave where a loop joins, as a share of the sharpest kink in the 50 ms on either side.</summary>
    static double SeamRatio(Sound loop)
    {
        var reach = Sound.Count(0.05);
        // Covers offsets 1 to 2205 after the join and -2 to -2206 before it. Kinks -1 and 0 are
        // left out because they are the two that reach across the join.
        var sharpest = Enumerable.Range(1, reach).Max(i => Math.Max(Kink(i), Kink(-1 - i)));
        return Math.Max(Kink(-1), Kink(0)) / sharpest;

        // The second difference: 0 on a straight line, and 0.2 for the samples 0, 0.1, 0.4.
        double Kink(int i) => Math.Abs(At(i - 1) - 2 * At(i) + At(i + 1));
        // Wraps around, so that index -1 is the last sample and the loop is measured as it is
        // heard when it repeats.
        double At(int i) => loop[(i + loop.Length) % loop.Length];
    }
}
