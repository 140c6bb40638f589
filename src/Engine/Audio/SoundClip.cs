using NVorbis;

namespace TrundleBay.Engine;

/// <summary>An Ogg Vorbis recording, mono or stereo. Nothing of it is decoded until it is heard.</summary>
public sealed class SoundClip
{
    const string Extension = ".ogg";
    const float LongestUnstreamedSeconds = 8;

    readonly byte[] encoded;
    float[]? samples;

    public SoundClip(string name, byte[] ogg)
    {
        Name = name;
        encoded = ogg;
        using var decoder = OpenDecoder();
        SampleRate = decoder.SampleRate;
        Channels = decoder.Channels;
        Frames = (int)decoder.TotalSamples;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }
    public int Frames { get; }
    public float Seconds => (float)Frames / SampleRate;

    /// <summary>The whole recording with its channels interleaved, decoded on first use.</summary>
    public float[] Samples => samples ??= Decode();

    /// <summary>Long recordings are decoded piece by piece as they play.</summary>
    internal bool IsStreamed => Seconds > LongestUnstreamedSeconds;

    /// <summary>The clip at an asset path without its extension, such as "Sounds/FX/Bell". Null when there is none.</summary>
    public static SoundClip? Load(string path) => Assets.Load(
        path + Extension, static file => new SoundClip(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file)));

    /// <summary>The names of the clips in an asset folder, in alphabetical order.</summary>
    public static string[] NamesIn(string folder)
    {
        var directory = new DirectoryInfo(Assets.FullPath(folder));
        if (!directory.Exists) return [];
        return [.. directory.GetFiles("*" + Extension).Select(file => Path.GetFileNameWithoutExtension(file.Name)).Order()];
    }

    internal VorbisReader OpenDecoder() => new(new MemoryStream(encoded), closeOnDispose: true);

    float[] Decode()
    {
        using var decoder = OpenDecoder();
        var decoded = new float[Frames * Channels];
        decoder.ReadSamples(decoded, 0, decoded.Length);
        return decoded;
    }
}
