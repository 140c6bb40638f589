using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

public sealed partial class PellGameController
{
    /// <summary>Speed lost in a second with nothing driving the train.</summary>
    const float CoastRate = 20;

    const float HardStopRate = 800;

    /// <summary>Within this of a target the train stops dead.</summary>
    const float ArrivalRange = 0.5f;

    const float DrivingSmoothTime = 0.5f;

    /// <summary>The share of the writing speed at which barriers and farms are approached.</summary>
    const float ApproachShare = 0.75f;

    /// <summary>How far past the first word's start point reversing ends.</summary>
    const float StartFloor = 5;

    public float trainMaxSpeed = 15;
    public float trainMaxSpeedLetter = 10;

    /// <summary>The height in pixels of the band across the middle of the screen that drives neither way.</summary>
    public int controllerDeadZone = 40;

    float speedVel, speedST = DrivingSmoothTime;
    float customMovePos, startPointDistance;
    bool goToCustomPos, loopComplete, touchOverHomeButton;

    /// <summary>Units a second, positive toward the path's end.</summary>
    public float trainSpeed { get; private set; }

    /// <summary>How far along the active word's path the train is.</summary>
    public float dstTravelled { get; private set; }

    public void SetDistance(float distance) => dstTravelled = distance;

    public void MoveToPosOnPath(float distance) => (customMovePos, goToCustomPos) = (distance, true);

    void SetInitialTrainPos()
    {
        startPointDistance = activeVertexPath.ClosestDistance(activeWord.wordStartPoint.Position);
        dstTravelled = startPointDistance + activeWord.startOffset;
        PlaceTrain();
        thirdPersonCam.CatchUp();
    }

    void HandleHomeButtonState()
    {
        var relay = homeButton.Node.Add(new PointerRelay());
        relay.onDown.Bind(_ => touchOverHomeButton = true);
        relay.onEnter.Bind(_ => touchOverHomeButton = true);
        relay.onUp.Bind(_ => touchOverHomeButton = false);
        relay.onExit.Bind(_ => touchOverHomeButton = false);
    }

    void ShowHomeButton(bool shown)
    {
        homeButton.Node.SetActive(shown);

        // A hidden button never hears that its finger has left.
        touchOverHomeButton = false;
    }

    void UpdatePlayerControlledMovement()
    {
        if (goToCustomPos) MoveTowardsPointOnPath(customMovePos, trainMaxSpeedLetter * ApproachShare);
        else FollowHeldFinger();

        dstTravelled += trainSpeed * Clock.Delta;
        if (activeWord == startWord && !loopComplete) dstTravelled = MathF.Max(dstTravelled, startPointDistance + StartFloor);
        PlaceTrain();
        ChangeWordAtPathEnds();
    }

    void FollowHeldFinger()
    {
        int direction = 0;
        if (state == PellGameState.PlayerControlled && !touchOverHomeButton && InputController.TouchExists(out var touch))
        {
            int middle = Display.Height / 2, halfBand = controllerDeadZone / 2;
            direction = touch.Y > middle + halfBand ? 1 : touch.Y < middle - halfBand ? -1 : 0;
            EaseSpeedToward(direction * trainMaxSpeed);
        }
        else
        {
            DecreaseSpeed(CoastRate);
        }

        if (direction <= 0) dstTravelled = MathF.Max(dstTravelled, 0);
    }

    void ChangeWordAtPathEnds()
    {
        if (train.Node.Position.Near(activeVertexPath.Vertices[^1]))
        {
            wordIndex = Maths.Wrap(wordIndex + 1, words.Count);
            dstTravelled = 0;
            loopComplete |= activeWord == startWord;
            ShowWaitingWordUI();
        }
        else if (train.Node.Position.Near(activeVertexPath.Vertices[0]))
        {
            wordIndex = Maths.Wrap(wordIndex - 1, words.Count);
            dstTravelled = activeVertexPath.Length;
        }
    }

    /// <summary>Pushes the train on, beside the frame's own driving, until the player takes over.</summary>
    /// <param name="speed">Where a gentle ramp starts, after a pause; 0 for full speed at once.</param>
    IEnumerable<Wait> AutoDriveForward(float speed)
    {
        const float Overshoot = 5, ExtraPush = 0.15f, RampRate = 3, BelowTopSpeed = 5;
        bool ramps = speed != 0;
        if (!ramps) speed = trainMaxSpeed;

        // The finger that clicked the next button is still listed in the frame of its click.
        yield return ramps ? Wait.Seconds(1) : Wait.NextFrame;

        while (!InputController.TouchExists() && state == PellGameState.PlayerControlled)
        {
            MoveTowardsPointOnPath(activeVertexPath.Length + Overshoot, speed);
            cameraFollowUpdater.UpdateCameraOffset();
            dstTravelled += trainSpeed * Clock.Delta * ExtraPush;
            if (ramps) speed = Maths.Lerp(speed, trainMaxSpeed - BelowTopSpeed, Clock.Delta * RampRate);
            PlaceTrain();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Eases toward full speed in the target's direction, and brakes hard once the train is close enough.</summary>
    void MoveTowardsPointOnPath(float target, float topSpeed)
    {
        float gap = target - dstTravelled;
        if (MathF.Abs(gap) < ArrivalRange) DecreaseSpeed(HardStopRate);
        else EaseSpeedToward(Maths.Sign(gap) * topSpeed);
    }

    void EaseSpeedToward(float speed) => trainSpeed = Maths.SmoothDamp(trainSpeed, speed, ref speedVel, speedST);

    void DecreaseSpeed(float rate) => trainSpeed = Maths.MoveToward(trainSpeed, 0, rate * Clock.Delta);

    void PlaceTrain()
    {
        train.Node.Position = activeVertexPath.PointAt(dstTravelled).WithY(train.Node.Position.Y);
        trainModel.Angles = new(0, activeVertexPath.RotationAt(dstTravelled).Angles.Y, 0);
    }
}
