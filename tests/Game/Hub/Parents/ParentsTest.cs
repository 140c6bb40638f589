using TrundleBay.Content;
using TrundleBay.Hub;
using TrundleBay.Publisher;

namespace TrundleBay.Tests;

/// <summary>Runs the parents' corner by itself, in the year 2026.</summary>
public abstract class ParentsTest : PublisherTest
{
    protected static ParentsPopup Welcome => ParentsPopup.instance!;
    protected static AgeGate Gate => AgeGate.instance!;
    protected static ParentScreenPopup Screen => ParentScreenPopup.instance!;

    protected static bool ScreenIsOpen => Screen.state == ParentScreenPopup.PopupState.ACTIVE;

    /// <summary>Starts, or restarts, the game.</summary>
    protected void Launch(bool welcomed = true)
    {
        Start();
        if (welcomed) SavedData.SetInt(ParentsPopup.CheckedKey, 1);
        Stage.Build(() => ParentsCorner.Add(Canvas.Create("HUD")));
    }
}
