namespace TrundleBay.Content;

/// <summary>The glossy button eyes that children and animals share: open, shut with joy, or one of each.</summary>
sealed class Eyes
{
    static readonly Color Dark = Color.Hex(0x2A2347);

    readonly Node open, happy, winking;

    /// <summary>Eyes at plus and minus <paramref name="yaw"/> on a skull, each <paramref name="size"/> in half height.</summary>
    public Eyes(Node head, Egg skull, float yaw, float pitch, float size)
    {
        // The parts hang level with the eyes, so that a blink closes them about their middle.
        var level = Vector3.UnitY * skull.Point(yaw, pitch).Y;
        var face = skull with { Center = skull.Center - level };
        open = head.AddPart("Eyes", level, Pair(Open(size), Open(size)));
        happy = head.AddPart("HappyEyes", level, Pair(Shut(size), Shut(size))).SetActive(false);
        winking = head.AddPart("WinkingEyes", level, Pair(Open(size), Shut(size))).SetActive(false);

        Sculpt Pair(Sculpt right, Sculpt left) => new Sculpt().Add(right).On(face, -yaw, pitch).Add(left).On(face, yaw, pitch);
    }

    public Motion Beam(Motion motion) => motion.Active(open, false).Active(happy, true);

    public void Wink(Motion motion, float from, float to) => motion
        .Active(open, (0, true), (from, false), (to, true))
        .Active(winking, (0, false), (from, true), (to, false));

    /// <summary>Adds a blink that starts at the given moment.</summary>
    public Motion Blink(Motion motion, float at) =>
        motion.Scale(open, (at, 1), (at + 0.07f, 1, 0.1f, 1), (at + 0.1f, 1, 0.1f, 1), (at + 0.2f, 1));

    static Sculpt Open(float size) => new Sculpt().Add(new Sculpt()
        .Lens(Palette.White, 0.94f, 1.12f, 0.2f, sides: 14)
        .Lens(Dark, 0.8f, 0.99f, 0.26f, sides: 14).At(0, 0, -0.1f)
        .Lens(Palette.White, 0.29f, 0.31f, 0.08f).At(-0.2f, 0.35f, -0.34f)
        .Lens(Palette.White, 0.13f, 0.13f, 0.06f, sides: 6).At(0.27f, -0.38f, -0.32f)).Scale(size).At(0, 0, size * -0.06f);

    static Sculpt Shut(float size) => new Sculpt().Bow(Dark, size * 0.8f, size * 0.2f, 15, 165, sides: 5).At(0, -size * 0.4f, 0);
}
