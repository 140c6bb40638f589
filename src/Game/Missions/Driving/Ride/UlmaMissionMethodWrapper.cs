namespace TrundleBay.DrivingMissions;

/// <summary>Sits on a cart's board, and passes the ends of its motions on to the cart above it, or to the mission.</summary>
public sealed class UlmaMissionMethodWrapper : Component
{
    PassengerCart? Cart => Node.GetAbove<PassengerCart>();

    public void OnPassengerDisplayRotateFront() => Cart?.RotatedFront();

    /// <summary>The board lies flat, and is still in use.</summary>
    public void OnPassengerDisplayRotateBack() => Cart?.RotatedBack();

    /// <summary>The board lies flat, and is done with until the next station.</summary>
    public void OnPassengerDisplayRotateBackEnd() => Cart?.OnRotatedBack();

    public void OnTrainArrivedAtStation() => UlmaMissionController.instance?.OnArrivedAtStation();
}
