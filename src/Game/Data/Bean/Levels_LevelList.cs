/*
 * Holds one row of the level list, filled by readImpl in file order, with the world numbers left
 * as one unsplit text.
 */
namespace Vantorelle.Game.Data.Bean;

/// <summary>One difficulty group of the level list: world numbers joined by "-".</summary>
public sealed class Levels_LevelList : LocalBean
{
    public static readonly string data_file = "Levels_LevelList";

    private int m__id;

    private string m__notes = string.Empty;

    /// <summary>
    /// Callers split this themselves. "3-7-12" names three worlds and is stored as a length of 8,
    /// two bytes for the length itself and six for the characters.
    /// </summary>
    private string m__levelNumber = string.Empty;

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

    public string levelNumber
    {
        get => m__levelNumber;
        set => m__levelNumber = value;
    }

    public override string GetFilename() => data_file;

    public override LocalBean createBean() => new Levels_LevelList();

    protected override bool readImpl()
    {
        m__id = readInt();
        m__notes = readLocalString();
        m__levelNumber = readLocalString();
        return true;
    }
}
