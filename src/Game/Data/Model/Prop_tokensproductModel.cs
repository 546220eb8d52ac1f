using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.ModelImpl;

namespace Vantorelle.Game.Data.Model;

/// <summary>Read-only access to the rows of Prop_tokensproduct: by id and in file order.</summary>
public sealed class Prop_tokensproductModel
{
    public readonly Prop_tokensproductModelImpl modelImpl;

    public Prop_tokensproductModel()
    {
        modelImpl = new Prop_tokensproductModelImpl();
    }

    public Prop_tokensproduct? GetElementById(int id) => modelImpl.GetElementById(id);

    public IReadOnlyList<Prop_tokensproduct> GetAllElements() => modelImpl.GetAllElement();
}
