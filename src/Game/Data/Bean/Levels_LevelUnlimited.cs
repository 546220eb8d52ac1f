/*
 * Holds one row pairing a world with its diamond price; LocalModel creates it, and readImpl fills
 * it from the file.
 */
namespace Vantorelle.Game.Data.Bean;

/// <summary>A world that can be entered by paying diamonds.</summary>
public sealed class Levels_LevelUnlimited : LocalBean
{
    public static readonly string data_file = "Levels_LevelUnlimited";

    private int m__id;

    private string m__notes = string.Empty;

    private int m__diamond_price;

    private int m__levelNumber;

    public int id
    {
        get => m__id;
        set => m__id = value;
    }

    public string notes
    {
        get => m__notes;
        set => m__notes = value;
    }

    public int diamond_price
    {
        get => m__diamond_price;
        set => m__diamond_price = value;
    }

    public int levelNumber
    {
        get => m__levelNumber;
        set => m__levelNumber = value;
    }

    public override string GetFilename() => data_file;

    public override LocalBean createBean() => new Levels_LevelUnlimited();

    /// <summary>
    /// Counting from the record's start, id is at byte 2 and notes at 6. With three bytes of notes
    /// text, diamond_price is at 11, levelNumber at 15 and the next record at 19.
    /// </summary>
    protected override bool readImpl()
    {
        m__id = readInt();
        m__notes = readLocalString();
        m__diamond_price = readInt();
        m__levelNumber = readInt();
        return true;
    }
}
