namespace TrundleBay.DrivingMissions;

// The way out of a cart: to the doorway, a step forward, a hop down, and off along the platform.
public sealed partial class Passenger
{
    const float HopDownSeconds = 0.5f;
    const float LandingPause = 0.4f;
    const float LatestQuack = 2;

    static readonly Vector3 Threshold = new(0, 0, -0.2f);
    static readonly Vector3 Landing = new(0, -0.2f, -0.6f);
    static readonly Vector3 Stroll = new(-3, 0, 0);

    /// <summary>Those from the first cart step aside as well, to pass the second cart's door.</summary>
    static readonly Vector3 Sidestep = new(0, 0, -1);

    PassengerCart Cart => parentCart ?? throw new InvalidOperationException($"{this} is not in a cart.");

    public void LeaveCart() => WalkAndFaceFront(Cart.midPoint.Position, playTurnAnim: true, MoveDown);

    void MoveDown()
    {
        character.MoveTo(Cart.midPoint.Position + Threshold, false, rotate: true);
        character.onReachedTarget.SetListener(HopDown);
    }

    void HopDown()
    {
        character.ClearCallbacks();
        character.SetAnimTrigger(CharDuck.TRIGGER_IN_AIR);
        Node.MoveTo(Cart.midPoint.Position + Landing, HopDownSeconds, Ease.OutSine).Then(OnDuckLand);
    }

    void OnDuckLand()
    {
        character.SetAnimTrigger(CharDuck.TRIGGER_IDLE);
        After(LandingPause, WaddleAway);
    }

    void WaddleAway()
    {
        After(Rng.Range(0, LatestQuack), Quack);
        Node.SetParent(null);
        character.MoveTo(Node.Position + Stroll + (Cart.cartId == 0 ? Sidestep : Vector3.Zero), true, rotate: true);
        character.onReachedTarget.SetListener(() =>
        {
            onGone.Raise();
            Node.Destroy();
        });
    }
}
