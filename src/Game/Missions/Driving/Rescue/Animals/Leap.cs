namespace TrundleBay.DrivingMissions;

/// <summary>The shape of an animal's jump.</summary>
/// <param name="duration">The seconds of travel over the ground. The rise takes half of them.</param>
/// <param name="height">Of the rise, above the take-off.</param>
/// <param name="returnTime">The seconds from there to the height of the landing.</param>
/// <param name="endOnPosReached">Whether it lands when the travel ends, or only when the fall does.</param>
public readonly record struct Leap(float duration, float height, float returnTime, bool endOnPosReached)
{
    public static readonly Leap Aboard = new(0.6f, 0.1f, 0.3f, endOnPosReached: true);
    public static readonly Leap OntoCrane = new(0.6f, 0.3f, 0.3f, endOnPosReached: true);
    public static readonly Leap IntoPen = new(0.8f, 0.15f, 0.5f, endOnPosReached: false);
}
