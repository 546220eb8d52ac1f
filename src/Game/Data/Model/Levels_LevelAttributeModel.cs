using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.ModelImpl;

namespace Vantorelle.Game.Data.Model;

/// <summary>Read-only access to the rows of Levels_LevelAttribute: by id and in file order.</summary>
public sealed class Levels_LevelAttributeModel
{
    public readonly Levels_LevelAttributeModelImpl modelImpl;

    public Levels_LevelAttributeModel()
    {
        modelImpl = new Levels_LevelAttributeModelImpl();
    }

    public Levels_LevelAttribute? GetElementById(int id) => modelImpl.GetElementById(id);

    public IReadOnlyList<Levels_LevelAttribute> GetAllElements() => modelImpl.GetAllElement();
}
