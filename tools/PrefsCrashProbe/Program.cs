// Writes the counter 1, 2, 3, ... into the desktop preferences store and prints each value once
// its write has returned, until killed. The crash test kills it at a random moment and checks
// what the store kept. Run: Vantorelle.PrefsCrashProbe <store file> [key] [count]
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;

if (args.Length < 1)
{
    Console.Error.WriteLine("usage: Vantorelle.PrefsCrashProbe <store file> [key] [count]");
    return 2;
}
string key = args.Length > 1 ? args[1] : "counter";
int count = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : int.MaxValue;

Log.UseConsole();
using SqlitePrefsStore store = SqlitePrefsStore.Open(args[0]);
var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
for (int i = store.GetInt(key) + 1; i <= count; i++)
{
    store.SetInt(key, i);
    // A little unrelated traffic, as a run writes several keys.
    store.SetString("probe.text", "value " + i.ToString(CultureInfo.InvariantCulture));
    output.Write(i.ToString(CultureInfo.InvariantCulture) + "\n");
}
return 0;
