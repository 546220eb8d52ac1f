/*
 * Holds one error dialog row, whose title, content and button columns are integers and not the
 * texts themselves. readImpl fills the row in column order, and GetFilename and createBean tie the
 * type to its table.
 */
namespace Vantorelle.Game.Data.Bean;

/// <summary>One error dialog: format, title, text and button ids, show limit.</summary>
public sealed class Error_errorTable : LocalBean
{
    public static readonly string data_file = "Error_errorTable";

    private int m__id;

    private string m__notes = string.Empty;

    private int m__titleId;

    private int m__contentId;

    private int m__yesId;

    private int m__count;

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

    public int titleId
    {
        get => m__titleId;
        set => m__titleId = value;
    }

    public int contentId
    {
        get => m__contentId;
        set => m__contentId = value;
    }

    public int yesId
    {
        get => m__yesId;
        set => m__yesId = value;
    }

    public int count
    {
        get => m__count;
        set => m__count = value;
    }

    public override string GetFilename() => data_file;

    public override LocalBean createBean() => new Error_errorTable();

    protected override bool readImpl()
    {
        // A row holding 7, a note, 10, 11, 12 and 3 gives id 7, titleId 10, contentId 11, yesId 12
        // and count 3.
        m__id = readInt();
        m__notes = readLocalString();
        m__titleId = readInt();
        m__contentId = readInt();
        m__yesId = readInt();
        m__count = readInt();
        return true;
    }
}
