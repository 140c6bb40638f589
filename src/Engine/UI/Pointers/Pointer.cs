namespace TrundleBay.Engine;

/// <summary>One finger, from the moment it lands until it lifts. Positions are in pixels.</summary>
public sealed class Pointer
{
    /// <summary>How far a finger may wander, as a share of the display's height, before a tap becomes a drag.</summary>
    const float DragThreshold = 0.015f;

    readonly List<Node> hovered = [];
    Node? pressed;
    Node? dragged;
    bool isDragging;

    internal Pointer(Vector2 position) => Position = PressPosition = position;

    public Vector2 Position { get; private set; }

    public Vector2 PressPosition { get; }

    /// <summary>Since the last frame.</summary>
    public Vector2 Movement { get; private set; }

    internal void Press()
    {
        var target = Pointers.TargetAt(Position);
        Hover(target);
        pressed = Pointers.Nearest<ITapListener>(target);
        dragged = Pointers.Nearest<IDragListener>(target);
        Send<IPressListener>(pressed, static (listener, pointer) => listener.OnPointerDown(pointer));
    }

    internal void MoveTo(Vector2 position)
    {
        Movement = position - Position;
        Position = position;
        Hover(Pointers.TargetAt(position));
        if (dragged is null || Movement == Vector2.Zero) return;
        if (!isDragging && Vector2.Distance(position, PressPosition) > DragThreshold * Display.Size.Y) StartDrag();
        if (isDragging) Send<IDragListener>(dragged, static (listener, pointer) => listener.OnDrag(pointer));
    }

    internal void Release() => LetGo(clicks: !isDragging && Pointers.Nearest<ITapListener>(Pointers.TargetAt(Position)) == pressed);

    /// <summary>Lets go as a lift does, but clicks nothing: the system took the finger away.</summary>
    internal void Cancel() => LetGo(clicks: false);

    void LetGo(bool clicks)
    {
        SendUp();
        if (clicks) Send<IClickListener>(pressed, static (listener, pointer) => listener.OnPointerClick(pointer));
        if (isDragging) Send<IDragListener>(dragged, static (listener, pointer) => listener.OnDragEnd(pointer));
        Hover(null);
    }

    void StartDrag()
    {
        isDragging = true;
        if (pressed != dragged)
        {
            // Scrolling a list lets go of the button that the finger landed on.
            SendUp();
            pressed = null;
        }
        Send<IDragListener>(dragged, static (listener, pointer) => listener.OnDragStart(pointer));
    }

    void SendUp() => Send<IPressListener>(pressed, static (listener, pointer) => listener.OnPointerUp(pointer));

    /// <summary>Being over an object is being over its ancestors too, which ignore a move between siblings.</summary>
    void Hover(Node? target)
    {
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            if (target?.IsWithin(hovered[i]) == true) continue;
            Send<IHoverListener>(hovered[i], static (listener, pointer) => listener.OnPointerExit(pointer));
            hovered.RemoveAt(i);
        }
        for (var node = target; node is not null && !hovered.Contains(node); node = node.Parent)
        {
            hovered.Add(node);
            Send<IHoverListener>(node, static (listener, pointer) => listener.OnPointerEnter(pointer));
        }
    }

    void Send<T>(Node? node, Action<T, Pointer> message) where T : IPointerListener => Pointers.Send(node, message, this);
}
