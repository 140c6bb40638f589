/*
 * Loads the SVG artwork of the screens when the class is first used and keeps it in static fields,
 * so that all screens share the same textures. Nearly all of it goes through Load, which turns a
 * short name into a path under Art/Icons; the two emblems spell out their path. No initializer
 * reads another field, so their order is free, but one that throws leaves the whole class
 * unusable.
 */
namespace TrundleBay.Content;

/// <summary>The pictures of the screens. All are square; those called pictograms are plain white, to be tinted.</summary>
public static class Icons
{
    // Pictograms for controls.
    public static readonly Texture Home = Load("Controls/home");
    public static readonly Texture ArrowLeft = Load("Controls/arrow-left");
    public static readonly Texture ArrowRight = Load("Controls/arrow-right");
    public static readonly Texture Play = Load("Controls/play");
    /// <summary>
    /// AddRoundButton draws such a pictogram twice: first in the button's lip colour and a little
    /// lower, about 4 units on a button 180 tall, then untinted on top, so the file's own white is
    /// what shows.
    /// </summary>
    public static readonly Texture Close = Load("Controls/close");
    public static readonly Texture ChevronDown = Load("Controls/chevron-down");
    public static readonly Texture Backspace = Load("Controls/backspace");
    public static readonly Texture Parents = Load("Controls/parents");
    public static readonly Texture Music = Load("Controls/music");
    public static readonly Texture Sound = Load("Controls/sound");
    public static readonly Texture Flag = Load("Controls/flag");
    public static readonly Texture Globe = Load("Controls/globe");
    public static readonly Texture Lock = Load("Controls/lock");

    // Pictograms for the skills.
    public static readonly Texture Shapes = Load("Skills/shapes");
    public static readonly Texture Numbers = Load("Skills/numbers");
    public static readonly Texture Quantity = Load("Skills/quantity");
    public static readonly Texture ProblemSolving = Load("Skills/problem-solving");
    /// <summary>
    /// The string follows the file's name and not the field's, so a field can be renamed freely,
    /// but a renamed file needs its string changed here.
    /// </summary>
    public static readonly Texture FineMotorSkills = Load("Skills/fine-motor");
    public static readonly Texture Literacy = Load("Skills/literacy");
    public static readonly Texture Sorting = Load("Skills/sorting");

    // The hub's activities: a pictogram, and a coloured badge of the same size for the current one.
    public static readonly Texture Platform = Load("Activities/platform");
    /// <summary>
    /// A badge brings its own colours, so draw it with no tint, which AddIcon takes as white.
    /// </summary>
    public static readonly Texture PlatformLit = Load("Activities/platform-lit");
    public static readonly Texture Washing = Load("Activities/washing");
    public static readonly Texture WashingLit = Load("Activities/washing-lit");
    public static readonly Texture TuneUp = Load("Activities/tune-up");
    public static readonly Texture TuneUpLit = Load("Activities/tune-up-lit");
    public static readonly Texture HookUp = Load("Activities/hook-up");
    public static readonly Texture HookUpLit = Load("Activities/hook-up-lit");

    public static readonly Texture AnimalRideMission = Load("Missions/animal-ride");
    public static readonly Texture ShapeSortingMission = Load("Missions/shape-sorting");
    public static readonly Texture CountingMission = Load("Missions/counting");
    public static readonly Texture WritingMission = Load("Missions/writing");

    public static readonly Texture Duck = Load("Animals/duck");
    public static readonly Texture Pig = Load("Animals/pig");
    public static readonly Texture Chicken = Load("Animals/chicken");
    public static readonly Texture Sheep = Load("Animals/sheep");
    public static readonly Texture Cow = Load("Animals/cow");

    /// <summary>
    /// With no folder in the name, the file lies directly in Art/Icons.
    /// </summary>
    public static readonly Texture Star = Load("star");
    public static readonly Texture Barn = Load("barn");
    public static readonly Texture Lifebuoy = Load("lifebuoy");

    /// <summary>An empty speech bubble, whose tail points down.</summary>
    public static readonly Texture Bubble = Load("bubble");

    /// <summary>A pictogram with the outline of <see cref="Star"/>.</summary>
    public static readonly Texture PlainStar = Load("star-plain");

    // The game's emblems, which are wider than tall.
    public static readonly Texture LittleEngine = Texture.Svg("Art/Frame/little-engine.svg");
    /// <summary>
    /// Load would put Art/Icons in front, so an emblem from Art/Frame needs its full path,
    /// extension included.
    /// </summary>
    public static readonly Texture Title = Texture.Svg("Art/Frame/title.svg");

    /// <summary>
    /// Takes a path below Art/Icons without its extension: "Controls/home" becomes
    /// "Art/Icons/Controls/home.svg".
    /// </summary>
    static Texture Load(string name) => Texture.Svg($"Art/Icons/{name}.svg");
}
