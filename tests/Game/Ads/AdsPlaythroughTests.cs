/*
 * Plays the whole "ads" playthrough on a tablet-shaped and a wide screen, at different frame
 * rates.
 */
namespace TrundleBay.Tests;

public sealed class AdsPlaythroughTests
{
    [Theory]
    [InlineData(1024, 768, 30)]
    [InlineData(2520, 1080, 60)]
    public void TheAdsPlaythroughPasses(int width, int height, int fps) =>
        Repertoire.Play("ads", new Conditions(Fps: fps, Width: width, Height: height));
}
