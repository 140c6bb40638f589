using TrundleBay.GameFrame;

namespace TrundleBay.Hub;

/// <summary>A train at the station. It idles on the platform until it is chosen, and is then driven along the track.</summary>
public sealed partial class Train : StationComponent, IGaugedTrain
{
    public required TrainID trainID;

    /// <summary>The first is the one on its card.</summary>
    public required IReadOnlyList<MissionData> missionDataList;

    public required Animator trainAnimator;
    public required TrainAnimationController animationController;
    public required TimedAnimations timedAnimations;
    public required MovingObject movingObjectComponent;
    public required TrainParticleManager particleManager;
    public required FixItRandomizer fixItRandomizer;

    /// <summary>What the camera keeps level with.</summary>
    public required Node cameraFollowPivot;

    /// <summary>The wheel whose speed sets the engine's sound.</summary>
    public required WheelRotation wheelRotation;

    /// <summary>What a train that has no car unfolds at the hook-up.</summary>
    public Animator? customPartAnimator;

    public IReadOnlyList<Node> partsToRemoveOnCustomAnim = [];
    public Emitter? sleepingParticles;

    public bool hasHookUpCar;

    /// <summary>False from the end of a tune-up until the train has left the workshop.</summary>
    public bool canEnterFixIt = true;

    /// <summary>Its place on the platform.</summary>
    public Node? originalParent { get; private set; }

    public void InitTrainState()
    {
        sleepingParticles?.Stop();
        PlayAnimation(TrainAnimationTrigger.WakeUp);
        TryPlayTimedAnimations();
    }

    public void TryPlayTimedAnimations() => timedAnimations.BeginTimedTriggering();

    public void StopTimedAnimations() => timedAnimations.EndTimedTriggering();

    public void PlayAnimation(TrainAnimationTrigger trigger) => animationController.TriggerAnim(trigger);

    public void PlayHookUpAnimation(string trigger)
    {
        if (customPartAnimator is null) return;
        customPartAnimator.Node.SetActive(true);
        customPartAnimator.SetTrigger(trigger);
        foreach (var part in partsToRemoveOnCustomAnim) part.SetActive(false);
    }

    protected override void OnCreate()
    {
        sleepingParticles?.Node.SetActive(false);
        originalParent = Node.Parent;
    }

    protected override void OnFirstRun() => InitTrainState();
}
