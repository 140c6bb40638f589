using TrundleBay.GameFrame;
using TrundleBay.Hub;
using static TrundleBay.Hub.TrainSelectionState;

namespace TrundleBay.Tests;

public sealed class WashViewTests : StationTest
{
    /// <summary>As the child drives through the wash, the signs on top of the arches stay below the top of the picture.</summary>
    [Theory]
    [MemberData(nameof(ScreenShapes))]
    public void NoArchOfTheWashReachesAboveThePicture(int width, int height)
    {
        Display.Resize(width, height);
        var arches = Stage.All<CleaningArch>();
        float highest = 0; string who = "";
        Visit.Choose(TrainID.Grund);
        Player.FrameEnded += () =>
        {
            foreach (var arch in arches)
                foreach (var pixel in Sight.Vertices(arch.Node).Where(pixel => pixel is { Z: > 0, X: >= 0 } && pixel.X <= width))
                    if (pixel.Y > highest) (highest, who) = (pixel.Y, $"{arch.Node.Name} at {Visit.TrainZ:0.0} x {pixel.X:0}");
        };
        Visit.DriveUntil(StationPlayer.Ahead, () => Visit.State == FixIt, "the lift");

        Assert.True(highest <= 0.99f * height, $"an arch reaches {highest:0} of {height} {who}");
    }
}
