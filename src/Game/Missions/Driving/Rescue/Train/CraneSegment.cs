using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

/// <summary>One length of a telescopic boom, which slides along its parent's y or z between two positions.</summary>
public sealed class CraneSegment(Node segment, float minExtension, float maxExtension, Axis axis)
{
    /// <summary>The share of its range within which a segment has reached an end.</summary>
    const float Slack = 0.01f;

    float extensionVel, retractionVel;

    public bool IsExtended => IsAt(maxExtension);
    public bool IsRetracted => IsAt(minExtension);

    bool Slides => axis is Axis.Y or Axis.Z;
    float Slide => segment.LocalPosition.Along(axis);
    float Range => MathF.Abs(minExtension * maxExtension > 0 ? maxExtension - minExtension : maxExtension + minExtension);

    /// <summary>One step outward.</summary>
    public void Extend(float smoothTime)
    {
        if (!IsExtended) SlideToward(maxExtension, ref extensionVel, smoothTime);
    }

    /// <summary>One step inward.</summary>
    public void Retract(float smoothTime)
    {
        if (!IsRetracted) SlideToward(minExtension, ref retractionVel, smoothTime);
    }

    bool IsAt(float end) => Slides && MathF.Abs(end - Slide) < Slack * Range;

    void SlideToward(float end, ref float velocity, float smoothTime)
    {
        if (!Slides) return;
        segment.LocalPosition = segment.LocalPosition.With(axis, Maths.SmoothDamp(Slide, end, ref velocity, smoothTime));
    }
}
