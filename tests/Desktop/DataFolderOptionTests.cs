/*
 * Checks the --data-dir option in its two stages: parsing only judges the name and leaves the disk
 * alone, while Make creates the folder or throws a StartException. Each test works in a temporary
 * directory of its own, which Dispose deletes with all its contents. Fault gives the first parse
 * error, or null when the name is accepted.
 */
using System.CommandLine;
using TrundleBay.Desktop;

namespace TrundleBay.Tests;

public sealed class DataFolderOptionTests : IDisposable
{
    readonly string work = Directory.CreateTempSubdirectory("data-folder-").FullName;

    public void Dispose() => Directory.Delete(work, recursive: true);

    string At(string name) => Path.Combine(work, name);

    /// <summary>Parses a line that has only the option, and says what it was refused for, or null.</summary>
    static string? Fault(string given)
    {
        var command = new RootCommand { DataFolderOption.Create() };
        return command.Parse(["--data-dir", given]).Errors is [var first, ..] ? first.Message : null;
    }

    [Fact]
    public void ALineThatIsRefusedOrOnlyAsksForHelpMakesNoFolder()
    {
        foreach (string[] rest in new string[][] { ["--help"], ["--no-such-option"], ["--seed"] })
        {
            string folder = At("new");
            var command = new RootCommand { DataFolderOption.Create() };
            // The command's action would make the folder, so a folder found afterwards shows that
            // the action ran or that parsing made it.
            command.SetAction(_ => DataFolderOption.Make(folder));
            var parsed = command.Parse(["--data-dir", folder, .. rest]);
            // Only a line without errors is invoked. With --help the library's help action runs in
            // place of the one set above, and its text is discarded.
            if (parsed.Errors.Count == 0) parsed.Invoke(new() { Output = TextWriter.Null });

            Assert.False(Path.Exists(folder), $"--data-dir NEW {string.Join(' ', rest)} made the folder");
        }
    }

    [Fact]
    public void EachFaultNamesTheFolderOnceByItsFullPath()
    {
        File.WriteAllText(At("a-file"), "");
        Directory.CreateDirectory(At("a-folder"));
        // This link's target does not exist and the next one points at itself, so neither leads to
        // a file or a folder.
        File.CreateSymbolicLink(At("to-nothing"), At("nothing"));
        File.CreateSymbolicLink(At("loop"), At("loop"));
        File.CreateSymbolicLink(At("to-a-file"), At("a-file"));
        Directory.CreateSymbolicLink(At("to-a-folder"), At("a-folder"));

        var cases = new (string Given, string? Says)[]
        {
            ("", "needs the name of a folder"),
            (At("a-file"), "names a file"),
            (At("to-a-file"), "names a file"),
            (At("to-nothing"), "is a link to"),
            (At("loop"), "is a link to"),
            (At("a-folder"), null),
            (At("to-a-folder"), null),
            (At("new"), null),
        };
        foreach (var (given, says) in cases)
        {
            string? fault = Fault(given);
            if (says is null)
            {
                Assert.Null(fault);
                continue;
            }
            Assert.Contains(says, fault);
            // An empty name has no path for the message to show.
            if (given == "") continue;
            // Typed with a detour, so that the typed and the full form differ.
            string typed = Path.Combine(work, "detour", "..", Path.GetFileName(given));
            // For "a-file" the typed form is work/detour/../a-file. The message must hold
            // work/a-file and not the typed form, though "detour" does not exist.
            string? fromTyped = Fault(typed);
            Assert.Contains(given, fromTyped);
            Assert.DoesNotContain(typed, fromTyped);
        }
        // "new" was accepted above, yet parsing must not have created it.
        Assert.False(Path.Exists(At("new")));
    }

    [Fact]
    public void AFolderIsMadeWhenTheGameStartsOrTheStartIsRefusedWithItsFullPath()
    {
        // Both levels are missing beforehand, so Make has to create the parent as well.
        Assert.True(Directory.Exists(DataFolderOption.Make(At("new/deeper"))));

        File.WriteAllText(At("a-file"), "");
        // No folder can be made beneath a plain file, so the failure surfaces as a StartException.
        var refusal = Assert.Throws<StartException>(() => DataFolderOption.Make(At("a-file/data")));
        Assert.StartsWith($"--data-dir {At("a-file/data")} cannot be made:", refusal.Message);
    }
}
