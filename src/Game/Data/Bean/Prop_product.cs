/*
 * Holds one product row, with its item, its count, two store identifiers and two prices.
 * LocalModel calls createBean for each record and readImpl fills the new row. The row does not
 * choose between the platform or price columns; that is left to the caller.
 */
namespace Vantorelle.Game.Data.Bean;

/// <summary>One product of the shop, offer and diamond screens.</summary>
public sealed class Prop_product : LocalBean
{
    public static readonly string data_file = "Prop_product";

    private int m__id;

    private string m__note = string.Empty;

    private string m__name = string.Empty;

    private int m__prop_id;

    private int m__count;

    private int m__gift_id;

    /// <summary>
    /// Both store identifiers are read for every row whatever the platform, because skipping one
    /// would leave position in front of its bytes and misread the rest.
    /// </summary>
    private string m__product_id_android = string.Empty;

    private string m__product_id_ios = string.Empty;

    private int m__sence;

    /// <summary>
    /// A price is text here, as is china_price, so it must be parsed before any sum or comparison
    /// by amount.
    /// </summary>
    private string m__default_price = string.Empty;

    private string m__china_price = string.Empty;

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

    public int prop_id
    {
        get => m__prop_id;
        set => m__prop_id = value;
    }

    public int count
    {
        get => m__count;
        set => m__count = value;
    }

    public int gift_id
    {
        get => m__gift_id;
        set => m__gift_id = value;
    }

    public string product_id_android
    {
        get => m__product_id_android;
        set => m__product_id_android = value;
    }

    public string product_id_ios
    {
        get => m__product_id_ios;
        set => m__product_id_ios = value;
    }

    public int sence
    {
        get => m__sence;
        set => m__sence = value;
    }

    public string default_price
    {
        get => m__default_price;
        set => m__default_price = value;
    }

    public string china_price
    {
        get => m__china_price;
        set => m__china_price = value;
    }

    public override string GetFilename() => data_file;

    /// <summary>
    /// Must answer this same class: the loader casts the result to its row type, and a failed cast
    /// would be noted as damage to the table.
    /// </summary>
    public override LocalBean createBean() => new Prop_product();

    protected override bool readImpl()
    {
        m__id = readInt();
        m__note = readLocalString();
        m__name = readLocalString();
        m__prop_id = readInt();
        m__count = readInt();
        m__gift_id = readInt();
        m__product_id_android = readLocalString();
        m__product_id_ios = readLocalString();
        m__sence = readInt();
        m__default_price = readLocalString();
        m__china_price = readLocalString();
        return true;
    }
}
