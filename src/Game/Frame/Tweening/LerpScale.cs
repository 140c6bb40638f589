/*
 * Drives the node's scale from one state machine: the start methods and OnEnable prepare a state,
 * and OnFrame advances it. Pulses use the timer and counter of PulsingBehaviour and swing between
 * startScale and endScale; the custom scale is smoothed toward endScale; the curve states run on
 * animationTime. OnEnable takes the node's present scale as startScale, so what OnDisable leaves
 * behind decides where the next run begins. CompleteOnce reports the end through onComplete, and
 * isComplete keeps it from reporting twice.
 */
namespace TrundleBay.GameFrame;

/// <summary>
/// Animates its object's scale: in pulses, toward a goal, or along a curve. Enabling it starts its state afresh.
/// </summary>
public sealed class LerpScale : PulsingBehaviour
{
    const float RandomSpread = 0.2f;

    /// <summary>What a pulse adds to each axis.</summary>
    public float scaleIncrease = 0.05f;

    public float pulsateSpeed = 5;

    public Vector3 customStartScale, customEndScale;

    /// <summary>The smooth time of the custom scale, and the speed that it is nudged to every frame.</summary>
    public float customSpeed;

    /// <summary>Needed by the two states that follow a curve.</summary>
    public AnimationCurvesPrefab? animationCurvePrefab;

    public AnimationCurves curve;
    /// <summary>
    /// Curve lengths per second: at 2, the times 0 to 1 take half a second.
    /// </summary>
    public float animationSpeed = 2;
    public float amplitude = 1;

    public bool resetScaleOnDisable = true;
    public Vector3 resetScaleTo = Vector3.One;
    public bool resetLerpState;

    Vector3 startScale = Vector3.One, endScale;
    SmoothedScale scale;
    float animationTime;
    bool isComplete;

    Curve SelectedCurve =>
        animationCurvePrefab?.GetCurveByType(curve) ?? throw new InvalidOperationException($"{this} has no curves.");

    /// <summary>
    /// With a start scale of 1 and an increase of 0.05, the peak is 1.05 on each axis.
    /// </summary>
    Vector3 PulsePeak => startScale + new Vector3(scaleIncrease);

    /// <summary>
    /// Time already waited still counts: after 1 second, a new delay of 3 leaves 2 to go.
    /// </summary>
    public void OverrideDelayTime(float delay) => delayTime = delay;

    public void StartCustomlerp() => StartCustomlerp(customStartScale, customEndScale, delayTime);

    public void StartCustomlerp(Vector3 start, Vector3 end, float delay)
    {
        RestartDelay(delay);
        animationTime = 0;
        isComplete = false;
        lerpState = LerpState.CustomScale;
        // The start scale shows at once, before the delay has passed.
        Node.LocalScale = startScale = start;
        endScale = end;
    }

    public void StartCustomLerp(LerpState state, float speed, int pulses, float increase, float delay)
    {
        RestartDelay(delay);
        lerpState = state;
        lerpCount = pulses;
        pulsateSpeed = customSpeed = speed;
        scaleIncrease = increase;
        // Must follow the new scaleIncrease, which PulsePeak reads.
        endScale = PulsePeak;
    }

    public void StartLerp()
    {
        // Lets onComplete be raised again for this run. The delay timer is not restarted, so a
        // delay already served is not waited for twice.
        isComplete = false;
        Enter(LerpState.Lerp);
    }

    /// <summary>Hides the object, and gives it a random pulse after the delay.</summary>
    public void StartLerp(float delay)
    {
        RestartDelay(delay);
        isComplete = false;
        // Leaves startScale alone, so the pulse after the delay still begins from the scale taken
        // on enabling. Enabling the component after this call would take the zero instead.
        Node.LocalScale = Vector3.Zero;
        Enter(LerpState.Delay);
    }

    public void StartRandomScaleLerp() => Enter(LerpState.RandomScale);

    public void Disable() => Enabled = false;

    protected override void OnEnable()
    {
        startScale = Node.LocalScale;
        endScale = PulsePeak;
        switch (lerpState)
        {
            case LerpState.LoopToCurve:
                RestartCurve(from: 0);
                break;
            case LerpState.ScaleToCurve:
                float first = SelectedCurve.Keys[0].Value;
                RestartCurve(first);
                // Shows the curve's first value at once, so that the object does not stand at its
                // old scale during the delay.
                Node.LocalScale = startScale = new(first, first, 0);
                isComplete = false;
                break;
            case LerpState.CustomScale:
                // Enabling in this state uses the public custom scales, not those last passed to
                // StartCustomlerp.
                Node.LocalScale = startScale = customStartScale;
                endScale = customEndScale;
                break;
        }
    }

    protected override void OnDisable()
    {
        // Keeps a half-finished pulse from becoming the next start scale: an object switched off
        // at 1.03 would otherwise pulse from 1.03 to 1.08 when enabled again.
        if (resetScaleOnDisable) Node.LocalScale = resetScaleTo;
        if (resetLerpState) lerpState = LerpState.Neutral;
    }

    protected override void OnFrame()
    {
        // The guards do work of their own: AdvanceDelay adds the frame's time whenever its state
        // is current, and stays true once the delay is over.
        switch (lerpState)
        {
            case LerpState.Lerp when AdvanceDelay():
                AdvancePulse(pulsateSpeed);
                // By now ShowPulse has set the state to Neutral, so a listener can start a new
                // animation from onComplete without having it ended here.
                if (!ShowPulse()) CompleteOnce();
                break;
            case LerpState.Delay when AdvanceDelay():
                Enter(LerpState.RandomScale);
                break;
            case LerpState.RandomScale:
                // A new peak is drawn only as a pulse ends, when the scale is back near its start
                // and the change makes no visible jump.
                if (AdvancePulse(pulsateSpeed)) endScale = PulsePeak * Rng.Range(-RandomSpread, RandomSpread);
                ShowPulse();
                break;
            case LerpState.CustomScale when AdvanceDelay():
                ApproachEndScale();
                break;
            case LerpState.ScaleToCurve when AdvanceDelay():
                Node.Scaled(scale.Follow(AdvanceCurve()));
                // The state lasts beyond the curve's end and comes here every frame, so only
                // CompleteOnce keeps the report single.
                if (animationTime >= 1) CompleteOnce();
                break;
            case LerpState.LoopToCurve when AdvanceDelay():
                scale.Offset(Node, AdvanceCurve());
                if (animationTime >= 1) animationTime = 0;
                break;
        }
    }

    /// <returns>False once the pulses have ended.</returns>
    bool ShowPulse()
    {
        bool pulsing = !PulsesDone;
        if (pulsing) Node.LocalScale = Maths.Lerp(startScale, endScale, Swing);
        else EndLerp();
        return pulsing;
    }

    void ApproachEndScale()
    {
        // The nudge points at the goal: pointing away, it would hold a shrinking object short of it for ever.
        var velocity = Vector3.CopySign(new(customSpeed), endScale - Node.LocalScale);
        Node.LocalScale = Maths.SmoothDamp(Node.LocalScale, endScale, ref velocity, customSpeed);
        if (!Node.LocalScale.Near(endScale)) return;
        CompleteOnce();
        EndLerp();
    }

    void RestartCurve(float from)
    {
        scale = new(from);
        // Clearing the delay timer as well makes each enabling wait out the full delay.
        animationTime = delayTimer = 0;
    }

    float AdvanceCurve()
    {
        // The clamp makes the time land on exactly 1, so the curve's last value is used before a
        // loop starts over.
        animationTime = Maths.Clamp01(animationTime + Clock.Delta * animationSpeed);
        return SelectedCurve.At(animationTime) * amplitude;
    }

    void CompleteOnce()
    {
        if (isComplete) return;
        // Set before raising, because a listener that starts another run clears it, and setting it
        // afterwards would silence that run's report.
        isComplete = true;
        onComplete.Raise();
    }
}
