using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>Makes a model throb for as long as its hint is on. A tint alone would be lost on bright paint.</summary>
sealed class Throb(MaterialColorHint hint, float swell, Emitter? glitter) : Component
{
    const float BeatsPerSecond = 2, EaseRate = 7, GlowRate = 8;

    float strength, beats;

    /// <summary>Gives a model a hint that makes it glow and throb, and glitter too if it has an emitter for that.</summary>
    /// <param name="owner">Carries the hint, which must go on running while the model is switched off.</param>
    /// <param name="swell">The share by which it grows at each beat.</param>
    public static MaterialColorHint AddHint(Node owner, MeshRenderer model, Color glow, float swell, Emitter? glitter = null)
    {
        var hint = owner.Add(new MaterialColorHint
        {
            materialRenderer = model,
            useCustomColor = true,
            customHintColor = glow,
            hintSpeed = GlowRate,
        });
        model.Node.Add(new Throb(hint, swell, glitter));
        return hint;
    }

    /// <summary>The same for a part that is painted in colours of its own, which the glow multiplies.</summary>
    public static MaterialColorHint AddHint(Node part, float swell) =>
        AddHint(part, part.Require<MeshRenderer>(), glow: new(1.25f, 1.25f, 1.7f), swell);

    protected override void OnFrame()
    {
        if (hint.hintActive) glitter?.Play();
        else glitter?.Stop();
        strength = Maths.MoveToward(strength, hint.hintActive ? 1 : 0, EaseRate * Clock.Delta);
        beats = strength > 0 ? beats + BeatsPerSecond * Clock.Delta : 0;
        Node.Scaled(1 + swell * strength * MathF.Abs(float.SinPi(beats)));
    }
}
