using TrundleBay.GameFrame;

namespace TrundleBay.Tests;

public sealed class TitleTests : StageTest
{
    /// <summary>
    /// The children and the animals who watch the trains, and the windmill across the bay, are whole behind the title, and no
    /// onlooker stands in front of another.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreenShapes))]
    public void TheOnlookersAndTheWindmillAreWholeInThePicture(int width, int height)
    {
        Display.Resize(width, height);
        Host.StartServices();
        SceneLoader.LoadNow(nameof(Scenes.Intro));
        string[] onlookers = ["Kabo", "Ysa", "Sheep", "Pig"];
        var watched = onlookers.Append("Windmill").Select(name => Stage.Find("Bay")!.Find(name)!).ToList();
        float margin = 0.01f * height;
        Dictionary<string, string> cut = [];
        Player.FrameEnded += () =>
        {
            var seen = watched.Select(thing => (thing.Name, Pixels: Sight.Outline(thing))).ToList();
            foreach (var (name, pixels) in seen)
            {
                if (Sight.Clearance(pixels) < margin)
                    cut.TryAdd(name, $"spans {pixels.Min:0} to {pixels.Max:0} at {Clock.Now:0.0} s");
            }

            for (int one = 0; one < onlookers.Length; one++)
                for (int other = 0; other < one; other++)
                    if (!seen[one].Pixels.Intersection(seen[other].Pixels).IsEmpty)
                        cut.TryAdd($"{onlookers[one]} and {onlookers[other]}", $"overlap at {Clock.Now:0.0} s");
        };
        Player.Wait(9);

        Assert.Empty(cut);
    }
}
