using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

// Carrying passengers from the platform into the carts, one at a time.
public sealed partial class UlmaMissionController
{
    /// <summary>A carried passenger hangs this far above the finger's grip.</summary>
    const float CarryLift = 0.2f;

    const float HighestCarry = 10;

    /// <summary>The z just in front of the train, beyond which nobody is carried.</summary>
    const float TrainSide = -0.7f;

    readonly Vector3[] passengerCorners = new Vector3[4];
    Vector3 touchOffset;

    /// <summary>The one being carried.</summary>
    public Passenger? activePassenger { get; private set; }

    /// <summary>The cart under the one being carried.</summary>
    public PassengerCart? activeCart { get; private set; }

    /// <summary>The seats still to be filled before the train leaves.</summary>
    public int totalFreeSeats { get; private set; }

    public void StartDragAndDrop()
    {
        if (missionState == UlmaMissionState.PassengerBoarding) return;
        missionState = UlmaMissionState.PassengerBoarding;
        UpdateFreeSeatCount();
        characterUlma.EnablePassengerDisplays();
    }

    void UpdateFreeSeatCount() => totalFreeSeats = characterUlma.RequiredPassengers;

    void CheckForPassengerPickUp()
    {
        if (activePassenger is not { } passenger)
        {
            if (TouchExists()) PickUpWithAnyFinger();
        }
        else if (PassengerTouchExist(passenger))
        {
            Drag(passenger, screenTouchPos);
            LightCart(CartUnder(passenger));
        }
        else
        {
            Release(passenger);
        }
    }

    /// <summary>Whether the finger that holds a passenger is still down. If so, it becomes the finger in use.</summary>
    bool PassengerTouchExist(Passenger passenger)
    {
        if (Touches.OfFinger(passenger.fingerID) is not { Phase: not TouchPhase.Ended } touch) return false;
        screenTouchPos = touch.Position;
        return true;
    }

    void PickUpWithAnyFinger()
    {
        foreach (var touch in Touches.All)
        {
            activePassenger = CheckIfRayHitsPassenger(touch.Position);
            if (activePassenger is null) continue;
            activePassenger.PickUp(touch.FingerId);
            return;
        }
    }

    Passenger? CheckIfRayHitsPassenger(Vector2 pixel)
    {
        foreach (var hit in InputController.RaycastTowards(mainCam, pixel))
        {
            if (!hit.Collider.HasTag(Tags.Touchable) || hit.Collider.Node.Get<Passenger>() is not { } passenger) continue;
            touchOffset = passenger.Node.Position - hit.Point;
            return passenger;
        }

        return null;
    }

    /// <summary>The higher a passenger is lifted, the nearer it comes to the train.</summary>
    void Drag(Passenger passenger, Vector2 pixel)
    {
        var origin = passenger.originWorldPos;
        var held = mainCam.ScreenToPlane(pixel, passenger.Node.Position.Z) + touchOffset;
        float y = Maths.Clamp(held.Y + CarryLift, origin.Y, HighestCarry);
        float z = Maths.Clamp(origin.Z + y - CarryLift - origin.Y, origin.Z, TrainSide);
        passenger.Node.Position = new(held.X, y, z);
        passenger.FaceCamera();
    }

    /// <summary>The corners of a passenger's box as seen from the front: the top ones first, and left before right.</summary>
    Vector3[] GetPassengerBounds(Passenger passenger)
    {
        var (middle, half) = (passenger.Node.Position, passenger.boxCollider.Bounds.Size / 2);
        passengerCorners[0] = middle + new Vector3(-half.X, half.Y, 0);
        passengerCorners[1] = middle + new Vector3(half.X, half.Y, 0);
        passengerCorners[2] = middle + new Vector3(-half.X, -half.Y, 0);
        passengerCorners[3] = middle + new Vector3(half.X, -half.Y, 0);
        return passengerCorners;
    }

    /// <summary>The first corner that lies over a cart decides.</summary>
    PassengerCart? CartUnder(Passenger passenger)
    {
        foreach (var corner in GetPassengerBounds(passenger))
        {
            var pixel = mainCam.WorldToScreen(corner).XY;
            if (InputController.RaycastTowards(mainCam, pixel).FirstTagged(Tags.Cart) is { } hit)
                return hit.Collider.Node.GetAbove<PassengerCart>();
        }

        return null;
    }

    void LightCart(PassengerCart? cart)
    {
        if (cart != activeCart) activeCart?.ScaleDown();
        cart?.ScaleUp();
        activeCart = cart;
    }

    void Release(Passenger passenger)
    {
        if (activeCart is { requiredPassengers: > 0 } cart && cart.passengerType == passenger.type) Seat(passenger, cart);
        else passenger.ReturnToStartPos();

        LightCart(null);
        activePassenger = null;
        if (totalFreeSeats == 0) OnRideStart();
    }

    /// <summary>The cart seats a copy. The one that was carried comes back as the next in the queue, if any.</summary>
    void Seat(Passenger passenger, PassengerCart cart)
    {
        cart.PlacePassenger();
        UpdateFreeSeatCount();
        if (activeStop is { passengersLeft: > 0 })
        {
            activeStop.passengersLeft--;
            passenger.ReturnOffscreen();
        }
        else
        {
            passenger.Node.SetActive(false);
        }
    }
}
