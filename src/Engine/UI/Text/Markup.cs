/*
 * Turns marked-up text into a flat list of characters that each carry their full style, in one
 * pass. Parse keeps a running style that recognised tags change and characters copy. Open colours
 * wait on a stack so that a closing tag restores the one outside it; the stack is static, so each
 * parse clears it and two must not overlap.
 */
using System.Globalization;

namespace TrundleBay.Engine;

/// <summary>A character with its style. Without a colour of its own it takes its label's.</summary>
readonly record struct StyledCharacter(char Character, Font Font, Color? Color, bool IsUnderlined)
{
    /// <summary>
    /// A line break stays in the list but adds no width.
    /// </summary>
    public float Advance => char.IsControl(Character) ? 0 : Font.AdvanceOf(Character);

    public bool IsBlank => char.IsWhiteSpace(Character) || char.IsControl(Character);
}

/// <summary>Reads the tags b, u, br and color (a name or #RRGGBB). Anything else in angle brackets is plain text.</summary>
static class Markup
{
    const string ColorTag = "color=";

    static readonly Stack<Color> Colors = [];

    public static void Parse(ReadOnlySpan<char> text, Font font, bool readTags, List<StyledCharacter> characters)
    {
        characters.Clear();
        Colors.Clear();
        var style = new StyledCharacter(default, font, null, false);
        for (int i = 0; i < text.Length; i++)
        {
            // Counts from '<' to '>': for "<b>" it is 2, the tag is one character, and adding 2 to
            // i leaves the loop's own step to pass the '>'.
            var length = readTags && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            var tag = length > 0 ? text.Slice(i + 1, length - 1) : [];
            if (tag is "br" or "br/") characters.Add(style with { Character = '\n' });
            else if (tag is "b" or "/b") style = style with { Font = tag is "b" ? Font.Bold : font };
            else if (tag is "u" or "/u") style = style with { IsUnderlined = tag is "u" };
            else if (TryChangeColor(tag)) style = style with { Color = Colors.Count > 0 ? Colors.Peek() : null };
            else
            {
                // Only the '<' of an unknown tag is taken as text, so in "1 < 2 <b>" the later tag
                // is still found.
                characters.Add(style with { Character = text[i] });
                continue;
            }
            i += length;
        }
    }

    static bool TryChangeColor(ReadOnlySpan<char> tag)
    {
        // With no colour open this is false, and the tag shows as text.
        if (tag is "/color") return Colors.TryPop(out _);
        if (!tag.StartsWith(ColorTag) || ParseColor(tag[ColorTag.Length..].Trim('"')) is not { } color) return false;
        Colors.Push(color);
        return true;
    }

    static Color? ParseColor(ReadOnlySpan<char> name) => name switch
    {
        "red" => Color.Red,
        "yellow" => new Color(1, 1, 0),
        "green" => Color.Green,
        "blue" => new Color(0, 0, 1),
        "black" => Color.Black,
        "white" => Color.White,
        ['#', .. { Length: 6 } digits] when int.TryParse(digits, NumberStyles.HexNumber, null, out var rgb) => Color.Hex(rgb),
        _ => null,
    };
}
