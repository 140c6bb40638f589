namespace TrundleBay.Engine;

/// <summary>What the base library's vectors lack. Space is left-handed: +x right, +y up, +z forward.</summary>
public static class Vectors
{
    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction at length 1; zero stays zero.</summary>
        public Vector3 Normalized => v.Length() is var length and > Maths.Tiny ? v / length : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        /// <summary>The turn about y, in degrees from 0 to 360, that points +z this way.</summary>
        public float Yaw => Turn.Look(v).Angles.Y;

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);
        public Vector3 WithY(float y) => new(v.X, y, v.Z);
        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        /// <summary>Equality as the game means it: within <see cref="Maths.Tiny"/>.</summary>
        public bool Near(Vector3 other) => Vector3.DistanceSquared(v, other) < Maths.Tiny * Maths.Tiny;

        public Vector3 Limited(float maxLength) => v.Length() is var length && length > maxLength ? v * (maxLength / length) : v;

        /// <summary>Divides axis by axis, giving 0 where the divisor is 0.</summary>
        public Vector3 DividedBy(Vector3 by) =>
            Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), Vector3.Zero, v / by);
    }

    extension(Vector2 v)
    {
        public Vector2 WithX(float x) => new(x, v.Y);
        public Vector2 WithY(float y) => new(v.X, y);
    }
}
