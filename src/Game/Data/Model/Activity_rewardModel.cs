using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.ModelImpl;

namespace Vantorelle.Game.Data.Model;

/// <summary>Read-only access to the rows of Activity_reward: by id and in file order.</summary>
public sealed class Activity_rewardModel
{
    public readonly Activity_rewardModelImpl modelImpl;

    public Activity_rewardModel()
    {
        modelImpl = new Activity_rewardModelImpl();
    }

    public Activity_reward? GetElementById(int id) => modelImpl.GetElementById(id);

    public IReadOnlyList<Activity_reward> GetAllElements() => modelImpl.GetAllElement();
}
