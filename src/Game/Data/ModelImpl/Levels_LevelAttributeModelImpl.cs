using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Game.Data.ModelImpl;

/// <summary>Loads the rows of Levels_LevelAttribute, keyed by id.</summary>
public sealed class Levels_LevelAttributeModelImpl : LocalModel<Levels_LevelAttribute, int>
{
    protected override Levels_LevelAttribute GetBuilder() => new Levels_LevelAttribute();

    protected override int GetBeanKey(Levels_LevelAttribute bean) => bean.id;
}
