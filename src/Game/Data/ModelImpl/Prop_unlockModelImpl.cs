using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Game.Data.ModelImpl;

/// <summary>Loads the rows of Prop_unlock, keyed by id.</summary>
public sealed class Prop_unlockModelImpl : LocalModel<Prop_unlock, int>
{
    protected override Prop_unlock GetBuilder() => new Prop_unlock();

    protected override int GetBeanKey(Prop_unlock bean) => bean.id;
}
