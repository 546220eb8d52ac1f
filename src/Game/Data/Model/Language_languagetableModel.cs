using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.ModelImpl;

namespace Vantorelle.Game.Data.Model;

/// <summary>Read-only access to the rows of Language_languagetable: by id and in file order.</summary>
public sealed class Language_languagetableModel
{
    public readonly Language_languagetableModelImpl modelImpl;

    public Language_languagetableModel()
    {
        modelImpl = new Language_languagetableModelImpl();
    }

    public Language_languagetable? GetElementById(int id) => modelImpl.GetElementById(id);

    public IReadOnlyList<Language_languagetable> GetAllElements() => modelImpl.GetAllElement();

    /// <summary>
    /// Why the table cannot serve the game's texts (missing, damaged, or without a row): every text
    /// would show as its id. Null when it was read whole.
    /// </summary>
    public TableReadException? Damage()
    {
        string resource = LocalModel<Language_languagetable, int>.GetDbFileName(new Language_languagetable().GetFilename());
        if (!modelImpl.ReadResult)
        {
            return new TableReadException(resource, "the table is missing or does not read to its end");
        }
        return modelImpl.GetAllElement().Count == 0 ? new TableReadException(resource, "the table holds no text") : null;
    }
}
