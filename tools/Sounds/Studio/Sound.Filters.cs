namespace TrundleBay.Sounds;

sealed partial class Sound
{
    const double FlatResonance = 0.707;
    const int SamplesPerRetuning = 16;
    const double RingOutSeconds = 0.03;

    static readonly int[] WallDelays = [1117, 1277, 1423, 1559, 1693, 1871];

    public Sound LowPass(Contour hertz) => Filtered(hertz, FlatResonance, low: 1);

    public Sound HighPass(Contour hertz) => Filtered(hertz, FlatResonance, high: 1);

    /// <summary>Keeps what lies around a frequency; the higher the <paramref name="resonance"/>, the narrower the band.</summary>
    public Sound Band(Contour hertz, double resonance) => Filtered(hertz, resonance, band: 1);

    /// <summary>Multiplies what lies above a frequency by <paramref name="gain"/>.</summary>
    public Sound Treble(double hertz, double gain) => Filtered(hertz, FlatResonance, low: 1, band: Math.Sqrt(gain), high: gain);

    /// <summary>Adds the soft echo of a station hall.</summary>
    public Sound InHall(double amount = 0.12)
    {
        var echo = Mix(WallDelays.Select(delay => Echoes(delay, feedback: 0.72))).LowPass(3500);
        return this + echo * (amount / 2);
    }

    Sound Echoes(int delay, double feedback)
    {
        var echoes = new float[Length + Rate];
        for (var i = delay; i < echoes.Length; i++) echoes[i] = (float)(this[i - delay] + echoes[i - delay] * feedback);
        return new(echoes);
    }

    // A state-variable filter, which stays stable while its frequency sweeps.
    Sound Filtered(Contour hertz, double resonance, double low = 0, double band = 0, double high = 0)
    {
        double damping = 1 / resonance, bandState = 0, lowState = 0, g = 0;
        return Generate(Length + Count(RingOutSeconds), i =>
        {
            if (i % SamplesPerRetuning == 0) g = Math.Tan(Math.PI * hertz.At((double)i / Length) / Rate);
            var highs = (this[i] - (damping + g) * bandState - lowState) / (1 + g * (g + damping));
            var mids = g * highs + bandState;
            var lows = g * mids + lowState;
            bandState = g * highs + mids;
            lowState = g * mids + lows;
            return low * lows + band * damping * mids + high * highs;
        });
    }
}
