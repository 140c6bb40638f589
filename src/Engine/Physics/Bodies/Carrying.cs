using Jitter2.Dynamics;

namespace TrundleBay.Engine;

static class Carrying
{
    /// <summary>
    /// Moves a body of the solver but keeps its contacts, which setting its position would throw away. A heap that is
    /// carried along with its car then stays as firm as one that stands; contacts that no longer hold break by themselves.
    /// </summary>
    public static void CarryTo(this RigidBody body, Vector3 position)
    {
        body.Data.Position = position;
        foreach (var shape in body.Shapes) body.World.DynamicTree.Update(shape);

        Wake(body);
        foreach (var contact in body.Contacts) Wake(contact.Body1 == body ? contact.Body2 : contact.Body1);
    }

    static void Wake(RigidBody body)
    {
        if (body.MotionType == MotionType.Dynamic) body.SetActivationState(true);
    }
}
