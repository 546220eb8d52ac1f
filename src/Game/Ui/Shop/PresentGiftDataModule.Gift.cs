using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Ui.Shop;

public sealed partial class PresentGiftDataModule
{
    /// <summary>One gift of the page: its objects, how many collectibles open it, its flag, what it grants and its open look.</summary>
    public sealed record Gift(string Name, int Threshold, EncodeConfig.Key Flag, (int Id, int Count)[] Items,
        ReceiveCollectionRewardViewModule.EGiftType Kind, string OpenSprite, int OpenWidth, int OpenHeight, int ReportButton)
    {
        public string SpriteName => "sprite_" + Name + "_gift";

        public string LightName => "sprite_" + Name + "_light";

        public string ClosedSprite => "pg_" + Name + "_gift";

        public bool IsReceived => EncodeConfig.GetConfigUnecode(Flag, "0") == "1";
    }

    /// <summary>The ball role the high gift holds.</summary>
    public const int HighGiftRole = 106;

    public static readonly Gift Low = new("low", 3, EncodeConfig.Key.KEY_RECEIVE_LOW_REWARD,
        new[] { (PropUtil.ID_SHIELD, 3), (PropUtil.ID_FUHUO, 4) }, ReceiveCollectionRewardViewModule.EGiftType.low, "pg_low_gift_open", 123, 106, 3);

    public static readonly Gift Medium = new("medium", 8, EncodeConfig.Key.KEY_RECEIVE_MEDIUM_REWARD,
        new[] { (PropUtil.ID_KEY, 3), (PropUtil.ID_SHIELD, 6), (PropUtil.ID_FUHUO, 8), (PropUtil.ID_BALL, 50) },
        ReceiveCollectionRewardViewModule.EGiftType.medium, "pg_medium_gift_open", 150, 119, 4);

    public static readonly Gift High = new("high", 15, EncodeConfig.Key.KEY_RECEIVE_HIGH_REWARD,
        new[] { (HighGiftRole, 1) }, ReceiveCollectionRewardViewModule.EGiftType.high, "pg_high_gift_open", 190, 153, 5);

    /// <summary>The gifts a count makes available, highest first (the order their states are set).</summary>
    public static IReadOnlyList<Gift> AvailableGifts(int count) => count switch
    {
        >= 15 => new[] { High, Medium, Low },
        >= 8 => new[] { Medium, Low },
        >= 3 => new[] { Low },
        _ => Array.Empty<Gift>(),
    };
}
