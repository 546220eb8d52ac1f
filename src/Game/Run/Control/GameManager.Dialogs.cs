using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// What the shared dialogs and the tutorial use of the run controller. The run itself arrives with
/// the run controller; until then a press only ends the wait for the first tap, and the two ways
/// of ending a run from the tutorial are recorded.
/// </summary>
public static partial class GameManager
{
    private static readonly bool s_dialogResetHooked = HookDialogReset();

    /// <summary>True exactly while the yes/no dialog is open: presses on the play area are ignored.</summary>
    public static bool isDialogShow { get; set; }

    /// <summary>The run's save points; null outside a run.</summary>
    public static ArchivingController? m_archivingController { get; set; }

    /// <summary>The run is set up and waits for the player's first tap.</summary>
    public static bool WaitingForFirstTap { get; set; }

    /// <summary>A tap has started the run.</summary>
    public static bool RunStarted { get; private set; }

    /// <summary>Set by <see cref="SetEndGame"/>: the run ends on the next frame and its world restarts.</summary>
    public static bool EndGameRequested { get; private set; }

    /// <summary>How many times the run was rebuilt at a save point.</summary>
    public static int ArchivingRebuilds { get; private set; }

    /// <summary>A press on the play area: ignored while the yes/no dialog is open, else it starts a run waiting for its first tap.</summary>
    public static void OnPress()
    {
        if (isDialogShow)
        {
            return;
        }
        if (WaitingForFirstTap)
        {
            WaitingForFirstTap = false;
            RunStarted = true;
        }
    }

    /// <summary>Rebuilds the run at the reached checkpoint or in place; the argument is not used.</summary>
    public static void ArchivingEndGame(bool ignored) => ArchivingRebuilds++;

    public static void SetEndGame(bool end) => EndGameRequested = end;

    public static void ResetDialogState()
    {
        isDialogShow = false;
        m_archivingController = null;
        WaitingForFirstTap = false;
        RunStarted = false;
        EndGameRequested = false;
        ArchivingRebuilds = 0;
    }

    private static bool HookDialogReset()
    {
        EngineRuntime.Resetting += ResetDialogState;
        return true;
    }
}
