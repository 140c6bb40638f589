/*
 * Bakes the chosen clips, then measures the result. The words are read first because the speaker's
 * recipes need them, and all recipes are gathered even for a partial bake, since the inspection
 * takes the full list. The exit code is 0 for success or help, 1 for a failure and 2 when the
 * sources are not found.
 */
using System.Collections.Concurrent;
using TrundleBay.Sounds;

const string Usage = """
    Bakes assets/Sounds from the scores, recipes and word list in tools/Sounds, then measures the result.
    Run it in the repository's root:

      dotnet run -c Release --project tools/Sounds               every clip
      dotnet run -c Release --project tools/Sounds -- FX/Horn    the clips whose path contains this text
      dotnet run -c Release --project tools/Sounds -- --check    measure only
    """;

if (args is ["--help" or "-h"] || !Directory.Exists(Folders.Sources))
{
    Console.WriteLine(Usage);
    return args is ["--help" or "-h"] ? 0 : 2;
}

try
{
    var words = WordList.Read();
    Recipe[] recipes = [.. Band.Recipes(), .. Effects.Recipes(), .. Speaker.Recipes(words)];
    if (args is not ["--check"])
    {
        var chosen = recipes.Where(recipe => args.Length == 0 || args.Any(recipe.Name.Contains)).ToList();
        // Without buffering a worker takes one clip at a time, so none wait behind a slow one.
        var queue = Partitioner.Create(chosen, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new() { MaxDegreeOfParallelism = Environment.ProcessorCount / 2 + 1 }, Mastering.Bake);
        Console.WriteLine($"Baked {chosen.Count} of {recipes.Length} clips.");
    }

    // A single & runs the listening test even when the inspection fails.
    return Inspection.Passes(recipes) & ListeningTest.Passes(words) ? 0 : 1;
}
catch (Exception error) when ((error.InnerException ?? error) is StudioException cause)
{
    // Parallel.ForEach wraps a worker's exception in an AggregateException, which is why the
    // filter looks one level in.
    Console.Error.WriteLine(cause.Message);
    return 1;
}
