/*
 * Holds one unlock rule as plain columns. LocalModel creates the row and readImpl fills it in file
 * order; the rule is not evaluated here, so callers combine unlock_type with the other columns
 * themselves.
 */
namespace Vantorelle.Game.Data.Bean;

/// <summary>The unlock rule of one lockable world.</summary>
public sealed class Prop_unlock : LocalBean
{
    public static readonly string data_file = "Prop_unlock";

    private int m__id;

    private string m__note = string.Empty;

    private string m__name = string.Empty;

    /// <summary>
    /// Text, while unlock_level is a number, so the two cannot be compared without parsing.
    /// </summary>
    private string m__level = string.Empty;

    private int m__key;

    private int m__last_time;

    private int m__unlock_type;

    private int m__unlock_process;

    private int m__unlock_level;

    private int m__unlock_prop;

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

    public string name
    {
        get => m__name;
        set => m__name = value;
    }

    public string level
    {
        get => m__level;
        set => m__level = value;
    }

    public int key
    {
        get => m__key;
        set => m__key = value;
    }

    public int last_time
    {
        get => m__last_time;
        set => m__last_time = value;
    }

    public int unlock_type
    {
        get => m__unlock_type;
        set => m__unlock_type = value;
    }

    public int unlock_process
    {
        get => m__unlock_process;
        set => m__unlock_process = value;
    }

    public int unlock_level
    {
        get => m__unlock_level;
        set => m__unlock_level = value;
    }

    public int unlock_prop
    {
        get => m__unlock_prop;
        set => m__unlock_prop = value;
    }

    public override string GetFilename() => data_file;

    public override LocalBean createBean() => new Prop_unlock();

    protected override bool readImpl()
    {
        m__id = readInt();
        m__note = readLocalString();
        m__name = readLocalString();
        m__level = readLocalString();
        // Six numbers in a row, 24 bytes in all. The stored record length is not used to skip
        // ahead, so leaving one out would make the next record start four bytes early and spoil
        // the rows after it.
        m__key = readInt();
        m__last_time = readInt();
        m__unlock_type = readInt();
        m__unlock_process = readInt();
        m__unlock_level = readInt();
        m__unlock_prop = readInt();
        return true;
    }
}
