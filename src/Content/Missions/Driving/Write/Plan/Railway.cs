using TrundleBay.DrivingMissions;

namespace TrundleBay.Content;

/// <summary>A patch of ground on the ring: +x is the way that the railway goes, and +z is to its left, up the page.</summary>
public readonly record struct Plot(Vector3 Origin, float Yaw)
{
    public Vector3 At(float x, float z) => Origin + Turn.Euler(0, Yaw, 0) * new Vector3(x, 0, z);

    public Waypoint Place(Mark mark) => new(At(mark.X, mark.Y), Turn.Euler(0, Yaw, 0) * mark.Waypoint.Heading);

    public Node AddTo(Node parent, string name) => parent.AddChild(name, Origin, new(0, Yaw, 0));
}

public sealed record LetterPlan(LetterName Name, Plot Plot)
{
    public LetterShape Shape => Alphabet.Shapes[Name];
}

/// <param name="Start">Where the word takes over from the one before, on a bridge.</param>
public sealed record WordPlan(
    string Text, AnimalTypes Animal, BezierPath Path, Plot Start, List<LetterPlan> Letters, Plot Crossing, Plot Farm)
{
    /// <summary>Where herds stand: on the left of the track, which the camera faces, and far from other animals.</summary>
    public List<Vector3> Pastures => field ??= FindPastures();

    /// <summary>Whether a point is so far from the track, and off the letters and the grounds of the other stops.</summary>
    public bool IsOpenGround(Vector3 at, float clearance) =>
        Letters.TrueForAll(letter => Vector3.Distance(letter.Plot.Origin, at) > 26 + clearance)
        && Vector3.Distance(Crossing.Origin, at) > 30
        && Vector3.Distance(Path.PointAt(Path.ClosestDistance(at)), at) > clearance;

    List<Vector3> FindPastures()
    {
        const float Step = 5, Aside = 12, Apart = 80;
        List<Vector3> pastures = [];
        for (float distance = 55; distance < Path.Length; distance += Step)
        {
            var at = Path.PointAt(distance) + Path.RotationAt(distance) * Vector3.Left * Aside;
            bool isApart = pastures.Append(Crossing.Origin).Append(Farm.Origin).All(other => Vector3.Distance(other, at) > Apart);
            if (isApart && IsOpenGround(at, Aside - 1)) pastures.Add(at);
        }

        return pastures;
    }
}

/// <summary>Lays the five words out, one after another, round a ring that lies within the spawn mask.</summary>
public static class Railway
{
    // How much of the ring each kind of stop takes up.
    const float StartRoom = 55, LetterRoom = 92, CrossingRoom = 84, FarmRoom = 120;

    /// <summary>From the ring to the near edges of the mask.</summary>
    public const float Margin = 120;

    /// <summary>Close enough for the hairpins, and a few thousand to a word.</summary>
    const float VertexSpacing = 0.25f;

    const float East = 90;

    static readonly (string Text, AnimalTypes Animal)[] Vocabulary =
    [
        ("PIG", AnimalTypes.Pig), ("COW", AnimalTypes.Cow), ("HEN", AnimalTypes.Chicken),
        ("DUCK", AnimalTypes.Duck), ("SHEEP", AnimalTypes.Sheep),
    ];

    public static readonly float Circumference = Vocabulary.Sum(word => RoomFor(word.Text));
    public static readonly float Radius = Circumference / MathF.Tau;
    public static readonly Vector3 Center = new(Radius + Margin, 0, Radius + Margin);

    public static readonly IReadOnlyList<WordPlan> Words = [.. Vocabulary.Select((word, i) => Lay(word.Text, word.Animal, i))];

    /// <summary>The plot so far round the ring.</summary>
    public static Plot PlotAt(float distance)
    {
        var (sin, cos) = MathF.SinCos(distance / Radius);
        return new(Center + new Vector3(sin, 0, -cos) * Radius, -distance / Radius * Maths.ToDegrees);
    }

    static float RoomFor(string text) => StartRoom + text.Length * LetterRoom + CrossingRoom + FarmRoom;

    /// <summary>Both words that meet there ask this, and so agree to the last bit.</summary>
    static float StartOf(int word) => Vocabulary.Take(word % Vocabulary.Length).Sum(earlier => RoomFor(earlier.Text));

    static WordPlan Lay(string text, AnimalTypes animal, int index)
    {
        float used = StartOf(index);
        var start = PlotAt(used);
        List<Waypoint> route = [start.Place((0, 0, East)), start.Place((StartRoom - 5, 0, East))];
        List<LetterPlan> letters = [];
        used += StartRoom;

        Plot crossing = default;
        foreach (char character in text)
        {
            var name = Enum.Parse<LetterName>($"{character}");
            letters.Add(new(name, Visit(LetterRoom, Alphabet.Shapes[name].Route)));
            if (letters.Count == text.Length / 2) crossing = Visit(CrossingRoom, [(-28, 0, East), (16, 0, East)]);
        }

        var farm = Visit(FarmRoom, [(-32, 0, East), (15, 0, East)]);
        route.Add(PlotAt(StartOf(index + 1)).Place((0, 0, East)));
        var path = new BezierPath(route, VertexSpacing);
        return new(text, animal, path, start, letters, crossing, farm);

        Plot Visit(float room, Mark[] marks)
        {
            var plot = PlotAt(used + room / 2);
            used += room;
            route.AddRange(marks.Select(plot.Place));
            return plot;
        }
    }
}
