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
    const int CallsOfAKind = 3;

    public required List<AnimalObject> animalObjects;

    Animator? animator;
    AnimalTypes activeType;
    InteractiveAnimals? interactiveAnimals;

    /// <summary>The first of a kind's calls; the others have its name with 02 and 03 added.</summary>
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
        int number = 1 + Rng.Range(0, CallsOfAKind);
        if (number == 1) return first;
        var chosen = Enum.Parse<SoundFX>($"{first}0{number}");
        Log.Info($"{first}0{number} to string: {chosen}");
        return chosen;
    }
}
