using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Game.Run.Ball;

/// <summary>Grants, counts and ball roles.</summary>
public static partial class PropUtil
{
    /// <summary>The report row of a granted role; the role's item id follows.</summary>
    public const string RoleGrantReport = "scenes=1&action=10&orderid=0&remark=0&productid=";

    /// <summary>
    /// Grants <paramref name="count"/> of the item (a negative count spends), bounded by
    /// <see cref="AddBounded"/>: never past <see cref="CountCap"/>, never below 0. An id without an
    /// item row changes nothing. A role becomes owned; balls go to the HUD; the infinite-ball
    /// item also adds a fresh start's balls; the 24-hour balls add one ball when out of lives;
    /// every other item adds to its stored count and raises the item-count event (a key also
    /// reports the attribution event).
    /// </summary>
    public static void addProp(int id, int count)
    {
        Prop_prop? row = GetRow(id);
        if (row is null)
        {
            Log.Module(Tag, LogLevel.Warning, "no item row for id " + Num(id) + "; nothing granted");
            return;
        }
        if (IsRole(id))
        {
            AddBall(id);
            return;
        }
        switch (id)
        {
            case ID_BALL:
                GameHud.AddBalls(count);
                return;
            case ID_INFINITE:
                WriteCount(id, AddBounded(ReadCount(id, 0), count));
                GameHud.AddBalls(GameManager.StartingLives);
                EventSystem.Raise(LocalMessageType.CC_LIVE_PURCHASE);
                return;
            case ID_UNLIMITED_BALL_FOR_24_HOURS:
                if (LivesManager.OutOfLives)
                {
                    GameHud.AddBalls(1);
                }
                EventSystem.Raise(LocalMessageType.CC_LIVE_PERRECHARGE);
                return;
            case ID_KEY:
                ReportKeyGained();
                break;
        }
        StoreAndRefresh(id, AddBounded(ReadCount(id, 0), count));
    }

    /// <summary>The player's count of the item: 0 when none or unreadable, 1 for every ball role.</summary>
    public static int getPropCount(int id) => IsRole(id) ? 1 : ReadCount(id, 0);

    /// <summary>Whether the player owns the ball role with that item id: every role counts as owned.</summary>
    public static bool HasBall(int id) => EveryRoleOwned || ReadCount(id, 0) > 0;

    /// <summary>Stores the role's owned marker, reports the grant and raises the item-count event with the id.</summary>
    public static void AddBall(int id)
    {
        if (!WriteCount(id, 1))
        {
            return;
        }
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_CHECKBUY, RoleGrantReport + Num(id), false);
        EventSystem.Raise(LocalMessageType.CC_PROP_REFRESH, id);
    }
}
