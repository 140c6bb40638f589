using TrundleBay.Hub;

namespace TrundleBay.Content;

/// <summary>Keeps telling a vehicle's wheels which way is forward, on a track that heads every way in turn.</summary>
sealed class WheelCompass : Component
{
    public required Vehicle vehicle;

    protected override void OnLateFrame()
    {
        var heading = Node.Forward;
        if (MathF.Abs(heading.X) > MathF.Abs(heading.Z)) vehicle.HeadsAlong(MovementAxis.X, MathF.Sign(heading.X));
        else vehicle.HeadsAlong(MovementAxis.Z, MathF.Sign(heading.Z));
    }
}
