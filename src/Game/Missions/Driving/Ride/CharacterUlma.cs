using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

/// <summary>The farm train as a whole, which passes orders on to all its carts.</summary>
public sealed class CharacterUlma : RideTrain
{
    const float ShortestDoorGap = 0.25f, LongestDoorGap = 0.45f;
    const float DoorCloseDelay = 1.5f, DoorClosedDelay = 4;

    /// <summary>From the last passenger's getting up to the start of boarding.</summary>
    const float BoardingDelay = 2.75f;

    /// <summary>In train order.</summary>
    public required PassengerCart[] passengerCarts;

    public required Scaler scaler;
    public readonly GameEvent onHorn = new();

    /// <summary>How many passengers the carts still want between them.</summary>
    public int RequiredPassengers => passengerCarts.Sum(static cart => cart.requiredPassengers);

    public void OpenCartDoors()
    {
        float delay = 0;
        foreach (var cart in passengerCarts)
        {
            cart.OpenCartDoors(delay);
            delay += Rng.Range(ShortestDoorGap, LongestDoorGap);
        }
    }

    public void CloseDoors() => Run(DelayedDoorClose());

    public void StartDuckDisembark() => EachCart(static cart => cart.RemovePassengers());

    public void EnablePassengerDisplays() => EachCart(static cart => cart.EnableDisplay());

    public void DisablePassengerDisplays() => EachCart(static cart => cart.DisableDisplay());

    /// <summary>Has every cart draw what it will want at the next station.</summary>
    public void SetPassengerCount(bool firstStop) => EachCart(cart =>
    {
        cart.SetPassengerType();
        cart.SetPassengerCount(firstStop);
    });

    public void CheckForDragAndDropStart() => Run(DelayedCheck());

    /// <summary>Among equals, the first in train order.</summary>
    public int GetFullestCartId() => passengerCarts.MinBy(static cart => cart.freeSeats)!.cartId;

    public void PlayTrainHorn()
    {
        if (!UlmaMissionController.IsBoarding) return;
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.HornShortUlma);
        onHorn.Raise();
    }

    public void TryScaleUp()
    {
        if (UlmaMissionController.IsBoarding) scaler.ScaleUp();
    }

    public void TryScaleDown()
    {
        if (UlmaMissionController.IsBoarding) scaler.ScaleDown();
    }

    void EachCart(Action<PassengerCart> order) => Array.ForEach(passengerCarts, order);

    IEnumerable<Wait> DelayedDoorClose()
    {
        yield return Wait.Seconds(DoorCloseDelay);
        EachCart(static cart => cart.CloseCartDoors(0));
        yield return Wait.Seconds(DoorClosedDelay);
        EachCart(static cart => cart.SetDoorAsClosed());
    }

    static IEnumerable<Wait> DelayedCheck()
    {
        yield return Wait.Seconds(BoardingDelay);
        UlmaMissionController.instance?.StartDragAndDrop();
    }
}
