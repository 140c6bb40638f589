namespace TrundleBay.GameFrame;

/// <summary>Swings a model's colour between two others without end.</summary>
public sealed class LerpMaterialColor : Component
{
    public required MeshRenderer rend;
    public Color colorStart = Color.Red;
    public Color colorEnd = Color.Green;

    /// <summary>The seconds from one colour to the other.</summary>
    public float duration = 3;

    protected override void OnFrame() =>
        rend.OwnMaterial.Color = Color.Lerp(colorStart, colorEnd, Maths.PingPong(Clock.Now, duration) / duration);
}
