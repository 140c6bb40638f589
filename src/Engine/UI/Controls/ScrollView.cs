namespace TrundleBay.Engine;

/// <summary>Slides tall content up and down behind its rectangle, by drag or wheel, and lets it glide out.</summary>
public sealed class ScrollView : UiElement, IDragListener, IWheelListener
{
    const float UnitsPerNotch = 140;
    const float SpeedKeptAfterOneSecond = 0.05f;
    const float RestingSpeed = 5;

    /// <summary>How quickly, per second, the glide's speed follows the finger's.</summary>
    const float SpeedResponse = 15;

    Pointer? holder;
    float speed;
    float draggedThisFrame;

    /// <summary>A child that hangs from the top edge.</summary>
    public required UiRect Content { get; init; }

    /// <summary>1 shows the top of the content, 0 its end.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set
        {
            speed = 0;
            Offset = (1 - value) * Range;
        }
    }

    float Range => MathF.Max(0, Content.Size.Y - Rect.Size.Y);

    float Offset
    {
        get => Content.AnchoredY;
        set => Content.AnchoredY = Math.Clamp(value, 0, Range);
    }

    public void OnDragStart(Pointer pointer) => holder ??= pointer;

    public void OnDrag(Pointer pointer)
    {
        if (pointer != holder || !Rect.TryToLocal(pointer.Position, out var now)) return;
        Rect.TryToLocal(pointer.Position - pointer.Movement, out var before);
        draggedThisFrame = now.Y - before.Y;
        Offset += draggedThisFrame;
    }

    public void OnDragEnd(Pointer pointer)
    {
        if (pointer == holder) holder = null;
    }

    public void OnWheel(float notches)
    {
        speed = 0;
        Offset -= notches * UnitsPerNotch;
    }

    protected override void OnDisable()
    {
        holder = null;
        speed = 0;
    }

    private protected override void OnSettle()
    {
        var seconds = Clock.Delta;
        if (holder is null)
        {
            speed = MathF.Abs(speed) < RestingSpeed ? 0 : speed * MathF.Pow(SpeedKeptAfterOneSecond, seconds);
            Offset += speed * seconds;
        }
        else if (seconds > 0)
        {
            speed = Maths.Lerp(speed, draggedThisFrame / seconds, SpeedResponse * seconds);
        }
        draggedThisFrame = 0;
    }
}
