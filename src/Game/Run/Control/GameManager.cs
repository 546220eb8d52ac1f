using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Run.Control;

/// <summary>The run controller's run state, read across the game.</summary>
public static partial class GameManager
{
    public const int DefaultRandomSeed = Randomizer.DefaultRunSeed;

    /// <summary>The seed every run starts its random stream from (kept by <see cref="Randomizer.RunSeed"/>).</summary>
    public static int RandomSeed
    {
        get => Randomizer.RunSeed;
        set => Randomizer.RunSeed = value;
    }
}
