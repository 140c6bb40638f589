namespace TrundleBay.GameFrame;

/// <summary>What the game frame remembers from scene to scene.</summary>
public static class FrameStatics
{
    /// <summary>Forgets it all, as at the start of the program.</summary>
    public static void Reset()
    {
        SceneLoaderWrapper.onMissionStationLoad.RemoveAllListeners();
        SceneTransition.Reset();
        LocalisationData.Reset();
        CanvasHelper.Reset();
        DeviceOrientationChange.Reset();
        ParticleLooper.particlesActive = false;
    }
}
