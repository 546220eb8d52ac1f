/*
 * Supplies the fields, properties and reading step for text rows, so that a concrete table adds
 * only its identity. LanguageCn_languagetable does this by overriding GetFilename and createBean
 * and inheriting readImpl unchanged. A change to the columns or their order here therefore changes
 * how that table is read too.
 */
namespace Vantorelle.Game.Data.Bean;

/// <summary>
/// The columns shared by the text tables: an id, a note for translators and the text in each of
/// the twelve languages, read in that order.
/// </summary>
public abstract class LanguageRowBean : LocalBean
{
    private int m__id;

    private string m__notes = string.Empty;

    /// <summary>
    /// The language texts start empty, so a row that has not been read returns empty strings and
    /// not null.
    /// </summary>
    private string m__english = string.Empty;

    private string m__spanish = string.Empty;

    private string m__chinesesimplified = string.Empty;

    private string m__chinesetraditional = string.Empty;

    private string m__japanese = string.Empty;

    private string m__french = string.Empty;

    private string m__german = string.Empty;

    private string m__italian = string.Empty;

    private string m__dutch = string.Empty;

    private string m__russian = string.Empty;

    private string m__arabic = string.Empty;

    private string m__korean = string.Empty;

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

    public string english
    {
        get => m__english;
        set => m__english = value;
    }

    public string spanish
    {
        get => m__spanish;
        set => m__spanish = value;
    }

    public string chinesesimplified
    {
        get => m__chinesesimplified;
        set => m__chinesesimplified = value;
    }

    public string chinesetraditional
    {
        get => m__chinesetraditional;
        set => m__chinesetraditional = value;
    }

    public string japanese
    {
        get => m__japanese;
        set => m__japanese = value;
    }

    public string french
    {
        get => m__french;
        set => m__french = value;
    }

    public string german
    {
        get => m__german;
        set => m__german = value;
    }

    public string italian
    {
        get => m__italian;
        set => m__italian = value;
    }

    public string dutch
    {
        get => m__dutch;
        set => m__dutch = value;
    }

    public string russian
    {
        get => m__russian;
        set => m__russian = value;
    }

    public string arabic
    {
        get => m__arabic;
        set => m__arabic = value;
    }

    public string korean
    {
        get => m__korean;
        set => m__korean = value;
    }

    /// <summary>
    /// A derived table that overrides this for extra columns has to call the base version at the
    /// point where the shared columns stand, or these fields keep their initial values.
    /// </summary>
    protected override bool readImpl()
    {
        m__id = readInt();
        m__notes = readLocalString();
        // Twelve string reads follow one another from here, so a swapped pair would compile and
        // show one language's text under another. Counting from the id, the third value goes to
        // english, the fifth to chinesesimplified and the fourteenth to korean.
        m__english = readLocalString();
        m__spanish = readLocalString();
        m__chinesesimplified = readLocalString();
        m__chinesetraditional = readLocalString();
        m__japanese = readLocalString();
        m__french = readLocalString();
        m__german = readLocalString();
        m__italian = readLocalString();
        m__dutch = readLocalString();
        m__russian = readLocalString();
        m__arabic = readLocalString();
        m__korean = readLocalString();
        // The result does not depend on the texts: a row with an empty translation still returns
        // true, and no other language is put in its place here.
        return true;
    }
}
