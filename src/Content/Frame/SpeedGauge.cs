using TrundleBay.GameFrame;
using TrundleBay.Hub;

namespace TrundleBay.Content;

/// <summary>The look of the speed gauge.</summary>
public static class SpeedGauge
{
    /// <summary>The gauge hangs from the top of a shaft so deep that its short slide takes it off the screen.</summary>
    const float ShaftDepth = 800;

    const float AnchorWhenOut = 0.6f;

    /// <summary>
    /// A dial in the bottom right corner, which touches pass through. Set its <c>ride</c> or its <c>chosenTrain</c>.
    /// </summary>
    /// <param name="shown">False for a ride, which slides it in.</param>
    public static UlmaSpeedStick AddSpeedGauge(this UiElement parent, bool shown)
    {
        var shaft = parent.AddRect("Speed gauge", Place.BottomRight(340, ShaftDepth).PivotedAt(0.5f, 1).At(-215, 290));
        var slider = shaft.AddRect("Slider", Place.Between(0, 0, 1, shown ? 1 : AnchorWhenOut));
        var dial = slider.AddIcon(Texture.Svg("Art/Frame/gauge-dial.svg"), Place.Top(340, 250).At(0, -125));
        var hub = dial.AddRect("Hub", Place.Top(0, 0).At(0, -176));
        var needle = hub.AddIcon(Texture.Svg("Art/Frame/gauge-needle.svg"), Place.Center(64, 160).PivotedAt(0.5f, 0.2f));
        dial.Node.Tagged(Tags.SpeedStick);
        needle.Node.Tagged(Tags.SpeedStick);
        return slider.Node.Add(new UlmaSpeedStick { speedStick = needle, pivot = hub.Node });
    }
}
