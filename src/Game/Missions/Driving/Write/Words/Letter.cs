using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

public enum LetterName { A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z }

/// <summary>The part of a word's path that lies behind one barrier, and the nodes that mark its strokes.</summary>
public sealed class Letter
{
    public const string TRIGGER_OPEN = "Open";

    public required LetterName name;

    /// <summary>The camera's pose while the letter is traced.</summary>
    public required Node overheadCamPos;

    /// <summary>The camera's pose while the moles mark it out.</summary>
    public required Node taskDisplayCamPos;

    public required Animator barierAnimator;

    /// <summary>Extra track before the first node and after the last.</summary>
    public float customStartOffset, customEndOffset;

    /// <summary>Distances along the path, which the word works out.</summary>
    public float startPoint, endPoint;

    /// <summary>In writing order; at least one.</summary>
    public required List<LetterNode> letterNodes;

    public Material? railMaterial;

    /// <summary>Holds the letter's track, and has a <see cref="LoopScale"/> for when it is finished.</summary>
    public required Node letterRailParent;

    public float roadWidth = 2.5f;
    public required ParticleController letterCompleteParticles;

    /// <summary>The next node to show and then, counting from 0 again, the next to light up.</summary>
    int activeNodeID;

    public VO VoiceLine => Enum.Parse<VO>(name.ToString());

    public void OrderNodes()
    {
        foreach (var (order, node) in letterNodes.Index()) node.order = order;
    }

    public void OpenBarier()
    {
        barierAnimator.SetTrigger(TRIGGER_OPEN);
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.PellGateOpen);
    }

    public void EnableLetterNode()
    {
        if (NodesCompleted()) return;
        letterNodes[activeNodeID].EnableNode();
        IncreaseNodeID();
    }

    /// <summary>Lights the next node, or ends the letter when none is left.</summary>
    public void StartNodeCollectableScaling()
    {
        if (NodesCompleted())
        {
            PellGameController.instance?.StartLetterCompleteSequence();
            return;
        }

        letterNodes[activeNodeID].loopScale.StartLooping();
        letterNodes[activeNodeID].PlayActiveParticles();
        IncreaseNodeID();
    }

    public bool NodesCompleted() => activeNodeID == letterNodes.Count;

    public void ResetNodeID() => activeNodeID = 0;

    public void IncreaseNodeID() => activeNodeID++;
}
