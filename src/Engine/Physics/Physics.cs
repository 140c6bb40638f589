namespace TrundleBay.Engine;

/// <summary>Casts rays at the colliders that are switched on, and runs the physics step.</summary>
public static class Physics
{
    public const float Gravity = 9.81f;

    /// <summary>A layer mask has bit n set for each layer n that it lets through.</summary>
    public const int AllLayers = -1;

    static readonly List<Collider> colliders = [];
    static readonly List<SolidCollider> solids = [];
    static readonly List<Body> bodies = [];
    static readonly TriggerContacts contacts = new();
    static Simulation? simulation;

    /// <summary>Finds the nearest collider along a ray, trigger or not, leaving out any that the ray starts inside.</summary>
    public static bool Cast(Ray ray, out RayHit hit, float length = float.PositiveInfinity)
    {
        hit = default;
        foreach (var collider in colliders)
        {
            if (!Meets(collider, ray, length, AllLayers, out var nearer)) continue;
            if (hit.Collider is null || nearer.Distance < length) hit = nearer;
            length = nearer.Distance;
        }

        return hit.Collider is not null;
    }

    /// <summary>Refills <paramref name="hits"/> with every collider along a ray, nearest first, and returns it.</summary>
    public static List<RayHit> CastAll(
        Ray ray, List<RayHit> hits, float length = float.PositiveInfinity, int layerMask = AllLayers)
    {
        hits.Clear();
        foreach (var collider in colliders)
        {
            if (!Meets(collider, ray, length, layerMask, out var hit)) continue;
            var place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance) place--;
            hits.Insert(place, hit);
        }

        return hits;
    }

    /// <summary>For a scene in which things will fall: spends the solver's slow first use while the scene is loading.</summary>
    public static void Rehearse() => Simulation.Rehearse();

    static bool Meets(Collider collider, Ray ray, float length, int layerMask, out RayHit hit)
    {
        hit = default;
        if ((layerMask & (1 << collider.Node.Layer)) == 0 || ray.Direction == default) return false;
        if (!collider.Cast(ray.Origin, ray.Direction, length, out var distance, out var normal)) return false;
        hit = new(collider, ray.At(distance), normal, distance);
        return true;
    }

    /// <summary>Refills the list with the colliders that catch particles.</summary>
    internal static void FindCatchers(List<Collider> catchers)
    {
        catchers.Clear();
        foreach (var collider in colliders)
            if (collider.CatchesParticles) catchers.Add(collider);
    }

    internal static void Add(Collider collider)
    {
        colliders.Add(collider);
        if (collider is SolidCollider solid) solids.Add(solid);
    }

    internal static void Remove(Collider collider)
    {
        colliders.Remove(collider);
        if (collider is not SolidCollider solid) return;
        solids.Remove(solid);
        contacts.Forget(solid);
        simulation?.Remove(solid);
    }

    internal static void Add(Body body) => bodies.Add(body);

    internal static void Remove(Body body)
    {
        bodies.Remove(body);
        simulation?.Remove(body);
    }

    internal static void Step()
    {
        if (bodies.Count > 0 || !contacts.IsEmpty) MoveAndTouch();
        ParticleHits.Deliver();
    }

    static void MoveAndTouch()
    {
        FindOwners();
        if (bodies.Exists(static body => !body.IsKinematic))
        {
            simulation ??= new();
            simulation.Step(bodies, solids, Clock.StepSeconds);
        }

        contacts.Update(solids);
    }

    static void FindOwners()
    {
        foreach (var solid in solids) solid.Owner = solid.Body;
    }

    internal static void Reset()
    {
        ParticleHits.Clear();
        simulation?.Dispose();
        simulation = null;
    }
}
