using Vantorelle.Game.App.Modules;

namespace Vantorelle.Game.Ui.Result;

/// <summary>The first-clear result, until it is built: its reward is given once and counted.</summary>
public class ResultDoubleRewardViewModule : ScreenStandIn
{
    public int RewardsGiven;

    public override string GetName() => ViewsName.ResultDoubleRewardViewModule;

    /// <summary>Gives the drawn reward now; later calls do nothing.</summary>
    public virtual void AddProp(bool isNeedAnim)
    {
        if (RewardsGiven == 0)
        {
            RewardsGiven++;
        }
    }
}
