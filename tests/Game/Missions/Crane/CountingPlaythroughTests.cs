namespace TrundleBay.Tests;

public sealed class CountingPlaythroughTests
{
    [Theory]
    [InlineData("counting", 0, 60, 1280, 720)]
    [InlineData("counting", 2, 30, 1024, 768)]
    [InlineData("counting", 5, 30, 1680, 720)]
    [InlineData("counting-bricks", 3, 30, 1280, 720)]
    [InlineData("counting-beach-balls", 1, 60, 1024, 768)]
    public void TheMissionCanBePlayedToItsEnd(string name, int level, int fps, int width, int height) =>
        Repertoire.Play(name, new(level, Seed: level + 1, fps, width, height));
}
