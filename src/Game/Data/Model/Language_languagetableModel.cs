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
}
