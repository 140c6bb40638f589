using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>The animals that get stuck. The lists are in the order of <see cref="SortingAnimal"/>.</summary>
static class Strays
{
    public const float Height = 0.82f;

    public static readonly IReadOnlyList<Texture> Portraits = [Icons.Duck, Icons.Pig, Icons.Chicken, Icons.Sheep, Icons.Cow];

    static readonly (Func<Node?, Vector3, float, Animal> Model, SoundFX Call)[] Kinds =
    [
        (Animals.Duck, SoundFX.DuckJump), (Animals.Pig, SoundFX.PigJump), (Animals.Chicken, SoundFX.ChickenJump),
        (Animals.Sheep, SoundFX.SheepJump), (Animals.Cow, SoundFX.CowJump),
    ];

    public static readonly IReadOnlyList<Template<RescueCharController>> OfEachKind =
        [.. Enum.GetValues<SortingAnimal>().Select(kind => Stray(kind, x: 0))];

    public static readonly IReadOnlyList<Template<RescueCharController>> FirstPair =
        [Stray(SortingAnimal.Duck, x: 0.3f), Stray(SortingAnimal.Duck, x: -0.3f)];

    static Template<RescueCharController> Stray(SortingAnimal kind, float x) => new($"{kind}", root =>
    {
        var (model, call) = Kinds[(int)kind];
        var animal = model(root, default, Height);
        root.LocalPosition = new(x, 0, 0);
        var stray = root.Add(new RescueCharController { animator = animal.Animator });

        // Only those in view are heard, of the animals all round the ring.
        animal.Animator[RescueCharController.TRIGGER_IDLE_01].At(0.4f, () => CallIfSeen(volume: 0.5f));
        animal.Animator[RescueCharController.TRIGGER_JUMP].At(0, () => CallIfSeen(volume: 0.8f));

        // Its trap showed it larger than life. The first jump hides the shrinking to fit a seat.
        animal.Animator[RescueCharController.TRIGGER_JUMP]
            .At(0, () => animal.Root.ScaleTo(Vector3.One / root.WorldScale.X, Leap.Aboard.duration));
        return stray;

        void CallIfSeen(float volume)
        {
            if (Camera.Main.Sees(root.Position)) AudioController.instance?.PlayGlobalSoundFX(call, volume);
        }
    });
}
