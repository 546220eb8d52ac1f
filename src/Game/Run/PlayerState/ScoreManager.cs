using System.Globalization;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Run.PlayerState;

/// <summary>
/// A run's score, its vita (one per gem) and the lives made of every five vita, in memory; the
/// currency and the highscore as secured saved integers (under the keys "SFX_VOL" and "MUS_VOL").
/// </summary>
public static class ScoreManager
{
    public const int vitaForLife = 5;

    private static PersistantSecured.Int storedCurrency = null!;
    private static PersistantSecured.Int storedHighscore = null!;
    private static float scoreFractions;

    static ScoreManager() => Reset();

    public static int Score { get; set; }

    public static int Highscore { get; set; }

    public static int Currency { get; set; }

    public static float Vita { get; set; }

    public static float Lives { get; set; }

    public static float LivesUsed { get; set; }

    public static int VitaAsInt { get; set; }

    public static int LivesAsInt { get; set; }

    public static int LivesUsedAsInt { get; set; }

    public static string ScoreAsString { get; set; } = string.Empty;

    public static string HighscoreAsString { get; set; } = string.Empty;

    public static string CurrencyAsString { get; set; } = string.Empty;

    public static bool HighscoreThisGame { get; set; }

    /// <summary>Fractional score not yet turned into whole points.</summary>
    public static float ScoreFractions => scoreFractions;

    /// <summary>Start of a run: the run values go back to 0; the currency and highscore are read from the store.</summary>
    public static void Initialize()
    {
        Score = 0;
        scoreFractions = 0f;
        Vita = 0f;
        Lives = 0f;
        LivesUsed = 0f;
        Currency = storedCurrency.Get();
        Highscore = storedHighscore.Get();
        HighscoreThisGame = false;
        DisplayOnScreen();
    }

    public static void DisplayOnScreen() => GameHud.SetSaves(Lives, LivesAsInt);

    public static void AddVita(int amount) => SetVita(Vita + amount);

    public static void AddVita(float amount) => SetVita(Vita + amount);

    public static void SetVita(float amount)
    {
        Vita = amount;
        Lives = Vita / vitaForLife;
        VitaAsInt = MathUtils.Floored(Vita);
        LivesAsInt = MathUtils.Floored(Lives);
        DisplayOnScreen();
    }

    public static void SetVita(int amount) => SetVita((float)amount);

    /// <summary>More than one whole life (exactly one does not count).</summary>
    public static bool HasLife() => Lives > 1f;

    public static void TakeLife()
    {
        SetVita(Vita - vitaForLife);
        LivesUsed += 1f;
        LivesUsedAsInt += 1;
    }

    public static void AddScore() => AddScore(1);

    public static void AddScore(int amount)
    {
        SetScore(unchecked(Score + amount));
        AddCurrency(amount);
    }

    /// <summary>Collects fractions and adds their whole part once it reaches a point.</summary>
    public static void AddScore(float amount)
    {
        scoreFractions += amount;
        if (scoreFractions >= 1f)
        {
            int whole = MathUtils.Floored(scoreFractions);
            AddScore(whole);
            scoreFractions -= whole;
        }
    }

    public static void SetScore(int value)
    {
        Score = value;
        ScoreAsString = value.ToString(CultureInfo.InvariantCulture);
        if (Highscore < value)
        {
            SetHighscore(value);
            HighscoreThisGame = true;
        }
        DisplayOnScreen();
    }

    public static void SetScore(float value) => SetScore(PersistantCollection.TruncatedToInt(value));

    public static void SetHighscore(int value)
    {
        Highscore = value;
        HighscoreAsString = value.ToString(CultureInfo.InvariantCulture);
        storedHighscore.Set(value);
    }

    public static void AddCurrency() => AddCurrency(1);

    /// <summary>The stored currency, not the mirror, is the base.</summary>
    public static void AddCurrency(int amount) => SetCurrency(unchecked(storedCurrency.Get() + amount));

    public static void SetCurrency(int value)
    {
        Currency = value;
        CurrencyAsString = value.ToString(CultureInfo.InvariantCulture);
        storedCurrency.Set(value);
    }

    public static void SetCurrency(float value) => SetCurrency(PersistantCollection.TruncatedToInt(value));

    /// <summary>Takes the amount off the stored currency, not below 0.</summary>
    public static void TakeCurrency(int amount)
    {
        long left = (long)storedCurrency.Get() - amount;
        SetCurrency(left < 0 ? 0 : left > int.MaxValue ? int.MaxValue : (int)left);
    }

    /// <summary>Fresh saved values over the current store and cleared run values (the static set-up again).</summary>
    public static void Reset()
    {
        storedCurrency = new PersistantSecured.Int("SFX_VOL", "Currency", "ScoreManager", 0);
        storedHighscore = new PersistantSecured.Int("MUS_VOL", "Highscore", "ScoreManager", 0);
        scoreFractions = 0f;
        Score = 0;
        Highscore = 0;
        Currency = 0;
        Vita = 0f;
        Lives = 0f;
        LivesUsed = 0f;
        VitaAsInt = 0;
        LivesAsInt = 0;
        LivesUsedAsInt = 0;
        ScoreAsString = string.Empty;
        HighscoreAsString = string.Empty;
        CurrencyAsString = string.Empty;
        HighscoreThisGame = false;
    }
}
