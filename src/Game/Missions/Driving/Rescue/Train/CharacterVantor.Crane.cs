namespace TrundleBay.DrivingMissions;

// The crane: a platform that turns, and a boom on it that tilts.
public sealed partial class CharacterVantor
{
    /// <summary>The platform is modelled lying on its back, with z up; the boom's rest pitch makes it level again.</summary>
    const float PlatformPitch = -90, BoomRestPitch = 90;

    const float RestYaw = 180;
    const float SwingSeconds = 1, LevellingSeconds = 0.5f;
    const float MostUp = -10, MostDown = 15;

    /// <summary>The bearings between which the engine is in the way, and the one straight at it.</summary>
    const float BlockedFrom = 30, BlockedTo = 140, Ahead = 90;

    public required Node cranePlatform, craneParent;
    public required float cranePlatformRotationSpeed, craneRotationSpeed;

    /// <summary>A crane on its way to rest ignores its aim, which would leave the boom drooping for the whole ride.</summary>
    bool stowed;

    /// <summary>Read from a direction: Euler angles at a pitch of 90 degrees are at the mercy of round-off.</summary>
    float PlatformYaw => (-cranePlatform.Up).Yaw;

    public void SetCraneToActivePos(float yRotation)
    {
        stowed = false;
        Swing(cranePlatform, Turn.Euler(PlatformPitch, yRotation, 0), SwingSeconds, Ease.InOutSine)
            .Then(static () => MissionVantorController.instance?.EnableControls());
    }

    public void SetCraneToIdlePos()
    {
        stowed = true;
        Swing(cranePlatform, Turn.Euler(PlatformPitch, RestYaw, 0), SwingSeconds, Ease.InOutSine)
            .Then(static () => MissionVantorController.instance?.OnRideStart());
        Swing(craneParent, Turn.Euler(BoomRestPitch, 0, 0), LevellingSeconds, Ease.OutSine);
        Run(ScaleCraneToIdle());
    }

    /// <summary>One step of turning and tilting toward a point, as far as the crane can.</summary>
    public void UpdateCranePos(Vector3 touchWorldPos)
    {
        if (stowed) return;
        float bearing = (touchWorldPos - cranePlatform.Position).Yaw;
        if (bearing is > BlockedFrom and < BlockedTo) bearing = bearing < Ahead ? BlockedFrom : BlockedTo;
        float dip = Maths.AngleDifference(0, Turn.Look(touchWorldPos - craneParent.Position).Angles.X);

        float yaw = Maths.LerpAngle(PlatformYaw, bearing, Clock.Delta * cranePlatformRotationSpeed * 2);
        float pitch = Maths.LerpAngle(craneParent.Angles.X, Maths.Clamp(dip, MostUp, MostDown), Clock.Delta * craneRotationSpeed);
        cranePlatform.Angles = new(PlatformPitch, yaw, 0);
        craneParent.Angles = new(pitch, yaw, 0);
    }

    static Tween Swing(Node joint, Quaternion to, float seconds, Ease ease)
    {
        var from = joint.LocalRotation;
        return joint.TweenValue(0, 1, seconds, share => joint.LocalRotation = Turn.Slerp(from, to, share), ease);
    }
}
