namespace TrundleBay.DrivingMissions;

public enum PellGameState
{
    InitialArrival,

    /// <summary>Free driving, by holding the upper or the lower half of the screen.</summary>
    PlayerControlled,

    /// <summary>The train waits at a barrier while the moles mark out the letter.</summary>
    LetterTrackDisplay,

    TransitionToWriting,
    Writing,

    /// <summary>The train runs on past the end of a finished letter.</summary>
    TransitionFromWriting,

    /// <summary>At the farm, until the popup sends the train on.</summary>
    Arrival,

    AnimalCrossing,
}
