namespace TrundleBay.GameFrame;

/// <summary>What a <see cref="LerpScale"/> or a <see cref="LerpColor"/> is doing.</summary>
public enum LerpState { Neutral, Lerp, Delay, RandomScale, CustomScale, ScaleToCurve, LoopToCurve, LerpToColor }

/// <summary>A component that swings something there and back a number of times, perhaps after a delay.</summary>
public abstract class PulsingBehaviour : Component
{
    public readonly GameEvent onComplete = new();
    public LerpState lerpState;

    /// <summary>The number of pulses; 0 for no end.</summary>
    public int lerpCount = 1;

    /// <summary>Half a pulse, in the timer's units.</summary>
    public float lerpDuration = 1;

    public float defaultTimer = -0.01f;
    public float delayTime;

    protected float lerpTimer, delayTimer;
    int lerpCounter;

    /// <summary>Runs from 0 to 1 and back during a pulse.</summary>
    protected float Swing => Maths.PingPong(lerpTimer, 1);

    protected bool PulsesDone => lerpCount != 0 && lerpCounter >= lerpCount;

    public virtual void EndLerp()
    {
        Enter(LerpState.Neutral);
        lerpCounter = 0;
    }

    protected void Enter(LerpState state)
    {
        lerpState = state;
        lerpTimer = defaultTimer;
    }

    protected void RestartDelay(float seconds)
    {
        delayTime = seconds;
        delayTimer = 0;
    }

    /// <returns>Whether the delay is over.</returns>
    protected bool AdvanceDelay() => (delayTimer += Clock.Delta) >= delayTime;

    /// <returns>Whether a pulse has just ended.</returns>
    protected bool AdvancePulse(float speed)
    {
        lerpTimer += Clock.Delta * speed;
        if (lerpTimer <= 2 * lerpDuration) return false;
        lerpTimer = defaultTimer;
        lerpCounter++;
        return true;
    }
}
