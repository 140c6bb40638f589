namespace TrundleBay.DrivingMissions;

public enum AnimalTypes { Pig, Cow, Sheep, Duck, Chicken }

/// <summary>A herd of one kind, whose animals take that shape a second after it appears.</summary>
public sealed class InteractiveAnimals : Component
{
    const float InitDelay = 1;

    public required AnimalTypes animalType;
    public required List<InteractiveAnimal> animals;

    /// <summary>Raises the pitch of the herd's calls, step by step.</summary>
    public int pitchIndex { get; set; }

    public void Initilize() => animals.ForEach(animal => animal.Init(animalType, this));

    protected override void OnFirstRun() => After(InitDelay, Initilize);
}
