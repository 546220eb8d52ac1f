using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.ModelImpl;

namespace Vantorelle.Game.Data.Model;

/// <summary>Read-only access to the rows of Levels_LevelList: by id and in file order.</summary>
public sealed class Levels_LevelListModel
{
    public readonly Levels_LevelListModelImpl modelImpl;

    public Levels_LevelListModel()
    {
        modelImpl = new Levels_LevelListModelImpl();
    }

    public Levels_LevelList? GetElementById(int id) => modelImpl.GetElementById(id);

    public IReadOnlyList<Levels_LevelList> GetAllElements() => modelImpl.GetAllElement();
}
