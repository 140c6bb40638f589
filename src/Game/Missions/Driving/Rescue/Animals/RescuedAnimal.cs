namespace TrundleBay.DrivingMissions;

/// <summary>The kind of an animal, and of the pen that takes it.</summary>
public enum SortingAnimal { Duck, Pig, Chicken, Sheep, Cow }

/// <summary>An animal that is aboard the train, or in its pen.</summary>
public sealed record RescuedAnimal(SortingAnimal animalType, RescueCharController animalController);
