using TrundleBay.GameFrame;

namespace TrundleBay.CraneMissions;

/// <summary>The girl who runs from stop to stop, holds up the count on a sign and says it.</summary>
public sealed class CharYsa() : ChildController(triggers)
{
    public const string TRIGGER_WIN = "Win";
    public const string TRIGGER_RAISE_SIGN = "RaiseSign";
    public const string TRIGGER_LOWER_SIGN = "LowerSign";
    public const string TRIGGER_CHANGE_SIGN = "ChangeSign";
    public const string TRIGGER_CUTE_01 = "Cute01";
    public const string TRIGGER_CUTE_02 = "Cute02";
    public const string TRIGGER_GIGGLE = "Giggle";

    const float idleAnimInterval = 5;
    const float RiseSeconds = 0.3f, SinkSeconds = 0.5f;
    const float SignScaleSeconds = 0.4f, SignLowerDelay = 0.3f;

    /// <summary>The number changes while the sign is turned away.</summary>
    const float SignFlipDelay = 0.4f;

    const float VoiceDelay = 0.5f;

    static readonly Vector3 SmallSign = new(0.2f);

    static readonly string[] triggers =
    [
        TRIGGER_WIN, TRIGGER_RUN, TRIGGER_STOP, TRIGGER_RAISE_SIGN, TRIGGER_LOWER_SIGN, TRIGGER_CHANGE_SIGN, TRIGGER_BLINK,
        TRIGGER_WINK, TRIGGER_SMILE, TRIGGER_CROSS_HANDS, TRIGGER_WAVE_RIGHT, TRIGGER_WAVE_LEFT, TRIGGER_CUTE_01,
        TRIGGER_CUTE_02, TRIGGER_GIGGLE,
    ];

    static readonly string[] IdleGestures =
        [TRIGGER_WINK, TRIGGER_WAVE_LEFT, TRIGGER_WAVE_RIGHT, TRIGGER_CUTE_01, TRIGGER_CUTE_02, TRIGGER_GIGGLE];

    static readonly VO[] Numbers =
        [VO.One, VO.Two, VO.Three, VO.Four, VO.Five, VO.Six, VO.Seven, VO.Eight, VO.Nine, VO.Ten, VO.Eleven, VO.Twelve];

    /// <summary>It carries a <see cref="GrundMissionMethodWrapper"/>, which hears when it has shrunk away.</summary>
    public required Node sign;

    public required WorldLabel numberText;

    /// <summary>Only its z counts: the screen's shape decides the rest of her pose.</summary>
    public Vector3 hintPosRotation = new(-20, 0, 0);

    bool idle;
    float idleTimer = idleAnimInterval - 1;

    // Remembered, so that she comes down the way she went up even if the window is resized meanwhile.
    Vector3 poseOffset;
    Quaternion poseTurn = Quaternion.Identity;

    /// <summary>Whether she is up in the place from which she shows the count.</summary>
    public bool IsPosing { get; private set; }

    public static VO GetVOEnumFromNumber(int _number)
    {
        if (_number >= 1 && _number <= Numbers.Length) return Numbers[_number - 1];
        Log.Error("No enum for given number, defaulting to one");
        return VO.One;
    }

    /// <summary>From where she stands to where she poses.</summary>
    public static Vector3 SetOffsetByAspect() =>
        Vector3.Lerp(new(0, 0.6f, 0.3f), new(0.25f, 0.55f, 0.4f), GlobalConstants.ScreenWideness);

    public static Vector3 SetRotationByAspect(Vector3 _initialRotation) =>
        new(float.Lerp(-30, -20, GlobalConstants.ScreenWideness), 15, _initialRotation.Z);

    /// <summary>Raises the sign for the first item of a stop, and flips it for each one after.</summary>
    public void TryShowSign(int _number)
    {
        idle = false;
        if (_number != 1)
        {
            SetAnimTrigger(TRIGGER_CHANGE_SIGN);
            Run(DelayedNumberChange(_number));
            return;
        }

        SetSignNumber(_number);
        SetAnimTrigger(TRIGGER_RAISE_SIGN);
        var fullSize = sign.LocalScale;
        sign.SetActive(true).Scaled(SmallSign).ScaleTo(fullSize, SignScaleSeconds, Ease.OutSine);
    }

    public void SetSignNumber(int _number)
    {
        Run(DelayedNumberVO(_number));
        numberText.Text = _number.ToString();
    }

    public void HideSign()
    {
        SetAnimTrigger(TRIGGER_LOWER_SIGN);
        Run(ScaleSignDown());
    }

    public void DisableSign(bool _returnChar)
    {
        sign.SetActive(false);
        if (_returnChar) ReturnYsaToTheGround();
    }

    /// <summary>Hops up, and leans back to face a camera that looks down on her.</summary>
    public void MoveYsaToHintPos()
    {
        poseOffset = SetOffsetByAspect();
        poseTurn = Turn.Euler(-SetRotationByAspect(hintPosRotation));
        ShiftBy(poseOffset, poseTurn, RiseSeconds).Then(ResetAllTriggers);
        IsPosing = idle = true;
    }

    public void ReturnYsaToTheGround()
    {
        ShiftBy(-poseOffset, poseTurn.Inverted, SinkSeconds);
        IsPosing = false;
    }

    protected override void OnFirstRun()
    {
        sign.SetActive(false);
        base.OnFirstRun();
    }

    protected override void OnLateFrame()
    {
        if (!idle || (idleTimer += Clock.Delta) < idleAnimInterval) return;
        idleTimer -= idleAnimInterval;
        SetAnimTrigger(Rng.Pick(IdleGestures));
    }

    protected override void OnTargetReached()
    {
        SetAnimTrigger(TRIGGER_STOP);
        base.OnTargetReached();
    }

    protected override void OnRotatedTowardsTarget()
    {
        bool walkFollows = movePending;
        base.OnRotatedTowardsTarget();
        if (!walkFollows) SetAnimTrigger(TRIGGER_STOP);
    }

    static IEnumerable<Wait> DelayedNumberVO(int _n)
    {
        yield return Wait.Seconds(VoiceDelay);
        var line = GetVOEnumFromNumber(_n);
        AudioController.instance?.PlayGlobalVO(line);
    }

    IEnumerable<Wait> DelayedNumberChange(int _number)
    {
        yield return Wait.Seconds(SignFlipDelay);
        SetSignNumber(_number);
    }

    IEnumerable<Wait> ScaleSignDown()
    {
        yield return Wait.Seconds(SignLowerDelay);
        sign.ScaleTo(SmallSign, SignScaleSeconds, Ease.OutCubic).Then(sign.Require<GrundMissionMethodWrapper>().OnSignScaledDown);
    }

    /// <param name="turn">About her own axes.</param>
    Tween ShiftBy(Vector3 offset, Quaternion turn, float seconds)
    {
        var before = Node.Rotation;
        Node.TweenValue(0, 1, seconds, share => Node.Rotation = Turn.Slerp(before, before * turn, share));
        return Node.MoveTo(Node.Position + offset, seconds, Ease.OutSine);
    }
}
