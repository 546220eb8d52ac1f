/*
 * Holds one row of the experience-level table, mixing whole numbers, one fraction and display
 * texts. LocalModel creates the row, has readImpl fill it from the shared file bytes, and adds it
 * to its list only once the read has returned. A record that ends early throws, so a half-filled
 * row never reaches that list.
 */
namespace Vantorelle.Game.Data.Bean;

/// <summary>One experience level: a locked world tried up to a progress goal.</summary>
public sealed class Levels_LevelExperience : LocalBean
{
    public static readonly string data_file = "Levels_LevelExperience";

    private int m__id;

    private string m__notes = string.Empty;

    private int m__level;

    /// <summary>
    /// Stored as the four big-endian bytes of a single-precision number: 3F 00 00 00 gives 0.5. No
    /// range is enforced, so a caller must know the scale the table uses.
    /// </summary>
    private float m__experience_progress;

    private int m__frag_num;

    private string m__level_icon_path = string.Empty;

    private string m__title = string.Empty;

    private string m__sub_title = string.Empty;

    /// <summary>
    /// Kept exactly as the file spells it; whoever applies the colour has to parse it and deal with
    /// an empty text.
    /// </summary>
    private string m__title_color = string.Empty;

    private string m__sub_title_color = string.Empty;

    private int m__sortID;

    private string m__redeem_level_icon_path = string.Empty;

    private int m__product_id;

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

    public int level
    {
        get => m__level;
        set => m__level = value;
    }

    public float experience_progress
    {
        get => m__experience_progress;
        set => m__experience_progress = value;
    }

    public int frag_num
    {
        get => m__frag_num;
        set => m__frag_num = value;
    }

    public string level_icon_path
    {
        get => m__level_icon_path;
        set => m__level_icon_path = value;
    }

    public string title
    {
        get => m__title;
        set => m__title = value;
    }

    public string sub_title
    {
        get => m__sub_title;
        set => m__sub_title = value;
    }

    public string title_color
    {
        get => m__title_color;
        set => m__title_color = value;
    }

    public string sub_title_color
    {
        get => m__sub_title_color;
        set => m__sub_title_color = value;
    }

    public int sortID
    {
        get => m__sortID;
        set => m__sortID = value;
    }

    public string redeem_level_icon_path
    {
        get => m__redeem_level_icon_path;
        set => m__redeem_level_icon_path = value;
    }

    public int product_id
    {
        get => m__product_id;
        set => m__product_id = value;
    }

    public override string GetFilename() => data_file;

    public override LocalBean createBean() => new Levels_LevelExperience();

    protected override bool readImpl()
    {
        m__id = readInt();
        m__notes = readLocalString();
        m__level = readInt();
        // Must stay readFloat. A readInt would take the same four bytes and still compile, leaving
        // the later columns aligned, but it would turn 0.5 into 1056964608 with no damage noted.
        m__experience_progress = readFloat();
        m__frag_num = readInt();
        m__level_icon_path = readLocalString();
        m__title = readLocalString();
        m__sub_title = readLocalString();
        m__title_color = readLocalString();
        m__sub_title_color = readLocalString();
        m__sortID = readInt();
        m__redeem_level_icon_path = readLocalString();
        // After this last column position stands on the next record, and readFromBytes answers
        // that offset to the loader.
        m__product_id = readInt();
        return true;
    }
}
