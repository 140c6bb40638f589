using TrundleBay.GameFrame;
using TrundleBay.Hub;

namespace TrundleBay.Content;

/// <summary>The look of the speed gauge.</summary>
public static class SpeedGauge
{
    /// <summary>The gauge hangs from the top of a shaft so deep that its short slide takes it off the screen.</summary>
    const float ShaftDepth = 800;

    const float AnchorWhenOut = UlmaSpeedStick.AnchorWhenOut;

    /// <summary>Where the middle of the dial is, in from the right edge, and how wide the dial is.</summary>
    const float DialInset = 215, DialWidth = 340;

    /// <summary>How far the dial reaches in from the right edge of the screen, as a share of the screen's height.</summary>
    public const float Reach = (DialInset + DialWidth / 2) / Canvas.StandardHeight;

    /// <summary>
    /// A dial in the bottom right corner, and a chevron on the side of the screen that drives forward.
    /// Touches pass through both. Set its <c>ride</c> or its <c>chosenTrain</c>.
    /// </summary>
    /// <param name="shown">False for a ride, which slides it in.</param>
    public static UlmaSpeedStick AddSpeedGauge(this UiElement parent, bool shown)
    {
        var shaft = parent.AddRect("Speed gauge", Place.BottomRight(DialWidth, ShaftDepth).PivotedAt(0.5f, 1).At(-DialInset, 290));
        var slider = shaft.AddRect("Slider", Place.Between(0, 0, 1, shown ? 1 : AnchorWhenOut));
        var dial = slider.AddIcon(Texture.Svg("Art/Frame/gauge-dial.svg"), Place.Top(DialWidth, 250).At(0, -125));
        var hub = dial.AddRect("Hub", Place.Top(0, 0).At(0, -176));
        var needle = hub.AddIcon(Texture.Svg("Art/Frame/gauge-needle.svg"), Place.Center(64, 160).PivotedAt(0.5f, 0.2f));
        dial.Node.Tagged(Tags.SpeedStick);
        needle.Node.Tagged(Tags.SpeedStick);
        AddChevron(parent, slider);
        return slider.Node.Add(new UlmaSpeedStick { speedStick = needle, pivot = hub.Node });
    }

    /// <summary>The beckoning mark of a part of the screen that drives a train. Touches pass through it.</summary>
    /// <param name="angle">Degrees anticlockwise from pointing right.</param>
    public static Node AddDrivingChevron(this UiElement parent, Place place, float angle = 0)
    {
        // The disc holds it apart from busy scenery.
        var disc = parent.AddTrim(Palette.Paper, place);
        disc.AddIcon(Texture.Svg("Art/Frame/drive-chevron.svg"), Place.Fill(18).At(6, 0));
        var chevron = disc.Node;
        chevron.LocalAngles = new(0, 0, angle);
        chevron.Add(Curves.Beckon(0.1f));
        return chevron;
    }

    static void AddChevron(UiElement parent, UiRect slider)
    {
        // Just over the dial, and so below every engine's face.
        var place = Place.BottomRight(190, 190).At(-215, 410);
        var group = parent.AddChild("Chevron", place, new UiGroup { Alpha = 0, BlocksTouches = false });
        group.AddDrivingChevron(Place.Fill());
        group.Node.Add(new FadeWithSlide { group = group, slider = slider });
    }

    /// <summary>Shows a group as far as the gauge has slid in.</summary>
    sealed class FadeWithSlide : Component
    {
        public required UiGroup group;
        public required UiRect slider;

        protected override void OnLateFrame() => group.Alpha = Maths.Remap(slider.AnchorMax.Y, AnchorWhenOut, 1, 0, 1);
    }
}
