/*
 * Checks that ParseFloat gives the default only for null or empty text, reads a decimal comma, and
 * gives 0 for unreadable text.
 */
using TrundleBay.Publisher;

namespace TrundleBay.Tests;

public sealed class MathUtilsTests
{
    [Theory]
    [InlineData(null, 7), InlineData("", 7), InlineData("1,5", 1.5f), InlineData("-2.5e2", -250)]
    [InlineData(" 1", 0), InlineData("1,000.5", 0), InlineData("NaN", 0)]
    public void OnlyAMissingTextGivesTheDefault(string? text, float value) => Assert.Equal(value, MathUtils.ParseFloat(text, 7));
}
