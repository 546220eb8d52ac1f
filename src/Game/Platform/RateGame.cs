using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Platform.Web;

namespace Vantorelle.Game.Platform;

/// <summary>The flag that the player has rated the game (stored under "RatedGame") and the rating page's address.</summary>
public static class RateGame
{
    public const string RatedKey = "RatedGame";

    private static Persistant.Bool? _hasRatedGame;

    static RateGame() => EngineRuntime.Resetting += Reset;

    /// <summary>The stored flag, read on first use and written on every change.</summary>
    public static Persistant.Bool hasRatedGame => _hasRatedGame ??= new Persistant.Bool(RatedKey, "Rated the game");

    public static string rateUrl { get; private set; } = string.Empty;

    public static bool HasRatedGame => hasRatedGame.Get();

    public static bool HasNotRatedGame => !HasRatedGame;

    public static void SetUrl(string rateGameUrl) => rateUrl = rateGameUrl ?? string.Empty;

    public static bool HasInternet() => PlatformWeb.Current.HasInternet;

    /// <summary>Reads the store afresh at the next use. For tests.</summary>
    public static void Reset()
    {
        _hasRatedGame = null;
        rateUrl = string.Empty;
    }
}
