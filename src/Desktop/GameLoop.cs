/*
 * Owns the renderer, window events and sound device, and drives the game from its first scene to
 * Stage.Quit. Each pass waits for its time, takes input, refits the display, advances the stage,
 * then feeds sound and draws. A window out of sight skips only the drawing.
 */
using System.Runtime.InteropServices;

namespace TrundleBay.Desktop;

/// <summary>Runs and draws frames until the window is closed or the process is asked to end.</summary>
sealed class GameLoop(GameWindow window) : IDisposable
{
    readonly GlRenderer renderer = new(window.Gl);
    readonly WindowEvents events = new(window);
    readonly SoundDevice sound = new();
    volatile bool signalled;

    public void Run(string firstScene)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitProperly);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitProperly);

        Log.Info($"Window: {GameWindow.Platform}");
        FitDisplay();
        SceneLoader.LoadNow(firstScene);
        sound.Feed();
        // Created after the scene has loaded, so the first frame's seconds leave out the loading
        // time.
        var pacer = new FramePacer();
        while (!signalled && !events.CloseRequested)
        {
            float seconds = pacer.AwaitFrame();
            events.Pump();
            FitDisplay();
            Stage.RunFrame(seconds);
            sound.Feed();
            if (!window.IsOutOfSight) Draw();
        }

        Stage.Quit();
    }

    public void Dispose()
    {
        sound.Dispose();
        renderer.Dispose();
    }

    void FitDisplay() => Display.Resize((int)window.Picture.Width, (int)window.Picture.Height);

    void Draw()
    {
        renderer.Draw(window.Picture);
        window.Present();
    }

    /// <summary>
    /// Cancelling stops the signal from ending the process, so the loop can finish its frame and
    /// quit.
    /// </summary>
    void QuitProperly(PosixSignalContext signal) => signal.Cancel = signalled = true;
}
