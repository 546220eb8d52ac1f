/*
 * Holds one inventory item as the table defines it, including the names under which its count is
 * kept in the preferences. The row is filled once by readImpl and does not touch the preferences
 * itself.
 */
namespace Vantorelle.Game.Data.Bean;

/// <summary>One inventory item and the preferences entries of its count.</summary>
public sealed class Prop_prop : LocalBean
{
    public static readonly string data_file = "Prop_prop";

    /// <summary>
    /// LocalModel builds its index while loading. If this column is the key, setting id later
    /// changes the row but does not move it to another index entry.
    /// </summary>
    private int m__id;

    private string m__note = string.Empty;

    private string m__name = string.Empty;

    private int m__type;

    /// <summary>
    /// Text, unlike the numeric key of Prop_unlock. The empty start value only keeps an unread row
    /// free of null.
    /// </summary>
    private string m__key = string.Empty;

    private string m__back_up_key = string.Empty;

    private int m__default_num;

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

    public int type
    {
        get => m__type;
        set => m__type = value;
    }

    public string key
    {
        get => m__key;
        set => m__key = value;
    }

    public string back_up_key
    {
        get => m__back_up_key;
        set => m__back_up_key = value;
    }

    public int default_num
    {
        get => m__default_num;
        set => m__default_num = value;
    }

    public override string GetFilename() => data_file;

    public override LocalBean createBean() => new Prop_prop();

    protected override bool readImpl()
    {
        m__id = readInt();
        m__note = readLocalString();
        m__name = readLocalString();
        m__type = readInt();
        m__key = readLocalString();
        m__back_up_key = readLocalString();
        m__default_num = readInt();
        return true;
    }
}
