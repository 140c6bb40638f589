using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>The pieces that every screen is made of, in canvas units. Each adds itself to a parent element.</summary>
public static partial class ScreenKit
{
    public const float ButtonSize = 220;
    public const float PanelRadius = 80;

    /// <summary>From the screen's edges to the centre of a button in its corner.</summary>
    public const float CornerInset = 160;

    const float PanelLip = 18;
    const float PanelShadow = 60;

    extension(UiElement parent)
    {
        /// <summary>A thick sheet of paper with a soft shadow. It stops touches.</summary>
        public Picture AddPanel(Place place, float radius = PanelRadius)
        {
            var panel = parent.AddTouchArea("Panel", place);

            // Only their edges show, so the shadow and the lip are hollow.
            panel.AddShadow(radius, spread: PanelShadow, drop: 2 * PanelLip).RimWidth = PanelShadow + PanelLip;
            panel.AddTrim(Palette.Sand, Place.Fill().At(0, -PanelLip), radius).RimWidth = 2 * PanelLip;
            panel.AddTrim(Palette.Paper, Place.Fill(), radius);
            return panel;
        }

        /// <summary>A group as large as its parent, such as one window with its dimmer.</summary>
        public UiGroup AddLayer(string name) => parent.AddChild(name, Place.Fill(), new UiGroup());

        /// <summary>A layer that shows, and takes touches, only while a condition holds.</summary>
        public UiGroup AddFadingLayer(Func<bool> isShown)
        {
            var layer = parent.AddLayer("Fading");
            layer.Node.Add(new Fader { group = layer, isShown = isShown });
            return layer;
        }

        /// <summary>Dims the whole of its parent behind a popup, and stops touches.</summary>
        public Picture AddDimmer() => parent.AddShape(Palette.Ink.WithAlpha(0.55f), Place.Fill());

        /// <summary>A soft shadow of the parent's own rectangle. Add it before what casts it.</summary>
        public Picture AddShadow(float radius, float spread, float drop)
        {
            var shadow = parent.AddTrim(Palette.Ink.WithAlpha(0.28f), Place.Fill(-spread / 2).At(0, -drop), radius + spread / 2);
            shadow.Blur = spread;
            return shadow;
        }

        /// <summary>A shape that touches pass through.</summary>
        public Picture AddTrim(Color color, Place place, float radius = Picture.Round) =>
            parent.AddChild("Trim", place, new Picture { Color = color, CornerRadius = radius, TakesTouches = false });

        /// <summary>A picture that touches pass through.</summary>
        public Picture AddIcon(Texture icon, Place place, Color? tint = null) =>
            parent.AddChild("Icon", place, new Picture { Texture = icon, Color = tint ?? Color.White, TakesTouches = false });

        /// <summary>Bold words that shrink to fit, as translations need.</summary>
        public Label AddHeading(string text, float size, Place place, Color? color = null) => parent.AddChild(
            "Heading", place, new Label { Text = text, FontSize = size, Color = color ?? Palette.Ink, BestFit = true });

        /// <summary>Running text, for parents.</summary>
        public Label AddParagraph(string text, float size, Place place, TextAlign align = TextAlign.TopLeft) => parent.AddChild(
            "Paragraph", place,
            new Label { Text = text, FontSize = size, Color = Palette.Ink, Font = Font.Light, Align = align });
    }

    /// <summary>The part of a canvas for buttons, which must stay clear of notches.</summary>
    public static UiRect AddSafeArea(this Canvas canvas)
    {
        var safeArea = canvas.AddRect("Safe area", Place.Fill());
        canvas.Node.Add(new CanvasHelper { safeAreaTransform = safeArea });
        return safeArea;
    }

    /// <summary>The colour of the edge under a face: deeper and richer, never muddy.</summary>
    public static Color LipOf(Color face) => Color.Lerp(face, face * face * Color.Hex(0xD8B4E0), 0.6f);
}
