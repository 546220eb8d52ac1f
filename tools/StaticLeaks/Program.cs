using System.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Tools.Headless;
using Vantorelle.Tools.StaticLeaks;

// Which static fields of the engine and the game a reset leaves different from a new process.
//   StaticLeaks            plays a scenario (boot, a run, a death), resets, and compares every static
//                          field with a new process of this tool that only resets (--fresh); prints
//                          each field that differs and is not in Allowed.txt; exit code 1 if any.
//   StaticLeaks --fresh    prints the fields of a new process after the reset, one "name = value" a line.
bool fresh = args.Contains("--fresh");
string assets = Path.Combine(AppContext.BaseDirectory, "assets");

string played = string.Empty;
if (!fresh)
{
    Scenario.Play(assets);
    played = Application.PersistentDataPath;
}
StaticDigest.RunEveryStaticConstructor();
HeadlessHost.Start();
SortedDictionary<string, string> mine = StaticDigest.Take();
if (fresh)
{
    foreach ((string name, string value) in mine)
    {
        Console.Out.WriteLine(name + " = " + value);
    }
    return 0;
}

var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
start.ArgumentList.Add(typeof(StaticDigest).Assembly.Location);
start.ArgumentList.Add("--fresh");
using Process child = Process.Start(start)!;
var other = new Dictionary<string, string>(StringComparer.Ordinal);
while (child.StandardOutput.ReadLine() is string line)
{
    int at = line.IndexOf(" = ", StringComparison.Ordinal);
    if (at > 0)
    {
        other[line[..at]] = line[(at + 3)..];
    }
}
child.WaitForExit();

HashSet<string> allowed = Allowed.Read(Path.Combine(AppContext.BaseDirectory, "Allowed.txt"));
int leaked = 0;
foreach ((string name, string value) in mine)
{
    string before = other.GetValueOrDefault(name, "(absent)");
    if (before == value || Allowed.Covers(allowed, name))
    {
        continue;
    }
    leaked++;
    Console.Out.WriteLine("leaked " + name + ": after the reset " + value + "; in a new process " + before);
}
// The new device's data folder is a new one, not made yet.
if (Application.PersistentDataPath == played || Directory.Exists(Application.PersistentDataPath))
{
    leaked++;
    Console.Out.WriteLine("leaked the data folder: after the reset " + Application.PersistentDataPath + " is not a new one");
}
Console.Out.WriteLine(leaked + " of " + mine.Count + " static fields differ from a new process after the reset");
return leaked == 0 ? 0 : 1;
