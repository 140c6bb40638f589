using TrundleBay.GameFrame;

namespace TrundleBay.CraneMissions;

/// <summary>A loose shape at the station, waiting to be loaded into the cart.</summary>
public sealed class SortingShape : Component
{
    public enum ShapeState { Idle, PcikedUp, MoveToTarget }

    const float FlightShare = 0.1f, LandingDistance = 0.1f;

    public required Shape shapeType;

    /// <summary>Its place in the cart. A shape that is never asked for still needs one to be dropped over.</summary>
    public required ShapeComponent target;

    public required ScaleInOnEnable scaler;
    public required Body rb;
    public required MaterialColorHint colorHint;

    /// <summary>Its shadow on the platform.</summary>
    public required Renderer projector;

    /// <summary>Its spot on the platform.</summary>
    public Vector3 originalPos;

    Node? followObj;
    Vector3 targetPos;

    public ShapeState shapeState { get; private set; }

    public void PickUp(Node holder)
    {
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.BodoShapePickup);
        shapeState = ShapeState.PcikedUp;
        followObj = holder;
        projector.Enabled = false;
        colorHint.DisableHint();
    }

    public void Drop()
    {
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.BodoShapeDropOnRoad);
        followObj = null;
        rb.IsKinematic = false;
    }

    public void SetKinematic() => rb.IsKinematic = true;

    public void Reappear()
    {
        shapeState = ShapeState.Idle;
        projector.Enabled = true;
        Node.Position = originalPos;
        Node.SetActive(true);
    }

    /// <summary>Flies to its place in the cart, where its target takes over from it.</summary>
    public void MoveTo(Vector3 position)
    {
        targetPos = position;
        shapeState = ShapeState.MoveToTarget;
    }

    protected override void OnCreate() => originalPos = Node.Position;

    protected override void OnFrame()
    {
        if (shapeState == ShapeState.PcikedUp && followObj is not null) Node.Position = followObj.Position;
        if (shapeState != ShapeState.MoveToTarget) return;

        Node.Position = Maths.Slerp(Node.Position, targetPos, FlightShare);
        if (Vector3.Distance(Node.Position, targetPos) >= LandingDistance) return;
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.BodoShapeDropInCart);
        target.CompleteSorting();
        Node.Destroy();
    }
}
