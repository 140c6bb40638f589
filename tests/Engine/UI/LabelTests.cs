/*
 * Checks how labels wrap, fit and find words by measuring against the label's own metrics, so that
 * few results depend on exact glyph widths.
 */
namespace TrundleBay.Tests;

public sealed class LabelTests : UiTest
{
    const float Size = 100;

    Label Add(string text, float width = 2000, float height = 600) =>
        Screen.AddLabel(text, Size, Color.White, Place.Center(width, height));

    /// <summary>
    /// The box is just as wide as "wheel". A trailing space does not wrap, a longer word is split,
    /// and an empty line counts. Known tags take no room, but an unknown one is shown as text and
    /// so is too wide.
    /// </summary>
    [Theory]
    [InlineData("wheel", 1)]
    [InlineData("wheel ", 1)]
    [InlineData("wheel wheel wheel", 3)]
    [InlineData("wheelwheel", 2)]
    [InlineData("a<br>b\n\nc", 4)]
    [InlineData("<color=#FF8800><u><b>wheel</b></u></color>", 1)]
    [InlineData("<wheel>", 2)]
    public void TextWrapsAtTheWidthOfOneWord(string text, int lines)
    {
        var word = Add("wheel");
        var width = word.PreferredWidth;

        Assert.Equal(lines * word.HeightAt(width), Add(text).HeightAt(width), 0.01f);
    }

    [Fact]
    public void BestFitShrinksRatherThanSplitsAWordAndReportsPixels()
    {
        // Size 100 is 50 pixels on this display, and 0.605 of that is 30.25, which fits as 30.
        var label = Add("Feinmotorik", width: Add("Feinmotorik").PreferredWidth * 0.605f);
        label.BestFit = true;
        Assert.Equal(30, label.FittedSize);

        label.Text = "Ja";
        Assert.Equal(50, label.FittedSize);
    }

    /// <summary>
    /// The misses are the space between two words, a point left of the shorter line and one below
    /// the text, all inside the label's box.
    /// </summary>
    [Theory]
    [InlineData(-30, 30, "mmm")]
    [InlineData(30, 30, "mmm")]
    [InlineData(0, 30, null)]
    [InlineData(0, -30, "поезд")]
    [InlineData(-200, -30, null)]
    [InlineData(0, -70, null)]
    public void TheWordUnderAPointIsFound(float x, float y, string? word) =>
        Assert.Equal(word, Add("mmm <u>mmm</u><br>поезд").WordAt(Middle + new Vector2(x, y)));
}
