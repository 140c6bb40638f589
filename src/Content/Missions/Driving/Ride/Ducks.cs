using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>The passengers of the animal ride.</summary>
static class Ducks
{
    /// <summary>On the platform, where they have to be easy to catch. A seat shrinks its duck to fit.</summary>
    public const float Height = 0.7f;

    const float FlightSeconds = 1.7f;

    /// <summary>Far enough to leave the widest screen.</summary>
    static readonly Vector3 Flight = new(-6.5f, 3.2f, 0);

    static readonly Texture Aboard = Texture.Svg("Art/Ride/duck-aboard.svg");
    static readonly Texture Wanted = Texture.Svg("Art/Ride/duck-wanted.svg");

    public static PassengerData Kind() => new(PassengerType.Duck, Aboard, Wanted, new("Passenger", Build));

    static Passenger Build(Node root)
    {
        var duck = Animals.Duck(root, height: Height);
        var passenger = root.Tagged(Tags.Touchable).Add(new Passenger
        {
            character = root.Add(new CharDuck { animator = duck.Animator }),
            boxCollider = root.AddCollider(new(0.72f, 0.86f, 0.4f), new(0, 0.38f, 0)),
        });

        // Takes the touches that land on it, which would otherwise count as taps on the cart behind.
        root.Add(new PointerRelay());
        if (root.GetAbove<PassengerCart>() is null) duck.Shadow.GroundHeight = DuckStation.PlatformHeight;

        passenger.onWalkingIn.Bind(() => duck.Root.Scaled(0).ScaleTo(Vector3.One, 0.3f, Ease.OutBack));
        passenger.onGone.Bind(() => FlyOff(duck));
        return passenger;
    }

    /// <summary>A passenger's walk ends in view, so its model outlives it and flaps away.</summary>
    static void FlyOff(Animal duck)
    {
        duck.Root.SetParent(null);
        duck.Shadow.Enabled = false;
        duck.Animator.SetTrigger(CharDuck.TRIGGER_IN_AIR);
        duck.Root.MoveTo(duck.Root.Position + Flight, FlightSeconds, Ease.InSine).Then(duck.Root.Destroy);
    }
}
