/*
 * Turns one record of the world-card table into typed columns. The loader asks an empty row for
 * the file name and for further rows, then readImpl fills the private fields that the properties
 * expose. No value is checked or converted here, so the colour columns stay plain text until a
 * caller parses them.
 */
namespace Vantorelle.Game.Data.Bean;

/// <summary>One world card of the menu: name colours, font size, name text, type, difficulty, hidden language.</summary>
public sealed class Levels_LevelAttribute : LocalBean
{
    public static readonly string data_file = "Levels_LevelAttribute";

    private int m__id;

    private int m__level;

    private string m__levelName = string.Empty;

    /// <summary>
    /// A text like its neighbours, not a flag: readImpl takes it with readLocalString, so callers
    /// must look at its content.
    /// </summary>
    private string m__Disabled = string.Empty;

    private string m__levelNameEffect = string.Empty;

    private string m__EffectDisabled = string.Empty;

    private string m__wroldFront = string.Empty;

    private int m__FontSize;

    private int m__LanguageID;

    private int m__levelType;

    private int m__LevelDifficulty;

    private int m__HideLanguage;

    public int id
    {
        get => m__id;
        set => m__id = value;
    }

    public int level
    {
        get => m__level;
        set => m__level = value;
    }

    public string levelName
    {
        get => m__levelName;
        set => m__levelName = value;
    }

    public string Disabled
    {
        get => m__Disabled;
        set => m__Disabled = value;
    }

    public string levelNameEffect
    {
        get => m__levelNameEffect;
        set => m__levelNameEffect = value;
    }

    public string EffectDisabled
    {
        get => m__EffectDisabled;
        set => m__EffectDisabled = value;
    }

    public string wroldFront
    {
        get => m__wroldFront;
        set => m__wroldFront = value;
    }

    public int FontSize
    {
        get => m__FontSize;
        set => m__FontSize = value;
    }

    public int LanguageID
    {
        get => m__LanguageID;
        set => m__LanguageID = value;
    }

    public int levelType
    {
        get => m__levelType;
        set => m__levelType = value;
    }

    public int LevelDifficulty
    {
        get => m__LevelDifficulty;
        set => m__LevelDifficulty = value;
    }

    public int HideLanguage
    {
        get => m__HideLanguage;
        set => m__HideLanguage = value;
    }

    public override string GetFilename() => data_file;

    public override LocalBean createBean() => new Levels_LevelAttribute();

    protected override bool readImpl()
    {
        m__id = readInt();
        m__level = readInt();
        // Five texts follow one another here. Swapping two of these lines would still read without
        // an error and only exchange their values, so the order must be checked against the table
        // itself.
        m__levelName = readLocalString();
        m__Disabled = readLocalString();
        m__levelNameEffect = readLocalString();
        m__EffectDisabled = readLocalString();
        m__wroldFront = readLocalString();
        // The numbers resume at an offset that differs from row to row: each text above has moved
        // position by its own stored length.
        m__FontSize = readInt();
        m__LanguageID = readInt();
        m__levelType = readInt();
        m__LevelDifficulty = readInt();
        m__HideLanguage = readInt();
        return true;
    }
}
