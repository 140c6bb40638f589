using TrundleBay.DrivingMissions;

namespace TrundleBay.Content;

/// <summary>What the ride-and-write mission shows over its scene. Touches pass through all of it.</summary>
static class WriteHud
{
    /// <summary>An upright slot at the right edge, level with the middle of the screen as the controls are.</summary>
    public static void AddGauge(UiElement parent)
    {
        const float Reach = VerticalSpeedStick.FullHeight;
        var slider = parent.AddRect("Speed gauge", Place.Fill().At(VerticalSpeedStick.HiddenOffset, 0));
        var slot = slider.AddTrim(Palette.White, Place.Right(150, 2 * Reach + 190).At(-150, 0));
        slot.AddTrim(Palette.Ink.Lighter(0.2f), Place.Fill(12));
        foreach (int side in (int[])[-1, 1])
        {
            var arrow = slot.AddIcon(Icons.ChevronDown, Place.Center(96, 96).At(0, side * (Reach + 10)), Palette.Steel);
            arrow.Node.LocalAngles = new(0, 0, side > 0 ? 180 : 0);
        }

        var bar = slot.AddTrim(Palette.Yellow, Place.Center(70, Reach).PivotedAt(0.5f, 0), radius: 0);
        bar.Node.LocalScale = new(1, 0, 1);
        slot.AddTrim(Palette.White, Place.Center(100, 16));
        var cap = slot.AddTrim(Palette.White, Place.Center(124, 124));
        cap.AddTrim(Palette.Orange, Place.Fill(12));

        // It points out the half of the screen that drives forward, for as long as the train can be driven.
        slider.AddDrivingChevron(Place.Right(200, 200).At(-150, Reach + 220), angle: 90);
        slider.Node.Add(new VerticalSpeedStick { speedStick = bar.Rect, speedStickTop = cap.Rect });
    }

    /// <summary>The strip of letters, which comes forward over the popup while the word is read out.</summary>
    public static void AddLetters(UiElement parent, EndPopUp popUp)
    {
        var strip = parent.AddNodeStrip(WordSpotlight.Spacing);
        strip.Node.Add(new WordSpotlight { strip = strip, popUp = popUp });
    }
}
