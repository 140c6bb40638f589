/*
 * Takes one animal through a turn, a walk and a second turn, with OnFrame acting on the current
 * state. The crossing calls MoveTo, delayed calls lead to StartMoving, and Walk ends in
 * OnTargetReached, which reports back to the crossing. The animal's Forward points away from where
 * it is heading, so RotateTowards and Walk both reverse the direction and have to agree.
 */
using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

public enum RoadAnimalState { Idle, Moving, Rotating }

/// <summary>An animal that walks over a level crossing, along its -z, and then turns to watch the train.</summary>
public sealed class RoadAnimal : Component, IClickListener
{
    const string TRIGGER_WALK = "Walk", TRIGGER_LOOK_AROUND = "LookAround", TRIGGER_IDLE = "Idle";
    const float ArrivalDistance = 0.06f;
    const float TurnRate = 20;
    const float FacingDegrees = 0.5f;
    const float HornVolume = 0.8f;

    public required Node target;
    public float speed = 4;
    public required AnimalCrossingController animalCrossingController;
    public required Animator animator;
    public readonly GameEvent onReachedTarget = new();

    /// <summary>Raised in every frame in which it faces the way that it turned to.</summary>
    public readonly GameEvent onRotatedToTarget = new();

    public SoundFX walkStartFX = SoundFX.None, walkEndFX = SoundFX.None, lookAroundFX = SoundFX.None, clickFX = SoundFX.None;

    Vector3 targetPosition;
    Quaternion lookDirection;
    float lastDistanceToTarget;

    public RoadAnimalState state { get; private set; }
    public bool finishedMoving { get; private set; }

    /// <summary>Sets off after a moment, half of the time having looked both ways.</summary>
    public void MoveTo()
    {
        // Read once, so moving the target later does not alter a walk already begun.
        targetPosition = target.Position;
        RotateTowards(targetPosition);
        // The walk starts after 0.1 to 1 seconds, or after 1.6 to 2.8 with a look around. The turn
        // goes on meanwhile.
        if (Rng.Value >= 0.5f) After(Rng.Range(0, 0.8f), LookAround);
        else After(Rng.Range(0.1f, 1), StartMoving);
    }

    public void RotateTowards(Vector3 point)
    {
        // With the animal at z 0 and the point at z -10, Forward becomes +z and Walk moves it
        // along -z. Dropping the height keeps the animal from tilting.
        lookDirection = Turn.Look((Node.Position - point).WithY(0));
        state = RoadAnimalState.Rotating;
    }

    public void SetAnimTrigger(string trigger)
    {
        // This wipes out any hurry, so StartMoving has to set the walking rate after its trigger.
        animator.Speed = 1;
        animator.SetTrigger(trigger);
    }

    public void ResetAnimTrigger(string trigger) => animator.ResetTrigger(trigger);

    public void OnPointerClick(Pointer pointer)
    {
        if (state != RoadAnimalState.Moving) return;
        animalCrossingController.SpeedUpAnimals();
        Play(SoundFX.PellHornShort, HornVolume);
        Play(clickFX);
    }

    protected override void OnCreate()
    {
        target.SetParent(Node.Parent);
        target.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (state == RoadAnimalState.Rotating) RotateTowardsTarget();
        else if (state == RoadAnimalState.Moving) Walk();
    }

    void LookAround()
    {
        SetAnimTrigger(TRIGGER_LOOK_AROUND);
        After(Rng.Range(1.6f, 2), StartMoving);
        Play(lookAroundFX);
    }

    void StartMoving()
    {
        SetAnimTrigger(TRIGGER_WALK);
        animator.Speed = animalCrossingController.defaultWalkAnimSpeed;
        state = RoadAnimalState.Moving;
        // The first step can then never count as moving away.
        lastDistanceToTarget = float.MaxValue;
        Play(walkStartFX);
    }

    /// <summary>Ends at the closest approach, even when it is not heading exactly for its target.</summary>
    void Walk()
    {
        Node.Position -= Node.Forward * speed * Clock.Delta;
        float distance = Vector3.Distance(Node.Position, targetPosition);
        // A fast animal can step over the arrival range: if the distance goes from 0.07 to 0.09,
        // it has passed the target and stops.
        if (distance < ArrivalDistance || distance > lastDistanceToTarget) OnTargetReached();
        lastDistanceToTarget = distance;
    }

    void OnTargetReached()
    {
        state = RoadAnimalState.Idle;
        SetAnimTrigger(TRIGGER_IDLE);
        if (PellGameController.instance is { } mission) RotateTowards(mission.train.Node.Position);
        // Has to be set before the crossing is told, since TurnOnGreenLight tests this flag on all
        // its animals, this one included.
        finishedMoving = true;
        animalCrossingController.TurnOnGreenLight();
        onReachedTarget.Raise();
        Play(walkEndFX);
    }

    void RotateTowardsTarget()
    {
        // Closes a share of the remaining angle, 0.4 of it in a frame of 0.02 seconds. Reaching
        // the direction does not end the Rotating state.
        Node.Rotation = Turn.Lerp(Node.Rotation, lookDirection, Clock.Delta * TurnRate);
        if (Turn.Angle(Node.Rotation, lookDirection) < FacingDegrees) OnRotatedTowardsTarget();
    }

    void OnRotatedTowardsTarget() => onRotatedToTarget.Raise();

    static void Play(SoundFX effect, float volume = 1)
    {
        // Plays at the main camera rather than at the animal, and stays silent when there is no
        // main camera.
        if (Camera.MainOrNull?.Node is not { } ears) return;
        AudioController.instance?.PlaySpatialSoundFX(effect, volume, ears.Position, ears);
    }
}
