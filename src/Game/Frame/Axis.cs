namespace TrundleBay.GameFrame;

[Flags]
public enum Axis { None = 0, X = 1, Y = 2, Z = 4 }

/// <summary>Reads and writes one axis of a vector. No axis, or several at once, reads as 0 and writes nothing.</summary>
public static class Axes
{
    public static bool IsSingle(this Axis axis) => axis is Axis.X or Axis.Y or Axis.Z;

    public static float Along(this Vector3 vector, Axis axis) => axis switch
    {
        Axis.X => vector.X,
        Axis.Y => vector.Y,
        Axis.Z => vector.Z,
        _ => 0,
    };

    public static Vector3 With(this Vector3 vector, Axis axis, float value) => axis switch
    {
        Axis.X => vector.WithX(value),
        Axis.Y => vector.WithY(value),
        Axis.Z => vector.WithZ(value),
        _ => vector,
    };
}
