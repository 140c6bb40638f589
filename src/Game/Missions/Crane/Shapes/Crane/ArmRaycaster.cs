using TrundleBay.GameFrame;

namespace TrundleBay.CraneMissions;

/// <summary>Telescopes the crane's beam to its aim, or to whatever is in the way.</summary>
public sealed class ArmRaycaster : Component
{
    const float scalingStep = 0.02f;
    const float ShortestEmpty = 0.2f, ShortestLoaded = 1, Longest = 1.85f;

    // A shape is carried along the line of the holes, and never along the ground.
    const float CarryX = -1.19f, LowestCarry = 0.6f, HighestCarry = 2;

    /// <summary>Each casts its ray away from its first child.</summary>
    public required Node[] castPoints;

    /// <summary>Its local y scale is its length.</summary>
    public required Node armBeam;

    public required float scalingSpeed;

    /// <summary>The beam's scale for each unit of distance.</summary>
    public float scalingFactor = 0.9f;

    public bool canRaycast = true;

    public float GetBeamScale() => armBeam.LocalScale.Y;

    /// <summary>One frame's move toward the length that the crane's aim asks for.</summary>
    public void ScaleBeam(bool _hasShape)
    {
        if (BodoMissionController.instance?.touchWorldPos is not { } aim) return;
        var intersectionPoint = _hasShape
            ? new(CarryX, Maths.Clamp(aim.Y, LowestCarry, HighestCarry), aim.Z)
            : ObstacleBefore(aim) ?? aim;
        float wanted = Vector3.Distance(armBeam.Position, intersectionPoint) * scalingFactor;
        float length = Maths.Clamp(wanted, _hasShape ? ShortestLoaded : ShortestEmpty, Longest);
        SetBeamScale(Maths.Lerp(GetBeamScale(), length, Clock.Delta * scalingSpeed));
    }

    /// <summary>Steps to a fixed length over the next frames.</summary>
    public void ScaleBeam(float _length) => Run(UpdateScale(_length));

    Vector3? ObstacleBefore(Vector3 aim)
    {
        if (!canRaycast) return null;
        foreach (var point in castPoints)
        {
            if (Physics.Cast(new Ray(point.Position, point.Position - point.Children[0].Position), out var hit)
                && hit.Collider.HasTag(Tags.Intersectable)
                && Vector3.Distance(Node.Position, hit.Point) < Vector3.Distance(Node.Position, aim))
            {
                return hit.Point;
            }
        }

        return null;
    }

    IEnumerable<Wait> UpdateScale(float length)
    {
        while (MathF.Abs(GetBeamScale() - length) > scalingStep)
        {
            SetBeamScale(Maths.MoveToward(GetBeamScale(), length, scalingStep));
            yield return Wait.NextFrame;
        }
    }

    void SetBeamScale(float length) => armBeam.LocalScale = armBeam.LocalScale.WithY(length);
}
