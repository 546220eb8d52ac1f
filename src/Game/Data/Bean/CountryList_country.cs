/*
 * Represents one country row, with readImpl filling an integer and two strings in order and
 * createBean supplying blank rows.
 */
namespace Vantorelle.Game.Data.Bean;

/// <summary>One country of the leaderboard's country choice.</summary>
public sealed class CountryList_country : LocalBean
{
    public static readonly string data_file = "CountryList_country";

    private int m__id;

    private string m__note = string.Empty;

    private string m__code = string.Empty;

    public int id
    {
        get => m__id;
        set => m__id = value;
    }

    public string note
    {
        get => m__note;
        set => m__note = value;
    }

    public string code
    {
        get => m__code;
        set => m__code = value;
    }

    public override string GetFilename() => data_file;

    public override LocalBean createBean() => new CountryList_country();

    protected override bool readImpl()
    {
        m__id = readInt();
        // Note and code are both strings, so exchanging these two reads would raise no type error
        // but would put the note text in code.
        m__note = readLocalString();
        m__code = readLocalString();
        return true;
    }
}
