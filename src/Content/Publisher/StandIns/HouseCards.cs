namespace TrundleBay.Content;

/// <summary>The game's own poster, which the stand-in ad SDKs show where a network's ad would be.</summary>
public static class HouseCards
{
    public const string PanelName = "HousePanel";
    public const int VideoSeconds = 5;

    const float PopSeconds = 0.35f;

    static readonly Texture Poster = Texture.Svg("Art/Publisher/poster.svg");

    /// <summary>A card that covers the game until its close button is tapped.</summary>
    public static HouseCard ShowFullScreen() => Stage.Build(() =>
    {
        var canvas = Canvas.Create("HouseCard", PublisherOrder.FullScreenAd);
        canvas.Node.Survives = true;
        canvas.AddDimmer();
        var sheet = AddSheet(canvas, Place.Center(1700, 1300));

        var close = sheet.AddCloseButton();
        var dial = close.Face.AddTrim(Palette.Slate, Place.Fill());
        dial.Node.SetActive(false);
        var countdown = dial.AddHeading("", 100, Place.Fill(16), Palette.White);

        var card = canvas.Node.Add(new HouseCard { closeButton = close, dial = dial.Node, countdown = countdown });
        close.onClick.Bind(card.Close);
        sheet.Node.Add(new Button()).onClick.Bind(card.onClicked.Raise);
        return card;
    });

    /// <summary>A small card in the bottom right corner, beside the game.</summary>
    public static Button ShowPanel(bool animated)
    {
        var canvas = Canvas.Create(PanelName, PublisherOrder.PanelAd);
        canvas.Node.Survives = true;
        var sheet = AddSheet(canvas, Place.BottomRight(476, 364).At(-288, 245));
        if (animated)
        {
            sheet.Node.LocalScale = Vector3.Zero;
            sheet.Node.ScaleTo(Vector3.One, PopSeconds, Ease.OutBack);
        }
        return sheet.Node.Add(new Button());
    }

    public static void HidePanel(Button panel, bool animated)
    {
        if (panel.Node.Parent is not { } canvas) return;
        if (animated) panel.Node.ScaleTo(Vector3.Zero, PopSeconds, Ease.InBack).Then(canvas.Destroy);
        else canvas.Destroy();
    }

    /// <summary>The poster on its paper, in proportion to the place's height.</summary>
    static Picture AddSheet(Canvas canvas, Place place)
    {
        float height = place.ExtraSize.Y;
        var sheet = canvas.AddPanel(place, radius: 0.08f * height);
        var poster = sheet.AddIcon(Poster, Place.Fill(0.03f * height));
        (poster.KeepsAspect, poster.CornerRadius) = (false, 0.055f * height);
        poster.AddIcon(Icons.Title, Place.Between(0.1f, 0.56f, 0.9f, 0.82f));

        // However small the card, it says plainly that it is an ad.
        float size = MathF.Max(0.07f * height, 56);
        var tag = poster.AddTrim(Palette.Ink, Place.TopLeft(1.7f * size, size).At(1.1f * size, -0.75f * size));
        tag.AddHeading("Ad", 0.66f * size, Place.Fill(), Palette.White);
        return sheet;
    }
}
