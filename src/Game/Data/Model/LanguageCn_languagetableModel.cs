using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.ModelImpl;

namespace Vantorelle.Game.Data.Model;

/// <summary>Read-only access to the rows of LanguageCn_languagetable: by id and in file order.</summary>
public sealed class LanguageCn_languagetableModel
{
    public readonly LanguageCn_languagetableModelImpl modelImpl;

    public LanguageCn_languagetableModel()
    {
        modelImpl = new LanguageCn_languagetableModelImpl();
    }

    public LanguageCn_languagetable? GetElementById(int id) => modelImpl.GetElementById(id);

    public IReadOnlyList<LanguageCn_languagetable> GetAllElements() => modelImpl.GetAllElement();
}
