namespace TrundleBay.GameFrame;

/// <summary>The hum of a train's engine, which rises with its speed.</summary>
public static class EngineSound
{
    /// <summary>The wheel speed at which it is an octave up.</summary>
    const float FullSpeed = 10;

    /// <summary>Starts the hum on an object, with which it travels.</summary>
    public static SoundObject? Start(Node carrier, float volume) =>
        AudioController.instance?.PlaySpatialSoundFX(SoundFX.TrainEngine, volume, carrier.Position, carrier, loop: true);

    /// <summary>From 0 at rest to 1 at full speed.</summary>
    public static float Effort(float wheelSpeed) => Maths.Clamp01(wheelSpeed / FullSpeed);

    /// <summary>Does nothing to a hum that never started, or has been destroyed.</summary>
    public static void Tune(SoundObject? hum, float wheelSpeed, float volume)
    {
        if (hum.Exists()) (hum.audioSource.Pitch, hum.audioSource.Volume) = (1 + Effort(wheelSpeed), volume);
    }
}
