using System.Runtime.InteropServices;

namespace TrundleBay.Sounds;

/// <summary>One channel of audio. Every operation returns a new sound; <c>+</c> mixes and <c>*</c> sets the level.</summary>
sealed partial class Sound(float[] samples)
{
    public const int Rate = 44100;

    public float[] Samples { get; } = samples;
    public int Length => Samples.Length;
    public double Seconds => (double)Length / Rate;
    public float Peak => Samples.Max(Math.Abs);

    public float this[int index] => index >= 0 && index < Length ? Samples[index] : 0;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Calls <paramref name="sample"/> with each index in turn, so it may keep state.</summary>
    public static Sound Generate(int length, Func<int, double> sample)
    {
        var samples = new float[length];
        for (int i = 0; i < length; i++) samples[i] = (float)sample(i);
        return new(samples);
    }

    public static Sound[] Split(float[] interleaved, int channels) =>
    [
        .. Enumerable.Range(0, channels)
            .Select(channel => Generate(interleaved.Length / channels, i => interleaved[i * channels + channel])),
    ];

    /// <summary>Reads a headerless file of 32-bit floats.</summary>
    public static Sound[] ReadRaw(string file, int channels) =>
        Split(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file)).ToArray(), channels);

    public static Sound Mix(IEnumerable<Sound> sounds) => sounds.Aggregate((sum, sound) => sum + sound);

    public static Sound operator +(Sound a, Sound b) => Generate(Math.Max(a.Length, b.Length), i => a[i] + b[i]);

    public static Sound operator *(Sound sound, double gain) => Generate(sound.Length, i => sound[i] * gain);

    /// <summary>The same sound, starting later.</summary>
    public Sound At(double seconds)
    {
        var delay = Count(seconds);
        return Generate(Length + delay, i => this[i - delay]);
    }

    public Sound Repeated(int times, double every) => Mix(Enumerable.Range(0, times).Select(i => At(i * every)));

    /// <summary>Makes a loop of this length: whatever rings on past its end is heard over its start.</summary>
    public Sound Wrapped(double seconds)
    {
        var loop = new float[Count(seconds)];
        for (int i = 0; i < Length; i++) loop[i % loop.Length] += Samples[i];
        return new(loop);
    }

    public Sound Normalised() => this * (1 / Peak);

    public Sound Shaped(Contour level) => Generate(Length, i => this[i] * level.At((double)i / Length));

    public Sound Faded(double attack, double release) =>
        Generate(Length, i => this[i] * Rise(i / (attack * Rate)) * Rise((Length - 1 - i) / (release * Rate)));

    /// <summary>Starts at once and dies away over its length, like anything that is hit.</summary>
    public Sound Struck() => Generate(Length, i => this[i] * Math.Exp(-5.0 * i / Length)).Faded(0.0015, Seconds / 4);

    /// <summary>Grows and falls away again.</summary>
    public Sound Swelled() => Faded(Seconds * 0.4, Seconds * 0.6);

    public Sound Tremolo(double hertz, double depth) =>
        Generate(Length, i => this[i] * (1 - depth * (0.5 - 0.5 * Math.Cos(Math.Tau * hertz * i / Rate))));

    /// <summary><paramref name="depth"/> is the share by which the pitch strays either way.</summary>
    public Sound Vibrato(double hertz, double depth) => Generate(Length, i =>
    {
        var position = i + depth * Rate / (Math.Tau * hertz) * (1 - Math.Cos(Math.Tau * hertz * i / Rate));
        return double.Lerp(this[(int)position], this[(int)position + 1], position % 1);
    });

    static double Rise(double progress) => progress >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * progress);
}
