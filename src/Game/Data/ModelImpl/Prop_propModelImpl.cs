using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Game.Data.ModelImpl;

/// <summary>Loads the rows of Prop_prop, keyed by id.</summary>
public sealed class Prop_propModelImpl : LocalModel<Prop_prop, int>
{
    protected override Prop_prop GetBuilder() => new Prop_prop();

    protected override int GetBeanKey(Prop_prop bean) => bean.id;
}
