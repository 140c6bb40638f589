namespace TrundleBay.GameFrame;

/// <summary>A sound with a place in the scene. Whoever asked for it may change its pitch and volume, or destroy it.</summary>
public sealed class SoundObject : Component
{
    public required SoundSource audioSource;
}
