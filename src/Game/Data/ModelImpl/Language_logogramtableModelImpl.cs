using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Game.Data.ModelImpl;

/// <summary>Loads the rows of Language_logogramtable, keyed by id.</summary>
public sealed class Language_logogramtableModelImpl : LocalModel<Language_logogramtable, int>
{
    protected override Language_logogramtable GetBuilder() => new Language_logogramtable();

    protected override int GetBeanKey(Language_logogramtable bean) => bean.id;
}
