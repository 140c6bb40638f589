using System.Runtime.InteropServices;

namespace TrundleBay.Engine;

/// <summary>The system that the program runs on.</summary>
public static class Platform
{
    /// <summary>"Windows", "macOS" or "Linux"; on anything else, the system's own description of itself.</summary>
    public static string Name { get; } =
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : OperatingSystem.IsLinux() ? "Linux"
        : RuntimeInformation.OSDescription;
}
