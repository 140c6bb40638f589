namespace TrundleBay.Engine;

/// <summary>A pose that a director's camera can take. Switching its object on calls the camera over.</summary>
public sealed class Viewpoint : Component
{
    public required CameraDirector Director { get; init; }

    /// <summary>How far ahead lies what it is there to show.</summary>
    public float FocusDistance { get; init; }

    protected override void OnEnable() => Director.Offer(this);

    protected override void OnDisable() => Director.Withdraw(this);
}
