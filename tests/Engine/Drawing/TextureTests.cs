/*
 * Checks that a texture made from a drawing can be repainted at a finer scale, and that a painter
 * runs when pixels are first read.
 */
namespace TrundleBay.Tests;

public sealed class TextureTests
{
    [Fact]
    public void ArtReadsFromTheBottomUpAndIsRepaintedLargerToFit()
    {
        var texture = Texture.FromSvgText(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 2"><rect width="1" height="1" fill="#f00"/></svg>""");
        // Rows count from the bottom: indices 0 to 3 are the lower row, so the red corner at the
        // top left is 4.
        Assert.Equal(4, Array.IndexOf(texture.ReadColors(), Color.Red));

        texture.Fit(new(13, 1));

        // A width of 13 needs 3.25 times the original, which becomes 4: 16 by 8 pixels, while Size
        // keeps the 4 by 2 of the drawing. The red unit now covers 4 by 4 pixels, with (3, 4) as
        // its lower right corner.
        Assert.Equal((16, 8, new Vector2(4, 2)), (texture.Width, texture.Height, texture.Size));
        Assert.Equal(16, texture.ReadColors().Count(color => color == Color.Red));
        Assert.Equal(Color.Red, texture.GetPixel(3, 4));
    }

    [Fact]
    public void PaintingWaitsUntilThePixelsAreNeededAndHappensOnce()
    {
        var paintings = 0;
        var texture = new Texture(2, 2).Paint(_ => paintings++);
        Assert.Equal(0, paintings);

        texture.ReadColors();
        Assert.Equal(1, paintings);
    }
}
