/*
 * Gives copies of the same object some variety in place, angle, size or picture. Each component
 * draws once, in OnCreate, and works on its own node without knowing of the others. What is not
 * chosen or not drawn keeps the value that the object came with.
 */
namespace TrundleBay.GameFrame;

/// <summary>Draws its object's local position at random on the chosen axes.</summary>
public sealed class RandomPosOnAwake : Component
{
    public bool adjustX, adjustY, adjustZ;
    /// <summary>
    /// With both bounds left at 1, a chosen axis lands on 1, not on where the object stood.
    /// </summary>
    public float minXLocalPos = 1, maxXLocalPos = 1;
    public float minYLocalPos = 1, maxYLocalPos = 1;
    public float minZLocalPos = 1, maxZLocalPos = 1;

    protected override void OnCreate() => Node.LocalPosition = new(
        adjustX ? Rng.Range(minXLocalPos, maxXLocalPos) : Node.LocalPosition.X,
        adjustY ? Rng.Range(minYLocalPos, maxYLocalPos) : Node.LocalPosition.Y,
        adjustZ ? Rng.Range(minZLocalPos, maxZLocalPos) : Node.LocalPosition.Z);
}

/// <summary>Sometimes turns its object at random about the chosen axes.</summary>
public sealed class RandomRotationOnAwake : Component
{
    public bool adjustX, adjustY, adjustZ;
    public float rotationChance = 0.2f;
    public float minXLocalRotation, maxXLocalRotation = 90;
    public float minYLocalRotation, maxYLocalRotation = 90;
    public float minZLocalRotation, maxZLocalRotation = 90;

    protected override void OnCreate()
    {
        // One draw decides for all the axes together: at 0.2, about one object in five is turned.
        if (Rng.Value > rotationChance) return;
        var angles = Node.LocalAngles;
        if (adjustX) angles.X = Rng.Range(minXLocalRotation, maxXLocalRotation);
        if (adjustY) angles.Y = Rng.Range(minYLocalRotation, maxYLocalRotation);
        if (adjustZ) angles.Z = Rng.Range(minZLocalRotation, maxZLocalRotation);
        Node.LocalAngles = angles;
    }
}

/// <summary>Gives its object a size from a list or a range, and perhaps mirrors it.</summary>
public sealed class RandomScaleOnAwake : Component
{
    /// <summary>
    /// With None, With returns the vector unchanged, so a mirrored draw has no effect.
    /// </summary>
    public Axis flipAxis;
    public float minScale = 0.75f;
    public float maxScale = 1.5f;
    public IReadOnlyList<float> presetScaleValues = [];
    public float presetScaleChance = 0.25f;
    public float scaleChance = 1;
    public float flipChance = 0.5f;
    public readonly GameEvent onScaleChanged = new();

    protected override void OnCreate()
    {
        bool mirrored = Rng.Chance(flipChance);
        // Without a size the scale stays, nothing is mirrored and onScaleChanged is not raised.
        if (DrawSize() is not { } size) return;
        // A size of 1.2 mirrored on X gives (-1.2, 1.2, 1.2).
        Node.LocalScale = new Vector3(size).With(flipAxis, mirrored ? -size : size);
        onScaleChanged.Raise();
    }

    /// <summary>
    /// The list is tried first, and the range only if that draw fails. With presets, a
    /// presetScaleChance of 0.25 and a scaleChance of 0.4, 25% take a preset, 30% the range, and
    /// 45% get null.
    /// </summary>
    float? DrawSize()
    {
        if (presetScaleValues.Count > 0 && Rng.Chance(presetScaleChance)) return Rng.Pick(presetScaleValues);
        return Rng.Chance(scaleChance) ? Rng.Range(minScale, maxScale) : null;
    }
}

/// <summary>Gives its sprite one of several pictures.</summary>
public sealed class RandomSpriteOnAwake : Component
{
    public required IReadOnlyList<Texture> sprites;

    protected override void OnCreate()
    {
        // With an empty list the node needs no Sprite, as Require is not reached.
        if (sprites.Count > 0) Node.Require<Sprite>().Texture = Rng.Pick(sprites);
    }
}
