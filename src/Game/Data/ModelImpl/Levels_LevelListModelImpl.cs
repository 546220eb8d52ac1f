using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Game.Data.ModelImpl;

/// <summary>Loads the rows of Levels_LevelList, keyed by id.</summary>
public sealed class Levels_LevelListModelImpl : LocalModel<Levels_LevelList, int>
{
    protected override Levels_LevelList GetBuilder() => new Levels_LevelList();

    protected override int GetBeanKey(Levels_LevelList bean) => bean.id;
}
