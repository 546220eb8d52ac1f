/*
 * Stores one role row and exposes its columns as plain read-write properties. readImpl loads the
 * columns in a fixed sequence, while createBean and GetFilename give the base type a blank row and
 * the table's name. Until readImpl runs, the numbers are zero and the strings are empty.
 */
namespace Vantorelle.Game.Data.Bean;

/// <summary>One ball role of the role collection.</summary>
public sealed class Balls_ballMessage : LocalBean
{
    public static readonly string data_file = "Balls_ballMessage";

    private int m__id;

    private string m__note = string.Empty;

    private int m__balltype;

    private int m__languageid;

    private int m__sublanguageid;

    /// <summary>
    /// Starts empty so that a row made by createBean has a non-null string before it is read.
    /// </summary>
    private string m__iconname = string.Empty;

    private int m__sortid;

    private int m__unlocknum;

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

    public int balltype
    {
        get => m__balltype;
        set => m__balltype = value;
    }

    public int languageid
    {
        get => m__languageid;
        set => m__languageid = value;
    }

    public int sublanguageid
    {
        get => m__sublanguageid;
        set => m__sublanguageid = value;
    }

    public string iconname
    {
        get => m__iconname;
        set => m__iconname = value;
    }

    public int sortid
    {
        get => m__sortid;
        set => m__sortid = value;
    }

    public int unlocknum
    {
        get => m__unlocknum;
        set => m__unlocknum = value;
    }

    public override string GetFilename() => data_file;

    public override LocalBean createBean() => new Balls_ballMessage();

    protected override bool readImpl()
    {
        // Two strings, in second and sixth place, sit among six integers; each reader must match
        // the type of the column at its position.
        m__id = readInt();
        m__note = readLocalString();
        m__balltype = readInt();
        m__languageid = readInt();
        m__sublanguageid = readInt();
        m__iconname = readLocalString();
        m__sortid = readInt();
        m__unlocknum = readInt();
        return true;
    }
}
