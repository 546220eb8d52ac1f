using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Run.Control;

public static partial class GameHud
{
    /// <summary>The HUD's crown counter icon, where a flying crown lands (set by the HUD's set-up).</summary>
    public static Transform? crowns
    {
        get => IconSlots.Crowns;
        set => IconSlots.Crowns = value;
    }

    /// <summary>The HUD's ball counter icon.</summary>
    public static Transform? balls
    {
        get => IconSlots.Balls;
        set => IconSlots.Balls = value;
    }

    /// <summary>The HUD's shield counter icon.</summary>
    public static Transform? shields
    {
        get => IconSlots.Shields;
        set => IconSlots.Shields = value;
    }

    /// <summary>The counter icons, forgotten on the engine's reset.</summary>
    private static class IconSlots
    {
        public static Transform? Crowns;
        public static Transform? Balls;
        public static Transform? Shields;

        static IconSlots() => EngineRuntime.Resetting += () => Crowns = Balls = Shields = null;
    }
}
