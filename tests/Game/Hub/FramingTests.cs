using TrundleBay.GameFrame;
using TrundleBay.Hub;
using static TrundleBay.Hub.TrainSelectionState;

namespace TrundleBay.Tests;

/// <summary>What the child looks at along the track stays whole in the picture, at every shape of screen.</summary>
public sealed class FramingTests : StationTest
{
    /// <summary>As the child drives through the wash, the signs on top of the arches stay below the top of the picture.</summary>
    [Theory]
    [MemberData(nameof(ScreenShapes))]
    public void NoArchOfTheWashReachesAboveThePicture(int width, int height)
    {
        Display.Resize(width, height);
        var arches = Stage.All<CleaningArch>();
        float highest = 0;
        string where = "";
        Visit.Choose(TrainID.Grund);
        Player.FrameEnded += () =>
        {
            foreach (var arch in arches)
                foreach (var pixel in Sight.Vertices(arch.Node).Where(pixel => pixel is { Z: > 0, X: >= 0 } && pixel.X <= width))
                    if (pixel.Y > highest) (highest, where) = (pixel.Y, $"{arch.Node.Name}, with the train at z {Visit.TrainZ:0.0}");
        };
        Visit.DriveUntil(StationPlayer.Ahead, () => Visit.State == FixIt, "the lift");

        Assert.True(highest <= 0.99f * height, $"{where} reaches {highest:0} of {height}");
    }

    /// <summary>
    /// On the lift the train is what the child looks at: all of it, its steam too, stays clear of the edges and above the
    /// tray, while every bolt goes in and until the lift comes down.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreenShapes))]
    public void EveryTrainOnTheLiftIsWholeInViewAboveTheTray(int width, int height)
    {
        Display.Resize(width, height);
        float margin = 0.01f * height;
        List<string> cut = [];
        foreach (var train in Enum.GetValues<TrainID>())
        {
            Visit.Choose(train);
            Visit.Navigate(FixIt);
            Visit.WaitForBolts();
            var bolts = Visit.BoltGame.boltUIObjects.Select(bolt => bolt.draggable).ToHashSet();
            float trayTop = Sight.Outline(Visit.BoltGame.boltPanelScaler.Node.Find("Tray")!).Max.Y;
            var seen = Sight.Outline(Visit.Train.Node, bolts);
            Player.FrameEnded += Look;
            while (Visit.LooseBolts is [var bolt, ..]) Visit.Place(bolt);
            Player.Wait(2);
            Player.FrameEnded -= Look;

            if (Sight.Clearance(seen) < margin || seen.Min.Y < trayTop + margin)
                cut.Add($"{train} spans {seen.Min:0} to {seen.Max:0}, above a tray up to {trayTop:0}");
            Player.WaitUntil(() => Visit.CanDrive, "the lift to come down");
            Visit.Navigate(Selection);
            Visit.WaitForPlatform();

            void Look()
            {
                var now = Sight.Outline(Visit.Train.Node, bolts);
                seen = Rect.Between(Vector2.Min(seen.Min, now.Min), Vector2.Max(seen.Max, now.Max));
            }
        }

        Assert.Empty(cut);
    }
}
