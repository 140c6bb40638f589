namespace TrundleBay.GameFrame;

/// <summary>Values that several scenes share.</summary>
public static class GlobalConstants
{
    /// <summary>The frames a second that every scene asks for.</summary>
    public const int FrameRate = 60;

    public static readonly Color SHAPE_HINT_COLOR = Color.Bytes(255, 238, 43);
    public static readonly Color PROGRESS_NODE_ACTIVE_COLOR = Color.Bytes(248, 200, 25);
    public static readonly Color PROGRESS_NODE_PELL_ACTIVE_COLOR = Color.Bytes(51, 173, 247);
    public static readonly Color PROGRESS_NODE_INACTIVE_COLOR = Color.Bytes(124, 124, 124);
    public static readonly Color PROGRESS_SHADOW_ACTIVE_COLOR = Color.Bytes(165, 131, 10);
    public static readonly Color PROGRESS_SHADOW_INACTIVE_COLOR = Color.Bytes(72, 72, 72);

    /// <summary>The narrowest screen that poses are fitted to, as width over height.</summary>
    public const float MIN_ASPECT = 1.34f;

    public const float MAX_ASPECT = 2.34f;

    /// <summary>Music fades by twice this each frame, however long the frame is.</summary>
    public const float TIME_STEP = 1f / 60;

    public const float ROAD_RAIL_TILING_MULTIPLIER = 0.2f;
    public const int VANTOR_ONBOARDING_SORTING_ID = 1;
    public const int VANTOR_REGULAR_SORTING_ID = 0;

    /// <summary>Whether the station has its garlands, its snow, and sleigh bells in its music.</summary>
    public static readonly bool IS_CHRISTMAS = true;

    /// <summary>0 on the narrowest screen and 1 on the widest, and beyond those on screens outside the range.</summary>
    public static float ScreenWideness => Maths.Remap(Display.Aspect, MIN_ASPECT, MAX_ASPECT, 0, 1);
}
