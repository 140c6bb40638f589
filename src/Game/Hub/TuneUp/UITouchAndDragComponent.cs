namespace TrundleBay.Hub;

/// <summary>A slot of the panel and the item that rests in it. Fingers pick the item up by its slot, which never moves.</summary>
public sealed class UITouchAndDragComponent : Component
{
    /// <summary>How far along its target's y an item is set down, and how far it is screwed in.</summary>
    public const float EntryDepth = 0.1f, SeatedDepth = 0.272f;

    const float SnapSeconds = 0.15f, ScrewDelay = 0.3f, SpinDelay = 0.6f, SecondsPerTurn = 0.9f;
    const int Turns = 2;

    /// <summary>On for as long as the item can be picked up.</summary>
    public required Collider componentCollider;

    public required Node draggable;
    public Vector3 draggablePos;

    /// <summary>Only a target with the same id takes it.</summary>
    public required string id;

    /// <summary>They share one material, which is the item's own.</summary>
    public required IReadOnlyList<MeshRenderer> meshRenderers;

    public int fingerID;

    /// <summary>From the finger's point on the plane to the item.</summary>
    public Vector3 offset;

    /// <summary>The materials that the hint is darkening: the item's and its targets'.</summary>
    readonly List<Material> hinted = [];

    Color originalColor;

    public bool IsHinting => hinted.Count > 0;

    /// <summary>Whether it draws over everything else, as it does in the hand.</summary>
    public bool IsAlwaysVisible
    {
        get => Paint.OnTop;
        set => Paint.OnTop = value;
    }

    Material Paint
    {
        get => meshRenderers[0].Material;
        set
        {
            foreach (var renderer in meshRenderers) renderer.Material = value;
        }
    }

    public void EnableColliders(bool enable) => componentCollider.Enabled = enable;

    /// <summary>Exchanges ids and colours.</summary>
    public void TradeWith(UITouchAndDragComponent other)
    {
        (id, other.id) = (other.id, id);
        (Paint, other.Paint) = (other.Paint, Paint);
    }

    public void FlyHome(float seconds)
    {
        StopHint();
        draggable.MoveLocalTo(draggablePos, seconds, Ease.OutBack).Then(() => IsAlwaysVisible = false);
    }

    public void ScrewInto(UITouchAndDragTarget target, float seconds)
    {
        draggable.SetParent(target.Node);
        draggable.LocalRotation = Quaternion.Identity;
        draggable.MoveLocalTo(Vector3.Up * EntryDepth, SnapSeconds);
        draggable.MoveLocalTo(Vector3.Up * SeatedDepth, seconds).Delayed(ScrewDelay);
        draggable.TurnLocalBy(Vector3.Up * -360, SecondsPerTurn).Delayed(SpinDelay).Loop(Turns);
        EnableColliders(false);
        IsAlwaysVisible = false;
    }

    /// <summary>Pulses the item and the targets that take it, until it is placed or the hint is stopped.</summary>
    public void ShowHint(IEnumerable<UITouchAndDragTarget> targets)
    {
        if (!Node.IsActive || IsHinting) return;
        originalColor = Paint.ShadeColor;
        hinted.Add(Paint);
        var sockets = targets.Where(target => target.id == id).SelectMany(target => target.meshRenderers);
        hinted.AddRange(sockets.Select(socket => socket.Material));
    }

    public void StopHint()
    {
        Shade(originalColor);
        hinted.Clear();
    }

    protected override void OnEnable() => EnableColliders(false);

    protected override void OnFrame()
    {
        if (componentCollider.Enabled) Shade(Color.Lerp(originalColor, Color.Black, Maths.PingPong(Clock.Now, 1)));
        else StopHint();
    }

    void Shade(Color shade)
    {
        foreach (var material in hinted) material.ShadeColor = shade;
    }
}
