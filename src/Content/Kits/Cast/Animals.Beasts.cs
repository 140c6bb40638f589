/*
 * Describes the pig, the sheep and the cow as a Breed each, which AnimalRig.Build turns into a
 * jointed, animated figure. Joints are given as places on a standing animal about one unit tall,
 * and the shapes of a piece are measured from its joint; Build then scales the whole to the height
 * asked for. Ears and legs are given for the left side only, at +x, and the rig makes the others.
 * Eggs stand for the round surfaces, so that eyes, cheeks, spots and mouths can be placed on them
 * by angles.
 */
namespace TrundleBay.Content;

public static partial class Animals
{
    /// <summary>
    /// The numbers are for a height of 1: at the default of 0.48, the leg joint at 0.25 comes out
    /// at 0.12.
    /// </summary>
    public static Animal Pig(Node? parent, Vector3 at = default, float height = SeatedHeight)
    {
        var (skin, snout) = (Color.Hex(0xFFB3C1), Color.Hex(0xFF8AA3));
        // Measured from the head's joint. The ball, the cheeks, the eyes and the mouth all use
        // this one egg, so a new shape carries the features along.
        var skull = new Egg(new(0, 0.1f, -0.08f), new(0.31f, 0.275f, 0.26f));
        // Eleven points at 0.8 radians a step make about one and a quarter turns. 1 - cos starts
        // at 0 and never goes below it, so the curl begins level with the joint and rises to at
        // most 0.11, while z drifts backward by about 0.01 a step.
        var curl = Enumerable.Range(0, 11)
            .Select(i => new Vector3(i * 0.1f - 0.5f, 1 - MathF.Cos(i * 0.8f), MathF.Sin(i * 0.8f) + i * 0.18f) * 0.055f);
        // Setting a Wheelbase is what makes this a beast to the rig: the flaps go on the head as
        // ears, and a second pair of legs stands that far behind the first, here at z -0.08 + 0.38
        // = 0.30.
        return AnimalRig.Build("Pig", parent, at, height, new()
        {
            Body = new(new(0, 0.4f, 0.12f), new Sculpt().Ball(skin, 0.33f, 0.3f, 0.39f, sides: 18)),
            Head = new(new(0, 0.5f, -0.14f), new Sculpt()
                .Ball(skin, skull, 20)
                .Cylinder(snout, 0.095f, 0.14f, 0.035f, sides: 14).Scale(1.25f, 1, 0.92f).AlongZ().At(0, 0.055f, -0.35f)
                .Lens(Features.Gullet, 0.018f, 0.03f, 0.008f).At(0.04f, 0.058f, -0.421f).Mirror()
                .Cheeks(skin, skull, 48, -14)),
            Skull = skull,
            Eyes = (32, 15, 0.063f),
            Jaw = Smile(new Vector3(0, 0.5f, -0.14f), skull, pitch: -35, width: 0.075f),
            Flap = new(new(0.18f, 0.8f, -0.22f), new Sculpt().Add(new Sculpt()
                .Lathe(snout, [(0.05f, -0.04f), (0.105f, 0.04f), (0.11f, 0.1f), (0.07f, 0.18f), (0.025f, 0.235f), (0, 0.245f)])
                .Scale(1, 1, 0.42f)).Turn(x: -38).Turn(y: -12, z: -48)),
            Tail = new(new(0.02f, 0.47f, 0.49f), new Sculpt().Tube(snout, [.. curl], 0.024f, 0.018f, smooth: 0, sides: 6)),
            Leg = new(new(0.165f, 0.25f, -0.08f), Leg(skin, Color.Hex(0xD9708C), 0.25f, 0.085f)),
            Wheelbase = 0.38f,
        });
    }

    public static Animal Sheep(Node? parent, Vector3 at = default, float height = SeatedHeight)
    {
        var (wool, face) = (Color.Hex(0xFFFCF5), Color.Hex(0x8F7F9E));
        // Smaller than the ball of fleece, 0.24 against 0.3 at the side, so that tufts set on it
        // are partly sunk in the wool and show no gaps beneath.
        var trunk = new Egg(Vector3.Zero, new(0.24f, 0.19f, 0.29f));
        var skull = new Egg(new(0, 0.08f, -0.12f), new(0.235f, 0.235f, 0.235f));
        // Juts out to z -0.40, past the skull's -0.355, so the mouth is placed on this egg and
        // only the eyes on the skull. Smile is given the head's joint a second time below, and the
        // two must stay equal or the mouth leaves the face.
        var muzzle = new Egg(new(0, 0, -0.26f), new(0.15f, 0.115f, 0.14f));
        var fleece = new Sculpt().Ball(wool, 0.3f, 0.26f, 0.35f, sides: 10);
        // Three rings from low to high, 19 tufts in all, with the fewest in the narrow ring near
        // the top.
        foreach (var (pitch, count) in new[] { (-30, 7), (14, 8), (60, 4) })
        {
            // The half step keeps yaw 0, the front where the head sits, free of tufts: a ring of
            // four gets 45, 135, 225 and 315. It also makes the sum a float, so the division by
            // count loses nothing.
            for (int i = 0; i < count; i++) fleece.Tuft(wool, 0.15f).On(trunk, (i + 0.5f) * 360 / count, pitch);
        }

        return AnimalRig.Build("Sheep", parent, at, height, new()
        {
            Body = new(new(0, 0.48f, 0.12f), fleece),
            Head = new(new(0, 0.6f, -0.17f), new Sculpt()
                .Ball(face, skull, 18)
                .Ball(face.Lighter(0.35f), muzzle, 12)
                .Lens(Palette.Coral.Lighter(0.3f), 0.042f, 0.028f, 0.02f).On(muzzle, 0, 24)
                .Cheeks(face.Lighter(0.3f), skull, 56, -12)
                .Tuft(wool, 0.11f).On(skull, 0, 58)
                .Tuft(wool, 0.095f).On(skull, 64, 50).Mirror()
                .Tuft(wool, 0.13f).On(skull, 142, 50).Mirror()),
            Skull = skull,
            Eyes = (32, 14, 0.058f),
            Jaw = Smile(new Vector3(0, 0.6f, -0.17f), muzzle, pitch: -14, width: 0.052f),
            Flap = new(new(0.2f, 0.76f, -0.28f), Ear(face, droop: 24)),
            Tail = new(new(0, 0.54f, 0.5f), new Sculpt().Ball(wool, 0.085f, sides: 8).At(0, 0.02f, 0.07f)),
            Leg = new(new(0.14f, 0.3f, -0.05f), Leg(face, Palette.Ink, 0.3f, 0.058f)),
            Wheelbase = 0.35f,
        });
    }

    public static Animal Cow(Node? parent, Vector3 at = default, float height = SeatedHeight)
    {
        var (hide, patch, nose) = (Palette.White, Color.Hex(0x4B4470), Color.Hex(0xFFB9B4));
        // Centred on the body's joint, and used for the ball as well as the spots, which therefore
        // lie on the hide.
        var trunk = new Egg(Vector3.Zero, new(0.32f, 0.29f, 0.42f));
        var skull = new Egg(new(0, 0.13f, -0.07f), new(0.265f, 0.255f, 0.235f));
        var muzzle = new Egg(new(0, 0, -0.21f), new(0.225f, 0.14f, 0.17f));
        // The head's joint, used for the head and for the smile, which has to start from the same
        // place.
        var neck = new Vector3(0, 0.66f, -0.18f);
        // The coral band and the yellow bell are shapes of the body, so they stay put while the
        // head nods. The band's centre is at (0, 0.60, -0.125) on the standing cow, just under the
        // neck.
        return AnimalRig.Build("Cow", parent, at, height, new()
        {
            Body = new(new(0, 0.47f, 0.14f), new Sculpt()
                .Ball(hide, trunk, 20)
                .Spot(patch, trunk, 100, 22, 27).Spot(patch, trunk, 122, 4, 18).Spot(patch, trunk, 58, -12, 15)
                .Spot(patch, trunk, -82, 8, 26).Spot(patch, trunk, -66, 34, 18).Spot(patch, trunk, -140, 16, 19)
                .Spot(patch, trunk, 175, 48, 20)
                .Ball(nose, 0.11f, 0.08f, 0.11f, sides: 8).At(0, -0.26f, 0.08f)
                .Lathe(Palette.Coral, [(0.14f, -0.045f), (0.228f, -0.028f), (0.228f, 0.028f), (0.14f, 0.045f)], sides: 14)
                .Turn(x: -42).At(0, 0.13f, -0.265f)
                .Lathe(Palette.Yellow, [(0, -0.07f), (0.075f, -0.07f), (0.05f, 0.04f), (0, 0.06f)], 0.03f, sides: 10)
                .Turn(x: 10).At(0, -0.078f, -0.45f)),
            Head = new(neck, new Sculpt()
                .Ball(hide, skull, 20)
                .Spot(patch, skull, 78, 42, 30)
                .Ball(nose, muzzle, 16)
                .Lens(nose.Darker(0.35f), 0.022f, 0.028f, 0.008f).On(muzzle, 22, 20).Mirror()
                .Tube(Palette.Straw, [new(0.12f, 0.32f, -0.06f), new(0.19f, 0.38f, -0.06f), new(0.18f, 0.45f, -0.06f)],
                    0.052f, 0.024f, sides: 6).Mirror()
                .Tuft(patch, 0.06f, sides: 8).On(skull, 32, 70).Mirror()),
            Skull = skull,
            Eyes = (31, 14, 0.06f),
            Jaw = Smile(neck, muzzle, pitch: -20, width: 0.075f),
            Flap = new(new(0.23f, 0.88f, -0.22f), Ear(patch, droop: 6)),
            Tail = new(new(0, 0.6f, 0.5f), new Sculpt()
                .Tube(hide, [Vector3.Zero, new(0, 0, 0.1f), new(0, -0.18f, 0.12f)], 0.022f, sides: 6)
                .Ball(patch, 0.045f, 0.07f, 0.045f, sides: 8).At(0, -0.22f, 0.12f)),
            Leg = new(new(0.16f, 0.32f, -0.07f), Leg(hide, patch, 0.32f, 0.082f)),
            Wheelbase = 0.42f,
        });
    }

    /// <summary>
    /// The length must equal the height of the leg's joint, as it does in all three breeds, for the
    /// hoof to meet the ground. The hoof is 0.08 tall with its middle at 0.04 - length, so its sole
    /// is at -length. The cow's capsule stops at 0.082 - 0.32 = -0.238, just inside a hoof that
    /// begins at -0.24, thanks to its round end.
    /// </summary>
    static Sculpt Leg(Color coat, Color hoof, float length, float radius) => new Sculpt()
        .Capsule(coat, Vector3.Zero, new(0, radius - length, 0), radius * 1.1f, radius * 0.9f, sides: 8)
        .Cone(hoof, radius * 1.08f, radius * 0.98f, 0.08f, 0.018f, sides: 10).At(0, 0.04f - length, 0);

    /// <summary>
    /// The shapes start at the joint and reach out to +x, so the ear swings from its root. The
    /// inner sculpt groups them, and the droop then turns both as one: at 24 degrees, a tip 0.22
    /// out sinks by about 0.09.
    /// </summary>
    static Sculpt Ear(Color coat, float droop) => new Sculpt().Add(new Sculpt()
        .Ball(coat, 0.12f, 0.066f, 0.036f, sides: 10).At(0.1f, 0, 0)
        .Lens(Palette.Pink, 0.075f, 0.038f, 0.016f).At(0.11f, 0, -0.028f)).Turn(z: -droop);

    /// <summary>A small open smile on a face that is measured from <paramref name="neck"/>.</summary>
    static Piece Smile(Vector3 neck, Egg face, float pitch, float width) =>
        new(neck + face.Point(0, pitch), new Sculpt().Grin(width).Turn(x: pitch));
}
