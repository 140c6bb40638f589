namespace TrundleBay.DrivingMissions;

/// <summary>Drifts against the ride. It keeps up with the train until it is released, and then ends out of sight.</summary>
public sealed class MovingCloud : Component
{
    const float DESTROY_DISTANCE = 100;
    const float REPOSITION_DISTANCE = 150;
    const float SlowestDrift = 0.1f, FastestDrift = 0.8f;

    public float moveSpeed = 0.2f;
    public bool randomizeSpeed;

    bool tryDestroy;

    /// <summary>Along x. With no train, the cloud is never far from it.</summary>
    float LeadOverTrain => RideController.current is { } ride ? Node.Position.X - ride.TrainRoot.Position.X : 0;

    public void LateDestroy()
    {
        if (!tryDestroy) Run(EndWhenFar());
        tryDestroy = true;
    }

    protected override void OnFirstRun()
    {
        if (randomizeSpeed) moveSpeed = Rng.Range(SlowestDrift, FastestDrift);
    }

    protected override void OnFrame()
    {
        Node.Position -= Node.Right * Clock.Delta * moveSpeed;
        if (LeadOverTrain < -REPOSITION_DISTANCE) Node.Position += Vector3.Right * (REPOSITION_DISTANCE + DESTROY_DISTANCE);
    }

    IEnumerable<Wait> EndWhenFar()
    {
        while (MathF.Abs(LeadOverTrain) <= DESTROY_DISTANCE) yield return Wait.NextFrame;
        Node.DestroyNow();
    }
}
