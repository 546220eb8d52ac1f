using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.ModelImpl;

namespace Vantorelle.Game.Data.Model;

/// <summary>Read-only access to the rows of Levels_LevelExperience: by id and in file order.</summary>
public sealed class Levels_LevelExperienceModel
{
    public readonly Levels_LevelExperienceModelImpl modelImpl;

    public Levels_LevelExperienceModel()
    {
        modelImpl = new Levels_LevelExperienceModelImpl();
    }

    public Levels_LevelExperience? GetElementById(int id) => modelImpl.GetElementById(id);

    public IReadOnlyList<Levels_LevelExperience> GetAllElements() => modelImpl.GetAllElement();
}
