using SDL;
using static SDL.SDL3;

namespace TrundleBay.Desktop;

/// <summary>Keeps the default sound device supplied from the mixer. Where there is none, the game runs in silence.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int Channels = 2;
    const int BytesPerFrame = Channels * sizeof(float);

    // How much sound waits in the queue. It must outlast a frame, yet every effect is late by as much.
    const float ShortestLeadSeconds = 0.06f;
    const float LongestLeadSeconds = 0.25f;
    const float LeadInFrameTimes = 2.5f;
    const float LeadShrinkPerSecond = 0.08f;

    // A scene change holds a frame up for longer than any lead, so the queue is filled well ahead of it. What starts to
    // sound in the moment after comes late by as much, which matters less while a curtain is being drawn.
    const float LeadBeforeStallSeconds = 0.5f;

    readonly SDL_AudioStream* stream;
    readonly float[] buffer = new float[(int)(LeadBeforeStallSeconds * Mixer.SampleRate) * Channels];
    float leadSeconds = ShortestLeadSeconds;

    public SoundDevice()
    {
        // Asked for a sound card that is not there, ALSA fills the terminal with complaints. A sound server may still answer.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is not null) SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Tops the queue up. Call it before the first frame, and after each frame's logic, before it is drawn.</summary>
    public void Feed()
    {
        Mixer.HasDevice = stream is not null;
        if (stream is null) return;

        float needed = MathF.Max(LeadInFrameTimes * Clock.RealDelta, leadSeconds - LeadShrinkPerSecond * Clock.RealDelta);
        leadSeconds = Maths.Clamp(needed, ShortestLeadSeconds, LongestLeadSeconds);

        float lead = SceneLoader.IsAboutToStall ? LeadBeforeStallSeconds : leadSeconds;
        int queued = SDL_GetAudioStreamQueued(stream);
        int frames = (int)(lead * Mixer.SampleRate) - queued / BytesPerFrame;
        if (queued < 0 || frames <= 0) return;

        Mixer.Mix(buffer.AsSpan(0, frames * Channels));
        fixed (float* samples = buffer) SDL_PutAudioStreamData(stream, (nint)samples, frames * BytesPerFrame);
    }

    public void Dispose()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
    }
}
