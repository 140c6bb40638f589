namespace TrundleBay.Engine;

/// <summary>
/// Plays <see cref="Motion"/>s as triggers and flags call for them, and writes only what they key.
/// Deactivating its node sends it back to its first states.
/// </summary>
/// <example><code>
/// var animator = gate.Add(new Animator());
/// animator.Add(Motion.Once("Shut"));
/// animator.Triggered(Motion.Once("Open", 1).RotateZ(bar, 0, 85, 80)).AtEnd(train.Go);
/// animator.Add(Motion.Once("Closing", 1).RotateZ(bar, 80, 0)).On("Close", from: "Open").Then("Shut");
/// </code></example>
public sealed class Animator : Component
{
    readonly List<AnimatorLayer> layers = [];
    readonly Dictionary<(Node, Type), Channel> channels = [];
    readonly HashSet<string> flags = [];
    readonly List<Action> dueEvents = [];

    /// <summary>In the order in which they were set, which is the order in which they are followed.</summary>
    readonly List<string> triggers = [];

    public Animator() => AddLayer();

    /// <summary>How fast time runs for the motions; it never runs backward.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether a joint that the new state does not key eases back to its rest pose. Otherwise it stays put.</summary>
    public bool Relaxes { get; init; }

    /// <summary>The name of the first layer's state.</summary>
    public string? StateName => layers[0].Current?.Name;

    public IEnumerable<AnimatorState> States => layers.SelectMany(layer => layer.States);

    /// <summary>The state of that name, in the first layer that has one.</summary>
    public AnimatorState this[string state] => LayerOf(state).Find(state)!;

    /// <inheritdoc cref="AnimatorLayer.Add"/>
    public AnimatorState Add(Motion motion) => layers[0].Add(motion);

    /// <inheritdoc cref="AnimatorLayer.Triggered"/>
    public AnimatorState Triggered(Motion motion) => layers[0].Triggered(motion);

    /// <summary>Adds a layer that starts out idle. Where it keys a property, it overrides the layers before it.</summary>
    public AnimatorLayer AddLayer()
    {
        var layer = new AnimatorLayer(this);
        if (layers.Count > 0) layer.Add(Motion.Once("None"));
        layers.Add(layer);
        return layer;
    }

    /// <summary>Sets a trigger, which stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name)
    {
        triggers.Remove(name);
        triggers.Add(name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool IsTriggerSet(string name) => triggers.Contains(name);

    public void SetFlag(string name, bool value)
    {
        if (value) flags.Add(name);
        else flags.Remove(name);
    }

    /// <summary>Whether any layer is in the state of that name.</summary>
    public bool IsIn(string state)
    {
        foreach (var layer in layers)
        {
            if (layer.Current?.Name == state) return true;
        }
        return false;
    }

    /// <summary>Cuts to a state, the given share of the way through it. Events before that point do not fire.</summary>
    public void Play(string state, float share = 0) => LayerOf(state).Enter(this[state], 0, share * this[state].Motion.Seconds);

    /// <summary>Gives a state another motion, and keeps its name and transitions.</summary>
    public void Replace(string state, Motion motion)
    {
        Adopt(motion);
        this[state].Motion = motion;
        if (IsIn(state)) Play(state);
    }

    /// <summary>
    /// What a measure finds with every joint below a node in the pose that its animator starts from, as the start of a scene
    /// puts them, or a share of the way through the state that it starts in. The joints are then put back as they were, and
    /// no animator's own state is touched, so that measuring changes nothing. Whether a joint is shown is left as it is,
    /// since showing or hiding it would call its components.
    /// </summary>
    public static T InFirstPose<T>(Node thing, Func<T> measure, float share = 0)
    {
        List<(Channel Channel, Vector4 Value)> kept = [];
        foreach (var animator in thing.AllBelow<Animator>())
        {
            foreach (var channel in animator.channels.Values)
            {
                if (channel is ActiveChannel) continue;
                kept.Add((channel, channel.Read()));
                if (animator.Relaxes) channel.Write(channel.Rest);
            }
            foreach (var layer in animator.layers) layer.PoseFirst(share);
            foreach (var channel in animator.channels.Values)
            {
                if (channel.Pending is { } value && channel is not ActiveChannel) channel.Write(value);
                channel.Pending = null;
            }
        }

        try
        {
            return measure();
        }
        finally
        {
            for (int i = kept.Count - 1; i >= 0; i--) kept[i].Channel.Write(kept[i].Value);
        }
    }

    /// <summary>Forgets all triggers and flags, and goes back to the first states and their pose.</summary>
    public void Restart()
    {
        Rewind();
        WritePose();
    }

    /// <summary>Runs the given time. The stage does so every frame.</summary>
    public void Advance(float seconds)
    {
        for (int i = 0; i < triggers.Count; i++)
        {
            bool used = false;
            foreach (var layer in layers) used |= layer.Take(triggers[i]);
            if (used) triggers.RemoveAt(i--);
        }

        dueEvents.Clear();
        foreach (var layer in layers)
        {
            layer.Follow(flags);
            layer.Advance(seconds * MathF.Max(0, Speed), dueEvents);
        }
        WritePose();
        for (int i = 0; i < dueEvents.Count; i++) Stage.Guard(dueEvents[i], this);
    }

    private protected override void OnAnimate() => Advance(Clock.Delta);

    protected override void OnDisable()
    {
        if (!Node.IsActive) Rewind();
    }

    /// <summary>Points a motion's tracks at this animator's own channels.</summary>
    internal void Adopt(Motion motion)
    {
        foreach (var track in motion.Tracks)
        {
            if (channels.TryAdd(track.Channel.Identity, track.Channel)) track.Channel.Rest = track.Channel.Read();
            track.Channel = channels[track.Channel.Identity];
        }
    }

    internal static ArgumentException NoSuchState(string name) => new($"The animator has no state \"{name}\".");

    void Rewind()
    {
        triggers.Clear();
        flags.Clear();
        foreach (var layer in layers) layer.Restart();
    }

    void WritePose()
    {
        foreach (var layer in layers) layer.Pose();
        foreach (var channel in channels.Values)
        {
            if (channel.Pending is not { } value) continue;
            channel.Pending = null;
            if (!channel.IsGone) channel.Write(value);
        }
    }

    AnimatorLayer LayerOf(string state)
    {
        foreach (var layer in layers)
        {
            if (layer.Find(state) is not null) return layer;
        }
        throw NoSuchState(state);
    }
}
