using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.ModelImpl;

namespace Vantorelle.Game.Data.Model;

/// <summary>Read-only access to the rows of Language_logogramtable: by id and in file order.</summary>
public sealed class Language_logogramtableModel
{
    public readonly Language_logogramtableModelImpl modelImpl;

    public Language_logogramtableModel()
    {
        modelImpl = new Language_logogramtableModelImpl();
    }

    public Language_logogramtable? GetElementById(int id) => modelImpl.GetElementById(id);

    public IReadOnlyList<Language_logogramtable> GetAllElements() => modelImpl.GetAllElement();
}
