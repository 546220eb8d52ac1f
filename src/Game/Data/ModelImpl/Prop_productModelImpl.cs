using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Game.Data.ModelImpl;

/// <summary>Loads the rows of Prop_product, keyed by id.</summary>
public sealed class Prop_productModelImpl : LocalModel<Prop_product, int>
{
    protected override Prop_product GetBuilder() => new Prop_product();

    protected override int GetBeanKey(Prop_product bean) => bean.id;
}
