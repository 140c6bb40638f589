/*
 * Polls the display each frame against static values that the instances share. The instance that
 * stores a change thereby hides it from the rest, and raises only its own events.
 */
namespace TrundleBay.GameFrame;

/// <summary>Says when the device turns or its notches move. Of several, only the first to notice says so.</summary>
public sealed class DeviceOrientationChange : Component
{
    static Orientation orientation;
    static IReadOnlyList<Rect>? cutouts;

    public readonly GameEvent OnOrientationChange = new();
    public readonly GameEvent OnCutoutsPositionChange = new();

    internal static void Reset() => (orientation, cutouts) = (Orientation.Unknown, null);

    protected override void OnFrame()
    {
        // Null after Reset, so the next frame stores and raises. Later only the first cutout's Min
        // counts, and an empty list on either side is no change.
        if (cutouts is null || (cutouts is [var before, ..] && Display.Cutouts is [var now, ..] && before.Min != now.Min))
        {
            cutouts = Display.Cutouts;
            OnCutoutsPositionChange.Raise();
        }

        var held = Display.DeviceOrientation;
        if (held is Orientation.Unknown or Orientation.FaceUp or Orientation.FaceDown || held == orientation) return;
        orientation = held;
        OnOrientationChange.Raise();
    }
}
