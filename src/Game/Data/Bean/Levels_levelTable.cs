/*
 * Holds one row of the world table: a note and seven whole numbers. The loader gets the file name
 * and new rows from an empty instance, and readImpl then copies the columns into the fields behind
 * the properties.
 */
namespace Vantorelle.Game.Data.Bean;

/// <summary>One world: content shipping, tab, diamonds and crowns placed, leaderboard.</summary>
public sealed class Levels_levelTable : LocalBean
{
    public static readonly string data_file = "Levels_levelTable";

    private int m__id;

    private string m__notes = string.Empty;

    /// <summary>
    /// A four-byte number in the file, as is isopen. Reading it with readBool would take only two
    /// bytes and shift every later column, and nothing here limits the value to 0 or 1.
    /// </summary>
    private int m__isbuild;

    private int m__isopen;

    private int m__diamonds;

    private int m__crowns;

    private int m__crowns_type;

    private int m__single_leaderboard;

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

    public int isbuild
    {
        get => m__isbuild;
        set => m__isbuild = value;
    }

    public int isopen
    {
        get => m__isopen;
        set => m__isopen = value;
    }

    public int diamonds
    {
        get => m__diamonds;
        set => m__diamonds = value;
    }

    public int crowns
    {
        get => m__crowns;
        set => m__crowns = value;
    }

    public int crowns_type
    {
        get => m__crowns_type;
        set => m__crowns_type = value;
    }

    public int single_leaderboard
    {
        get => m__single_leaderboard;
        set => m__single_leaderboard = value;
    }

    public override string GetFilename() => data_file;

    public override LocalBean createBean() => new Levels_levelTable();

    protected override bool readImpl()
    {
        m__id = readInt();
        m__notes = readLocalString();
        m__isbuild = readInt();
        m__isopen = readInt();
        m__diamonds = readInt();
        m__crowns = readInt();
        m__crowns_type = readInt();
        m__single_leaderboard = readInt();
        // No row is refused, so a failed read shows only as an exception, which LocalModel catches
        // and notes as damage.
        return true;
    }
}
