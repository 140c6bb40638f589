using TrundleBay.GameFrame;

namespace TrundleBay.CraneMissions;

/// <summary>One thing to count. It waits in its heap, rides in the bucket, and tumbles into the car.</summary>
public sealed class Pickable : Component
{
    const float SettleSeconds = 3;
    const float LeastTorque = 0.5f, MostTorque = 7.5f;

    public required Body rb;
    public required MaterialColorHint colorHint;
    public required Node shadow;

    public bool dropped { get; private set; }

    static GrundMissionController Mission => GrundMissionController.instance!;

    public void TurnOffShadow() => shadow.SetActive(false);

    /// <summary>Lets it fall into the mission's car.</summary>
    public void Drop()
    {
        dropped = true;
        rb.IsKinematic = false;
        Freeze();
        Node.SetParent(Mission.dumper);
    }

    /// <summary>Sets it tumbling, and fixes it where it has come to lie a few seconds later.</summary>
    public void Freeze() => Run(Settle());

    static float Twist() => Rng.Range(LeastTorque, MostTorque);

    /// <summary>About how many fit into the car.</summary>
    static int Cap(ItemKind kind) => kind switch
    {
        ItemKind.BeachBall => 14,
        ItemKind.Brick => 16,
        _ => 23,
    };

    IEnumerable<Wait> Settle()
    {
        rb.AddTorque(new(Twist(), Twist(), Twist()));
        yield return Wait.Seconds(SettleSeconds);
        rb.IsKinematic = Mission.Kind != ItemKind.Brick;

        // When a level has more than will fit, the first ones make room for those to come.
        int toCome = Mission.GetAllStopPickableCount() - ++Mission.pickableInCartCount;
        if (toCome > Cap(Mission.Kind)) Node.Destroy();
    }
}
