namespace TrundleBay.Engine;

/// <summary>A piece of behaviour on a <see cref="Node"/>. Override the callbacks that it needs.</summary>
public abstract partial class Component : IDestructible
{
    bool created, hasRun, dying;
    Callback ignored;

    public Node Node { get; private set; } = null!;

    /// <summary>
    /// Among components that appear together, lower orders are created and run first; equal ones as they were added.
    /// </summary>
    public int RunOrder { get; set; }

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created) RefreshRunning();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    public bool HasTag(string tag) => Node.HasTag(tag);

    /// <summary>Removes the component, but not its object, at the end of the frame.</summary>
    public void Destroy() => Stage.Doom(this);

    public void DestroyNow()
    {
        if (dying) return;
        dying = true;
        Node.Detach(this);
        StopSequences();
        RefreshRunning();
        if (created) Call(Callback.Destroy);
        IsDestroyed = true;
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Once, when the object first becomes active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, while enabled, before the first step or frame.</summary>
    protected virtual void OnFirstRun() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>When the program quits, before anything is destroyed.</summary>
    protected virtual void OnQuit() { }

    // A component that reaches one of the following bodies has no use for that callback, and is taken off its list.
    // So an override never calls the version in this class.

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep() => ignored |= Callback.Step;

    protected virtual void OnFrame() => ignored |= Callback.Frame;

    /// <summary>After tweens and animation.</summary>
    protected virtual void OnLateFrame() => ignored |= Callback.LateFrame;

    /// <summary>For the engine's animators: after tweens, before the late callbacks.</summary>
    private protected virtual void OnAnimate() => ignored |= Callback.Animate;

    /// <summary>
    /// For the engine's own components that follow the frame's final poses, such as camera blends and particles.
    /// </summary>
    private protected virtual void OnSettle() => ignored |= Callback.Settle;

    internal void Attach(Node node)
    {
        if (Node is not null) throw new InvalidOperationException($"{this} cannot be added twice.");
        Node = node;
        Stage.Refresh([this]);
    }

    internal void CreateIfDue()
    {
        if (created || dying || !Node.IsActive) return;
        created = true;
        Call(Callback.Create);
    }

    internal void RefreshRunning()
    {
        if (!Node.IsActive) StopSequences();
        if (IsRunning == (created && !dying && Enabled && Node.IsActive)) return;

        IsRunning = !IsRunning;
        if (IsRunning && !hasRun) Stage.AwaitFirstRun(this);
        Call(IsRunning ? Callback.Enable : Callback.Disable);
    }

    internal void RunFirstIfDue()
    {
        if (hasRun || !IsRunning) return;
        hasRun = true;
        Stage.Enlist(this);
        Call(Callback.FirstRun);
    }

    internal bool Wants(Callback callback) => !dying && (ignored & callback) == 0;

    /// <summary>Runs one callback. An exception in it is logged, and the frame goes on.</summary>
    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.FirstRun: OnFirstRun(); break;
                case Callback.Step: OnStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Settle: OnSettle(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Quit when created: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
