namespace TrundleBay.GameFrame;

/// <summary>Makes its object breathe between its own scale and another, until it is stopped.</summary>
public sealed class LoopScale : Component
{
    const float ResetSeconds = 0.5f;

    public Axis ignoreAxis;
    public float targetScale = 0.6f;
    public bool onStart = true;
    public bool resetScaleOnStop;
    public Ease ease = Ease.InOutQuad;

    /// <summary>The seconds from one scale to the other.</summary>
    public float loopTime = 1;

    Vector3? startScale;

    public void StartLooping()
    {
        startScale = Node.LocalScale;
        var goal = new Vector3(targetScale).With(ignoreAxis, Node.LocalScale.Along(ignoreAxis));
        Node.ScaleTo(goal, loopTime, ease).PingPong().InGroup(TweenGroup.Pulse);
    }

    public void StopLooping()
    {
        Node.CancelTweens(TweenGroup.Pulse);
        if (resetScaleOnStop && startScale is { } scale) Node.ScaleTo(scale, ResetSeconds, Ease.OutSine);
    }

    protected override void OnFirstRun()
    {
        if (onStart) StartLooping();
    }
}
