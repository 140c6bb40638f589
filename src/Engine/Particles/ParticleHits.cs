namespace TrundleBay.Engine;

/// <summary>Particles move at the end of a frame; what they hit waits here for the next physics step.</summary>
static class ParticleHits
{
    static readonly Queue<(Collider Catcher, Emitter Source, Vector3 Point)> Waiting = [];

    /// <summary>Whether a particle that goes from one point in the world to another is caught on the way.</summary>
    public static bool Catch(List<Collider> catchers, Emitter source, Vector3 from, Vector3 to)
    {
        var path = new Ray(from, to - from);
        float length = Vector3.Distance(from, to);
        Collider? nearest = null;
        foreach (var catcher in catchers)
            if (catcher.Cast(from, path.Direction, length, out float distance, out _)) (nearest, length) = (catcher, distance);
        if (nearest is null) return false;

        // Kept in the catcher's space, so that the point is still on it if it has moved by the next step.
        Waiting.Enqueue((nearest, source, nearest.Node.ToLocal(path.At(length))));
        return true;
    }

    public static void Deliver()
    {
        while (Waiting.TryDequeue(out var hit))
            if (hit.Catcher.IsRunning) hit.Catcher.Tell(Component.ParticleHit, (hit.Source, hit.Catcher.Node.ToWorld(hit.Point)));
    }

    public static void Clear() => Waiting.Clear();
}
