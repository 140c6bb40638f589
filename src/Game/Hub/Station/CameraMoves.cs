namespace TrundleBay.Hub;

/// <summary>The triggers that the station sets on its camera's animator.</summary>
public static class CameraMoves
{
    public const string Intro = "Intro";
    public const string MoveStart = "MoveStart";
    public const string WashingPos = "WashingPos";
    public const string FixItPos = "FixItPos";
    public const string RegularPos = "RegularPos";
    public const string FromRegularToSide = "FromRegularToSide";
    public const string FromSideToSelection = "FromSideToSelection";
}
