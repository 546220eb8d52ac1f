namespace Vantorelle.Game.Run.Control;

// The HUD's main controls switch, until the HUD is built: the last state asked is kept.
public static partial class GameHud
{
    public static bool MainUiActive = true;

    public static void ActiveMainUI(bool active) => MainUiActive = active;
}
