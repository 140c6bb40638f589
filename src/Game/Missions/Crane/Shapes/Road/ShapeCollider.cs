namespace TrundleBay.CraneMissions;

/// <summary>On a shape's solid model: notices the hole that it falls into. Off while the shape is carried.</summary>
public sealed class ShapeCollider : Component
{
    public ShapeComponent? shapeComponent;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!Enabled || shapeComponent is not { inPosition: false } shape || other.Node.Get<ShapeSlot>() is not { } slot) return;
        if (slot.shape == shape.shape && BodoMissionController.instance?.ValidSlot(slot) == true) shape.SnapToCorrectPos(slot);
    }
}
