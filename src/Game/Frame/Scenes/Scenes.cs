namespace TrundleBay.GameFrame;

/// <summary>The scenes that can be loaded. A member's name is also its scene's name and its name in analytics.</summary>
public enum Scenes
{
    Intro,
    MissionStation,
    BodoSortShapes,
    UlmaCountAndRide,
    GrundCountCorns,
    PellRideAndWrite,
    Undefined,
}
