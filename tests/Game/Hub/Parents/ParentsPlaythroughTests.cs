/*
 * Plays the whole "parents" repertoire at 60 and 30 frames a second, in three screen shapes at
 * each rate.
 */
namespace TrundleBay.Tests;

public sealed class ParentsPlaythroughTests
{
    [Theory]
    [InlineData(60, 1024, 768), InlineData(60, 1280, 720), InlineData(60, 1680, 720)]
    [InlineData(30, 1024, 768), InlineData(30, 1280, 720), InlineData(30, 1680, 720)]
    public void A_parent_changes_the_settings_and_finds_them_kept(int fps, int width, int height) =>
        Repertoire.Play("parents", new(Fps: fps, Width: width, Height: height));
}
