namespace TrundleBay.Sounds;

/// <summary>The recipe of every effect. Times are seconds, pitches hertz; each finished clip is levelled afterwards.</summary>
static partial class Effects
{
    sealed class Book : Dictionary<SoundFX, Func<Sound>>;

    /// <summary>The members that stay silent: <c>None</c> means no sound, and nothing plays the reserved one.</summary>
    static readonly SoundFX[] Silent = [SoundFX.None, SoundFX.Reserved];

    public static IEnumerable<Recipe> Recipes()
    {
        Recipe[] recipes =
        [
            .. new[] { Screens(), Trains(), Station(), Cranes(), Rides(), Animals() }.SelectMany(book => Recipes(book, Kind.Effect)),
            .. Recipes(Loops(), Kind.Machinery),
        ];

        var written = recipes.Select(recipe => recipe.Name).ToHashSet();
        var unwritten = Enum.GetValues<SoundFX>().Except(Silent).Where(effect => !written.Contains(Name(effect))).ToList();
        if (unwritten.Count > 0) throw new StudioException($"These effects have no recipe: {string.Join(", ", unwritten)}");
        if (written.Count < recipes.Length) throw new StudioException("An effect has two recipes");
        return recipes;
    }

    static IEnumerable<Recipe> Recipes(Book book, Kind kind) =>
        book.Select(entry => new Recipe(Name(entry.Key), kind, Loops: kind == Kind.Machinery, () => [entry.Value()]));

    static string Name(SoundFX effect) => $"FX/{effect}";
}
