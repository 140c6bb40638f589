using TrundleBay.Content;
using TrundleBay.Publisher;

// Starts the game's services on a data folder, prints the count that it finds saved there, then saves a higher count
// over and over and prints each one once it is saved, until it is killed. A test kills it and checks what survived.
// Should the test go away first, it stops by itself after half a minute.
if (args is not [string folder]) return 2;
var life = System.Diagnostics.Stopwatch.StartNew();

TrundleBayGame.Start(new SavingHost(folder), seed: 1);
int count = SavedData.GetInt(SavingHost.CountKey, 0);
Console.WriteLine(count);
while (life.Elapsed.TotalSeconds < 30)
{
    SavedData.SetInt(SavingHost.CountKey, ++count);
    SavedData.Save();
    Console.WriteLine(count);
}
return 1;

sealed class SavingHost(string folder) : IHost
{
    public const string CountKey = "count";

    public string DataFolder => folder;
    public string Language => "en";
    public DateTimeOffset Now => DateTimeOffset.Now;
    public IWeb Web { get; } = new HttpWeb();

    public void OpenBrowser(Uri page) { }

    public void WriteLog(LogLevel level, string message) => Console.Error.WriteLine(message);
}
