/*
 * Holds one diamond-bought product, read from the file as two numbers around a note.
 */
namespace Vantorelle.Game.Data.Bean;

/// <summary>One product bought with diamonds.</summary>
public sealed class Prop_tokensproduct : LocalBean
{
    public static readonly string data_file = "Prop_tokensproduct";

    private int m__id;

    private string m__note = string.Empty;

    private int m__count;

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

    public int count
    {
        get => m__count;
        set => m__count = value;
    }

    public override string GetFilename() => data_file;

    public override LocalBean createBean() => new Prop_tokensproduct();

    /// <summary>
    /// The first record begins at byte 4, after the record count. With an empty note, id is at 6,
    /// note at 10, count at 12 and the next record at 16.
    /// </summary>
    protected override bool readImpl()
    {
        m__id = readInt();
        m__note = readLocalString();
        m__count = readInt();
        return true;
    }
}
