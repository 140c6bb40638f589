using TrundleBay.Hub;

namespace TrundleBay.Content;

/// <summary>Makes the train in front the largest in the picture, although its neighbours stand nearer to the camera.</summary>
sealed class Limelight : StationComponent
{
    const float InFront = 1.15f, Waiting = 0.74f;
    const float Briskness = 5;

    public required Train train;
    public required Node model;

    float WantedScale =>
        train != Station.FrontTrain ? Waiting : Station.selectionState == TrainSelectionState.Selection ? InFront : 1;

    protected override void OnFirstRun() => model.Scaled(WantedScale);

    protected override void OnFrame() => model.Scaled(Maths.Lerp(model.LocalScale.X, WantedScale, Briskness * Clock.Delta));
}
