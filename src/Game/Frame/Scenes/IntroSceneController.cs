/*
 * Sets the target frame rate and starts the intro's music on its first run.
 */
namespace TrundleBay.GameFrame;

/// <summary>Starts the intro's music.</summary>
public sealed class IntroSceneController : Component
{
    protected override void OnFirstRun()
    {
        Clock.TargetFrameRate = GlobalConstants.FrameRate;
        AudioController.instance?.PlayMusicTrack(MusicTracks.Intro);
    }
}
