/*
 * Turns requests to the claw into Animator triggers and flags. Each grip has its own flag, so
 * letting go needs the same shape that was passed when gripping.
 */
namespace TrundleBay.CraneMissions;

/// <summary>Opens and closes a claw, at the station or on the crane.</summary>
public sealed class ShapePickingArm : Component
{
    const string GrabCube = "GrabCubeGameplay";

    public required Animator armAnimator;

    public void ExtendArm() => armAnimator.SetTrigger("Extend");

    public void RetractArm() => armAnimator.SetTrigger("Retract");

    public void PickUpSortingShape(Shape shape, bool pickUp) =>
        armAnimator.SetFlag(shape switch { Shape.Cube => GrabCube, Shape.Pyramid => "GrabPyramid", _ => "GrabCylinder" }, pickUp);

    /// <summary>
    /// A shape other than these three leaves the Animator alone, whereas PickUpSortingShape falls
    /// back on the cylinder's grip.
    /// </summary>
    public void PickUpGameplayShape(Shape shape, bool pickUp)
    {
        string? grip = shape switch
        {
            Shape.Cube => GrabCube,
            Shape.Cylinder => "GrabCylinderGameplay",
            Shape.Pyramid => "GrabPyramidGameplay",
            _ => null,
        };
        if (grip is not null) armAnimator.SetFlag(grip, pickUp);
    }
}
