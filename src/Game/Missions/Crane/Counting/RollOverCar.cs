namespace TrundleBay.CraneMissions;

/// <summary>Gives the train the car that suits its load: the tall one for beach balls, the tipper for anything else.</summary>
public sealed class RollOverCar : Component
{
    public Node? extendoCar, dumperCar;

    protected override void OnFirstRun()
    {
        bool beachBalls = GrundMissionController.instance?.Kind == ItemKind.BeachBall;
        extendoCar?.SetActive(beachBalls);
        dumperCar?.SetActive(!beachBalls);
    }
}
