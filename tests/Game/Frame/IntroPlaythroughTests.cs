/*
 * Plays the "intro" repertoire from start to finish at 30 frames per second.
 */
namespace TrundleBay.Tests;

public sealed class IntroPlaythroughTests
{
    [Fact]
    public void The_game_goes_from_the_splash_to_the_station() => Repertoire.Play("intro", new Conditions(Fps: 30));
}
