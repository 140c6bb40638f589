namespace TrundleBay.DrivingMissions;

public enum VantorMissionState
{
    /// <summary>Gliding in to a stop, or waiting for the first one to appear.</summary>
    MovingToStop,
    AnimalBoarding,
    Freeride,

    /// <summary>The crane is swinging out.</summary>
    CraneTransition,

    /// <summary>The crane shows how it is done, on the very first animal.</summary>
    AutoRescueAnimal,
    ControllingCraneRescue,
    ControllingCraneSorting,
    MovingToDisembarkPos,
    AnimalDisembark,

    /// <summary>Crawling away from a stop until the player takes over.</summary>
    InitialMovement,

    /// <summary>The level is over.</summary>
    Empty,
}
