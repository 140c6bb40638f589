using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

/// <summary>One length of a telescopic boom, which slides along its parent's y or z between two positions.</summary>
public sealed class CraneSegment
{
    /// <summary>The share of its range within which a segment has reached an end.</summary>
    const float Slack = 0.01f;

    public required Node segment;
    public required float minExtension, maxExtension;
    public required Axis axis;
    public float extensionVel, retractionVel;

    bool Slides => axis is Axis.Y or Axis.Z;
    float Slide => segment.LocalPosition.Along(axis);
    float Range => MathF.Abs(minExtension * maxExtension > 0 ? maxExtension - minExtension : maxExtension + minExtension);

    public bool IsAt(float end) => Slides && MathF.Abs(end - Slide) < Slack * Range;

    public void SlideToward(float end, ref float velocity, float smoothTime)
    {
        if (!Slides) return;
        segment.LocalPosition = segment.LocalPosition.With(axis, Maths.SmoothDamp(Slide, end, ref velocity, smoothTime));
    }
}
