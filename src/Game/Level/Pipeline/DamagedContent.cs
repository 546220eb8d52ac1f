using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Data;
using Vantorelle.Game.Content.Errors;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Level.Pipeline;

/// <summary>
/// A packaged file the game cannot read (a pool table, a level's layout text or checkpoints, the text table): one error line and
/// the in-game error dialog of error <see cref="ErrorId"/>, whose button leads the way back to the
/// menu. Each failure is logged once a process, and while the dialog waits for its answer no
/// second one opens, so a failure met again is never a line or a dialog a frame.
/// </summary>
public static class DamagedContent
{
    /// <summary>The error table's row of a damaged packaged file.</summary>
    public const int ErrorId = 1002;

    private static readonly HashSet<string> logged = new(StringComparer.Ordinal);
    private static bool showing;
    private static bool shownThisStart;

    static DamagedContent() => EngineRuntime.Resetting += Reset;

    /// <summary>Whether the dialog is waiting for its answer.</summary>
    public static bool IsShowing => showing;

    public static void Reset()
    {
        showing = false;
        shownThisStart = false;
        logged.Clear();
    }

    /// <summary>Whether the failure is one of reading a packaged file (anywhere in its chain).</summary>
    public static bool IsDamage(Exception e)
    {
        for (Exception? x = e; x is not null; x = x.InnerException)
        {
            if (x is PoolTableException or LevelPipelineException or TableReadException { Resource: not null })
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Logs the failure and opens the dialog; its button runs <paramref name="backToMenu"/> (null when the menu is where the game goes anyway).</summary>
    public static void Report(Exception e, Action? backToMenu)
    {
        Note(e);
        // A dialog a scene change took down (a level entered over it) no longer waits for its answer.
        if (showing && Singleton<Vantorelle.Game.Core.Views.ViewModuleManager>.GetSingleton().IsOpened(ViewsName.DialogYesViewModule))
        {
            return;
        }
        showing = true;
        shownThisStart = true;
        Singleton<ExceptionManager>.GetSingleton().ShowErrorWindow(ErrorId, _ =>
        {
            showing = false;
            backToMenu?.Invoke();
        });
    }

    /// <summary>
    /// The menu's report of damage its loading met: the dialog once a start (a player back from a
    /// run that showed it has been told), the line once a process.
    /// </summary>
    public static void ReportAtMenu(Exception e)
    {
        if (shownThisStart)
        {
            Note(e);
            return;
        }
        Report(e, null);
    }

    /// <summary>Logs the failure, once a process; the dialog follows where the player can see it.</summary>
    public static void Note(Exception e)
    {
        string what = Describe(e);
        if (logged.Add(what))
        {
            Log.Error("CONT: ERROR: a packaged file cannot be read (" + what + "); the game shows its error dialog and keeps to the menu");
        }
    }

    /// <summary>The file, when the failure names it, and the innermost reason.</summary>
    private static string Describe(Exception e)
    {
        string? resource = null;
        Exception inner = e;
        for (Exception? x = e; x is not null; x = x.InnerException)
        {
            resource ??= x switch
            {
                PoolTableException p => p.Resource,
                LevelPipelineException l => l.Resource,
                TableReadException t => t.Resource,
                _ => null,
            };
            inner = x;
        }
        string reason = inner is PoolTableException pool && inner.Message.StartsWith(pool.Resource + ": ", StringComparison.Ordinal)
            ? inner.Message[(pool.Resource.Length + 2)..]
            : inner.Message;
        return resource is null ? reason : resource + ": " + reason;
    }
}
