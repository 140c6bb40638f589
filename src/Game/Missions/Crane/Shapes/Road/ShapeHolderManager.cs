namespace TrundleBay.CraneMissions;

/// <summary>The cart's three places. It brings back a shape that missed, and replaces one that fitted.</summary>
public sealed class ShapeHolderManager : Component
{
    /// <summary>The present shape of each kind, each a child of this object.</summary>
    public required ShapeComponent cube, cylinder, pyramid;

    public required Template<ShapeComponent> cubePrefab, cylinderPrefab, pyramidPrefab;
    public required ShapeComponent tutorialShape;

    Vector3 cubePosition, cylinderPosition, pyramidPosition;

    public ShapeComponent ShapeOf(Shape kind) => Choose(kind, cube, cylinder, pyramid);

    public Vector3 GetShapeLocalPos(Shape kind) => Choose(kind, cubePosition, cylinderPosition, pyramidPosition);

    public void ShowHint(Shape kind)
    {
        var shape = ShapeOf(kind);
        if (shape.shape == kind) shape.colorHint.ShowShortHint();
    }

    public void ShowTutorialShapeHint() => tutorialShape.colorHint.ShowShortHint();

    public void HideAllHints()
    {
        cube.colorHint.DisableHint();
        cylinder.colorHint.DisableHint();
        pyramid.colorHint.DisableHint();
    }

    public void DuplicateShape(ShapeComponent fitted)
    {
        var template = Choose(fitted.shape, cubePrefab, cylinderPrefab, pyramidPrefab);
        var copy = template.SpawnAt(Node.ToWorld(GetShapeLocalPos(fitted.shape)), Quaternion.Identity, Node);
        copy.shapeHolder = this;
        copy.rb.IsKinematic = true;
        if (copy.shape == Shape.Pyramid) pyramid = copy;
        else if (copy.shape == Shape.Cylinder) cylinder = copy;
        else cube = copy;
    }

    /// <summary>Sends a fallen shape home, unless the claw is down there. Either way it can be picked up again.</summary>
    public void ReturnShape(ShapeComponent shape)
    {
        shape.EnablePickUp();
        if (BodoMissionController.instance is not { ClawIsInTheCart: true }) SendHome(shape);
    }

    /// <summary>The shape vanishes in a puff and is back in its place.</summary>
    public void SendHome(ShapeComponent shape)
    {
        SortingArmController.instance?.Puff(shape.Node.Position);
        shape.Node.SetActive(false);
        shape.RestAt(GetShapeLocalPos(shape.shape));
        shape.Node.SetActive(true);
    }

    protected override void OnFirstRun()
    {
        (cubePosition, cylinderPosition, pyramidPosition) =
            (cube.Node.LocalPosition, cylinder.Node.LocalPosition, pyramid.Node.LocalPosition);
        cube.shapeHolder = cylinder.shapeHolder = pyramid.shapeHolder = tutorialShape.shapeHolder = this;
    }

    static T Choose<T>(Shape kind, T forCube, T forCylinder, T forPyramid) =>
        kind switch { Shape.Cylinder => forCylinder, Shape.Pyramid => forPyramid, _ => forCube };
}
