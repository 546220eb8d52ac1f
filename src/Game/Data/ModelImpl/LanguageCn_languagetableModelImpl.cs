using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Game.Data.ModelImpl;

/// <summary>Loads the rows of LanguageCn_languagetable, keyed by id.</summary>
public sealed class LanguageCn_languagetableModelImpl : LocalModel<LanguageCn_languagetable, int>
{
    protected override LanguageCn_languagetable GetBuilder() => new LanguageCn_languagetable();

    protected override int GetBeanKey(LanguageCn_languagetable bean) => bean.id;
}
