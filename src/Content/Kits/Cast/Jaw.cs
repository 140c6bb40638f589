namespace TrundleBay.Content;

/// <summary>How an animal opens its mouth: a beak drops on its hinge, and lips widen.</summary>
sealed record Jaw(Node Joint, bool IsHinged);

static class JawMotions
{
    /// <summary>Opens a mouth by evenly spread amounts, from 0 for shut to 1 for wide open.</summary>
    public static Motion Gape(this Motion motion, Jaw jaw, params float[] amounts) => jaw.IsHinged
        ? motion.RotateX(jaw.Joint, Array.ConvertAll(amounts, amount => amount * -32))
        : motion.Squash(jaw.Joint, Array.ConvertAll(amounts, amount => 1 + amount * 0.9f));
}
