/*
 * Moves one share, 0 for off and 1 for on, toward the toggle's state each frame, and derives the
 * knob's place and the track's colour from it.
 */
namespace TrundleBay.Content;

/// <summary>Shows a toggle's state: the knob slides across, and the track turns green.</summary>
sealed class SwitchKnob : Component
{
    const float SlideSeconds = 0.14f;

    public required Toggle toggle;
    public required Picture track;
    public required UiRect knob;

    float shareOn;

    float Goal => toggle.IsOn ? 1 : 0;

    protected override void OnFirstRun() => shareOn = Goal;

    protected override void OnLateFrame()
    {
        shareOn = Maths.MoveToward(shareOn, Goal, Clock.Delta / SlideSeconds);
        // A track of 200 by 100 gives 50, so the knob runs from -50 to 50.
        var travel = (track.Rect.Size.X - track.Rect.Size.Y) / 2;
        knob.AnchoredX = Maths.SmoothStep(-travel, travel, shareOn);
        track.Color = Color.Lerp(Palette.Steel, Palette.Green, shareOn);
    }
}
