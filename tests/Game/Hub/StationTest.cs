using TrundleBay.GameFrame;

namespace TrundleBay.Tests;

/// <summary>Starts each test at the real station, with its analytics recorded.</summary>
public abstract class StationTest : PublisherTest
{
    protected StationTest()
    {
        Visit = HubPlaythrough.Arrive(Player);
        Visit.WaitForPlatform();
    }

    protected StationPlayer Visit { get; }

    protected static bool IsHeard(SoundFX effect) => AudioController.instance!.GlobalSoundFXIsPlaying(effect);

    protected int TimesReported(string ending) => Events.Count(sent => sent.EndsWith(ending));
}
