using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Game.Data.ModelImpl;

/// <summary>Loads the rows of Activity_reward, keyed by id.</summary>
public sealed class Activity_rewardModelImpl : LocalModel<Activity_reward, int>
{
    protected override Activity_reward GetBuilder() => new Activity_reward();

    protected override int GetBeanKey(Activity_reward bean) => bean.id;
}
