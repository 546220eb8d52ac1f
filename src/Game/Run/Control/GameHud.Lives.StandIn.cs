namespace Vantorelle.Game.Run.Control;

// The HUD's ball-recharge clock, until the HUD is built: the calls are only counted.
public static partial class GameHud
{
    public static int LivesClockStarts;
    public static bool GetLivesAppearing;

    public static void LivesClockUtilsInitialize() => LivesClockStarts++;

    public static void SetGetLivesAppearing() => GetLivesAppearing = true;
}
