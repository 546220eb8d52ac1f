using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.ModelImpl;

namespace Vantorelle.Game.Data.Model;

/// <summary>Read-only access to the rows of Prop_product: by id and in file order.</summary>
public sealed class Prop_productModel
{
    public readonly Prop_productModelImpl modelImpl;

    public Prop_productModel()
    {
        modelImpl = new Prop_productModelImpl();
    }

    public Prop_product? GetElementById(int id) => modelImpl.GetElementById(id);

    public IReadOnlyList<Prop_product> GetAllElements() => modelImpl.GetAllElement();
}
