using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Game.Data.ModelImpl;

/// <summary>Loads the rows of Levels_LevelExperience, keyed by id.</summary>
public sealed class Levels_LevelExperienceModelImpl : LocalModel<Levels_LevelExperience, int>
{
    protected override Levels_LevelExperience GetBuilder() => new Levels_LevelExperience();

    protected override int GetBeanKey(Levels_LevelExperience bean) => bean.id;
}
