using TrundleBay.Content;
using TrundleBay.GameFrame;
using TrundleBay.Hub;
using static TrundleBay.Hub.TrainSelectionState;

namespace TrundleBay.Tests;

/// <summary>What the child looks at along the track stays whole in the picture, at every shape of screen.</summary>
public sealed class FramingTests : StationTest
{
    /// <summary>The share of the picture's height that the checks below keep clear, a little less than the scene does.</summary>
    const float Margin = 0.02f;

    /// <summary>
    /// As the child drives through the wash, the signs on top of the arches, and the workshop's sign after them, stay clear
    /// of the top of the picture.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryScreenShape))]
    public void NothingBesideTheTrackReachesNearTheTopOfThePicture(int width, int height)
    {
        Display.Resize(width, height);
        var passing = Stage.All<CleaningArch>().Select(arch => arch.Node).Append(Stage.Find("Workshop sign")!).ToList();
        float highest = 0;
        string where = "";
        Visit.Choose(TrainID.Grund);
        Player.FrameEnded += () =>
        {
            foreach (var thing in passing)
                foreach (var pixel in Sight.Vertices(thing).Where(pixel => pixel is { Z: > 0, X: >= 0 } && pixel.X <= width))
                    if (pixel.Y > highest) (highest, where) = (pixel.Y, $"{thing.Name}, with the train at z {Visit.TrainZ:0.0}");
        };
        Visit.DriveUntil(StationPlayer.Ahead, () => Visit.State == FixIt, "the lift");

        Assert.True(highest <= (1 - Margin) * height, $"{where} reaches {highest:0} of {height}");
    }

    /// <summary>
    /// On the lift the train is what the child looks at: all of it, its steam too, stays clear of the edges and above the
    /// tray, while every bolt goes in and until the lift comes down. The shot is fitted to the train that is there, so that
    /// it and its holes are as large as they can be: the train with the room that its steam may take reaches both bounds of
    /// a pair, the top and the tray or the two sides of the narrowest picture. The workshop's sign is not in the picture.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryScreenShape))]
    public void EveryTrainOnTheLiftIsWholeInViewAboveTheTrayAndAsLargeAsItCanBe(int width, int height)
    {
        Display.Resize(width, height);
        float margin = 0.01f * height;
        var sign = Stage.Find("Workshop sign")!;
        float narrowest = (width - Display.NarrowestAspect * height) / 2;
        List<string> faults = [];
        foreach (var train in Enum.GetValues<TrainID>())
        {
            Visit.Choose(train);
            Visit.Navigate(FixIt);
            Visit.WaitForBolts();
            Player.Wait(0.5f);
            var bolts = Visit.BoltGame.boltUIObjects.Select(bolt => bolt.draggable).ToHashSet();
            float trayTop = Sight.Outline(Visit.BoltGame.boltPanelScaler.Node.Find("Tray")!).Max.Y;
            var seen = Sight.Outline(Visit.Train.Node, bolts);
            var room = RoomOf(train);
            bool fills = IsSnug(room.Min.Y - trayTop, height - room.Max.Y)
                || IsSnug(room.Min.X - narrowest, width - narrowest - room.Max.X);
            if (!fills)
                faults.Add($"{train} with its steam spans {room.Min:0} to {room.Max:0}, above a tray up to {trayTop:0}");
            if (Sight.Vertices(sign).Any(pixel => pixel is { Z: > 0, X: > 0, Y: > 0 } && pixel.X < width && pixel.Y < height))
                faults.Add($"the sign shows beside {train}");
            Player.FrameEnded += Look;
            while (Visit.LooseBolts is [var bolt, ..]) Visit.Place(bolt);
            Player.Wait(2);
            Player.FrameEnded -= Look;

            if (Sight.Clearance(seen) < margin || seen.Min.Y < trayTop + margin)
                faults.Add($"{train} spans {seen.Min:0} to {seen.Max:0}, above a tray up to {trayTop:0}");
            Player.WaitUntil(() => Visit.CanDrive, "the lift to come down");
            Visit.Navigate(Selection);
            Visit.WaitForPlatform();

            void Look()
            {
                var now = Sight.Outline(Visit.Train.Node, bolts);
                seen = Rect.Between(Vector2.Min(seen.Min, now.Min), Vector2.Max(seen.Max, now.Max));
            }
        }

        Assert.Empty(faults);

        // The scene keeps 2.5% of the height clear at each bound; the sides are those of the narrowest picture, in the middle.
        bool IsSnug(float low, float high) => MathF.Max(low, high) < 0.035f * height;
    }

    /// <summary>Each train that has a car at the hook-up, at every shape of screen.</summary>
    public static TheoryData<TrainID, int, int> CarsAtEveryScreenShape()
    {
        var cases = new TheoryData<TrainID, int, int>();
        foreach (var train in (TrainID[])[TrainID.Ulma, TrainID.Bodo, TrainID.Grund])
            foreach (var shape in EveryScreenShape) cases.Add(train, (int)shape[0], (int)shape[1]);
        return cases;
    }

    /// <summary>
    /// At the hook-up the car comes down under its balloons and is coupled: it never reaches past a side of the picture,
    /// the engine, the car and the board with its lights end up whole, and the balloons keep clear of the house button on
    /// their way down and up again.
    /// </summary>
    [Theory]
    [MemberData(nameof(CarsAtEveryScreenShape))]
    public void TheCarComesDownWholeAndItsBalloonsClearOfTheHouseButton(TrainID train, int width, int height)
    {
        Display.Resize(width, height);
        float margin = Margin * height;
        var car = Stage.All<HookUpCar>(includeInactive: true).Single(car => car.owner == train).Node;
        var balloons = car.Find("Balloons")!;
        var board = Stage.Find("Board")!;
        List<string> faults = [];
        Visit.Choose(train);
        var house = Stage.All<Button>().Single(button => button.Node.Name == "Home").Rect.ScreenRect;
        Player.FrameEnded += Look;
        Visit.Navigate(HookUp);
        Player.WaitUntil(() => Visit.StartButton.IsInReach() && !balloons.IsActive, "the start button, the balloons gone");
        Player.FrameEnded -= Look;

        var whole = new[] { Visit.Train.Node, car, board }.Select(Drawn).ToList();
        if (whole.Any(seen => Sight.Clearance(seen) < margin))
            faults.Add($"in the end the train, its car and the board span {string.Join(", ", whole)}");
        Assert.True(faults.Count == 0, $"In {faults.Count} frames: " + string.Join("\n", faults.Distinct().Take(3)));

        void Look()
        {
            if (!car.IsActive) return;
            var shown = Sight.Vertices(car).Where(pixel => pixel is { Z: > 0, Y: > 0 } && pixel.Y < height)
                .Select(pixel => pixel.X).ToList();
            if (shown.Count > 0 && (shown.Min() < margin || shown.Max() > width - margin))
                faults.Add($"the car reaches across {shown.Min():0} to {shown.Max():0}");
            if (balloons.IsActive && Sight.Vertices(balloons).Any(pixel => pixel.Z > 0 && pixel.X < house.Max.X + margin
                && pixel.Y > house.Min.Y - margin && pixel.Y < height))
                faults.Add($"a balloon from {Drawn(balloons).Min:0} comes within {margin:0} px of the house button");
        }
    }

    /// <summary>The pixels around what a thing draws, without the steam that rises from it.</summary>
    static Rect Drawn(Node thing)
    {
        var pixels = Sight.Vertices(thing).ToList();
        return Rect.Between(pixels.Aggregate(Vector3.Min).XY, pixels.Aggregate(Vector3.Max).XY);
    }

    /// <summary>
    /// The pixels around the vertices of an engine at rest and the box that its simmering steam stays in, as the scene
    /// measures them for the camera: on a twin of the engine, stood where the engine's hoist is.
    /// </summary>
    Rect RoomOf(TrainID train)
    {
        var yard = new Node("Yard");
        Locomotive twin = train switch
        {
            TrainID.Ulma => new Ulma(yard),
            TrainID.Bodo => new Bodo(yard),
            TrainID.Grund => new Grund(yard),
            _ => new Pell(yard),
        };
        var hoist = Visit.Train.cameraFollowPivot.WorldMatrix;
        var pixels = twin.Vertices().Select(vertex => Camera.Main.WorldToScreen(Vector3.Transform(vertex, hoist))).ToList();
        yard.Destroy();
        return Rect.Between(pixels.Aggregate(Vector3.Min).XY, pixels.Aggregate(Vector3.Max).XY);
    }
}
