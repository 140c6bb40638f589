namespace TrundleBay.Engine;

/// <summary>Plays one clip at a time. It falls silent when it is switched off.</summary>
public sealed class SoundSource : Component
{
    /// <summary>How far to one side a sound can be; 1 would leave the other ear nothing.</summary>
    const float WidestPan = 0.6f;

    /// <summary>A positional sound has its full volume up to the first distance, and fades to nothing at the second.</summary>
    const float NearDistance = 15, Range = 60;

    readonly Playhead playhead = new();

    /// <summary>In frames of the clip.</summary>
    double position;

    bool isPaused;

    // The mixer's side: the two frames around the position, and the level and output of the last block.
    Vector2 before, after;
    int afterIndex = -1;
    Vector2? lastGain;
    Vector2 lastOutput;

    /// <summary>Changing the clip stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field) Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of playing: 2 is an octave up and over in half the time.</summary>
    public float Pitch { get; set => field = MathF.Max(value, 0); } = 1;

    public bool Loop { get; set; }

    /// <summary>A muted source plays on, unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether the sound comes from its object's place, as heard by the mixer's listener.</summary>
    public bool IsPositional { get; set; }

    /// <summary>False while paused, too.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        IsPlaying = Clip is not null && Enabled && Node.IsActive;
    }

    public void Stop()
    {
        Pause();
        isPaused = false;
        position = 0;
        afterIndex = -1;
        lastGain = null;
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        isPaused = true;
        Mixer.SoftenCut(lastOutput);
        lastOutput = Vector2.Zero;
        lastGain = Vector2.Zero;
    }

    /// <summary>Goes on from where it was paused. Does nothing to a source that is not paused.</summary>
    public void Resume()
    {
        IsPlaying |= isPaused;
        isPaused = false;
    }

    protected override void OnCreate() => Mixer.Add(this);

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Mixer.Remove(this);

    /// <summary>Moves on without being heard.</summary>
    internal void Skip(float seconds)
    {
        if (IsPlaying) Advance((double)seconds * Pitch * Clip!.SampleRate);
    }

    /// <summary>Adds the next stretch of sound, gliding to the present level so that it never steps.</summary>
    internal void MixInto(Span<Vector2> output, Node? listener)
    {
        if (!IsPlaying) return;

        var goal = (Mute ? 0 : Volume) * (IsPositional && listener is not null ? HeardFrom(listener) : Vector2.One);
        var gain = lastGain ?? goal;
        var glide = (goal - gain) / output.Length;
        lastGain = goal;

        double step = (double)Pitch * Clip!.SampleRate / Mixer.SampleRate;
        for (int i = 0; i < output.Length && IsPlaying; i++)
        {
            gain += glide;
            lastOutput = Sample(Clip) * gain;
            output[i] += lastOutput;
            Advance(step);
        }
    }

    Vector2 Sample(SoundClip clip)
    {
        int index = (int)position;
        int next = Loop ? (index + 1) % clip.Frames : index + 1;
        if (next != afterIndex)
        {
            before = index == afterIndex ? after : playhead.Read(clip, index);
            after = playhead.Read(clip, next);
            afterIndex = next;
        }

        return Vector2.Lerp(before, after, (float)(position - index));
    }

    void Advance(double frames)
    {
        position += frames;
        if (position < Clip!.Frames) return;
        if (Loop) position %= Clip.Frames;
        else Stop();
    }

    Vector2 HeardFrom(Node listener)
    {
        var offset = Node.Position - listener.Position;
        float distance = offset.Length();
        float pan = WidestPan * Vector3.Dot(offset, listener.Right) / MathF.Max(distance, 1);
        return Maths.InverseLerp(Range, NearDistance, distance) * Vector2.Min(Vector2.One, new(1 - pan, 1 + pan));
    }
}
