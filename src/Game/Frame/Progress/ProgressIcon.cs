/*
 * Draws one step of a mission's bar to match its status, and animates it. ProgressStatusDisplay
 * calls SetIconStatus for the steps of a bar; that switches off the tagged pictures, then switches
 * on and colours those that the status needs. The colours of a step not yet reached come from
 * outside: from the banner while ProgressNotification.isNotification holds, otherwise from the
 * curtain's latest background. A current step pulses by itself, whereas a completed one pulses
 * only when PlayPulsateAnim is called after SetIconStatus.
 */
namespace TrundleBay.GameFrame;

/// <summary>One step of a mission's bar: done, up next, or still ahead.</summary>
public sealed class ProgressIcon : Component
{
    public enum ProgressStatus { COMPLETED, NOT_COMPLETED, CURRENT }

    public enum ProgressType { ULMA, BODO, GRUND, PELL, VANTOR }

    const float LabelOutline = 0.25f;
    const float StarSeconds = 0.2f;
    const float StarInterval = 0.15f;

    public static readonly Color COLOR_BG_CURRENT = Color.Bytes(248, 97, 108);
    public static readonly Color COLOR_SHADOW_CURRENT = Color.Bytes(161, 35, 44);
    public static readonly Color COLOR_BG_COMPLETED = Color.Bytes(147, 213, 0);
    public static readonly Color COLOR_SHADOW_COMPLETED = Color.Bytes(98, 140, 3);
    static readonly Color COLOR_ICON_AZURE = Color.Bytes(137, 174, 226);
    static readonly Color COLOR_ICON_PEACH = Color.Bytes(244, 207, 148);
    static readonly Color COLOR_ICON_PINK = Color.Bytes(248, 139, 145);
    static readonly Color COLOR_LINE_AZURE = Color.Bytes(0, 115, 172);
    static readonly Color COLOR_LINE_PEACH = Color.Bytes(239, 161, 27);
    static readonly Color COLOR_LINE_PINK = Color.Bytes(170, 66, 71);
    static readonly Vector3 Swollen = new(1.3f, 1.3f, 0);
    static readonly Vector3 Settled = new(1, 1, 0);

    public required ProgressType type;
    public required Picture background, backgroundShadow, imageStar1, imageStar2, imageStar3, outline, outerRing;

    /// <summary>The pictograms. Pictures below them are details, which show only once the step is reached.</summary>
    public IReadOnlyList<Picture> icons = [];

    /// <summary>The number on a step of the counting mission.</summary>
    public Label? label;

    /// <summary>
    /// Reads COMPLETED, the enum's zero value, until the first SetIconStatus.
    /// </summary>
    public ProgressStatus status { get; private set; }

    /// <summary>
    /// Worked out at each call, so a colour already applied does not follow a later change of
    /// banner or curtain. Ask only once both are settled.
    /// </summary>
    public static Color ShapeColor() => ProgressNotification.isNotification
        ? ProgressNotification.COLOR_VIOLET
        : ForCurtain(COLOR_ICON_AZURE, COLOR_ICON_PEACH, COLOR_ICON_PINK);

    public static Color OutlineColor() => ProgressNotification.isNotification
        ? ProgressNotification.COLOR_LIGHT_VIOLET
        : ForCurtain(COLOR_LINE_AZURE, COLOR_LINE_PEACH, COLOR_LINE_PINK);

    /// <param name="tint">Whether a reached step's pictograms take its dark colour. Otherwise they keep their own.</param>
    public void SetIconStatus(ProgressStatus newStatus, bool tint)
    {
        status = newStatus;
        outline.Color = OutlineColor();
        // Clears what the previous status switched on before the new one adds its own; otherwise a
        // step that goes from NOT_COMPLETED to COMPLETED could keep its locked outline.
        DisableAllImages();

        switch (status)
        {
            case ProgressStatus.COMPLETED:
                ShowReached(COLOR_BG_COMPLETED, COLOR_SHADOW_COMPLETED, tint);
                EnableImages(imageStar1, imageStar2, imageStar3);
                break;
            case ProgressStatus.CURRENT:
                ShowReached(COLOR_BG_CURRENT, COLOR_SHADOW_CURRENT, tint);
                // The pulse starts after 1.5 s, which is appearDuration (0.5) plus FillSeconds (1)
                // in ProgressStatusDisplay. It meets the end of the fill only while these numbers
                // agree.
                PlayDelayedPulsateAnim();
                break;
            default:
                ShowLocked();
                break;
        }
    }

    /// <summary>Celebrates a step that has just been completed.</summary>
    public void PlayPulsateAnim()
    {
        Pulsate(swellAfter: 0, settleAfter: 0.25f);
        // The stars go in the order 1, 3, 2. They swell at 0.2, 0.35 and 0.5 s and settle at 0.6,
        // 0.75 and 0.9 s, so each grows for 0.2 s and holds its swollen size for another 0.2 s.
        foreach (var (place, star) in new[] { imageStar1, imageStar3, imageStar2 }.Index())
        {
            // The tweens are delayed, so without this the star would show at its old size until
            // its turn came.
            star.Node.Scaled(0);
            star.Node.ScaleTo(Swollen, StarSeconds, Ease.InOutSine).Delayed(0.2f + StarInterval * place);
            star.Node.ScaleTo(Settled, StarSeconds, Ease.InOutSine).Delayed(0.6f + StarInterval * place);
        }
    }

    /// <summary>Points out the step that is up next, as the bar's fill reaches it.</summary>
    public void PlayDelayedPulsateAnim() => Pulsate(swellAfter: 1.5f, settleAfter: 1.77f);

    /// <summary>
    /// White serves where there is no curtain, or where its background matches none of the three,
    /// as before its first change.
    /// </summary>
    static Color ForCurtain(Color azure, Color peach, Color pink) => SceneTransition.instance switch
    {
        { } curtain when curtain.CheckColor(SceneTransition.ColorNames.Azure) => azure,
        { } curtain when curtain.CheckColor(SceneTransition.ColorNames.Peach) => peach,
        { } curtain when curtain.CheckColor(SceneTransition.ColorNames.Pink) => pink,
        _ => Color.White,
    };

    static void EnableImages(params IEnumerable<Picture> images)
    {
        foreach (var image in images) image.Enabled = true;
    }

    void ShowReached(Color bright, Color dark, bool tint)
    {
        EnableImages(outerRing, background, backgroundShadow);
        EnableIcons(withDetails: true);
        // Without the tint, white goes to backgroundShadow as well as to the pictograms, while the
        // label's outline keeps the dark colour.
        SetImagesColors(bright, tint ? dark : Color.White);
        SetTextColor(Color.White, LabelOutline, dark);
    }

    void ShowLocked()
    {
        EnableImages(outline);
        EnableIcons(withDetails: false);
        SetLockedIconsColor();
        SetTextColor(ShapeColor(), 0, ShapeColor());
    }

    void DisableAllImages()
    {
        // Goes by the tag and not by the fields: a picture below this node without the tag is not
        // switched off here.
        foreach (var picture in Node.AllBelow<Picture>())
            if (picture.HasTag(Tags.SkillIcon)) picture.Enabled = false;
    }

    void EnableIcons(bool withDetails) =>
        EnableImages(withDetails ? icons.SelectMany(static icon => icon.Node.AllBelow<Picture>()) : icons);

    void SetImagesColors(Color face, Color shadow)
    {
        background.Color = face;
        backgroundShadow.Color = shadow;
        foreach (var icon in icons) icon.Color = shadow;
    }

    void SetLockedIconsColor()
    {
        bool inBanner = ProgressNotification.isNotification;
        // In the banner the pictograms take the light violet, while the number, coloured through
        // ShapeColor, takes the darker one.
        backgroundShadow.Color = inBanner ? ProgressNotification.COLOR_VIOLET : SceneTransition.randomColor;
        foreach (var icon in icons) icon.Color = inBanner ? ProgressNotification.COLOR_LIGHT_VIOLET : ShapeColor();
    }

    void SetTextColor(Color color, float outlineWidth, Color outlineColor)
    {
        // Only a GRUND step with a label has a number to colour; for the others the call does
        // nothing.
        if (type != ProgressType.GRUND || label is null) return;
        (label.Color, label.OutlineWidth, label.OutlineColor) = (color, outlineWidth, outlineColor);
    }

    /// <summary>
    /// Both tweens drive the same scale, so settleAfter must be at least swellAfter plus the 0.25 s
    /// of swelling, or they overlap. The pair 0 and 0.25 meets exactly; 1.5 and 1.77 leaves 0.02 s
    /// between.
    /// </summary>
    void Pulsate(float swellAfter, float settleAfter)
    {
        Node.ScaleTo(Swollen, 0.25f, Ease.InOutSine).Delayed(swellAfter);
        Node.ScaleTo(Settled, 0.5f, Ease.OutBounce).Delayed(settleAfter);
    }
}
