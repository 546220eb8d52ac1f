using System.Globalization;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// The level gift: the box pictures of the reward popup and the draw of the one reward a
/// recommended level's gift pays, by how many such gifts the player has claimed.
/// </summary>
public sealed class LevelRewardDataModule : DataModule
{
    /// <summary>The kind of a level gift.</summary>
    public enum ERewardType
    {
        ball = 0,
        frag = 1,
        shield = 2,
        heart = 3,
        superheart = 4,
    }

    public readonly string greenClosePath = "Icon/green_box_close";
    public readonly string greenOpenPath = "Icon/green_box_open";
    public readonly string blueClosePath = "Icon/blue_box_close";
    public readonly string blueOpenPath = "Icon/blue_box_open";
    public readonly string redClosePath = "Icon/red_box_close";
    public readonly string redOpenPath = "Icon/red_box_open";

    /// <summary>The gift's draw source, seeded from the clock once; tests put a scripted one.</summary>
    public static Random random = NewRandom();

    static LevelRewardDataModule() => EngineRuntime.Resetting += () => random = NewRandom();

    public string GetName() => DataNames.LevelRewardDataModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
    }

    public void HandleEvent(EventObject eventObject)
    {
    }

    /// <summary>
    /// Draws and grants the level gift: the first three claims give 4 hearts, 2 shields and a super
    /// heart in turn (a count of 0 or below a super heart); from the fourth the kind is drawn 1 to 100.
    /// </summary>
    public static ERewardType GetReward(out int num)
    {
        string stored = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_RECOMMEND_LEVEL_REWARD_NUM, "0");
        int claims = int.TryParse(stored, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        (int item, int amount, ERewardType kind) = claims switch
        {
            1 => (PropUtil.ID_FUHUO, 4, ERewardType.heart),
            2 => (PropUtil.ID_SHIELD, 2, ERewardType.shield),
            <= 3 => (PropUtil.ID_SUPER_HEART, 1, ERewardType.superheart),
            _ => Drawn(random.Next(1, 101)),
        };
        PropUtil.addProp(item, amount);
        num = amount;
        return kind;
    }

    private static (int Item, int Amount, ERewardType Kind) Drawn(int r) => r switch
    {
        <= 30 => (PropUtil.ID_BALL, 5, ERewardType.ball),
        <= 60 => (PropUtil.ID_ROLE_FRAG, 5, ERewardType.frag),
        <= 80 => (PropUtil.ID_SHIELD, 2, ERewardType.shield),
        <= 95 => (PropUtil.ID_FUHUO, 4, ERewardType.heart),
        _ => (PropUtil.ID_SUPER_HEART, 1, ERewardType.superheart),
    };

    private static Random NewRandom() => new(unchecked((int)Clock.Now.Ticks));
}
