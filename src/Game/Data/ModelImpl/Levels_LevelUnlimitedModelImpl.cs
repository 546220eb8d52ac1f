using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Game.Data.ModelImpl;

/// <summary>Loads the rows of Levels_LevelUnlimited, keyed by id.</summary>
public sealed class Levels_LevelUnlimitedModelImpl : LocalModel<Levels_LevelUnlimited, int>
{
    protected override Levels_LevelUnlimited GetBuilder() => new Levels_LevelUnlimited();

    protected override int GetBeanKey(Levels_LevelUnlimited bean) => bean.id;
}
