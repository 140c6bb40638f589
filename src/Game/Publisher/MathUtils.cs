using System.Globalization;

namespace TrundleBay.Publisher;

public static class MathUtils
{
    const NumberStyles Plain = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;

    /// <summary>Reads a number with a decimal point or comma. No text gives the default; a text that is no number, 0.</summary>
    public static float ParseFloat(string? input, float default_value)
    {
        if (string.IsNullOrEmpty(input)) return default_value;
        bool parsed = float.TryParse(input.Replace(',', '.'), Plain, CultureInfo.InvariantCulture, out float value);
        return parsed && !float.IsNaN(value) ? value : 0;
    }
}
