using TrundleBay.CraneMissions;

namespace TrundleBay.DrivingMissions;

// The ways back to the platform.
public sealed partial class Passenger
{
    /// <summary>A dropped passenger lands at least this share of the screen's width from its sides.</summary>
    const float LandingMargin = 1 / 24f;

    const float GlideRate = 5;
    const float LandedDistance = 0.03f;
    const float HomeDepthTolerance = 0.1f;
    const float RecoverySeconds = 0.6f;
    const float OffscreenSide = 0.5f, OffscreenFront = 1.5f;

    /// <summary>After a drop that missed: glides down, and walks back to the row that it waited in.</summary>
    public void ReturnToStartPos()
    {
        Node.CancelTweens();
        character.ResetAllTriggers();
        boxCollider.Enabled = false;
        Run(GlideDown());
    }

    /// <summary>Comes back from out of sight, as the next in the queue.</summary>
    public void ReturnOffscreen()
    {
        Node.Position = Rng.Range(0, 3) switch
        {
            0 => originWorldPos + Vector3.Back * OffscreenFront,
            1 => originWorldPos.WithX(RowXAt(0) - OffscreenSide),
            _ => originWorldPos.WithX(RowXAt(1) + OffscreenSide),
        };
        WalkHome();
        onWalkingIn.Raise();
    }

    // One that landed at the very edge would be out of reach for good if the window were then made narrower.
    protected override void OnFrame()
    {
        if (!boxCollider.Enabled || !character.IsAtEase || !UlmaMissionController.IsBoarding) return;
        if (IsBeyondTheEdges(Node.Position.X) && !IsBeyondTheEdges(originWorldPos.X)) WalkHome();
    }

    bool IsBeyondTheEdges(float x) => x < RowXAt(LandingMargin / 2) || x > RowXAt(1 - LandingMargin / 2);

    /// <summary>The world x of the passenger's row at a share of the screen's width.</summary>
    float RowXAt(float share)
    {
        var camera = Camera.Main;
        return camera.ScreenToPlane(new(share * Display.Width, camera.WorldToScreen(originWorldPos).Y), originWorldPos.Z).X;
    }

    void WalkHome()
    {
        character.ClearCallbacks();
        boxCollider.Enabled = false;
        WalkAndFaceFront(originWorldPos, playTurnAnim: false, () => boxCollider.Enabled = true);
    }

    IEnumerable<Wait> GlideDown()
    {
        float x = Maths.Clamp(Node.Position.X, RowXAt(LandingMargin), RowXAt(1 - LandingMargin));
        var ground = new Vector3(x, originWorldPos.Y, Node.Position.Z);
        while (Vector3.Distance(Node.Position, ground) > LandedDistance)
        {
            Node.Position = Maths.Lerp(Node.Position, ground, GlideRate * Clock.Delta);
            FaceCamera();
            yield return Wait.NextFrame;
        }

        Node.Position = ground;
        if (MathF.Abs(originWorldPos.Z - ground.Z) < HomeDepthTolerance)
        {
            character.SetState(DuckState.Waiting);
            character.SetAnimTrigger(CharDuck.TRIGGER_IDLE);
            character.state = CharState.Idle;
            yield return Wait.Seconds(RecoverySeconds);
        }
        else
        {
            character.MoveTo(ground.WithZ(originWorldPos.Z), false, rotate: false);
            while (character.state == CharState.Moving)
            {
                FaceCamera();
                yield return Wait.NextFrame;
            }
        }

        boxCollider.Enabled = true;
    }
}
