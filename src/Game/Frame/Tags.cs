namespace TrundleBay.GameFrame;

/// <summary>The tags by which rules recognise the objects of a scene.</summary>
public static class Tags
{
    /// <summary>A train's trigger collider.</summary>
    public const string Train = "Train";

    /// <summary>The body of a train at the station, for the washing arches and the tune-up exit.</summary>
    public const string TrainCollider = "TrainCollider";

    /// <summary>The front of a train at the station, which reacts to the arches.</summary>
    public const string TrainHeadCollider = "TrainHeadCollider";

    /// <summary>What touch rays may hit.</summary>
    public const string Touchable = "Touchable";

    /// <summary>Where the beams of arms and cranes stop.</summary>
    public const string Intersectable = "Intersectable";

    /// <summary>What cars, wheels and shadows rest on.</summary>
    public const string Ground = "Ground";

    public const string InteractableObject = "InteractableObject";
    public const string Ladder = "Ladder";

    /// <summary>A heap of things to count.</summary>
    public const string Obstacle = "Obstacle";

    public const string Cart = "Cart";
    public const string Animal = "Animal";
    public const string AnimalPen = "AnimalPen";
    public const string LetterNode = "LetterNode";

    public const string RainbowParticles = "RainbowParticles";
    public const string WaterParticles = "WaterParticles";
    public const string SnowParticles = "SnowParticles";

    /// <summary>The speed gauge, which never stands in the way of driving or swiping.</summary>
    public const string SpeedStick = "SpeedStick";

    /// <summary>A picture on the curtain that does not take the curtain's colour.</summary>
    public const string SkillIcon = "SkillIcon";
}

/// <summary>The layers by which rays and cameras tell objects apart.</summary>
public static class Layers
{
    public const int UI = Ui.Layer;

    /// <summary>The child who runs across the curtain, and is filmed by a camera of their own.</summary>
    public const int CurtainRunner = 8;

    public const int PickableShapes = 9;

    /// <summary>The child on the end-of-level popup, who is filmed likewise.</summary>
    public const int EndPopUp = 14;

    public static int Mask(int layer) => 1 << layer;
}
