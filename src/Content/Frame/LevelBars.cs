using System.Text.RegularExpressions;
using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>The look of the missions' five-step bars, on the curtain and in the level banner.</summary>
public static partial class LevelBars
{
    const float Width = 1500;
    const float StepSize = 200;

    /// <summary>The banner, and how far its panel reaches above it.</summary>
    const float BannerWidth = 1180, BannerHeight = 200, PanelRise = 20;

    /// <summary>
    /// The low banner's size, and how far below the bottom edge its anchor is: so far that, once up, its panel stands on
    /// the edge.
    /// </summary>
    const float LowScale = 0.5f, LowDrop = LowScale * (ProgressNotification.ShownY - BannerHeight / 2);

    /// <summary>The share of the picture's height, from the bottom, that the low banner covers while it is up.</summary>
    public const float LowBannerTop = LowScale * (BannerHeight + PanelRise) / Canvas.StandardHeight;

    static readonly string[] ShapeNames =
        ["Frame/square", "Frame/circle", "Frame/triangle", "Frame/pentagon", "Icons/star-plain"];

    /// <summary>The animals whose names are written, in the order of the words.</summary>
    static readonly (Texture Picture, Texture Outline)[] Animals =
        [.. new[] { "pig", "cow", "chicken", "duck", "sheep" }.Select(name => WithSilhouette($"Art/Icons/Animals/{name}.svg"))];

    /// <summary>The spots of a die, from one to five.</summary>
    static readonly Vector2[][] Spots =
    [
        [new(0, 0)],
        [new(-30, -22), new(30, 22)],
        [new(0, 34), new(-35, -24), new(35, -24)],
        [new(-30, 30), new(30, 30), new(-30, -30), new(30, -30)],
        [new(-37, 35), new(37, 35), new(0, 0), new(-37, -37), new(37, -37)],
    ];

    /// <summary>The banner of one mission. It waits below the screen.</summary>
    public static ProgressNotification AddLevelBanner(this UiElement parent, Scenes scene)
    {
        var banner = parent.AddRect("Level banner", Place.Bottom(BannerWidth, BannerHeight).At(0, ProgressNotification.HiddenY));
        banner.AddPanel(Place.Fill().Inset(top: -PanelRise), radius: BannerHeight / 2);
        var holder = banner.AddRect("Holder", Place.Center(0, 0));
        holder.Node.Scaled(0.72f);

        var display = banner.Node.Add(new ProgressStatusDisplay());
        ProgressBar Bar(ProgressIcon.ProgressType type) => holder.AddLevelBar(type, Place.Center(0, 0));
        switch (scene)
        {
            case Scenes.UlmaCountAndRide: display.progressBarUlma = Bar(ProgressIcon.ProgressType.ULMA); break;
            case Scenes.BodoSortShapes: display.progressBarBodo = Bar(ProgressIcon.ProgressType.BODO); break;
            case Scenes.GrundCountCorns: display.progressBarGrund = Bar(ProgressIcon.ProgressType.GRUND); break;
            case Scenes.PellRideAndWrite: display.progressBarPell = Bar(ProgressIcon.ProgressType.PELL); break;
        }

        return banner.Node.Add(new ProgressNotification { progressStatusDisplay = display, sceneName = scene });
    }

    /// <summary>The banner at half its size and on the bottom edge, under a train or a platform that stands low.</summary>
    public static ProgressNotification AddLowLevelBanner(this UiElement parent, Scenes scene)
    {
        var footer = parent.AddRect("Footer", Place.Bottom(0, 0).At(0, -LowDrop));
        footer.Node.Scaled(LowScale);
        return footer.AddLevelBanner(scene);
    }

    /// <summary>A bar centred on its place, with room for a title above. It starts switched off.</summary>
    public static ProgressBar AddLevelBar(this UiElement parent, ProgressIcon.ProgressType type, Place place, string words = "")
    {
        var panel = parent.AddRect($"{type} bar", place);
        var title = panel.AddHeading(words, 112, Place.Center(Width + 200, 150).At(0, 235), Palette.White);
        title.OutlineWidth = 0.4f;

        var outline = panel.AddTrim(Palette.White, Place.Center(Width + 20, 76));
        var groove = panel.AddTrim(Palette.White, Place.Center(Width, 56));
        var fill = panel.AddTrim(ProgressIcon.COLOR_BG_COMPLETED, Place.Center(Width, 56));
        var steps = Enumerable.Range(0, MissionLevels.Steps).Select(step => AddStep(panel, type, step)).ToList();

        foreach (var picture in panel.Node.AllBelow<Picture>()) picture.Node.Tagged(Tags.SkillIcon);
        panel.Node.SetActive(false);
        return new(panel, fill, groove, outline, steps, title);
    }

    static ProgressIcon AddStep(UiRect panel, ProgressIcon.ProgressType type, int step)
    {
        var place = Place.Center(StepSize, StepSize).At(Width * ((step + 0.5f) / MissionLevels.Steps - 0.5f), 0);
        panel.AddTrim(Palette.White, place.Inset(2, 2, 2, 2));

        var rect = panel.AddRect($"Step {step + 1}", place);
        var icon = new ProgressIcon
        {
            type = type,
            outline = rect.AddTrim(Palette.White, Place.Fill()),
            outerRing = rect.AddTrim(Palette.White, Place.Fill(-12)),
            backgroundShadow = rect.AddTrim(Palette.White, Place.Fill()),
            background = rect.AddTrim(Palette.White, Place.Fill().Inset(left: 3, right: 3, bottom: 12)),
            icons = AddPictograms(rect, type, step),
            label = type == ProgressIcon.ProgressType.GRUND
                ? rect.AddLabel($"{2 * step + 2}", 116, Palette.White, Place.Fill(-20))
                : null,
            imageStar1 = rect.AddIcon(Icons.Star, Place.Top(64, 64).At(-64, -10)),
            imageStar2 = rect.AddIcon(Icons.Star, Place.Top(64, 64).At(64, -10)),
            imageStar3 = rect.AddIcon(Icons.Star, Place.Top(80, 80).At(0, 14)),
        };
        icon.outline.RimWidth = 11;
        return rect.Node.Add(icon);
    }

    static Picture[] AddPictograms(UiRect rect, ProgressIcon.ProgressType type, int step)
    {
        switch (type)
        {
            case ProgressIcon.ProgressType.BODO:
                var shape = Texture.Svg($"Art/{ShapeNames[step]}.svg");
                return [AddPictogram(rect, shape, shape, Place.Center(120, 120))];
            case ProgressIcon.ProgressType.ULMA:
                float size = 112 / MathF.Pow(step + 1, 0.45f);
                var places = Spots[step].Select(at => Place.Center(size, size).At(at.X, at.Y));
                return [.. places.Select(place => AddPictogram(rect, Icons.PlainStar, Icons.PlainStar, place))];
            case ProgressIcon.ProgressType.PELL or ProgressIcon.ProgressType.VANTOR:
                return [AddPictogram(rect, Animals[step].Outline, Animals[step].Picture, Place.Center(146, 146))];
            default:
                return [];
        }
    }

    /// <summary>A plain shape, which becomes the shadow of its face once the step is reached.</summary>
    static Picture AddPictogram(UiRect rect, Texture shape, Texture face, Place place)
    {
        var pictogram = rect.AddIcon(shape, place.At(0, -2));
        pictogram.AddIcon(face, Place.Fill().At(0, 6));
        return pictogram;
    }

    static (Texture, Texture) WithSilhouette(string path) =>
        (Texture.Svg(path), Texture.FromSvgText(HexColor().Replace(File.ReadAllText(Assets.FullPath(path)), "\"#fff\"")));

    [GeneratedRegex("\"#[0-9A-Fa-f]{3,6}\"")]
    private static partial Regex HexColor();
}
