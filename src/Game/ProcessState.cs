using TrundleBay.CraneMissions;
using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay;

/// <summary>The one place where the game's process-wide state goes back to how a new process finds it.</summary>
public static class ProcessState
{
    /// <summary>Opens an empty stage. Files in the host's data folder stay as they are.</summary>
    public static void Reset(IHost host, int seed)
    {
        Stage.Start(host, seed);
        Quorvel.ResetServices();
        FrameStatics.Reset();
        GrundMissionStops.opposingTrainID = 0;
    }
}
