using static SDL.SDL3;

namespace TrundleBay.Desktop;

/// <summary>Holds frames to the target rate, also on a faster display or one that is not being drawn to.</summary>
sealed class FramePacer
{
    const ulong NanosecondsPerSecond = 1_000_000_000;

    ulong lastStart = SDL_GetTicksNS();
    ulong due;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one began.</summary>
    public float AwaitFrame()
    {
        ulong now = SDL_GetTicksNS();
        if (now < due) SDL_DelayNS(due - now);

        // Counting from when the frame was due cancels oversleeping, but a late frame does not hurry those after it.
        due = Math.Max(due, now) + NanosecondsPerSecond / (ulong)Clock.TargetFrameRate;

        ulong start = SDL_GetTicksNS();
        float seconds = (float)(start - lastStart) / NanosecondsPerSecond;
        lastStart = start;
        return seconds;
    }
}
