/*
 * Plays the rescue mission through Repertoire under three sets of level, seed, frame rate and
 * screen size, asserting nothing itself.
 */
namespace TrundleBay.Tests;

public sealed class RescuePlaythroughTests
{
    [Theory]
    [InlineData(0, 1, 60, 1280, 720)]
    [InlineData(2, 2, 30, 1680, 720)]
    [InlineData(7, 3, 30, 1024, 768)]
    public void ALevelIsFinishedByTouchesAlone(int level, int seed, int fps, int width, int height) =>
        Repertoire.Play("rescue", new Conditions(level, seed, fps, width, height));
}
