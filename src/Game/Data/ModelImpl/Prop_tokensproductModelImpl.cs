using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Game.Data.ModelImpl;

/// <summary>Loads the rows of Prop_tokensproduct, keyed by id.</summary>
public sealed class Prop_tokensproductModelImpl : LocalModel<Prop_tokensproduct, int>
{
    protected override Prop_tokensproduct GetBuilder() => new Prop_tokensproduct();

    protected override int GetBeanKey(Prop_tokensproduct bean) => bean.id;
}
