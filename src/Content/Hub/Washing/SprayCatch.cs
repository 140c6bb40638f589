using TrundleBay.Hub;

namespace TrundleBay.Content;

/// <summary>
/// Lets the sprays that stick to a train look for one only while the chosen train is in or near the wash. A colliding
/// particle is tested against every train in the scene each frame, and nothing else can catch these sprays.
/// </summary>
sealed class SprayCatch : StationComponent
{
    /// <summary>Further than a train's length, so that one whose tail is still under an arch is caught.</summary>
    const float Reach = 4;

    public required Emitter[] sprays;

    protected override void OnFrame()
    {
        bool near = Station.selectedTrainComponent?.Node.Position.Z is < NavigationUI.WashingFromZ + Reach
            and > NavigationUI.WashingToZ - Reach;
        foreach (var spray in sprays) spray.Collides = near;
    }
}
