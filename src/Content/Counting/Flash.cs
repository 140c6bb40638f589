using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>Makes a painted part glow and throb while its hint is on. A tint alone would be lost on yellow paint.</summary>
sealed class Flash(MaterialColorHint hint, float swell) : Component
{
    const float BeatsPerSecond = 2.3f;
    const float Briskness = 10;

    /// <summary>Brighter than white, as it multiplies the paint.</summary>
    static readonly Color Glow = new(1.25f, 1.25f, 1.7f);

    float strength;

    public static MaterialColorHint On(Node part, float swell = 0.05f)
    {
        var hint = part.Add(new MaterialColorHint
        {
            materialRenderer = part.Require<MeshRenderer>(),
            useCustomColor = true,
            customHintColor = Glow,
            hintSpeed = 9,
        });
        part.Add(new Flash(hint, swell));
        return hint;
    }

    protected override void OnFrame()
    {
        strength = Maths.MoveToward(strength, hint.hintActive ? 1 : 0, Briskness * Clock.Delta);
        Node.Scaled(1 + swell * strength * MathF.Abs(float.SinPi(BeatsPerSecond * Clock.Now)));
    }
}
