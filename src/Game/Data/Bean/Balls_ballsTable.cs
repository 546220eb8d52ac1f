/*
 * Keeps one ball row of integers, floats and strings, loaded by readImpl and handed out through
 * unchecked properties. The row type gives the base class its table name through GetFilename and
 * new instances through createBean. Field initialisers keep the strings non-null before loading.
 */
namespace Vantorelle.Game.Data.Bean;

/// <summary>One ball kind: display template, spin, ability chance, trial runs, role item.</summary>
public sealed class Balls_ballsTable : LocalBean
{
    /// <summary>
    /// Static, so the table name can be had without a row; GetFilename returns this same value,
    /// which keeps the two from drifting apart.
    /// </summary>
    public static readonly string data_file = "Balls_ballsTable";

    private int m__id;

    private string m__note = string.Empty;

    private string m__path = string.Empty;

    private int m__languageid;

    private float m__rotationspeed;

    /// <summary>
    /// Held as the text that was read, with no parsing here; code that needs numbers from it must
    /// interpret the string itself.
    /// </summary>
    private string m__probability = string.Empty;

    private float m__duration;

    private string m__testkey = string.Empty;

    private int m__test_type;

    private int m__testnum;

    private int m__prop_id;

    private int m__sortid;

    private string m__level_num = string.Empty;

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

    public string path
    {
        get => m__path;
        set => m__path = value;
    }

    public int languageid
    {
        get => m__languageid;
        set => m__languageid = value;
    }

    public float rotationspeed
    {
        get => m__rotationspeed;
        set => m__rotationspeed = value;
    }

    public string probability
    {
        get => m__probability;
        set => m__probability = value;
    }

    public float duration
    {
        get => m__duration;
        set => m__duration = value;
    }

    public string testkey
    {
        get => m__testkey;
        set => m__testkey = value;
    }

    public int test_type
    {
        get => m__test_type;
        set => m__test_type = value;
    }

    public int testnum
    {
        get => m__testnum;
        set => m__testnum = value;
    }

    public int prop_id
    {
        get => m__prop_id;
        set => m__prop_id = value;
    }

    public int sortid
    {
        get => m__sortid;
        set => m__sortid = value;
    }

    public string level_num
    {
        get => m__level_num;
        set => m__level_num = value;
    }

    public override string GetFilename() => data_file;

    public override LocalBean createBean() => new Balls_ballsTable();

    protected override bool readImpl()
    {
        // Thirteen columns are read in sequence. The two floats are the fifth and seventh, with
        // the probability string between them, so a new column needs its read at the matching
        // position and not simply at the end.
        m__id = readInt();
        m__note = readLocalString();
        m__path = readLocalString();
        m__languageid = readInt();
        m__rotationspeed = readFloat();
        m__probability = readLocalString();
        m__duration = readFloat();
        m__testkey = readLocalString();
        m__test_type = readInt();
        m__testnum = readInt();
        m__prop_id = readInt();
        m__sortid = readInt();
        m__level_num = readLocalString();
        return true;
    }
}
