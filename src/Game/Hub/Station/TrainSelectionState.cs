namespace TrundleBay.Hub;

/// <summary>What is going on at the station.</summary>
public enum TrainSelectionState
{
    /// <summary>The platform is on show, and no train is out.</summary>
    Selection,

    /// <summary>The chosen train drives itself to a place on the track.</summary>
    Transition,

    /// <summary>The child drives.</summary>
    Free,

    /// <summary>The child drives, in the wash or on from it.</summary>
    Washing,

    /// <summary>The train is on the lift.</summary>
    FixIt,

    /// <summary>The car is being coupled, or the train is leaving.</summary>
    HookUp,

    TransitionToSelection,
    TransitionFromSelection,
}
