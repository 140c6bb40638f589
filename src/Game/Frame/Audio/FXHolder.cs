namespace TrundleBay.GameFrame;

public sealed record SoundFXObject(string file, SoundFX fxName);

/// <summary>The effect catalogue: which file each effect plays.</summary>
public sealed class FXHolder
{
    public required List<SoundFXObject> soundFX;

    public string? GetName(SoundFX effect) => soundFX.Find(entry => entry.fxName == effect)?.file;
}
