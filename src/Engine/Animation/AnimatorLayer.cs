namespace TrundleBay.Engine;

/// <summary>One state machine of an <see cref="Animator"/>. It starts in the first state added to it.</summary>
public sealed class AnimatorLayer
{
    readonly Animator animator;
    readonly List<AnimatorState> states = [];

    /// <summary>Where the properties stood when the current state was entered.</summary>
    readonly Dictionary<Channel, Vector4> fadingFrom = [];

    AnimatorState? settled;
    float fadeSeconds;
    float secondsInState;
    float time;
    int nextEvent;

    internal AnimatorLayer(Animator animator) => this.animator = animator;

    public AnimatorState? Current { get; private set; }

    internal IEnumerable<AnimatorState> States => states;

    /// <summary>Adds a state, named after its motion.</summary>
    public AnimatorState Add(Motion motion)
    {
        if (Find(motion.Name) is not null) throw new ArgumentException($"There already is a state \"{motion.Name}\".");
        animator.Adopt(motion);
        var state = new AnimatorState(motion);
        states.Add(state);
        Current ??= settled = state;
        return state;
    }

    /// <summary>Adds a state that the trigger of its own name enters from any other.</summary>
    public AnimatorState Triggered(Motion motion) => Add(motion).On(motion.Name);

    internal AnimatorState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name) return state;
        }
        return null;
    }

    internal void Restart()
    {
        if (states.Count > 0) Enter(settled = states[0], fade: 0);
    }

    /// <summary>Follows a trigger if some state answers it now, and says whether one did.</summary>
    internal bool Take(string trigger)
    {
        foreach (var state in states)
        {
            if (!state.Answers(trigger, Current!)) continue;

            // Restarting a loop that is already running would only make it hitch.
            if (state != Current || !state.Motion.Loops) Enter(state, state.FadeSeconds);
            return true;
        }
        return false;
    }

    internal void Follow(HashSet<string> flags)
    {
        foreach (var state in states)
        {
            if (!state.IsCalledFor(flags, Current!)) continue;
            Enter(state, state.FadeSeconds);
            return;
        }
    }

    internal void Enter(AnimatorState state, float fade, float startSeconds = 0)
    {
        foreach (var track in Current!.Motion.Tracks) fadingFrom[track.Channel] = default;
        foreach (var track in state.Motion.Tracks) fadingFrom[track.Channel] = default;
        foreach (var channel in fadingFrom.Keys) fadingFrom[channel] = channel.Read();

        Current = state;
        if (!state.Ends) settled = state;
        (fadeSeconds, secondsInState, time, nextEvent) = (fade, 0, startSeconds, 0);
        var events = state.Motion.Events;
        while (nextEvent < events.Count && events[nextEvent].Seconds < startSeconds) nextEvent++;
    }

    /// <summary>Moves time on, through as many passes and states as it takes, and lists the events passed.</summary>
    internal void Advance(float seconds, List<Action> due)
    {
        int emptyStates = 0;
        while (Current is { Motion: var motion } state)
        {
            time += seconds;
            secondsInState += seconds;
            while (nextEvent < motion.Events.Count && motion.Events[nextEvent].Seconds <= time)
            {
                due.Add(motion.Events[nextEvent++].Listener);
            }
            if (time < motion.Seconds) return;

            seconds = time - motion.Seconds;
            time = motion.Seconds;
            if (state.Ends)
            {
                // A ring of states with no length would never use the time up.
                if (motion.Seconds == 0 && ++emptyStates > states.Count) return;
                var next = state.Next is { } name ? Find(name) ?? throw Animator.NoSuchState(name) : settled!;
                Finish(motion);
                Enter(next, next.FadeSeconds);
            }
            else if (motion.Loops)
            {
                (time, nextEvent) = (0, 0);
                secondsInState -= seconds;
            }
            else return;
        }
    }

    /// <summary>Lays this layer's pose over that of the layers before it.</summary>
    internal void Pose()
    {
        if (Current is null) return;
        foreach (var track in Current.Motion.Tracks) track.Channel.Pending = track.At(time);

        float share = secondsInState >= fadeSeconds ? 1 : Maths.SmoothStep(0, 1, secondsInState / fadeSeconds);
        foreach (var (channel, from) in fadingFrom)
        {
            if (animator.Relaxes) channel.Pending ??= channel.Rest;
            if (channel.Pending is { } to && share < 1) channel.Pending = channel.Blend(from, to, share);
        }
        if (secondsInState >= fadeSeconds) fadingFrom.Clear();
    }

    /// <summary>
    /// Lays a pose of the state that this layer starts in, a share of the way through it, over that of the layers before it.
    /// </summary>
    internal void PoseFirst(float share)
    {
        if (states.Count == 0) return;
        var motion = states[0].Motion;
        foreach (var track in motion.Tracks) track.Channel.Pending = track.At(share * motion.Seconds);
    }

    /// <summary>Writes a motion's last pose, so that a move ends on its mark whichever frame it ends in.</summary>
    static void Finish(Motion motion)
    {
        foreach (var track in motion.Tracks)
        {
            if (!track.Channel.IsGone) track.Channel.Write(track.At(motion.Seconds));
        }
    }
}
