/*
 * Runs one named playthrough or picture sheet from the command line and prints a JSON report of
 * it. The options become the conditions of the run; a Report watches it, drawing through a
 * Photographer unless the run is headless. The exit code is 0 if the run finished and 1 if it
 * threw.
 */
using System.CommandLine;
using TrundleBay.Desktop;
using TrundleBay.Playthroughs;
using TrundleBay.Tour;

var name = new Argument<string>("NAME")
{
    Description = $"A playthrough, which plays by touches alone: {string.Join(", ", Repertoire.Playthroughs)}. "
        + $"Or a picture sheet, which sets the game's state by code: {string.Join(", ", Repertoire.Sheets)}.",
};
var headless = new Option<bool>("--headless") { Description = "Draw nothing, and need no display." };
var shots = new Option<string>("--shots") { Description = "Save a picture of each named moment here.", HelpName = "DIR" };
var size = PictureSize.Option();
var fps = Number("--fps", "The simulated frame rate.", 60);
var seed = Number("--seed", "The seed of every random choice.", 1);
var level = Number("--level", "The saved progress to start from.", 0);

var command = new RootCommand("Plays the game by script, as fast as it can, and reports what each frame cost.")
{
    name, headless, shots, size, fps, seed, level,
};
command.SetAction(options =>
{
    string playthrough = CommandLine.Choose(options.GetRequiredValue(name), Repertoire.Names, "playthrough or sheet");
    // Checked before the Photographer opens its window.
    if (options.GetValue(fps) < 1) throw new StartException("--fps must be at least 1.");
    var screen = options.GetValue(size);
    var conditions = new Conditions(
        options.GetValue(level), options.GetValue(seed), options.GetValue(fps), screen.Width, screen.Height);

    // Null makes the Report skip its drawing and leave out the drawing figures. Otherwise the
    // window stays open until the action returns, after ToJson has read its measurements.
    using var photographer = options.GetValue(headless) ? null : new Photographer(screen, options.GetValue(shots));
    var report = new Report(photographer);
    bool passed = true;
    try
    {
        Repertoire.Play(playthrough, conditions, report);
    }
    catch (Exception failure)
    {
        // A failed run still gives a report, with "passed" false and the figures gathered so far.
        // The failure goes to the error stream, apart from the JSON.
        Console.Error.WriteLine(failure);
        passed = false;
    }

    Console.WriteLine(report.ToJson(playthrough, passed));
    return passed ? 0 : 1;
});
return command.Run(args);

// The usual value applies when the option is not given.
static Option<int> Number(string name, string description, int usual) =>
    new(name) { Description = description, HelpName = "N", DefaultValueFactory = _ => usual };
