namespace TrundleBay.Sounds;

/// <summary>The recipe of every effect. Times are seconds, pitches hertz; each finished clip is levelled afterwards.</summary>
static partial class Effects
{
    sealed class Book : Dictionary<SoundFX, Func<Sound>>;

    public static IEnumerable<Recipe> Recipes() =>
    [
        .. new[] { Screens(), Trains(), Station(), Cranes(), Rides(), Animals() }.SelectMany(book => Recipes(book, Kind.Effect)),
        .. Recipes(Loops(), Kind.Machinery),
    ];

    static IEnumerable<Recipe> Recipes(Book book, Kind kind) =>
        book.Select(entry => new Recipe($"FX/{entry.Key}", kind, Loops: kind == Kind.Machinery, () => [entry.Value()]));
}
