namespace TrundleBay.Engine;

public enum Orientation { Unknown, Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight, FaceUp, FaceDown }

/// <summary>The picture's size in pixels, which count from the bottom left.</summary>
public static class Display
{
    /// <summary>The shapes of picture that the scenes are laid out for, from a 4:3 tablet to a little beyond 21:9.</summary>
    public const float NarrowestAspect = 4 / 3f, WidestAspect = 2.4f;

    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;

    /// <summary>The part that no notch or rounded corner covers.</summary>
    public static Rect SafeArea { get; private set; } = Area;

    /// <summary>Which way up the picture is. Only the host of a phone or a tablet reports this and the next two.</summary>
    public static Orientation Orientation { get; set; }

    /// <summary>How the device is being held, which the picture need not follow.</summary>
    public static Orientation DeviceOrientation { get; set; }

    public static IReadOnlyList<Rect> Cutouts { get; set; } = [];

    public static bool IsHandheld => Orientation != Orientation.Unknown;
    /// <summary>What draws the picture, as the host tells it. A memory of 0 is not known.</summary>
    public static (string Name, int Megabytes) Adapter { get; set; } = ("none", 0);

    public static Vector2 Size => new(Width, Height);
    public static Rect Area => new(0, 0, Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>For the host.</summary>
    public static void Resize(int width, int height, Rect? safeArea = null)
    {
        Width = Math.Max(width, 1);
        Height = Math.Max(height, 1);
        SafeArea = safeArea ?? Area;
    }
}
