namespace TrundleBay.Engine;

/// <summary>Rotations, in degrees. <c>a * b</c> applies b and then a; <c>a * vector</c> turns the vector.</summary>
public static class Turn
{
    /// <summary>Angles this little below a full circle are round-off, and read as 0.</summary>
    const double RoundOffDegrees = 1e-3;

    /// <summary>Beyond this sine of the pitch, yaw and roll turn about the same axis.</summary>
    const double UprightSine = 0.9999999;

    /// <summary>Euler angles, applied z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        axis.Normalized is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.ToRadians)
            : Quaternion.Identity;

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        from = from.Normalized;
        to = to.Normalized;
        var axis = Vector3.Cross(from, to);
        if (axis.Length() > Maths.Tiny) return About(axis, Maths.Angle(from, to));
        if (Vector3.Dot(from, to) >= 0) return Quaternion.Identity;
        return About(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180);
    }

    /// <summary>Points +z along <paramref name="forward"/>, with +y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Normalized;
        var x = Vector3.Cross((up ?? Vector3.UnitY).Normalized, z).Normalized;
        if (x == Vector3.Zero) return Between(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Maths.Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Maths.Clamp01(t));

    /// <summary>The size of the turn from one rotation to the other, 0 to 180.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var between = a.Inverted * b;
        return 2 * MathF.Atan2(new Vector3(between.X, between.Y, between.Z).Length(), MathF.Abs(between.W)) * Maths.ToDegrees;
    }

    extension(Quaternion q)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>The Euler angles, each in [0, 360). Pitched straight up or down, the whole turn reads as y.</summary>
        public Vector3 Angles
        {
            get
            {
                double x = q.X, y = q.Y, z = q.Z, w = q.W;
                double sinePitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
                if (Math.Abs(sinePitch) > UprightSine)
                {
                    double yaw = Math.Atan2(2 * (w * y - x * z), w * w + x * x - y * y - z * z);
                    return new(sinePitch > 0 ? 90 : 270, Degrees(yaw), 0);
                }

                return new(
                    Degrees(Math.Asin(sinePitch)),
                    Degrees(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
                    Degrees(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z)));
            }
        }
    }

    static float Degrees(double radians)
    {
        double degrees = double.RadiansToDegrees(radians);
        return (float)(degrees < -RoundOffDegrees ? degrees + 360 : Math.Max(degrees, 0));
    }
}
