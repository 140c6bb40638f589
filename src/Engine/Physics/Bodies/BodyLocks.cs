namespace TrundleBay.Engine;

/// <summary>The world axes along or about which the simulation may not move a body.</summary>
[Flags]
public enum BodyLocks
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Turning = TurnX | TurnY | TurnZ,
}
