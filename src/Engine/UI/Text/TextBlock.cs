namespace TrundleBay.Engine;

/// <summary>Where text sits in its rectangle, row by row from the top.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>A quad of text, in ems from the point that the text is aligned to.</summary>
readonly record struct GlyphQuad(Rect Area, Rect Uv, Color? Color);

/// <summary>Marked-up text broken into lines. It measures in ems, and redoes only what a change has spoilt.</summary>
sealed class TextBlock
{
    /// <summary>Keeps round-off from wrapping text in a box of exactly its own width.</summary>
    const float Tolerance = 0.001f;

    /// <summary>An underscore touches the letters' feet, so an underline hangs a little lower.</summary>
    const float UnderlineDrop = 0.11f;

    readonly record struct Line(int Start, int End, float Width);

    readonly List<StyledCharacter> characters = [];
    readonly List<Line> lines = [];
    readonly List<GlyphQuad> quads = [];
    (string Text, Font? Font) source = ("", null);
    float wrapWidth = float.NaN;
    TextAlign? quadsAlign;

    public bool ReadsTags { get; set; } = true;

    public Vector2 Size { get; private set; }

    /// <summary>Whether some word was too long for a line.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>The point of a rectangle that an alignment names, from (0, 0) at the bottom left to (1, 1).</summary>
    public static Vector2 AnchorOf(TextAlign align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);

    public TextBlock Arrange(string text, Font font, float width = float.PositiveInfinity)
    {
        if (source != (text, font)) Markup.Parse(text, font, ReadsTags, characters);
        else if (width == wrapWidth) return this;
        (source, wrapWidth, quadsAlign, SplitsWord) = ((text, font), width, null, false);

        lines.Clear();
        var widest = 0f;
        for (int start = 0; start < characters.Count;)
        {
            start = AddLine(start);
            widest = MathF.Max(widest, lines[^1].Width);
        }
        Size = new Vector2(widest, lines.Count * Font.LineHeight);
        return this;
    }

    /// <summary>For drawing only: this is what fills the atlas.</summary>
    public List<GlyphQuad> Quads(TextAlign align)
    {
        if (quadsAlign == align) return quads;
        quadsAlign = align;
        quads.Clear();
        for (int row = 0; row < lines.Count; row++)
        {
            var pen = TopLeftOf(row, align) - new Vector2(0, Font.Baseline);
            for (var i = lines[row].Start; i < lines[row].End; i++)
            {
                AddQuads(characters[i], pen);
                pen.X += characters[i].Advance;
            }
        }
        return quads;
    }

    public string? WordAt(Vector2 point, TextAlign align)
    {
        var row = (int)MathF.Floor((Size.Y * (1 - AnchorOf(align).Y) - point.Y) / Font.LineHeight);
        if (row < 0 || row >= lines.Count) return null;
        var left = TopLeftOf(row, align).X;
        for (var i = lines[row].Start; i < lines[row].End && left <= point.X; i++)
        {
            left += characters[i].Advance;
            if (point.X < left) return characters[i].IsBlank ? null : WordAround(i);
        }
        return null;
    }

    /// <returns>Where the next line starts.</returns>
    int AddLine(int start)
    {
        var (pen, inkWidth) = (0f, 0f);
        Line? upToLastBreak = null;
        var end = start;
        for (; end < characters.Count && characters[end].Character != '\n'; end++)
        {
            var character = characters[end];
            pen += character.Advance;
            if (!character.IsBlank)
            {
                if (pen > wrapWidth + Tolerance && end > start)
                {
                    SplitsWord |= upToLastBreak is null;
                    lines.Add(upToLastBreak ?? new Line(start, end, inkWidth));
                    return lines[^1].End;
                }
                inkWidth = pen;
            }
            if (character.Character is ' ' or '-') upToLastBreak = new Line(start, end + 1, inkWidth);
        }
        lines.Add(new Line(start, end, inkWidth));
        return end + 1;
    }

    Vector2 TopLeftOf(int row, TextAlign align)
    {
        var anchor = AnchorOf(align);
        return new Vector2(-lines[row].Width * anchor.X, Size.Y * (1 - anchor.Y) - row * Font.LineHeight);
    }

    void AddQuads(StyledCharacter character, Vector2 pen)
    {
        if (!character.IsBlank)
        {
            var (area, uv) = GlyphAtlas.Find(character.Font, character.Character);
            quads.Add(new GlyphQuad(new Rect(pen + area.Min, area.Size), uv, character.Color));
        }
        if (character.IsUnderlined)
        {
            // The middle column of an underscore, stretched, joins up with its neighbours.
            var (area, uv) = GlyphAtlas.Find(character.Font, '_');
            var stroke = new Rect(pen + new Vector2(0, area.Min.Y - UnderlineDrop), area.Size with { X = character.Advance });
            quads.Add(new GlyphQuad(stroke, new Rect(uv.Min with { X = uv.Center.X }, uv.Size with { X = 0 }), character.Color));
        }
    }

    string WordAround(int index)
    {
        var start = characters.FindLastIndex(index, character => character.IsBlank) + 1;
        return string.Concat(characters.Skip(start).TakeWhile(letter => !letter.IsBlank).Select(letter => letter.Character));
    }
}
