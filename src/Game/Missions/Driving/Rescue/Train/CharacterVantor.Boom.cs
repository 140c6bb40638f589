using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

// The boom's segments slide out to whatever it points at.
public sealed partial class CharacterVantor
{
    const float RetractionSeconds = 3;
    const float TipTolerance = 0.1f;

    /// <summary>How well the boom must be lined up with a point, as a cosine, to reach for it.</summary>
    const float LinedUp = 0.5f;

    /// <summary>From the boom's root: a point that even the shortest boom has passed, once it lies at rest.</summary>
    static readonly Vector3 RetractionPoint = new(-0.5f, 0, 0);

    public required Node craneEndPoint;
    public required List<CraneSegment> craneExtendingParts;
    public required float extensionSt;

    readonly List<RayHit> hits = [];

    /// <summary>One step of bringing the tip to the surface that the boom points at, or else toward the origin.</summary>
    public void ScaleCrane()
    {
        if (stowed) return;
        var line = new Ray(craneParent.Position, craneEndPoint.Position - craneParent.Position);
        ScaleCrane(Physics.CastAll(line, hits).FirstTagged(Tags.Intersectable)?.Point ?? Vector3.Zero);
    }

    public void ScaleCrane(Vector3 pos)
    {
        var fromTip = pos - craneEndPoint.Position;
        if (fromTip.Length() <= TipTolerance) return;

        float beyondTip = Vector3.Dot((pos - craneParent.Position).Normalized, fromTip.Normalized);
        foreach (var segment in craneExtendingParts)
        {
            if (beyondTip > LinedUp && !IsSegmentExtended(segment)) ExtendCraneSegment(segment, ref segment.extensionVel);
            if (beyondTip < 0 && !IsSegmentRetracted(segment)) RetractCraneSegment(segment, ref segment.retractionVel);
        }
    }

    public static bool IsSegmentExtended(CraneSegment s) => s.IsAt(s.maxExtension);

    public static bool IsSegmentRetracted(CraneSegment s) => s.IsAt(s.minExtension);

    void ExtendCraneSegment(CraneSegment s, ref float vel) => s.SlideToward(s.maxExtension, ref vel, extensionSt);

    void RetractCraneSegment(CraneSegment s, ref float vel) => s.SlideToward(s.minExtension, ref vel, extensionSt);

    IEnumerable<Wait> ScaleCraneToIdle()
    {
        for (float left = RetractionSeconds; left > 0; left -= Clock.Delta)
        {
            ScaleCrane(craneParent.Position + RetractionPoint);
            yield return Wait.NextFrame;
        }
    }
}
