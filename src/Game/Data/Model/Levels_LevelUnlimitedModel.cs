using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.ModelImpl;

namespace Vantorelle.Game.Data.Model;

/// <summary>Read-only access to the rows of Levels_LevelUnlimited: by id and in file order.</summary>
public sealed class Levels_LevelUnlimitedModel
{
    public readonly Levels_LevelUnlimitedModelImpl modelImpl;

    public Levels_LevelUnlimitedModel()
    {
        modelImpl = new Levels_LevelUnlimitedModelImpl();
    }

    public Levels_LevelUnlimited? GetElementById(int id) => modelImpl.GetElementById(id);

    public IReadOnlyList<Levels_LevelUnlimited> GetAllElements() => modelImpl.GetAllElement();
}
