namespace TrundleBay.Engine;

/// <summary>The sun, sky and haze that a camera sees by. The defaults are a clear morning; vary them using <c>with</c>.</summary>
public sealed record Lighting
{
    public static readonly Lighting Morning = new();

    /// <summary>How much the outline of a rounded thing catches the light.</summary>
    public float Rim { get; init; } = 0.16f;

    public Color Sky { get; init; } = Color.Hex(0x7CC8F5);

    /// <summary>The sky at and below the horizon, and what distance fades into.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xE3F6FF);

    /// <summary>How many degrees above the horizon the sky has its full colour.</summary>
    public float SkyGradeDegrees { get; init; } = 16;

    /// <summary>The depth at which haze begins.</summary>
    public float FogStart { get; init; } = 30;

    /// <summary>The depth at which only haze is left.</summary>
    public float FogEnd { get; init; } = 260;

    /// <summary>High behind the viewer's left shoulder, which flatters a scene whichever way it is laid out.</summary>
    public static Vector3 SunDirection(in View view)
    {
        var ahead = Vector3.Cross(view.Right, Vector3.UnitY);
        return (Vector3.UnitY * 0.8f - view.Right * 0.42f - ahead * 0.43f).Normalized;
    }
}
