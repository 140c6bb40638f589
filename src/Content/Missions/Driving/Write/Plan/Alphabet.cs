using TrundleBay.DrivingMissions;

namespace TrundleBay.Content;

/// <summary>A point of track on a plot, x to the right and y up the page, with the train's compass bearing there.</summary>
public readonly record struct Mark(float X, float Y, float Bearing, bool HasStar = false)
{
    public Vector3 Position => new(X, 0, Y);
    public Waypoint Waypoint => new(Position, Turn.Euler(0, Bearing, 0) * Vector3.Forward);

    public static implicit operator Mark((float X, float Y, float Bearing) mark) => new(mark.X, mark.Y, mark.Bearing);
}

/// <summary>One capital as a single line of track. Its strokes begin at the first star and end at the last.</summary>
/// <param name="Route">In from the left of the page, round the letter, and out to the right.</param>
public sealed record LetterShape(Mark[] Route)
{
    /// <summary>How much of the letter lies before its first star, and after its last, where tracks cross.</summary>
    public float Head { get; init; }

    public float Tail { get; init; }

    /// <summary>The strokes as they are printed. Left empty, the route itself is the print.</summary>
    public Mark[][] Print { get; init; } = [];
}

/// <summary>
/// The capitals that the words need, 34 tall, in the order of strokes that children learn. A stroke that must be retraced
/// is two lanes 4 apart, joined by a hairpin.
/// </summary>
static class Alphabet
{
    const float N = 0, E = 90, S = 180, W = 270;
    const float Top = 17, Foot = -17;

    public static readonly IReadOnlyDictionary<LetterName, LetterShape> Shapes = new Dictionary<LetterName, LetterShape>
    {
        [LetterName.C] = new([.. FromTheRight(), .. Bowl(), Star(0, Foot, E), Star(12, -11, 40), (27, -5, E)]),

        [LetterName.D] = new([
            .. Stem(-11, foot: -12.5f), (-9, 14.5f, N), (-6.5f, Top, E), Star(-3, Top, E), Star(13, 0, S), Star(-3, Foot, W),
            (-18, Foot, W), (-26, -25, S), (-17, -33, E), (16, -33, E)])
        {
            Tail = 8,
            Print = [Line(-11, Top, -11, Foot), [(-11, Top, E), (-3, Top, E), (13, 0, S), (-3, Foot, W), (-11, Foot, W)]],
        },

        [LetterName.E] = new([
            .. FromAbove(-11), Star(-11, Top, S), Star(-11, -14.5f, S), (-6.5f, -19, E),
            (9, -19, E), Star(11, Foot, N), (9, -15, W), (-4.5f, -15, W), (-7, -12.5f, N), (-7, -4.5f, N), (-4.5f, -2, E),
            (6, -2, E), Star(8, 0, N), (6, 2, W), (-4.5f, 2, W), (-7, 4.5f, N), (-7, 14.5f, N), (-4.5f, Top, E),
            Star(11, Top, E), (26, Top, E)])
        {
            Print = [Line(-9, Top, -9, Foot), Line(-9, Top, 11, Top), Line(-9, 0, 7, 0), Line(-9, Foot, 11, Foot)],
        },

        [LetterName.G] = new([
            .. FromTheRight(), .. Bowl(), (0, Foot, E), Star(9.5f, -14, 52), (14, -7, N), (11, -4, W), Star(4, -4, W),
            (0.75f, -4, W), (-3, -0.25f, N), (0.75f, 3.5f, E), (26, 3.5f, E)]),

        [LetterName.H] = new([
            .. Stem(-11), (-9, -3, N), (-6, 0, E), Star(0, 0, E), (6, 0, E), (9, 3, N), (9, 15, N), Star(11, Top, E), (13, 15, S),
            Star(13, Foot, S), .. Below(13)])
        {
            Print = [Line(-11, Top, -11, Foot), Line(11, Top, 11, Foot), Line(-11, 0, 11, 0)],
        },

        [LetterName.I] = new([.. FromAbove(0), Star(0, Top, S), Star(0, 0, S), Star(0, Foot, S), .. Below(0)]),

        [LetterName.K] = new([
            .. Stem(-10), (-8, -3, N), (-5.6f, 2.9f, 45), (7.2f, 16, 45), Star(10, 16, 135), (10, 13.2f, 225), (-1, 2, 225),
            Star(-2, -0.5f, S), (-1, -3, 140), Star(11, Foot, 140), (28, -26, E)])
        {
            Print = [Line(-10, Top, -10, Foot), Line(-8, -2, 10, 16.5f), Line(-4, 0.5f, 11, Foot)],
        },

        [LetterName.N] = new([
            .. Stem(-12), (-10, 15, N), (-8, Top, E), Star(-6.1f, 15.6f, 155), (8.1f, -15.6f, 155), Star(10, Foot, E),
            (12, -15, N), Star(12, Top, N), .. Above(12)])
        {
            Print = [Line(-12, Top, -12, Foot), Line(-8, Top, 10, Foot), Line(-12, Top, -8, Top), Line(12, Top, 12, Foot)],
        },

        [LetterName.O] = new([
            (-14, -32, E), (8, -32, E), (32, 0, N), (15, 27, W), (0, Top, 248), Star(-9.5f, 12.5f, 226), (-14.5f, 0, S),
            Star(0, Foot, E), Star(14.5f, 0, N), Star(9, 12.8f, 312), (0, Top, 288), (-12, 27, N), (0, 40, E), (22, 40, E)])
        {
            Head = 10,
            Tail = 9,
            Print = [[(0, Top, W), (-14.5f, 0, S), (0, Foot, E), (14.5f, 0, N), (0, Top, W)]],
        },

        [LetterName.P] = new([
            .. Stem(-9), (-7, 14.5f, N), (-4.5f, Top, E), Star(2, Top, E), Star(12, 7, S), (6, -3, W), Star(4, -3, W),
            (1, -6, S), (1, -20, S), (8, -27, E), (28, -27, E)])
        {
            Print = [Line(-9, Top, -9, Foot), [(-9, Top, E), (2, Top, E), (12, 7, S), (2, -3, W), (-9, -3, W)]],
        },

        [LetterName.S] = new([
            .. FromTheRight(), Star(10.5f, 12.5f, 312), (0, Top, W), Star(-10.5f, 9, S), Star(0, 0, 106), Star(10.5f, -9, S),
            (0, Foot, W), Star(-10.5f, -12.5f, 312), (-21, -7, W), (-31, -19, S), (-16, -33, E), (27, -33, E)]),

        [LetterName.U] = new([
            .. FromAbove(-11), Star(-11, Top, S), Star(-11, -5, S), Star(0, Foot, E), Star(11, -5, N), Star(11, Top, N),
            .. Above(11)]),

        [LetterName.W] = new([
            (-36, 34, E), (-23, 24, 166), Star(-21.3f, Top, 166), (-12.9f, -15.5f, 166), Star(-11, Foot, E), (-9.1f, -15.5f, 15),
            (-1.9f, 10.5f, 15), Star(0, 12, E), (1.9f, 10.5f, 165), (9.1f, -15.5f, 165), Star(11, Foot, E), (12.9f, -15.5f, 14),
            Star(21.3f, Top, 14), (23, 24, 14), (36, 34, E)]),
    };

    static Mark Star(float x, float y, float bearing) => new(x, y, bearing, HasStar: true);

    /// <summary>Down the left lane of a stem, and round into the right one.</summary>
    static Mark[] Stem(float x, float foot = Foot) =>
        [.. FromAbove(x - 2), Star(x - 2, Top, S), (x - 2, foot + 2, S), Star(x, foot, E), (x + 2, foot + 2, N)];

    /// <summary>The top and the back of a C.</summary>
    static Mark[] Bowl() => [Star(12, 11, 320), Star(0, Top, W), Star(-14, 0, S)];

    static Mark[] FromAbove(float x) => [(x - 11, 35, E), (x, 24, S)];

    /// <summary>Over the top and round, for a letter that starts backward from its upper right.</summary>
    static Mark[] FromTheRight() => [(-12, 33, E), (22, 33, E), (35, 19, S), (23, 5.5f, W)];

    static Mark[] Below(float x) => [(x, -23, S), (x + 11, -34, E)];

    static Mark[] Above(float x) => [(x, 24, N), (x + 11, 35, E)];

    static Mark[] Line(float fromX, float fromY, float toX, float toY)
    {
        float bearing = MathF.Atan2(toX - fromX, toY - fromY) * Maths.ToDegrees;
        return [(fromX, fromY, bearing), (toX, toY, bearing)];
    }
}
