using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Game.Data.ModelImpl;

/// <summary>Loads the rows of Language_languagetable, keyed by id.</summary>
public sealed class Language_languagetableModelImpl : LocalModel<Language_languagetable, int>
{
    protected override Language_languagetable GetBuilder() => new Language_languagetable();

    protected override int GetBeanKey(Language_languagetable bean) => bean.id;
}
