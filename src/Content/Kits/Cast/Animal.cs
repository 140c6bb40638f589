namespace TrundleBay.Content;

/// <summary>An animal on the stage, feet on the root, facing -z.</summary>
/// <param name="Root">Unscaled and never animated, for the scene to move.</param>
/// <param name="Shadow">Under the feet; give it a ground height, or switch it off, if the scene lifts the animal.</param>
public sealed record Animal(Node Root, Animator Animator, GroundShadow Shadow);

/// <summary>A rigid piece of an animal: where its joint is on the standing animal, and its shapes measured from there.</summary>
sealed record Piece(Vector3 At, Sculpt Sculpt);

/// <summary>What tells one farm animal from another, for one about a unit tall. Pairs give their left piece.</summary>
sealed record Breed
{
    public required Piece Body { get; init; }
    public required Piece Head { get; init; }

    /// <summary>Measured from the head's joint.</summary>
    public required Egg Skull { get; init; }

    public required (float Yaw, float Pitch, float Size) Eyes { get; init; }

    /// <summary>A bird's wing, or a beast's ear.</summary>
    public required Piece Flap { get; init; }

    /// <summary>A bird's leg, or a beast's foreleg.</summary>
    public required Piece Leg { get; init; }

    public required Piece Tail { get; init; }

    /// <summary>How far the hind legs stand behind the forelegs. Birds have none.</summary>
    public float? Wheelbase { get; init; }

    /// <summary>The lower half of a beak, or a mouth, which drops open when it calls.</summary>
    public required Piece Jaw { get; init; }
}

/// <summary>The jointed body that all the farm animals share.</summary>
sealed partial class AnimalRig
{
    readonly Node whole, body, head, tail;
    readonly Jaw jaw;
    readonly Eyes eyes;
    readonly (Node Joint, float Side)[] flaps;

    /// <summary>Legs of the same beat swing together; they reach forward or back when the animal leaps.</summary>
    readonly List<(Node Joint, float Beat, float Reach)> legs = [];

    readonly bool isBird;
    readonly float legLength;

    AnimalRig(Node figure, Breed breed)
    {
        isBird = breed.Wheelbase is null;
        legLength = breed.Leg.At.Y;
        whole = figure.AddChild("Whole");
        body = Attach(whole, "Body", breed.Body, Vector3.Zero);
        head = Attach(body, "Head", breed.Head, breed.Body.At);
        jaw = new(Attach(head, "Jaw", breed.Jaw, breed.Head.At), IsHinged: isBird);
        tail = Attach(body, "Tail", breed.Tail, breed.Body.At);
        eyes = new Eyes(head, breed.Skull, breed.Eyes.Yaw, breed.Eyes.Pitch, breed.Eyes.Size);
        flaps = [AddFlap(1), AddFlap(-1)];
        AddLegs(1);
        AddLegs(-1);

        (Node, float) AddFlap(float side)
        {
            var mirror = new Vector3(side, 1, 1);
            var (owner, origin) = isBird ? (body, breed.Body.At) : (head, breed.Head.At);
            return (Attach(owner, "Flap", breed.Flap with { At = breed.Flap.At * mirror }, origin).Scaled(mirror), side);
        }

        void AddLegs(float side)
        {
            var at = breed.Leg.At * new Vector3(side, 1, 1);
            legs.Add((whole.AddPart("Leg", at, breed.Leg.Sculpt), side, 1));
            if (breed.Wheelbase is not { } back) return;
            legs.Add((whole.AddPart("HindLeg", at + Vector3.UnitZ * back, breed.Leg.Sculpt), -side, -1));
        }
    }

    public static Animal Build(string name, Node? parent, Vector3 at, float height, Breed breed)
    {
        var root = new Node(name, parent, at);
        var figure = root.AddChild("Figure").Scaled(height);
        var rig = new AnimalRig(figure, breed);
        return new(root, root.Add(rig.Animate()), Features.Enliven(figure, 0.95f, rig.isBird ? 1.05f : 1.35f));
    }

    static Node Attach(Node owner, string name, Piece piece, Vector3 ownerAt) =>
        owner.AddPart(name, piece.At - ownerAt, piece.Sculpt);
}
