using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Run.Control;

// The HUD's pickup counters, until the HUD is built: the counts shown are kept.
public static partial class GameHud
{
    public static Dictionary<int, GameObject> MoveIcons = new();
    public static int ShownCrowns;
    public static int ShownBalls;
    public static int ShownShields;

    public static void DisplayCrowns(int count) => ShownCrowns = count;

    public static void DisplayBalls(int count) => ShownBalls = count;

    public static void DisplayShields(int count) => ShownShields = count;
}
