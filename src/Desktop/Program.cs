/*
 * Declares the command line, then opens a window and runs the game from the parsed options.
 * Nothing is created until the root command has accepted the arguments and calls the action, which
 * loads the settings first, then opens the window and its loop, and starts the game last. The loop
 * and the window are disposed in reverse order when the run ends.
 */
using System.CommandLine;
using TrundleBay.Content;
using TrundleBay.Desktop;
using TrundleBay.Publisher;

var scene = new Option<string>("--scene")
{
    Description = $"The scene to start in: {string.Join(", ", TrundleBayGame.SceneNames)}.",
    HelpName = "NAME",
    DefaultValueFactory = _ => TrundleBayGame.FirstScene,
};
var size = PictureSize.Option();
var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen." };
var dataDir = DataFolderOption.Create();
var settings = new Option<string>("--settings") { Description = "A file to use in place of settings.json.", HelpName = "FILE" };
var seed = new Option<int>("--seed")
{
    Description = "Makes every random choice repeat.",
    HelpName = "N",
    CustomParser = result =>
    {
        if (int.TryParse(result.Tokens[0].Value, out int number)) return number;
        result.AddError("--seed takes a whole number, such as 7.");
        // Only fills the return value: the added error keeps the action from running with it.
        return 0;
    },
};

var command = new RootCommand("Trundle Bay, a train game for children of 3 to 6.")
{
    scene, size, fullscreen, dataDir, settings, seed,
};
command.SetAction(options =>
{
    string firstScene = CommandLine.Choose(options.GetRequiredValue(scene), TrundleBayGame.SceneNames, "scene");
    PublisherSettings.Current = PublisherSettings.Load(options.GetValue(settings));
    string? dataFolder = options.GetValue(dataDir) is { } folder ? DataFolderOption.Make(folder) : null;

    // The SVG library is slow on first use; this gets that over with while the window opens.
    Task.Run(() => Texture.FromSvgText(File.ReadAllText(Assets.FullPath("Art/Icons/star.svg"))).GetPixel(0, 0));

    var mode = options.GetValue(fullscreen) ? WindowMode.Fullscreen : WindowMode.Windowed;
    using var window = GameWindow.Open(options.GetValue(size), mode);
    using var loop = new GameLoop(window);
    // Asks whether the option was given, not for its value, so that --seed 0 still repeats and a
    // missing seed gets a random one.
    int luck = options.GetResult(seed) is null ? Random.Shared.Next() : options.GetValue(seed);
    TrundleBayGame.Start(new DesktopHost(dataFolder), luck);
    loop.Run(firstScene);
});
return command.Run(args);
