using TrundleBay.Hub;

namespace TrundleBay.Content;

/// <summary>
/// Where things stand at the station. One straight track runs down z from the turntable, through the wash and the
/// workshop to the departure platform. It is filmed from -x, with the sea behind it.
/// </summary>
static class StationPlan
{
    /// <summary>From the middle of the turntable, at the origin, to the middle of a train on it.</summary>
    public const float RingRadius = 4.2f;

    public const float TurntableRadius = 5.8f;

    /// <summary>Just inside the wash, so that a train that arrives there is in its trigger.</summary>
    public const float WashStartZ = NavigationUI.WashingFromZ - 0.2f;

    public const float LiftZ = (NavigationUI.FixItFromZ + NavigationUI.FixItToZ) / 2;
    public const float HookUpZ = -40.2f;
    public const float EndOfTrackZ = -66;

    /// <summary>The yaw that turns a prop's front to the camera.</summary>
    public const float FacingCamera = 90;

    public static Vector3 OnRails(float z) => new(0, Track.RailHeight, z);

    /// <summary>A trigger across the track, between two values of z.</summary>
    public static Node AddStretch(this Node parent, string name, float fromZ, float toZ)
    {
        var stretch = parent.AddChild(name, new(0, 0, (fromZ + toZ) / 2));
        stretch.AddTrigger(new(1, 3, MathF.Abs(toZ - fromZ)), center: new(0, 1.5f, 0));
        return stretch;
    }
}
