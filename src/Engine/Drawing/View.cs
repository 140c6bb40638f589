namespace TrundleBay.Engine;

/// <summary>What a camera sees at one moment: its pose, its lens and the size of its picture.</summary>
public readonly struct View
{
    readonly bool orthographic;
    readonly float near;
    readonly float far;

    // Half the picture's size in world units: at a depth of 1 in perspective, else at any depth.
    readonly Vector2 spread;

    internal View(Camera camera, Vector2 pixels)
    {
        Position = camera.Node.Position;
        Right = camera.Node.Right;
        Up = camera.Node.Up;
        Forward = camera.Node.Forward;
        Pixels = pixels;
        (orthographic, near, far) = (camera.Orthographic, camera.Near, camera.Far);
        var halfHeight = orthographic ? camera.OrthographicSize : MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians);
        spread = new Vector2(halfHeight * pixels.X / pixels.Y, halfHeight);
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Vector2 Pixels { get; }

    /// <summary>From the world to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            var lens = new Matrix4x4 { M11 = 1 / spread.X, M22 = 1 / spread.Y };
            if (orthographic) (lens.M33, lens.M43, lens.M44) = (2 / (far - near), (far + near) / (near - far), 1);
            else (lens.M33, lens.M43, lens.M34) = ((far + near) / (far - near), 2 * far * near / (near - far), 1);
            return Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * lens;
        }
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    public float PixelsPerUnitAt(Vector3 point) => Pixels.Y / 2 / HalfSizeAt(MathF.Max(DepthOf(point), near)).Y;

    /// <summary>Pixels from the bottom left in x and y, and the depth in z.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var depth = DepthOf(point);
        if (depth == 0 && !orthographic) return Vector3.Zero;
        var across = new Vector2(Vector3.Dot(point - Position, Right), Vector3.Dot(point - Position, Up));
        return new Vector3((across / HalfSizeAt(depth) + Vector2.One) / 2 * Pixels, depth);
    }

    public Vector3 ToWorld(Vector2 pixel, float depth)
    {
        var across = (pixel / Pixels * 2 - Vector2.One) * HalfSizeAt(depth);
        return Position + Right * across.X + Up * across.Y + Forward * depth;
    }

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        var across = (pixel / Pixels * 2 - Vector2.One) * spread;
        var direction = orthographic ? Forward : Vector3.Normalize(Forward + Right * across.X + Up * across.Y);
        return new Ray(ToWorld(pixel, near), direction);
    }

    /// <summary>The pixels that the box may cover, or none when some of it lies behind the eye.</summary>
    public Rect? PixelsOf(in Bounds box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            if (!orthographic && DepthOf(point) <= 0) return null;
            var pixel = ToScreen(point).AsVector2();
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return Rect.Between(min, max);
    }

    /// <summary>False only when no part of the box can be in the picture.</summary>
    public bool Sees(in Bounds box)
    {
        var (offset, half) = (box.Center - Position, box.Size / 2);
        return Reaches(-Forward, -near) && Reaches(Forward, far)
            && ReachesSide(Right, spread.X, Forward, orthographic) && ReachesSide(-Right, spread.X, Forward, orthographic)
            && ReachesSide(Up, spread.Y, Forward, orthographic) && ReachesSide(-Up, spread.Y, Forward, orthographic);

        bool Reaches(Vector3 outward, float limit) =>
            Vector3.Dot(offset, outward) - Vector3.Dot(half, Vector3.Abs(outward)) <= limit;

        bool ReachesSide(Vector3 side, float spread, Vector3 forward, bool parallel) =>
            parallel ? Reaches(side, spread) : Reaches(side - forward * spread, 0);
    }

    Vector2 HalfSizeAt(float depth) => orthographic ? spread : spread * depth;
}
