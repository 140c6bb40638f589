namespace TrundleBay.GameFrame;

/// <summary>A scale that trails a curve's value very closely, which takes the edge off its jumps.</summary>
struct SmoothedScale(float start)
{
    const float SmoothTime = 0.02f;

    float value = start;
    float velocity;

    public float Follow(float goal) => value = Maths.SmoothDamp(value, goal, ref velocity, SmoothTime);

    /// <summary>Follows the goal as an offset on top of whatever scale the object has.</summary>
    public void Offset(Node node, float goal)
    {
        float before = value;
        node.LocalScale += new Vector3(Follow(goal) - before);
    }
}
