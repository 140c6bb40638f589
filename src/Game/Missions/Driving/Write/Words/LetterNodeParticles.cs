namespace TrundleBay.DrivingMissions;

/// <summary>The effects that all nodes share: glitter on the one to head for, and a burst on the one just collected.</summary>
public sealed class LetterNodeParticles : Component
{
    public static LetterNodeParticles? instance => Singleton<LetterNodeParticles>.Instance;

    /// <summary>Two alike, used in turn, so that a quick second burst does not cut the first short.</summary>
    public required Emitter collecttionParticles, collecttionParticlesCopy;

    public required Emitter activeParticles;

    bool useCopy;

    public static void PlayCollectParticles(Node node)
    {
        if (instance is not { } shared) return;
        shared.activeParticles.Stop();
        PlayAt(node, shared.useCopy ? shared.collecttionParticlesCopy : shared.collecttionParticles);
        shared.useCopy = !shared.useCopy;
    }

    public static void PlayActiveParticles(Node node)
    {
        if (instance is { } shared) PlayAt(node, shared.activeParticles);
    }

    protected override void OnCreate() => Singleton.Appoint(this);

    static void PlayAt(Node node, Emitter emitter)
    {
        // Keeping the world scale would keep the squash of a node that has just been tapped.
        emitter.Node.SetParent(node, keepWorldPose: false);
        emitter.Node.LocalPosition = Vector3.Zero;
        emitter.Play();
    }
}
