/*
 * Gives the game its data folder, language, clock, web access, browser and log on a desktop
 * computer.
 */
using System.Globalization;
using static SDL.SDL3;

namespace TrundleBay.Desktop;

/// <summary>The computer that the game runs on.</summary>
sealed class DesktopHost(string? dataFolder) : IHost
{
    public string DataFolder { get; } = Path.GetFullPath(dataFolder ?? UserDataFolder);
    public string Language => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
    public DateTimeOffset Now => DateTimeOffset.Now;
    public IWeb Web { get; } = new HttpWeb();

    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet; the default would
    /// return an empty string, leaving a path relative to the working directory.
    /// </summary>
    static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TrundleBay");

    public void OpenBrowser(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri)) Log.Warning($"The browser could not be opened: {SDL_GetError()}");
    }

    public void WriteLog(LogLevel level, string message)
    {
        if (level == LogLevel.Info) Console.WriteLine(message);
        else Console.Error.WriteLine($"{level}: {message}");
    }
}
