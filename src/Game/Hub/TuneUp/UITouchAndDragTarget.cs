using TrundleBay.GameFrame;

namespace TrundleBay.Hub;

/// <summary>A hole that takes the bolt of one colour. Its y points into the train.</summary>
public sealed class UITouchAndDragTarget : StationComponent
{
    /// <summary>Two colours named closer together than this would talk over each other.</summary>
    const float PauseBetweenNames = 0.2f;

    static float soundStartTime;

    public required string id;

    /// <summary>What pulses during a hint.</summary>
    public required IReadOnlyList<MeshRenderer> meshRenderers;

    VO? ColorName => id switch
    {
        "bolt_yellow" => VO.Yellow,
        "bolt_red" => VO.Red,
        "bolt_blue" => VO.Blue,
        "bolt_green" => VO.Green,
        "bolt_orange" => VO.Orange,
        "bolt_purple" => VO.Purple,
        "bolt_pink" => VO.Pink,
        "bolt_brown" => VO.Brown,
        "bolt_grey" => VO.Grey,
        "bolt_black" => VO.Black,
        "bolt_white" => VO.White,
        _ => null,
    };

    public void PlayColorName()
    {
        if (Clock.RealNow - soundStartTime <= PauseBetweenNames) return;
        soundStartTime = Clock.RealNow;
        if (ColorName is { } name) Audio?.PlayGlobalVO(name);
    }

    protected override void OnCreate() => soundStartTime = 0;
}
