using System.Diagnostics;
using TrundleBay.Desktop;

namespace TrundleBay.Tour;

/// <summary>Draws the stage with the game's own renderer, in a window that stays hidden.</summary>
sealed class Photographer : IDisposable
{
    readonly GameWindow window;
    readonly GlRenderer renderer;
    readonly string? album;
    int pictures;

    /// <param name="album">The folder for the pictures; without one they are drawn, but not kept.</param>
    public Photographer(PictureSize size, string? album)
    {
        window = GameWindow.Open(size, WindowMode.Hidden);
        renderer = new GlRenderer(window.Gl);
        this.album = album;
    }

    public Samples DrawMs { get; } = new();
    public Samples DrawCalls { get; } = new();
    public Samples Triangles { get; } = new();

    /// <summary>What the graphics card holds for the game since the last picture.</summary>
    public long CardBytes => renderer.CardBytes;

    public void TimeOneDraw()
    {
        long start = Stopwatch.GetTimestamp();
        var stats = renderer.Draw(Display.Width, Display.Height);
        window.Gl.Finish();
        DrawMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        DrawCalls.Add(stats.DrawCalls);
        Triangles.Add(stats.Triangles);
    }

    public void Photograph(string moment)
    {
        TimeOneDraw();
        if (album is null) return;
        renderer.SavePng(Path.Combine(album, $"{++pictures:00}-{moment}.png"), Display.Width, Display.Height);
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
