using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Game.Data.ModelImpl;

/// <summary>Loads the rows of Language_cntable, keyed by id.</summary>
public sealed class Language_cntableModelImpl : LocalModel<Language_cntable, int>
{
    protected override Language_cntable GetBuilder() => new Language_cntable();

    protected override int GetBeanKey(Language_cntable bean) => bean.id;
}
