/*
 * Holds one row of the language table. LocalModel makes the row through createBean and fills it
 * once through readFromBytes; callers then use the properties. The file stores the columns in the
 * order readImpl takes them, so the file layout and this class must change together.
 */
namespace Vantorelle.Game.Data.Bean;

/// <summary>One selectable language: code, shown name and logo.</summary>
public sealed class Language_logogramtable : LocalBean
{
    public static readonly string data_file = "Language_logogramtable";

    private int m__id;

    private string m__notes = string.Empty;

    private int m__typeid;

    private string m__logogram = string.Empty;

    private string m__languageName = string.Empty;

    private string m__logopath = string.Empty;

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

    public int typeid
    {
        get => m__typeid;
        set => m__typeid = value;
    }

    public string logogram
    {
        get => m__logogram;
        set => m__logogram = value;
    }

    public string languageName
    {
        get => m__languageName;
        set => m__languageName = value;
    }

    public string logopath
    {
        get => m__logopath;
        set => m__logopath = value;
    }

    public override string GetFilename() => data_file;

    public override LocalBean createBean() => new Language_logogramtable();

    /// <summary>
    /// Reads a number, a text, a number and three texts. With all four texts empty a record takes
    /// 18 bytes: 2 for the record length, 8 for the numbers and 8 for the text lengths.
    /// </summary>
    protected override bool readImpl()
    {
        m__id = readInt();
        m__notes = readLocalString();
        m__typeid = readInt();
        m__logogram = readLocalString();
        m__languageName = readLocalString();
        m__logopath = readLocalString();
        return true;
    }
}
