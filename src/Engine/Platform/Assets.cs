using System.Collections.Concurrent;

namespace TrundleBay.Engine;

/// <summary>The files that ship in the assets folder, by paths such as "Art/home.svg".</summary>
public static class Assets
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string FullPath(string path) => Path.Combine(Folder, path);

    /// <summary>Reads a file on first use and keeps the result. Null for as long as there is no such file.</summary>
    /// <param name="read">Is given the file's full path.</param>
    public static T? Load<T>(string path, Func<string, T> read) where T : class
    {
        if (Cache<T>.Loaded.TryGetValue(path, out var kept)) return kept;
        return File.Exists(FullPath(path)) ? Cache<T>.Loaded.GetOrAdd(path, read(FullPath(path))) : null;
    }

    public static string? Text(string path) => Load(path, File.ReadAllText);

    static class Cache<T> where T : class
    {
        public static readonly ConcurrentDictionary<string, T> Loaded = [];
    }
}
