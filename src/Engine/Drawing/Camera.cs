namespace TrundleBay.Engine;

/// <summary>What a camera puts behind the things that it sees.</summary>
public enum Backdrop
{
    /// <summary>The graded sky of its lighting.</summary>
    Sky,

    /// <summary>Its backdrop colour.</summary>
    Color,

    /// <summary>Whatever the cameras before it drew. In a texture, nothing at all.</summary>
    None,
}

/// <summary>Looks along its node's +z, and draws what it sees onto the screen or into a texture.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = ~0;

    static readonly List<Camera> Created = [];

    // First of all, so that the other components of its scene find it while they are being created.
    public Camera() => RunOrder = int.MinValue;

    /// <summary>The scene's own camera: of those that paint a backdrop onto the screen, the one that draws last.</summary>
    public static Camera? MainOrNull
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Created)
            {
                if (camera is not { IsOn: true, Target: null, Backdrop: not Backdrop.None }) continue;
                if (main is null || camera.DrawOrder >= main.DrawOrder) main = camera;
            }

            return main;
        }
    }

    public static Camera Main => MainOrNull ?? throw new InvalidOperationException("No camera is showing the scene.");

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>A bit for each node layer that it sees.</summary>
    public int Layers { get; set; } = AllLayers;

    /// <summary>Cameras draw from the lowest order to the highest, each over the one before.</summary>
    public int DrawOrder { get; set; }

    public Backdrop Backdrop { get; set; }
    public Color BackdropColor { get; set; }
    public Lighting Lighting { get; set; } = Lighting.Morning;

    /// <summary>A texture to draw into instead of the screen. The picture can be shown, but its pixels cannot be read.</summary>
    public Texture? Target { get; set; }

    public View View => new(this, Target?.Size ?? Display.Size);

    bool IsOn => Enabled && Node.IsActive;

    /// <summary>Pixels from the bottom left in x and y, and the depth along the camera's forward axis in z.</summary>
    public Vector3 WorldToScreen(Vector3 point) => View.ToScreen(point);

    /// <summary>Whether a point is within the picture, hidden by something or not.</summary>
    public bool Sees(Vector3 point) =>
        WorldToScreen(point) is { Z: > 0 } seen && new Rect(Vector2.Zero, Target?.Size ?? Display.Size).Contains(seen.XY);

    /// <summary>The point under a pixel on the upright plane at a world z, however the camera is tilted.</summary>
    public Vector3 ScreenToPlane(Vector2 pixel, float z)
    {
        var ray = ScreenRay(pixel);
        ray.MeetsPlane(Vector3.Forward, new(0, 0, z), out float distance);
        return ray.At(distance).WithZ(z);
    }

    public Ray ScreenRay(Vector2 pixel) => View.RayThrough(pixel);

    /// <summary>
    /// Fills the list with the cameras that make up the picture: first those that draw into textures, then the main
    /// camera, which hides all below it, then those stacked above it.
    /// </summary>
    public static void ListForDrawing(List<Camera> cameras)
    {
        cameras.Clear();
        var main = MainOrNull;
        foreach (var camera in Created)
        {
            if (camera is { IsOn: true, Target: not null }) cameras.Add(camera);
        }

        if (main is not null) cameras.Add(main);
        var firstStacked = cameras.Count;
        foreach (var camera in Created)
        {
            if (camera is not { IsOn: true, Target: null, Backdrop: Backdrop.None }) continue;
            if (camera.DrawOrder < main?.DrawOrder) continue;
            var place = cameras.Count;
            while (place > firstStacked && cameras[place - 1].DrawOrder > camera.DrawOrder) place--;
            cameras.Insert(place, camera);
        }
    }

    protected override void OnCreate() => Created.Add(this);

    protected override void OnDestroy() => Created.Remove(this);
}
