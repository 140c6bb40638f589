using System.ComponentModel;
using System.Diagnostics;

namespace TrundleBay.Sounds;

/// <summary>An outside program, with the Debian package that brings it.</summary>
sealed record Tool(string Command, string Package)
{
    public static readonly Tool FluidSynth = new("fluidsynth", "fluidsynth");
    public static readonly Tool Festival = new("festival", "festival");
    public static readonly Tool Sox = new("sox", "sox");
    public static readonly Tool OggEncoder = new("oggenc", "vorbis-tools");
    public static readonly Tool Recogniser = new("pocketsphinx_continuous", "pocketsphinx");

    /// <summary>Returns the path of an installed file or folder, or says which package it comes from.</summary>
    public static string Installed(string path, string package) => Path.Exists(path) ? path : throw Missing(path, package);

    /// <summary>Runs the program to its end and returns what it printed.</summary>
    public string Run(params string[] arguments)
    {
        using var process = Start(new(Command, arguments) { RedirectStandardOutput = true, RedirectStandardError = true });
        var complaints = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new StudioException($"{Command} failed:\n{complaints.Result}");
    }

    Process Start(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw Missing(Command, Package);
        }
    }

    static StudioException Missing(string what, string package) => new($"{what} is missing: apt install {package}");
}

/// <summary>A folder for the files that pass between programs; it goes when the work is done.</summary>
sealed class Scratch : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("trundle-sounds-");

    public string this[string file] => Path.Combine(folder.FullName, file);

    public void Dispose() => folder.Delete(recursive: true);
}
