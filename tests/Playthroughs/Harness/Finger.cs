namespace TrundleBay.Playthroughs;

/// <summary>A finger that is on the screen until it is lifted or disposed of.</summary>
public sealed class Finger : IDisposable
{
    readonly Player player;
    readonly long contact;

    /// <summary>How far off its aim the finger landed; it stays that far off as it moves.</summary>
    readonly Vector2 miss;

    internal Finger(Player player, long contact, Vector2 aim, Vector2 miss)
    {
        this.player = player;
        this.contact = contact;
        this.miss = miss;
        Position = OnScreen(aim + miss);
        Touches.Press(contact, Position);
    }

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; } = true;

    /// <summary>Moves without letting time pass, so that several fingers can move in one frame.</summary>
    public void MoveTo(Spot spot) => Touches.Move(contact, Position = OnScreen(spot.Pixel + miss));

    /// <summary>Slides to a spot, following it if it moves.</summary>
    public void SlideTo(Spot spot, float seconds = 0.5f)
    {
        var from = Position - miss;
        float start = Clock.RealNow;
        for (float share = 0; share < 1;)
        {
            share = (Clock.RealNow - start + player.Host.FrameSeconds) / seconds;
            MoveTo(Maths.Lerp(from, spot.Pixel, share));
            player.NextFrame();
        }
    }

    /// <summary>Lifts without letting time pass.</summary>
    public void Lift()
    {
        if (IsDown) Touches.Release(contact, Position);
        IsDown = false;
    }

    /// <summary>The system takes the finger away, as when the window loses the focus, without letting time pass.</summary>
    public void Cancel()
    {
        if (IsDown) Touches.Cancel(contact);
        IsDown = false;
    }

    void IDisposable.Dispose() => Lift();

    static Vector2 OnScreen(Vector2 pixel) => Vector2.Clamp(pixel, Vector2.Zero, Display.Size - Vector2.One);
}
