using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

/// <summary>Where a ground ray starts, and a point that it aims at.</summary>
public readonly record struct RaycastPoints(Node startPoint, Node directionPoint);

/// <summary>Keeps one car of a ride's train on the ground, tilted to its slope and coupled to the car in front.</summary>
public sealed class TrainCartRaycaster : Component
{
    const float RayLength = 10;
    const float MiddleRayWeight = 0.85f;
    const float StillDistance = 0.0001f;
    const float SpacingTolerance = 0.008f;

    /// <summary>Far more than any slope needs. A car that has somehow lost its place catches up over several updates.</summary>
    const int MostCorrections = 200;

    /// <summary>At least three. The second counts most toward the tilt, and the last to hit gives the height.</summary>
    public required RaycastPoints[] raycastPoints;

    public required Node cartBody;
    public Node? forwardCart;
    public Node[] wheels = [];
    public List<Emitter> brakeParticles = [];
    public float bodyOffsetFromWheels = -0.05f;
    public bool lockZPos;
    public float adjustDistance = 0.005f;
    public float posST = 0.05f;
    public float wheelST = 0.05f;

    readonly List<RayHit> hits = [];
    readonly List<Quaternion> rotations = [];
    Quaternion rotationAverage;
    Vector3 posLastFrame, posVel, wheelVel;
    float initialZ, distanceDelta;

    public float startDistanceBetweenCarts { get; private set; }
    public float activeDistanceBetweenCarts => forwardCart is null ? 0 : Vector3.Distance(Node.Position, forwardCart.Position);

    /// <summary>Whether a collider is that of the engine, which is what stops look out for.</summary>
    public static bool IsEngine(Collider collider) =>
        collider.HasTag(Tags.Train) && collider.Node.Get<TrainCartRaycaster>() is not null;

    public void UpdateCartPos()
    {
        FeelGround();
        distanceDelta = Vector3.Distance(posLastFrame, Node.Position);
        posLastFrame = Node.Position;
        if (lockZPos) Node.LocalPosition = Node.LocalPosition.WithZ(initialZ);
        if (wheels.Length > 0) RestBodyOnWheels();
        if (RideController.current is { } ride) Tilt(ride);
        if (forwardCart is null) return;
        CorrectSpacing(+1);
        CorrectSpacing(-1);
    }

    public Node GetHighestWheel() => OutermostWheel(+1);

    public Node GetLowestWheel() => OutermostWheel(-1);

    protected override void OnCreate()
    {
        initialZ = Node.LocalPosition.Z;
        rotationAverage = Node.Rotation;
        startDistanceBetweenCarts = activeDistanceBetweenCarts;
    }

    void FeelGround()
    {
        foreach (var (start, aim) in raycastPoints)
        {
            foreach (var hit in Physics.CastAll(new(start.Position, aim.Position - start.Position), hits, RayLength))
            {
                if (!hit.Collider.HasTag(Tags.Ground)) continue;
                var backward = Vector3.Left - hit.Normal * Vector3.Dot(Vector3.Left, hit.Normal);
                rotations.Add(Turn.Look(backward, hit.Normal));
                if (distanceDelta > StillDistance) Node.Shift(Vector3.Up * (hit.Point.Y - Node.Position.Y));
            }
        }

        // With too little ground to go by, the car keeps the tilt that it was heading for.
        if (rotations is [var front, var middle, var back, ..])
            rotationAverage = Turn.Lerp(Turn.Lerp(front, back, 0.5f), middle, MiddleRayWeight);
        rotations.Clear();
    }

    void RestBodyOnWheels()
    {
        float height = (Node.ToLocal(GetLowestWheel().Position).Y + Node.ToLocal(GetHighestWheel().Position).Y) / 2;
        var rest = cartBody.LocalPosition.WithY(height + bodyOffsetFromWheels);
        cartBody.LocalPosition = Maths.SmoothDamp(cartBody.LocalPosition, rest, ref wheelVel, wheelST);
    }

    void Tilt(RideController ride)
    {
        float eagerness = ride.cartRotationCurve.At((MathF.Abs(ride.speed) + 1) / 10);
        Node.Rotation = Turn.Slerp(Node.Rotation, rotationAverage, Clock.Delta * eagerness);
    }

    /// <summary>Nudges the car along world x, forward (+1) while it lags or backward (-1) while it is too close.</summary>
    void CorrectSpacing(float direction)
    {
        for (int i = 0; i < MostCorrections; i++)
        {
            if ((activeDistanceBetweenCarts - startDistanceBetweenCarts) * direction < SpacingTolerance) return;
            Node.Shift(Maths.SmoothDamp(Vector3.Zero, Vector3.Right * direction * adjustDistance, ref posVel, posST));
        }
    }

    Node OutermostWheel(float up)
    {
        var found = wheels[0];
        foreach (var wheel in wheels)
            if (wheel.Position.Y * up > found.Position.Y * up) found = wheel;
        return found;
    }
}
