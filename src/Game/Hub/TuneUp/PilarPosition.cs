using TrundleBay.GameFrame;

namespace TrundleBay.Hub;

/// <summary>A pillar of the lift, which finds its place under each train.</summary>
public sealed class PilarPosition : StationComponent
{
    /// <summary>The local height and place along the track at which it holds each train.</summary>
    public required IReadOnlyDictionary<TrainID, (float Y, float Z)> positions;

    public float defaultY;

    (float Y, float Z) UnderChosenTrain => positions[Station.ChosenTrain.trainID];

    public static void SetPilarPositions() => MoveAll(Axis.Z, static pillar => pillar.UnderChosenTrain.Z);

    public static void SetPilarPositionsY() => MoveAll(Axis.Y, static pillar => pillar.UnderChosenTrain.Y);

    public static void SetPilarPositionYDefault() => MoveAll(Axis.Y, static pillar => pillar.defaultY);

    static void MoveAll(Axis axis, Func<PilarPosition, float> place)
    {
        foreach (var pillar in Stage.All<PilarPosition>())
            pillar.Node.LocalPosition = pillar.Node.LocalPosition.With(axis, place(pillar));
    }
}
