using NVorbis;

namespace TrundleBay.Engine;

/// <summary>Reads the frames of a clip in playing order: from memory if it is short, from a decoder if it is long.</summary>
sealed class Playhead
{
    const int ChunkFrames = 4096;

    SoundClip? clip;
    VorbisReader? decoder;
    float[]? chunk;
    float[] window = [];
    int windowStart, windowFrames;

    /// <summary>Left and right of frame <paramref name="index"/>. Going back in a streamed clip decodes it anew.</summary>
    public Vector2 Read(SoundClip from, int index)
    {
        if (from != clip || index < windowStart) Open(from);
        while (index >= windowStart + windowFrames)
        {
            if (!DecodeChunk(from.Channels)) return Vector2.Zero;
        }

        int left = (index - windowStart) * from.Channels;
        return new(window[left], window[left + from.Channels - 1]);
    }

    void Open(SoundClip next)
    {
        clip = next;
        decoder?.Dispose();
        decoder = next.IsStreamed ? next.OpenDecoder() : null;
        window = next.IsStreamed ? chunk ??= new float[ChunkFrames * 2] : next.Samples;
        windowStart = 0;
        windowFrames = next.IsStreamed ? 0 : next.Frames;
    }

    bool DecodeChunk(int channels)
    {
        if (decoder is null) return false;
        windowStart += windowFrames;
        windowFrames = decoder.ReadSamples(window, 0, ChunkFrames * channels) / channels;
        return windowFrames > 0;
    }
}
