using TrundleBay.GameFrame;

namespace TrundleBay.CraneMissions;

/// <summary>Each is also the name of an animator trigger.</summary>
public enum CharAnim { Walk, Run, Idle, Hug, FistBump, Cheer }

public enum ActionState { None, InProgress, Completed }

/// <summary>One beat of a welcome: a motion that lasts so many seconds, on the spot or on the way to a target.</summary>
public sealed class ActionData(CharAnim anim, float duration = 1, Node? target = null)
{
    public readonly CharAnim anim = anim;
    public readonly float duration = duration;
    public readonly Node? target = target;
    public bool isComplete;
}

/// <summary>The child who welcomes the train. It plays each of its actions once, in order, and faces along its +z.</summary>
public sealed class ArrivalCharacter : Component
{
    const float HighFiveDelay = 0.7f;
    const float HighFiveVolume = 0.35f;
    const float HugDelay = 0.2f;

    public required Animator characterController;
    public required List<ActionData> animSequence;

    /// <summary>Motions to play in place of the character's own.</summary>
    public AnimationClipOverrides? cheerAnimationOverride;

    ActionData? currentAction;
    float actionTimer;

    public ActionState state { get; private set; }

    public ActionData? GetNextAction() => animSequence.Find(static action => !action.isComplete);

    public void Init() => currentAction = GetNextAction();

    public void PlayAction()
    {
        Init();
        state = currentAction is null ? ActionState.Completed : ActionState.InProgress;
        if (currentAction is not { } action) return;

        characterController.SetTrigger(action.anim.ToString());
        if (action.anim == CharAnim.FistBump) Run(PlayLater(SoundFX.KaboGrundHighFive, HighFiveDelay, HighFiveVolume));
        if (action.anim == CharAnim.Hug) Run(PlayLater(SoundFX.YsaBodoHug, HugDelay, volume: 1));
        actionTimer = action.duration;
        if (action.target is { } target) Run(MoveToPosition(action, target.Position));
    }

    protected override void OnFirstRun() => cheerAnimationOverride?.ApplyTo(characterController);

    protected override void OnFrame()
    {
        if (state != ActionState.InProgress || currentAction is not { } action) return;
        if (action.target is { } target) Node.LookAt(target.Position);
        else if ((actionTimer -= Clock.Delta) <= 0) Complete(action);
    }

    static IEnumerable<Wait> PlayLater(SoundFX effect, float seconds, float volume)
    {
        yield return Wait.Seconds(seconds);
        AudioController.instance?.PlayGlobalSoundFX(effect, volume);
    }

    IEnumerable<Wait> MoveToPosition(ActionData action, Vector3 goal)
    {
        var start = Node.Position;
        for (float elapsed = 0; elapsed < action.duration; elapsed += Clock.Delta)
        {
            Node.Position = Maths.Lerp(start, goal, elapsed / action.duration);
            yield return Wait.NextFrame;
        }

        Node.Position = goal;
        Complete(action);
    }

    void Complete(ActionData action)
    {
        action.isComplete = true;
        PlayAction();
    }
}
