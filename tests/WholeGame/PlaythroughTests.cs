namespace TrundleBay.Tests;

/// <summary>Plays the whole <see cref="Repertoire"/>. The tour repeats a row, with pictures, from the same numbers.</summary>
public sealed class PlaythroughTests
{
    const int Narrow = 1024, Usual = 1280, Wide = 1680;

    /// <summary>The playthroughs that are worth more than one run, for their levels or their layouts.</summary>
    static readonly Dictionary<string, (int Level, int Seed, int Fps, int Width)[]> Variations = new()
    {
        ["ads"] = [(0, 1, 30, Narrow), (0, 1, 60, Wide)],
        ["hub"] = [(0, 1, 60, Usual), (0, 1, 30, Narrow), (0, 1, 30, Wide)],
        ["parents"] = [(0, 1, 60, Usual), (0, 1, 30, Narrow), (0, 1, 30, Wide)],
        ["shapes"] = [(0, 1, 60, Usual), (1, 2, 30, Narrow), (3, 4, 30, Wide), (5, 6, 60, Narrow)],
        ["counting"] = [(0, 1, 60, Usual), (2, 3, 30, Narrow), (5, 6, 30, Wide)],
        ["counting-bricks"] = [(3, 4, 30, Usual)],
        ["counting-beach-balls"] = [(1, 2, 60, Narrow)],
        ["ride"] = [(0, 1, 60, Usual), (2, 2, 30, Narrow), (4, 3, 30, Wide)],
        ["write"] = [(0, 1, 60, Usual), (1, 2, 30, Narrow), (2, 3, 30, Wide), (3, 4, 30, Usual), (4, 5, 30, Narrow)],
        ["rescue"] = [(0, 1, 60, Usual), (2, 2, 30, Wide), (7, 3, 30, Narrow)],

        // A slow tablet draws 20 to 24 frames a second, and what the game counts in frames lasts longer there.
        ["monkey"] = [(0, 1, 30, Usual), (0, 1024, 24, Wide), (0, 1008, 20, Narrow)],

        // A fast monitor draws 144 frames a second, where a pop-in that starts from rest moves far less in each frame than at 60.
        ["journey"] = [(0, 1, 30, Usual), (0, 1, 144, Usual)],
    };

    public static IEnumerable<object[]> Runs =>
        from name in Repertoire.Playthroughs
        from run in Variations.GetValueOrDefault(name, [(0, 1, 30, Usual)])
        select new object[] { name, run.Level, run.Seed, run.Fps, run.Width, run.Width == Narrow ? 768 : 720 };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Passes(string name, int level, int seed, int fps, int width, int height) =>
        Repertoire.Play(name, new(level, seed, fps, width, height));

    public static TheoryData<string> Sheets => [.. Repertoire.Sheets];

    /// <summary>A sheet sets up what it shows by code, and fails as a playthrough does when what it sets up goes wrong.</summary>
    [Theory]
    [MemberData(nameof(Sheets))]
    public void SheetIsDrawn(string name) => Repertoire.Play(name, new(Fps: 30));
}
