using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.ModelImpl;

namespace Vantorelle.Game.Data.Model;

/// <summary>Read-only access to the rows of Language_cntable: by id and in file order.</summary>
public sealed class Language_cntableModel
{
    public readonly Language_cntableModelImpl modelImpl;

    public Language_cntableModel()
    {
        modelImpl = new Language_cntableModelImpl();
    }

    public Language_cntable? GetElementById(int id) => modelImpl.GetElementById(id);

    public IReadOnlyList<Language_cntable> GetAllElements() => modelImpl.GetAllElement();
}
