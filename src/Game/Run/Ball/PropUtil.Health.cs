using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Run.Ball;

/// <summary>The climbing tower's health points.</summary>
public static partial class PropUtil
{
    /// <summary>Where the health is kept, enciphered like the item counts.</summary>
    public const string HealthKey = "prop_health";

    /// <summary>The format of the health-restore time.</summary>
    public const string RestoreTimeFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>
    /// The tower's health; 0 when missing or unreadable. A write stores the value; a value below 1
    /// also stores the time one hour ahead as the time the health comes back; every write raises
    /// the health event.
    /// </summary>
    public static int health
    {
        get => ReadCount(HealthKey, 0);
        set
        {
            WriteCount(HealthKey, value);
            if (value < 1)
            {
                EncodeConfig.SetConfigUnecode(
                    EncodeConfig.Key.KEY_RESTORE_HEALTH_TIME,
                    DateTimeTool.DateTimeToString(DateTimeTool.NowTime.AddHours(1), RestoreTimeFormat));
            }
            EventSystem.Raise(LocalMessageType.CC_HEALTH_CHANGE);
        }
    }
}
