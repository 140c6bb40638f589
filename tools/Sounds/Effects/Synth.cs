namespace TrundleBay.Sounds;

/// <summary>Raw material: oscillators and noise.</summary>
static class Synth
{
    const double HighestOvertone = 9000;

    /// <summary>A tone with the given strengths of harmonics; without any, a sine.</summary>
    public static Sound Tone(double seconds, Contour pitch, params double[] harmonics)
    {
        if (harmonics is []) harmonics = [1];
        return Oscillate(seconds, pitch, roughness: 0, harmonics);
    }

    /// <summary>A reed or a throat. <paramref name="roughness"/> is how far one cycle may differ from the next.</summary>
    public static Sound Buzz(double seconds, Contour pitch, double roughness = 0) =>
        Oscillate(seconds, pitch, roughness, [.. Enumerable.Range(1, 70).Select(harmonic => 1.0 / harmonic)]);

    /// <summary>White noise, the same at every bake.</summary>
    public static Sound Noise(double seconds)
    {
        var random = new Random(Sound.Count(seconds));
        return Sound.Generate(Sound.Count(seconds), _ => random.Between(-1, 1));
    }

    /// <summary>Many small sounds, spread unevenly over a time and of uneven strength.</summary>
    public static Sound Sprinkle(int count, double seconds, Func<Random, Sound> grain)
    {
        var random = new Random(count + Sound.Count(seconds));
        return Sound.Mix(Enumerable.Range(0, count).Select(i =>
            (grain(random) * random.Between(0.4, 1)).At((i + random.Between(0, 0.9)) * seconds / count)));
    }

    public static double Between(this Random random, double low, double high) => double.Lerp(low, high, random.NextDouble());

    static Sound Oscillate(double seconds, Contour pitch, double roughness, double[] harmonics)
    {
        var length = Sound.Count(seconds);
        var random = new Random(length);
        double phase = 0, stray = 1;
        return Sound.Generate(length, i =>
        {
            var hertz = pitch.At((double)i / length) * stray;
            phase += hertz / Sound.Rate;
            if (phase >= 1)
            {
                phase -= 1;
                stray = 1 + random.Between(-roughness, roughness);
            }

            double sum = 0;
            for (int n = 1; n <= harmonics.Length && n * hertz < HighestOvertone; n++)
            {
                sum += harmonics[n - 1] * Math.Sin(Math.Tau * phase * n);
            }

            return sum;
        });
    }
}
