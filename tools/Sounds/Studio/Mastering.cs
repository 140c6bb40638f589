using System.Runtime.InteropServices;

namespace TrundleBay.Sounds;

/// <summary>Turns a rendered sound into a finished clip: trimmed, as loud as its kind, limited and encoded.</summary>
static class Mastering
{
    /// <summary>About -2.5 dBFS, which leaves room for the encoder's overshoot.</summary>
    const double Ceiling = 0.75;

    const double LimiterSeconds = 0.008;
    const double WindowSeconds = 0.1;

    public static void Bake(Recipe recipe)
    {
        var channels = recipe.RenderChannels();
        if (!recipe.Loops) channels = Trimmed(channels);

        // Limiting takes a little loudness away, which the second round gives back.
        for (int round = 0; round < 2; round++) channels = Limited(Levelled(channels, recipe.Kind.Loudness));
        Encode(channels, recipe);
    }

    public static Sound[] Levelled(Sound[] channels, double loudness)
    {
        var gain = Math.Pow(10, (loudness - Loudness(channels)) / 20);
        return [.. channels.Select(channel => channel * gain)];
    }

    /// <summary>
    /// Loudness in the manner of LUFS: weighted like the ear, and leaving out the pauses. The windows are a quarter of the
    /// standard's, so that a click can be measured too.
    /// </summary>
    public static double Loudness(Sound[] channels)
    {
        var window = Sound.Count(WindowSeconds);
        var weighted = channels.Select(channel => channel.HighPass(60).Treble(1700, 1.58)).ToList();
        var powers = Enumerable.Range(0, channels[0].Length / window + 1)
            .Select(n => weighted.Average(channel => Energy(channel, n * window, window)) / window)
            .ToList();
        var gate = powers.Max() / 30;
        return 10 * Math.Log10(powers.Where(power => power >= gate).Average()) - 0.69;
    }

    static double Energy(Sound sound, int start, int length)
    {
        double energy = 0;
        for (var i = start; i < start + length; i++) energy += sound[i] * sound[i];
        return energy;
    }

    static Sound[] Trimmed(Sound[] channels)
    {
        var sum = Sound.Mix(channels).Normalised().Samples;
        var start = Math.Max(0, Array.FindIndex(sum, sample => Math.Abs(sample) > 0.01) - Sound.Count(0.008));
        var end = Array.FindLastIndex(sum, sample => Math.Abs(sample) > 0.004) + Sound.Count(0.02);
        return [.. channels.Select(channel => Sound.Generate(end - start, i => channel[start + i]).Faded(0.001, 0.02))];
    }

    static Sound[] Limited(Sound[] channels)
    {
        var (left, right) = (channels[0], channels[^1]);
        var length = left.Length;
        var recovery = 1.0 / Sound.Count(LimiterSeconds);
        var gains = new double[length];
        for (int i = 0; i < length; i++) gains[i] = Math.Min(1, Ceiling / Math.Max(Math.Abs(left[i]), Math.Abs(right[i])));
        for (int i = 1; i < length; i++) gains[i] = Math.Min(gains[i], gains[i - 1] + recovery / 4);
        for (var i = length - 2; i >= 0; i--) gains[i] = Math.Min(gains[i], gains[i + 1] + recovery);
        return [.. channels.Select(channel => Sound.Generate(length, i => channel[i] * gains[i]))];
    }

    static void Encode(Sound[] channels, Recipe recipe)
    {
        var count = channels.Length;
        var pcm = new short[channels[0].Length * count];
        for (int i = 0; i < pcm.Length; i++) pcm[i] = (short)Math.Round(channels[i % count][i / count] * short.MaxValue);

        using var scratch = new Scratch();
        File.WriteAllBytes(scratch["clip.raw"], MemoryMarshal.AsBytes(pcm.AsSpan()));
        Directory.CreateDirectory(Path.GetDirectoryName(recipe.File)!);

        // A fixed serial number makes an unchanged recipe give an unchanged file.
        Tool.OggEncoder.Run(
            "--quiet", "--raw", $"--raw-chan={count}", $"--raw-rate={Sound.Rate}", $"--quality={recipe.Kind.Quality}",
            "--serial=1", $"--output={recipe.File}", scratch["clip.raw"]);
    }
}
