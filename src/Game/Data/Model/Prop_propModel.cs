using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.ModelImpl;

namespace Vantorelle.Game.Data.Model;

/// <summary>Read-only access to the rows of Prop_prop: by id and in file order.</summary>
public sealed class Prop_propModel
{
    public readonly Prop_propModelImpl modelImpl;

    public Prop_propModel()
    {
        modelImpl = new Prop_propModelImpl();
    }

    public Prop_prop? GetElementById(int id) => modelImpl.GetElementById(id);

    public IReadOnlyList<Prop_prop> GetAllElements() => modelImpl.GetAllElement();
}
