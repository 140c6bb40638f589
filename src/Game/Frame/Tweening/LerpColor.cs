/*
 * Blends between two colours, driven by the state and timer inherited from PulsingBehaviour. The
 * start methods only set the state, and OnFrame does the blending: Lerp swings there and back for
 * lerpCount pulses, Delay waits and then turns into Lerp, and LerpToColor goes one way.
 */
namespace TrundleBay.GameFrame;

/// <summary>Pulses or fades the colour of a picture, a sprite, or both.</summary>
public sealed class LerpColor : PulsingBehaviour
{
    public Color startColor = Color.White;
    public Color endColor = Color.Red;
    public Picture? image;
    public Sprite? sprite;
    /// <summary>
    /// Timer units per second. At 5, with a lerpDuration of 1, a pulse takes about 2 / 5 = 0.4
    /// seconds.
    /// </summary>
    public float lerpSpeed = 5;
    public bool resetOnDisable;

    public void StartLerp() => Enter(LerpState.Lerp);

    /// <summary>Pulses after a delay, but reports completion at once.</summary>
    public void StartLerp(float delay)
    {
        RestartDelay(delay);
        Enter(LerpState.Delay);
        onComplete.Raise();
    }

    public void StartCustomLerp(LerpState state, float speed, int pulses) =>
        (lerpState, lerpSpeed, lerpCount) = (state, speed, pulses);

    public override void EndLerp()
    {
        base.EndLerp();
        ApplyColor(startColor);
    }

    protected override void OnFirstRun()
    {
        // A state set beforehand has not passed through Enter, so the timer gets its starting
        // value here.
        if (lerpState == LerpState.Lerp) lerpTimer = defaultTimer;
    }

    protected override void OnEnable()
    {
        if (lerpState == LerpState.LerpToColor) lerpTimer = 0;
    }

    protected override void OnDisable()
    {
        // Without the reset, the state is kept and the animation goes on when the component is
        // enabled again.
        if (!resetOnDisable) return;
        lerpState = LerpState.Neutral;
        ApplyColor(startColor);
    }

    protected override void OnFrame()
    {
        switch (lerpState)
        {
            case LerpState.Lerp:
                AdvancePulse(lerpSpeed);
                // Checked before colouring, so the last pulse finishes on exactly startColor,
                // which EndLerp applies.
                if (PulsesDone) EndLerp();
                else ApplyColor(Color.Lerp(startColor, endColor, Swing));
                break;
            case LerpState.Delay when AdvanceDelay():
                Enter(LerpState.Lerp);
                break;
            case LerpState.LerpToColor:
                lerpTimer += Clock.Delta * lerpSpeed;
                if (lerpTimer > lerpDuration) onComplete.Raise();
                ApplyColor(Color.Lerp(startColor, endColor, lerpTimer / lerpDuration));
                break;
        }
    }

    void ApplyColor(Color color)
    {
        image?.Color = color;
        sprite?.Color = color;
    }
}
