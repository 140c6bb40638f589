/*
 * Holds the named colours from which the scenery is painted, each built once from a 24-bit hex
 * value. The scenery classes import the class with using static, name a colour directly, and
 * derive highlights and shadows from it through Lighter, Darker and Color.Lerp. A changed entry
 * therefore shifts its derived shades too, such as the pale cottage walls made from Pink and
 * Yellow.
 */
namespace TrundleBay.Content;

/// <summary>The paint box. Everything in Trundle Bay is one of these colours, or a tint or shade of one.</summary>
public static class Palette
{
    public static readonly Color Sky = Color.Hex(0x7CC8F5);
    public static readonly Color Sea = Color.Hex(0x4DB6D8);

    public static readonly Color Grass = Color.Hex(0x9BD65A);
    public static readonly Color GrassShade = Color.Hex(0x5FB05A);
    public static readonly Color FarHills = Color.Hex(0xA9DDB0);

    public static readonly Color Sand = Color.Hex(0xF6E1A8);
    public static readonly Color Straw = Color.Hex(0xF5CE73);
    public static readonly Color Wood = Color.Hex(0xC98B52);
    public static readonly Color DarkWood = Color.Hex(0x96603C);
    public static readonly Color Rail = Color.Hex(0x7D8798);
    public static readonly Color Steel = Color.Hex(0xCBD5E3);
    /// <summary>
    /// Railside.Unlit is this lightened by 0.15, so a new value here also changes how a dark lamp
    /// looks.
    /// </summary>
    public static readonly Color Slate = Color.Hex(0x55607F);

    public static readonly Color Coral = Color.Hex(0xF8616C);
    public static readonly Color Orange = Color.Hex(0xFF9F43);
    public static readonly Color Yellow = Color.Hex(0xFFD23F);
    public static readonly Color Green = Color.Hex(0x35BD6B);
    public static readonly Color Blue = Color.Hex(0x33ADF7);
    public static readonly Color Purple = Color.Hex(0x9B6BDF);
    public static readonly Color Pink = Color.Hex(0xFFA3B5);

    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Paper = Color.Hex(0xFFF8EC);
    public static readonly Color Cream = Color.Hex(0xFFEBC7);
    public static readonly Color Glass = Color.Hex(0xBDEBFF);
    public static readonly Color Ink = Color.Hex(0x3E3870);
}
