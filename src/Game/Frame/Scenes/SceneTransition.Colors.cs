/*
 * Picks the curtain's background for each change and tells which of the three it is. PickColor
 * stores the pick in the static randomColor, from which CheckColor, textColor and the colours of
 * ProgressIcon follow, so it has to run before captions, bars and icons are coloured.
 */
namespace TrundleBay.GameFrame;

public sealed partial class SceneTransition
{
    public enum ColorNames { Azure, Peach, Pink }

    static readonly Color IconColor = Color.Bytes(247, 97, 108);
    static readonly Color TextBlue = Color.Bytes(84, 122, 179);
    static readonly Color TextYellow = Color.Bytes(166, 153, 120);
    static readonly Color TextRed = Color.Bytes(142, 72, 77);

    /// <summary>
    /// An index into the array in PickColor, whose order differs from that of ColorNames. At -1
    /// there is no earlier pick to avoid.
    /// </summary>
    static int lastColorIndex = -1;

    public Color Peach = Color.Bytes(255, 255, 180);
    public Color Azure = Color.Bytes(180, 210, 255);
    public Color Pink = Color.Bytes(255, 180, 185);

    /// <summary>The background of the latest change.</summary>
    public static Color randomColor { get; private set; }

    /// <summary>The colour of captions on that background.</summary>
    public Color textColor =>
        CheckColor(ColorNames.Pink) ? TextRed :
        CheckColor(ColorNames.Peach) ? TextYellow :
        CheckColor(ColorNames.Azure) ? TextBlue : Color.Red;

    /// <summary>
    /// Alpha is made equal on both sides, so that only red, green and blue count.
    /// </summary>
    public bool CheckColor(ColorNames name) => randomColor.WithAlpha(1) == name switch
    {
        ColorNames.Azure => Azure.WithAlpha(1),
        ColorNames.Peach => Peach.WithAlpha(1),
        _ => Pink.WithAlpha(1),
    };

    /// <summary>An index below <paramref name="count"/> that differs from the last one, if there is any other.</summary>
    static int PickOtherThan(int last, int count)
    {
        // With last = 2 and count = 3, drawing 2 gives (2 + 1) % 3 = 0. With count = 1 the result
        // is 0 again.
        int drawn = Rng.Range(0, count);
        return drawn == last ? (drawn + 1) % count : drawn;
    }

    void PickColor()
    {
        Color[] backgrounds = [Peach, Azure, Pink];
        lastColorIndex = PickOtherThan(lastColorIndex, backgrounds.Length);
        randomColor = backgrounds[lastColorIndex];
        // The runner's picture and the tagged icons are left out, because the background would
        // tint them.
        foreach (var picture in canvasGroup.Node.AllBelow<Picture>())
            if (picture != rawImage && !picture.HasTag(Tags.SkillIcon)) picture.Color = randomColor;
    }
}
