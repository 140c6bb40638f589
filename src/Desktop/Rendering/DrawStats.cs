namespace TrundleBay.Desktop;

/// <summary>How much work a picture took.</summary>
public readonly record struct DrawStats(int DrawCalls, int Triangles)
{
    public static DrawStats operator +(DrawStats a, DrawStats b) => new(a.DrawCalls + b.DrawCalls, a.Triangles + b.Triangles);
}
