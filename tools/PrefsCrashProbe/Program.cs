// The desktop preferences store's crash probe, in two modes.
//
// Counter mode: writes the counter 1, 2, 3, ... into the store and prints each value once its
// write has returned, until killed. The crash test kills it at a random moment and checks what
// the store kept. Run: Vantorelle.PrefsCrashProbe <store file> [key] [count]
//
// Record mode: writes one finished run's record (progress, gems and crowns, each with its check
// string, and the streak) as the game does, in one batch, and kills itself with SIGKILL just before
// write step N of it (every statement and the commit count as steps). "--separate" writes each value
// on its own, as the game once did. It prints the steps it took and "done" when it was not killed.
// Run: Vantorelle.PrefsCrashProbe <store file> --record <kill at step> [--separate]
//
// Copy mode: a copy of the game on a data folder. Opens the store as the game does, reads the run
// count, prints "ready" with whether the store is read-only, and at a line on its input writes the
// count it read plus one, then prints "wrote" and ends. Two copies started together show whether
// one writes over the other's update. Run: Vantorelle.PrefsCrashProbe <data folder> --copy
using System.Diagnostics;
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Tools.PrefsCrashProbe;

if (args.Length < 1)
{
    Console.Error.WriteLine("usage: Vantorelle.PrefsCrashProbe <store file> [key] [count]");
    Console.Error.WriteLine("       Vantorelle.PrefsCrashProbe <store file> --record <kill at step> [--separate]");
    Console.Error.WriteLine("       Vantorelle.PrefsCrashProbe <data folder> --copy");
    return 2;
}
Log.UseConsole();
var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
if (args.Length > 1 && args[1] == "--copy")
{
    SqlitePrefsStore game = Prefs.OpenDesktop(args[0]);
    int runs = Prefs.GetInt("runs");
    output.Write("ready " + (game.IsReadOnly ? "read-only" : "writing") + "\n");
    Console.In.ReadLine();
    Prefs.SetInt("runs", runs + 1);
    Prefs.Reset();
    output.Write("wrote\n");
    return 0;
}
if (args.Length > 2 && args[1] == "--record")
{
    int killAt = int.Parse(args[2], CultureInfo.InvariantCulture);
    bool separate = args.Length > 3 && args[3] == "--separate";
    var killer = new KillAtStep(killAt, output);
    using SqlitePrefsStore recordStore = SqlitePrefsStore.Open(args[0], hooks: killer);
    killer.Armed = true;
    int generation = RunRecord.Read(recordStore, out _) + 1;
    if (separate)
    {
        RunRecord.Write(recordStore, generation);
    }
    else
    {
        using (PrefsBatch.Begin(recordStore))
        {
            RunRecord.Write(recordStore, generation);
        }
    }
    output.Write("done\n");
    return 0;
}

string key = args.Length > 1 ? args[1] : "counter";
int count = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : int.MaxValue;
using SqlitePrefsStore store = SqlitePrefsStore.Open(args[0]);
for (int i = store.GetInt(key) + 1; i <= count; i++)
{
    store.SetInt(key, i);
    // A little unrelated traffic, as a run writes several keys.
    store.SetString("probe.text", "value " + i.ToString(CultureInfo.InvariantCulture));
    output.Write(i.ToString(CultureInfo.InvariantCulture) + "\n");
}
return 0;

namespace Vantorelle.Tools.PrefsCrashProbe
{
    /// <summary>Kills the process (SIGKILL: nothing runs on the way out) just before the chosen write step.</summary>
    internal sealed class KillAtStep(int killAt, StreamWriter output) : PrefsStoreHooks
    {
        private int _steps;

        public bool Armed { get; set; }

        public override void Before(PrefsStoreStep step)
        {
            if (!Armed || step is not (PrefsStoreStep.Write or PrefsStoreStep.WriteTogether))
            {
                return;
            }
            if (++_steps == killAt)
            {
                output.Write("killed at " + _steps.ToString(CultureInfo.InvariantCulture) + "\n");
                Process.GetCurrentProcess().Kill();
                Thread.Sleep(Timeout.Infinite);
            }
        }
    }
}
