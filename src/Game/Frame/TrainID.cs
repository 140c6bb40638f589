namespace TrundleBay.GameFrame;

/// <summary>The trains of the station. A member's name is also the train's name in analytics.</summary>
public enum TrainID
{
    Ulma,
    Bodo,
    Grund,
    Pell,
}
