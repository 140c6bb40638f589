/*
 * Switches the crane's turning and reaching loops separately at one shared volume, and silences
 * both together; without an AudioController the calls do nothing.
 */
using TrundleBay.GameFrame;

namespace TrundleBay.CraneMissions;

/// <summary>The two loops of Bodo's crane.</summary>
static class CraneSounds
{
    const float Volume = 0.6f;

    public static void SetTurning(bool on) => AudioController.instance?.KeepLooping(SoundFX.BodoCraneRotation, on, Volume);

    public static void SetReaching(bool on) => AudioController.instance?.KeepLooping(SoundFX.BodoClawExtention, on, Volume);

    public static void Stop()
    {
        SetTurning(false);
        SetReaching(false);
    }
}
