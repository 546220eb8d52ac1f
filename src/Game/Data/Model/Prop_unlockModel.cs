using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.ModelImpl;

namespace Vantorelle.Game.Data.Model;

/// <summary>Read-only access to the rows of Prop_unlock: by id and in file order.</summary>
public sealed class Prop_unlockModel
{
    public readonly Prop_unlockModelImpl modelImpl;

    public Prop_unlockModel()
    {
        modelImpl = new Prop_unlockModelImpl();
    }

    public Prop_unlock? GetElementById(int id) => modelImpl.GetElementById(id);

    public IReadOnlyList<Prop_unlock> GetAllElements() => modelImpl.GetAllElement();
}
