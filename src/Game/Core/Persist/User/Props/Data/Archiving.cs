/*
 * Keeps the revival counters up to date by reacting to game events: HandleEvent turns each event
 * id it knows into a change of one counter and, for revivals and offers, of the matching limit
 * flag. The offer and item counts pass through PlayerPrefences on each access, while the revival
 * count and both limit flags live only in the instance. Refresh clears the offer count and its
 * flag when the registered player data module reports a new day.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;

namespace Vantorelle.Game.Core.Persist.User.Props.Data;

/// <summary>
/// The revival counters: revivals used in the current level (in memory), revival purchase offers
/// shown today and revival items held (both saved, read and written on every access).
/// </summary>
public class Archiving : Props
{
    public const int m_reviveMaxCount = 3;
    public const int m_buyMaxCount = 2;
    /// <summary>
    /// Serves as the read fallback of PropCount, so a player with nothing saved holds 2 items;
    /// reading does not store it.
    /// </summary>
    public const int m_propDefaultCount = 2;
    public const int m_videoCount = 1;
    public const int m_addCount_8 = 8;
    public const int m_addCount_35 = 35;
    public const int m_addCount_99 = 99;

    public const string BuyCountKey = "User.Props.Data.Archiving.BuyCount";
    public const string PropCountKey = "User.Props.Data.Archiving.PropCount";

    public bool IsReviveUpperLimit { get; set; }

    public bool IsBuyUpperLimit { get; set; }

    public int ReviveCount { get; set; }

    public int BuyCount
    {
        get => PlayerPrefences.GetInt(BuyCountKey, 0);
        set => PlayerPrefences.SetInt(BuyCountKey, value);
    }

    public override int PropCount
    {
        get => PlayerPrefences.GetInt(PropCountKey, m_propDefaultCount);
        set => PlayerPrefences.SetInt(PropCountKey, value);
    }

    public bool IsHaveProp => PropCount > 0;

    /// <summary>The registered player data module when it offers the day test, else null.</summary>
    public static IDayTest? GetPlayerDataModule() =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<IDayTest>(DataNames.PlayerDataModule);

    /// <summary>On a new day the purchase offers count from 0 again. Without a day test it stays the same day.</summary>
    public override void Refresh()
    {
        // The pattern fails on a null module as well as on the same day, so both leave the counter
        // alone.
        if (GetPlayerDataModule() is { IsSameDay: false })
        {
            BuyCount = 0;
            IsBuyUpperLimit = false;
        }
    }

    public override void HandleEvent(EventObject eventObject)
    {
        if (eventObject == null)
        {
            return;
        }
        // Ids without a case below fall through and change nothing.
        switch ((LocalMessageType)eventObject.m_eventId)
        {
            case LocalMessageType.CC_SET_REVIVEONCE:
                ReviveCount += 1;
                // With a maximum of 3 the flag turns true on the third revival (3 > 2), not on an
                // attempt at a fourth.
                IsReviveUpperLimit = ReviveCount > m_reviveMaxCount - 1;
                break;
            case LocalMessageType.CC_RESET_SHOWBUYREVIVECOUNT:
                BuyCount = 0;
                IsBuyUpperLimit = false;
                break;
            case LocalMessageType.CC_SET_SHOWBUYREVIVEONCE:
                BuyCount += 1;
                // Same rule as for revivals: with a maximum of 2, the second offer sets the flag.
                IsBuyUpperLimit = BuyCount > m_buyMaxCount - 1;
                break;
            case LocalMessageType.CC_EXPEND_REVIVEPROP:
                PropCount -= 1;
                // Spending at 0 first saves -1; this second read sees it and puts 0 back, so
                // spending never leaves a negative count.
                if (PropCount < 0)
                {
                    PropCount = 0;
                }
                break;
            case LocalMessageType.CC_SET_REVIVEPROP:
                if (eventObject.m_eventObject is int amount)
                {
                    // The amount is added, not assigned: holding 2 and receiving 3 saves 5.
                    // Overflow wraps instead of throwing.
                    PropCount = unchecked(PropCount + amount);
                }
                else
                {
                    Log.Error("User.Props.Data.Archiving: event " + eventObject.m_eventId.ToString(CultureInfo.InvariantCulture)
                        + " carries no whole number of revival items; nothing changes");
                }
                break;
            case LocalMessageType.CC_ENTER_LEVEL:
                // Only the per-level revival state restarts here; offers and items carry over
                // between levels.
                ReviveCount = 0;
                IsReviveUpperLimit = false;
                break;
        }
    }

    public override string ToString() =>
        "User.Props.Data.Archiving ----->PropCount=" + PropCount.ToString(CultureInfo.InvariantCulture)
        + "\nReviveCount=" + ReviveCount.ToString(CultureInfo.InvariantCulture)
        + "\nBuyCount=" + BuyCount.ToString(CultureInfo.InvariantCulture)
        + "\nIsHaveProp=" + (IsHaveProp ? "True" : "False")
        + "\nIsReviveUpperLimit=" + (IsReviveUpperLimit ? "True" : "False")
        + "\nIsBuyUpperLimit=" + (IsBuyUpperLimit ? "True" : "False")
        + "\n";
}
