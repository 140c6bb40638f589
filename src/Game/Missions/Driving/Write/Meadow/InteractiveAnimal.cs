using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

/// <summary>One of the shapes that an <see cref="InteractiveAnimal"/> can take.</summary>
public sealed class AnimalObject : Component
{
    public required AnimalTypes animalType;
    public required Animator animator;
}

/// <summary>A member of a herd, which jumps and calls when the scene tells it to.</summary>
public sealed class InteractiveAnimal : Component
{
    const float PitchStep = 0.2f;

    /// <summary>What the names of a kind's three calls end in.</summary>
    static readonly string[] CallSuffixes = ["", "02", "03"];

    public required List<AnimalObject> animalObjects;

    Animator? animator;
    AnimalTypes activeType;
    InteractiveAnimals? interactiveAnimals;

    /// <summary>The first of a kind's calls.</summary>
    public static SoundFX CallOf(AnimalTypes type) => Enum.Parse<SoundFX>($"{type}Jump");

    public void Init(AnimalTypes type, InteractiveAnimals group)
    {
        (activeType, interactiveAnimals) = (type, group);
        foreach (var variant in animalObjects)
        {
            variant.Node.SetActive(variant.animalType == type);
            if (variant.animalType == type) animator = variant.animator;
        }
    }

    public void AnimalJump()
    {
        if (animator is null || interactiveAnimals is null) return;
        animator.SetTrigger("JumpStart");
        float pitch = 1 + interactiveAnimals.pitchIndex * PitchStep;
        var call = GetRandomSoundFX(CallOf(activeType));
        AudioController.instance?.PlayGlobalSoundFX(call, pitch: pitch);
    }

    static SoundFX GetRandomSoundFX(SoundFX first)
    {
        string name = first + Rng.Pick(CallSuffixes);
        var chosen = Enum.Parse<SoundFX>(name);
        if (chosen != first) Log.Info($"{name} to string: {chosen}");
        return chosen;
    }
}
