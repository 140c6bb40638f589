using TrundleBay.GameFrame;

namespace TrundleBay.Hub;

public sealed record MissionDisplayData(TrainID missionOwner, Texture icon);

/// <summary>The departure board: the chosen train's mission, and lights that turn green once its car is coupled.</summary>
public sealed class MissionDisplay : StationComponent
{
    static readonly SoundFX[] LightSounds = [SoundFX.HookUpLight01, SoundFX.HookUpLight02, SoundFX.HookUpLight03];

    public required IReadOnlyList<MissionDisplayData> missions;
    public required Sprite icon;

    /// <summary>Up to three, in the order in which they change.</summary>
    public required IReadOnlyList<MeshRenderer> lights;

    public required Material redMaterial, greenMaterial;

    /// <summary>The seconds from one light to the next.</summary>
    public float greenLightTimer = 0.5f;

    public void SetActiveTrain(TrainID train) =>
        icon.Texture = missions.FirstOrDefault(entry => entry.missionOwner == train)?.icon ?? icon.Texture;

    public void SetGreenLights() => Run(TurnGreen());

    protected override void OnCreate() => SetRedLights();

    void SetRedLights()
    {
        foreach (var light in lights) light.Material = redMaterial;
    }

    IEnumerable<Wait> TurnGreen()
    {
        foreach (var (light, sound) in lights.Zip(LightSounds))
        {
            light.Material = greenMaterial;
            Audio?.PlayGlobalSoundFX(sound);
            if (greenLightTimer != 0) yield return Wait.Seconds(greenLightTimer);
        }
    }
}
