using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace TrundleBay.Engine;

/// <summary>A collider as the solver sees it, in the space of the solver's body.</summary>
sealed class SolidShape : RigidBodyShape
{
    public Solid Solid;

    public override void SupportMap(in JVector direction, out JVector result) => Solid.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => Solid.GetCenter(out point);
}
