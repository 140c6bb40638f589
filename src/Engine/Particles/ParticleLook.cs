namespace TrundleBay.Engine;

/// <summary>How a particle's mesh is turned.</summary>
public enum ParticleFacing
{
    /// <summary>It spins about an axis of its own.</summary>
    Tumbling,

    /// <summary>Its front, -z, stays toward the camera, and it spins about the line of sight.</summary>
    Camera,

    /// <summary>Its +z points the way it flies.</summary>
    Motion,
}

/// <summary>What each particle is drawn as: a mesh about one unit across, tinted with the particle's colour.</summary>
public sealed record ParticleLook(Mesh Mesh, Material Material, ParticleFacing Facing = ParticleFacing.Tumbling);
