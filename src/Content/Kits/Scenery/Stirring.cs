namespace TrundleBay.Content;

/// <summary>The endless small movements that keep scenery alive.</summary>
static class Stirring
{
    extension(Node node)
    {
        /// <summary>Goes round a local axis, once in so many seconds.</summary>
        public void Spin(Vector3 axis, float seconds) => node.TurnLocalBy(axis * 360, seconds).Loop();

        /// <summary>Leans about z by some degrees to either side, taking so many seconds from one to the other.</summary>
        public void Rock(float degrees, float seconds)
        {
            node.LocalAngles = node.LocalAngles.WithZ(-degrees);
            node.TurnLocalBy(new(0, 0, 2 * degrees), seconds, Ease.InOutSine).PingPong();
        }

        /// <summary>Glides to a place in its parent's space and back, taking so many seconds each way.</summary>
        public void Drift(Vector3 to, float seconds) => node.MoveLocalTo(to, seconds, Ease.InOutSine).PingPong();
    }
}
