using TrundleBay.GameFrame;

namespace TrundleBay.CraneMissions;

/// <summary>A hole that is cut for one kind of shape. Its parent has the <see cref="ShapeSlotHolder"/>.</summary>
public sealed class ShapeSlot : Component
{
    public required Shape shape;

    /// <summary>The trigger that catches a falling shape.</summary>
    public required Collider shapeCollider;

    /// <summary>The outline round the hole.</summary>
    public required Node hint;

    public required MaterialColorHint colorHint;
    public required Emitter correctParticles;

    public bool isTaken { get; private set; }

    public void DisplayHint()
    {
        if (isTaken) DisableHint();
        else EnableHint();
    }

    public void EnableHint() => hint.SetActive(true);

    public void DisableHint() => hint.SetActive(false);

    public void ShowColorHint() => colorHint.ShowContinousHint();

    public void HideColorHint() => colorHint.DisableHint();

    public void SlotIsTaken()
    {
        isTaken = true;
        shapeCollider.Enabled = false;
    }
}
