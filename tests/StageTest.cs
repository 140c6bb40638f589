// The stage is process-wide, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace TrundleBay.Tests;

/// <summary>
/// Gives each test an empty stage on a fresh installation, and fails it if the game logs an error that it did not excuse.
/// </summary>
public abstract class StageTest : IDisposable
{
    protected StageTest() => Player = new(Host);

    /// <summary>The narrowest, the commonest and the widest shapes of screen that the game fits, as a theory's cases.</summary>
    public static TheoryData<int, int> ScreenShapes => new() { { 1024, 768 }, { 1280, 720 }, { 1680, 720 } };

    /// <summary>
    /// The same, with the shapes between and beyond them that real screens have: a tablet's 4:3, the laptop's 1366x768,
    /// a 16:10 monitor and a wide 21:9 one.
    /// </summary>
    public static TheoryData<int, int> EveryScreenShape => new()
    {
        { 1024, 768 }, { 1112, 834 }, { 1280, 720 }, { 1366, 768 }, { 1920, 1200 }, { 1680, 720 }, { 2560, 1080 },
    };

    protected HeadlessHost Host { get; } = new();
    protected Player Player { get; }

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(Host.Problems.Count == 0, string.Join('\n', Host.Problems));
    }

    protected void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++) Host.RunFrame();
    }

    protected void Run(float seconds) => RunFrames((int)MathF.Round(seconds / Host.FrameSeconds));

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");
}
