using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Game.Data.ModelImpl;

/// <summary>Loads the rows of Levels_levelTable, keyed by id.</summary>
public sealed class Levels_levelTableModelImpl : LocalModel<Levels_levelTable, int>
{
    protected override Levels_levelTable GetBuilder() => new Levels_levelTable();

    protected override int GetBeanKey(Levels_levelTable bean) => bean.id;
}
