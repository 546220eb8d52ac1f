/*
 * Holds one reward row in typed fields and fills them from table data. GetFilename gives the table
 * name, createBean hands out a blank row, and readImpl fills the row it is called on through the
 * inherited readers. The setters write to the same fields, so a value assigned after loading
 * replaces the loaded one.
 */
namespace Vantorelle.Game.Data.Bean;

/// <summary>One climbing-tower reward; consecutive rows of one world form a stage.</summary>
public sealed class Activity_reward : LocalBean
{
    public static readonly string data_file = "Activity_reward";

    private int m__id;

    private string m__note = string.Empty;

    private int m__level;

    private int m__role_frag;

    private int m__level_frag;

    private int m__health;

    private int m__shield;

    private int m__heart;

    private int m__new_role;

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

    public int level
    {
        get => m__level;
        set => m__level = value;
    }

    public int role_frag
    {
        get => m__role_frag;
        set => m__role_frag = value;
    }

    public int level_frag
    {
        get => m__level_frag;
        set => m__level_frag = value;
    }

    public int health
    {
        get => m__health;
        set => m__health = value;
    }

    public int shield
    {
        get => m__shield;
        set => m__shield = value;
    }

    public int heart
    {
        get => m__heart;
        set => m__heart = value;
    }

    public int new_role
    {
        get => m__new_role;
        set => m__new_role = value;
    }

    public override string GetFilename() => data_file;

    /// <summary>
    /// Lets code that holds only a LocalBean make another row of this concrete type.
    /// </summary>
    public override LocalBean createBean() => new Activity_reward();

    protected override bool readImpl()
    {
        // The readers take no column name, so call order alone decides which value lands in which
        // field; swapping role_frag and level_frag here would still compile and exchange their
        // amounts.
        m__id = readInt();
        m__note = readLocalString();
        m__level = readInt();
        m__role_frag = readInt();
        m__level_frag = readInt();
        m__health = readInt();
        m__shield = readInt();
        m__heart = readInt();
        m__new_role = readInt();
        return true;
    }
}
