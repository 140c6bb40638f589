namespace TrundleBay.Content;

/// <summary>The looks of the flat track that the mission lays. Each texture is one sleeper long.</summary>
static class TrackPaint
{
    /// <summary>Just under the distance between two lanes. The rails are drawn where Pell's wheels run.</summary>
    public const float Width = 3.9f;

    const string TrackArt = "Art/Write/track.svg";

    static readonly Texture PlainTrack = Tiled(Texture.Svg(TrackArt));
    static readonly Dictionary<Color, Material> LetterTracks = [];

    /// <summary>Planks and rails, twice <see cref="Width"/> wide.</summary>
    public static readonly Material Bridge = Material.Flat(Tiled(Texture.Svg("Art/Write/bridge.svg")));

    /// <summary>A new material each time, for the scene to fade.</summary>
    public static Material Plain() => Material.Flat(PlainTrack);

    /// <summary>Pale sleepers on a bed of the letter's colour.</summary>
    public static Material ForLetter(Color color)
    {
        if (LetterTracks.TryGetValue(color, out var known)) return known;
        string art = File.ReadAllText(Assets.FullPath(TrackArt))
            .Replace(Hex(Palette.Sand), Hex(color))
            .Replace(Hex(Palette.Wood), Hex(color.Lighter(0.35f)));
        return LetterTracks[color] = Material.Flat(Tiled(Texture.FromSvgText(art)));
    }

    static Texture Tiled(Texture texture)
    {
        texture.Repeats = true;
        return texture;
    }

    static string Hex(Color color) => $"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}";

    static int Byte(float channel) => (int)MathF.Round(channel * 255);
}
