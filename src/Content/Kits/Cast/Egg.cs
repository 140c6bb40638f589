namespace TrundleBay.Content;

/// <summary>An ellipsoid, such as a head, on which features sit by yaw (from the front toward +x) and pitch (upward).</summary>
readonly record struct Egg(Vector3 Center, Vector3 Radii)
{
    public Vector3 Point(float yaw, float pitch, float lift = 0) =>
        Center + Turn.Euler(pitch, -yaw, 0) * -Vector3.UnitZ * (Radii + new Vector3(lift));
}

/// <summary>Sculpting on an <see cref="Egg"/>.</summary>
static class EggSculpting
{
    /// <summary>How far paint stands off the surface, which is enough to clear the facets beneath it.</summary>
    const float Coat = 0.012f;

    extension(Sculpt sculpt)
    {
        public Sculpt Ball(Color color, Egg egg, int sides) =>
            sculpt.Ball(color, egg.Radii.X, egg.Radii.Y, egg.Radii.Z, sides).At(egg.Center);

        /// <summary>Stands the newest shape on the surface, with its front facing outward.</summary>
        public Sculpt On(Egg egg, float yaw, float pitch, float lift = 0) =>
            sculpt.Turn(x: pitch, y: -yaw).At(egg.Point(yaw, pitch, lift));

        /// <summary>A round spot of paint that reaches <paramref name="degrees"/> from its middle.</summary>
        public Sculpt Spot(Color color, Egg egg, float yaw, float pitch, float degrees)
        {
            int rings = 1 + (int)(degrees / 16);
            var profile = new (float, float)[rings + 1];
            for (int i = 0; i <= rings; i++) profile[i] = MathF.SinCos(degrees * (rings - i) / rings * Maths.ToRadians);
            var cap = new Sculpt().Lathe(color, profile, sides: degrees < 20 ? 12 : 16).AlongZ().Turn(x: pitch, y: -yaw);
            var radii = egg.Radii * (1 + Coat);
            return sculpt.Add(cap).Scale(radii.X, radii.Y, radii.Z).At(egg.Center);
        }

        /// <summary>A drawn line through points of the surface.</summary>
        public Sculpt Stroke(Color color, Egg egg, float radius, params (float Yaw, float Pitch)[] points) =>
            sculpt.Tube(color, Array.ConvertAll(points, point => egg.Point(point.Yaw, point.Pitch)), radius, sides: 5);
    }
}
