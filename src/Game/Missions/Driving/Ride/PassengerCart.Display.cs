/*
 * Turns a cart's wish board between flat and upright and draws its icons. A flip sets the state to
 * Transition, and the end of its tween goes through the relay in display back to RotatedFront or
 * OnRotatedBack, which settle the state. Switching a raised board off also leads to the draw of
 * the next wishes.
 */
using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

public enum DisplayRotationState { Active, Hidden, Transition }

// The board that flips up to show an icon for each passenger wanted.
public sealed partial class PassengerCart
{
    const float UprightAngle = 0, FlatAngle = 90;
    const float FlipSeconds = 0.5f, FlipVolume = 0.4f;
    const float FlipBackDelay = 1;

    /// <summary>The relay on the board's object, which turns about its local x.</summary>
    public required UlmaMissionMethodWrapper display;

    public required IReadOnlyList<Sprite> objectSprites;

    public DisplayRotationState displayRotation { get; private set; } = DisplayRotationState.Hidden;

    public void EnableDisplay()
    {
        display.Node.SetActive(true);
        RotateForward();
    }

    public void DisableDisplay()
    {
        if (displayRotation == DisplayRotationState.Hidden) display.Node.SetActive(false).LocalAngles = new(FlatAngle, 0, 0);
        else RotateBack().Then(display.OnPassengerDisplayRotateBackEnd);
    }

    /// <summary>A tap flips the board down, and up again.</summary>
    public void ToggleDisplay()
    {
        if (!UlmaMissionController.IsBoarding || displayRotation != DisplayRotationState.Active) return;
        RotateBack();
        // The delay runs from the tap, so after a flip of 0.5 s the board lies flat for another
        // 0.5 s. The state stays Transition until the board is up again, which keeps out further
        // taps.
        After(FlipBackDelay, () =>
        {
            if (UlmaMissionController.IsBoarding) RotateForward();
        });
    }

    public void RotatedFront() => displayRotation = DisplayRotationState.Active;

    public void RotatedBack() => displayRotation = DisplayRotationState.Hidden;

    /// <summary>With the board out of sight, the train can draw its wishes for the next station.</summary>
    public void OnRotatedBack()
    {
        RotatedBack();
        display.Node.SetActive(false);
        // A cart that already has a new count skips the draw.
        if (requiredPassengers == 0) Mission.characterUlma.SetPassengerCount(firstStop: false);
    }

    void RotateForward()
    {
        if (displayRotation == DisplayRotationState.Active) return;
        Flip(UprightAngle, SoundFX.UlmaPassengerDisplayShow).Then(display.OnPassengerDisplayRotateFront);
    }

    Tween RotateBack() => Flip(FlatAngle, SoundFX.UlmaPassengerDisplayHide);

    Tween Flip(float angle, SoundFX sound)
    {
        AudioController.instance?.PlayGlobalSoundFX(sound, FlipVolume);
        displayRotation = DisplayRotationState.Transition;
        return display.Node.TurnLocalTo(display.Node.LocalAngles.WithX(angle), FlipSeconds, Ease.OutCubic);
    }

    /// <summary>
    /// With 3 wanted and 2 to go, aboard is 1: slot 0 gets the active sprite, slots 1 and 2 the
    /// inactive one, and later slots none.
    /// </summary>
    void UpdateIcons()
    {
        // Indexed by the enum's number, so a station's passengers must be listed in that order.
        var kind = Stop.passengers[(int)passengerType];
        int aboard = initialPassengerRequirement - requiredPassengers;
        foreach (var (slot, icon) in objectSprites.Index())
            icon.Texture = slot < aboard ? kind.activeSprite : slot < initialPassengerRequirement ? kind.inactiveSprite : null;
    }
}
