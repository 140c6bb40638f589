/*
 * Opens and closes a cart's doors through animator triggers, with doorState as the guard. Opening
 * needs Closed and closing needs Open, and MoveDoors sets Transition, so a request during a motion
 * does nothing. SetDoorAsOpen and SetDoorAsClosed end that phase.
 */
using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

/// <summary>
/// Closed comes first, which makes it the value that doorState starts with.
/// </summary>
public enum CartDoorState { Closed, Open, Transition }

public sealed partial class PassengerCart
{
    /// <summary>Its door motions must end in <see cref="SetDoorAsOpen"/>, since only open doors can close.</summary>
    public required Animator cartAnimator;

    public CartDoorState doorState { get; private set; }

    public void OpenCartDoors(float delay)
    {
        if (doorState == CartDoorState.Closed) After(delay, () => MoveDoors("OpenDoor"));
    }

    public void CloseCartDoors(float delay)
    {
        if (doorState == CartDoorState.Open) After(delay, () => MoveDoors("CloseDoor"));
    }

    public void SetDoorState(CartDoorState state) => doorState = state;

    public void SetDoorAsOpen() => SetDoorState(CartDoorState.Open);

    public void SetDoorAsClosed() => SetDoorState(CartDoorState.Closed);

    public void ToggleDoor()
    {
        if (Mission.missionState != UlmaMissionState.PassengerBoarding) return;
        // In Transition this falls through to CloseCartDoors, which ignores it.
        if (doorState == CartDoorState.Closed) OpenCartDoors(0);
        else CloseCartDoors(0);
    }

    void MoveDoors(string trigger)
    {
        SetDoorState(CartDoorState.Transition);
        cartAnimator.SetTrigger(trigger);
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.UlmaCartClose);
    }
}
