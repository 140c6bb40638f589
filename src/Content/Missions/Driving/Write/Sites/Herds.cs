using TrundleBay.DrivingMissions;

namespace TrundleBay.Content;

/// <summary>The farm animals of the ride-and-write scene.</summary>
static class Herds
{
    /// <summary>Animals are costly to draw, and specks beyond this.</summary>
    public const float Range = 85;

    /// <summary>Where the members of a herd stand, and how large they are: two grown and one young.</summary>
    static readonly (Vector3 At, float Size)[] Family =
        [(new(-4, 0, 1.5f), 1), (new(4.2f, 0, 1), 0.95f), (new(0.2f, 0, -2.2f), 0.68f)];

    static readonly List<AnimalIconData> Portraits =
    [
        new(AnimalTypes.Pig, Icons.Pig), new(AnimalTypes.Cow, Icons.Cow), new(AnimalTypes.Sheep, Icons.Sheep),
        new(AnimalTypes.Duck, Icons.Duck), new(AnimalTypes.Chicken, Icons.Chicken),
    ];

    /// <summary>An animal with a generous collider on its root, for taps.</summary>
    public static Animal AddAnimal(Node parent, AnimalTypes kind, Vector3 at, float size = 1)
    {
        var animal = kind switch
        {
            AnimalTypes.Pig => Animals.Pig(parent, at, 3.3f * size),
            AnimalTypes.Cow => Animals.Cow(parent, at, 3.9f * size),
            AnimalTypes.Sheep => Animals.Sheep(parent, at, 3.4f * size),
            AnimalTypes.Duck => Animals.Duck(parent, at, 3 * size),
            _ => Animals.Chicken(parent, at, 3 * size),
        };
        animal.Root.AddSphereCollider(2.6f, new(0, 1.6f, 0));
        animal.Shadow.SortingLayer = SortingLayer.Effects;
        return animal;
    }

    /// <summary>A family that faces -z, and whose members jump when they are tapped.</summary>
    public static void AddHerd(Node parent, AnimalTypes kind, Vector3 at, float yaw)
    {
        var herd = parent.AddChild($"{kind} herd", at, new(0, yaw, 0)).ShownNearby(Range);
        herd.Add(new InteractiveAnimals { animalType = kind, animals = [.. Family.Select(AddMember)] });

        InteractiveAnimal AddMember((Vector3 At, float Size) place)
        {
            var spot = herd.AddChild("Member", place.At, new(0, place.At.X * 8, 0));
            var animal = AddAnimal(spot, kind, Vector3.Zero, place.Size);
            animal.Animator.Speed = Rng.Range(0.85f, 1.15f);
            var shape = animal.Root.Add(new AnimalObject { animalType = kind, animator = animal.Animator });
            var member = spot.Add(new InteractiveAnimal { animalObjects = [shape] });
            spot.Add(new PointerRelay()).onDown.Bind(_ => member.AnimalJump());
            return member;
        }
    }

    /// <summary>A round signboard on a post, about a unit tall, that faces -z.</summary>
    public static AnimalIconPicker AddSign(Node parent, AnimalTypes kind, Vector3 at, float yaw, float scale)
    {
        const float Middle = 0.68f;
        var sign = new Prop("Sign", new Sculpt()
            .Cylinder(Palette.Wood, 0.04f, Middle, 0.01f).At(0, Middle / 2, 0.05f)
            .Cylinder(Palette.Orange, 0.33f, 0.05f, 0.02f, sides: 32).AlongZ().At(0, Middle, 0)
            .Cylinder(Palette.Paper, 0.29f, 0.07f, 0.01f, sides: 32).AlongZ().At(0, Middle, 0), new(0.3f))
            .Place(parent, at, yaw, scale);
        var portrait = sign.AddChild("Portrait", new(0, Middle, -0.05f)).Add(new Sprite { Height = 0.48f });
        return sign.Add(new AnimalIconPicker { iconType = kind, spriteRenderer = portrait, iconData = Portraits });
    }
}
