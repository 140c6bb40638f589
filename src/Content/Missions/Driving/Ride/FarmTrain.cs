using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>Ulma and her two carts, each with a board that shows how many ducks it wants.</summary>
static class FarmTrain
{
    /// <summary>Puts the train's root under the first cart, which the camera centres on.</summary>
    public const float EngineAhead = 2.2f;

    public static CharacterUlma Couple(RingTrain train, PassengerData ducks)
    {
        var engine = train.Couple(car => new Ulma(car));
        engine.Face.LookOverShoulder();
        var ulma = train.Root.Add(new CharacterUlma
        {
            passengerCarts = [AddCart(train, 0, Blue, ducks), AddCart(train, 1, Orange, ducks)],
            scaler = engine.Root.Add(new Scaler { maxScale = 1.05f }),
            particleControllers = train.Dust,
            windParticlesR = train.ForwardWind,
            windParticlesL = train.ReverseWind,
        });

        var taps = engine.Root.Parent!.Add(new PointerRelay());
        taps.onDown.Bind(_ => ulma.PlayTrainHorn());
        taps.onDown.Bind(_ => ulma.TryScaleUp());
        taps.onUp.Bind(_ => ulma.TryScaleDown());
        ulma.onHorn.Bind(() => engine.Animator.SetTrigger("Giggle"));
        return ulma;
    }

    static PassengerCart AddCart(RingTrain train, int id, Color paint, PassengerData ducks)
    {
        var model = train.Couple(car => new UlmaCart(car, paint));
        var car = model.Root.Parent!;
        foreach (var seat in model.Seats) seat.Scaled(Animals.SeatedHeight * 1.1f / Ducks.Height);

        // Ducks hop down 0.2 from here, onto the platform.
        var exit = car.AddChild("Exit", new(-0.2f, DuckStation.PlatformHeight + 0.2f, 0));
        var (board, icons) = AddBoard(model, paint);
        var cart = car.Add(new PassengerCart
        {
            cartId = id,
            seatPositions = model.Seats,
            midPoint = exit,
            cartAnimator = model.Animator,
            display = board.Add(new UlmaMissionMethodWrapper()),
            objectSprites = icons,
            scaler = model.Root.Add(new Scaler { maxScale = 1.07f }),
            particleControllerOneActionComplete = Sparkles(car, Vector3.Zero, 0.4f),
            particleControllerAllActionsComplete = Sparkles(car, new(-0.2f, 1.7f, 0), 1),
        });
        cart.initialPassenger = ducks.prefab.Spawn(model.Seats[1 + 2 * id]);
        model.onDoorsOpen.Bind(cart.SetDoorAsOpen);
        model.Animator["CloseDoor"].AtEnd(cart.SetDoorAsClosed);

        // Tall enough to take a duck dropped on the board, but above the heads of those on the platform.
        car.Tagged(Tags.Cart).AddCollider(new(0.8f, 1.3f, model.Length), new(0, 1.2f, 0));
        OnTap(car, cart.OnCartClicked);
        OnTap(board, cart.ToggleDisplay);
        var doors = car.AddChild("Doors", new(-0.48f, 0.62f, 0));
        doors.AddCollider(new(0.1f, 0.4f, 0.7f));
        OnTap(doors, cart.ToggleDoor);
        return cart;
    }

    /// <summary>Hinged on the cart's far wall, with its x along the track.</summary>
    static (Node Board, Sprite[] Icons) AddBoard(UlmaCart cart, Color paint)
    {
        const float Middle = 0.66f;
        var hinge = cart.Body.AddChild("Hinge", new(0.47f, 0.85f, 0), new(0, 90, 0));
        var board = hinge.AddChild("Board", angles: new(90, 0, 0));
        board.Show(new Sculpt()
            .Capsule(Cream, new(0.75f, 0, 0), new(0.75f, Middle, 0), 0.035f).Mirror()
            .Box(paint, 2.02f, 0.62f, 0.12f, round: 0.06f).At(0, Middle, 0));
        board.AddChild("Paper", new(0, Middle, -0.03f))
            .Show(new Sculpt().Box(Paper, 1.9f, 0.5f, 0.1f, round: 0.05f), new Material { Lit = false });

        // It reaches forward past the cart's own collider, so as to get the tap.
        board.AddCollider(new(2, 0.4f, 1), new(0, Middle + 0.25f, -0.45f));
        var row = board.AddChild("Icons", new(0, Middle, -0.1f));
        Sprite[] icons = [.. cart.Seats.Select(_ => row.AddChild("Slot").Add(new Sprite { Height = 0.4f }))];
        row.Add(new IconRow(icons));
        return (board, icons);
    }

    static ParticleController Sparkles(Node car, Vector3 at, float scale)
    {
        var sparkles = Effects.Sparkles(car, at).Scaled(scale);
        return sparkles.Node.Add(new ParticleController { particles = [sparkles] });
    }

    static void OnTap(Node node, Action answer) => node.Add(new PointerRelay()).onClick.Bind(_ => answer());
}
