namespace TrundleBay.Content;

/// <summary>Fades the track between the letters as its camera tips down, so that a letter stands alone on the grass.</summary>
sealed class FadeFromAbove : Component
{
    const float Faintest = 0.2f;

    public required Material material;

    protected override void OnLateFrame() =>
        material.Alpha = Maths.Lerp(1, Faintest, Maths.InverseLerp(0.42f, 0.8f, -Node.Forward.Y));
}
