namespace TrundleBay.DrivingMissions;

/// <summary>The home of one kind of animal at the sorting station. The train delivers from the x of the pen's object.</summary>
public sealed class SortingPen : Component
{
    public required RescueStop stop;
    public required SortingAnimal type;

    /// <summary>One for each <see cref="SortingAnimal"/>.</summary>
    public required IReadOnlyList<Texture> animalIcons, animalIconOutlines;

    public required Sprite animalIconSlot, animalIconOutline;

    /// <summary>The spots, in the order that they fill.</summary>
    public required IReadOnlyList<Node> animalPositions;

    readonly List<RescuedAnimal> residents = [];

    /// <summary>None unless the stop is the sorting station.</summary>
    public int penCapacity { get; private set; }

    public int GetAnimalCount() => residents.Count;

    public bool PenIsFull() => residents.Count >= penCapacity;

    public Node? GetFreeSpot() => PenIsFull() ? null : animalPositions[residents.Count];

    /// <summary>The spot filled most recently. An empty pen of several spots gives its first.</summary>
    public Node? GetLastTakenSpot() =>
        residents.Count > 0 || penCapacity > 1 ? animalPositions[Math.Max(0, residents.Count - 1)] : null;

    public void AddAnimalToFreeSpot(RescuedAnimal animal)
    {
        if (GetFreeSpot() is not { } spot)
        {
            Log.Error("Pen if full");
            return;
        }

        residents.Add(animal);
        animal.animalController.Node.SetParent(spot);
    }

    protected override void OnFirstRun()
    {
        animalIconSlot.Texture = animalIcons[(int)type];
        animalIconOutline.Texture = animalIconOutlines[(int)type];
        if (!stop.IsSortingStation) return;
        penCapacity = animalPositions.Count;
        VantorProgress.instance!.AddPen(this);
    }
}
