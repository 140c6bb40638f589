using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>The passengers of the animal ride.</summary>
static class Ducks
{
    /// <summary>On the platform, where they have to be easy to catch. A seat shrinks its duck to fit.</summary>
    public const float Height = 0.7f;

    static readonly Texture Aboard = Texture.Svg("Art/Ride/duck-aboard.svg");
    static readonly Texture Wanted = Texture.Svg("Art/Ride/duck-wanted.svg");

    /// <param name="puff">Covers the going of a duck whose walk ends in view.</param>
    public static PassengerData Kind(Emitter puff) =>
        new(PassengerType.Duck, Aboard, Wanted, new("Passenger", root => Build(root, puff)));

    static Passenger Build(Node root, Emitter puff)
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
        passenger.onGone.Bind(() => puff.PlayAt(root.Position + Vector3.Up * 0.25f));
        return passenger;
    }
}
