using System.Globalization;
using Vantorelle.Game.App.Events;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Run.Ball;

/// <summary>
/// The player's item inventory: one count per item id in the store, and an item-count event
/// (<see cref="LocalMessageType.CC_PROP_REFRESH"/> with the id) after every change. A first cut
/// that keeps each count as a plain integer under "prop_" + id until the inventory proper lands.
/// </summary>
public static class PropUtil
{
    public const int ID_BALL = 1;
    public const int ID_INFINITE = 2;
    public const int ID_SHIELD = 3;
    public const int ID_KEY = 4;
    public const int ID_FUHUO = 5;
    public const int ID_SUPER_HEART = 6;
    public const int ID_DIAMOND = 12;

    /// <summary>The ball count when nothing is stored.</summary>
    public const int DefaultBallCount = 10;

    /// <summary>Item id of the role fragments' count.</summary>
    public const int ID_ROLE_FRAGMENT = 1000;

    public static int Get_Diamond() => GetCount(ID_DIAMOND);

    public static void Set_Diamond(int balance) => SetCount(ID_DIAMOND, balance);

    public static int Get_Ball() => PlayerPrefences.GetInt(Key(ID_BALL), DefaultBallCount);

    /// <summary>Changes nothing: the ball count is not set through here.</summary>
    public static void Set_Ball(int count)
    {
    }

    public static int Get_YaoShi => GetCount(ID_KEY);

    public static int Get_Shield => GetCount(ID_SHIELD);

    public static int Get_Fuhuo => GetCount(ID_FUHUO);

    public static int Role_Fragment => GetCount(ID_ROLE_FRAGMENT);

    /// <summary>Whether the player owns the ball role with that item id.</summary>
    public static bool HasBall(int itemId) => GetCount(itemId) > 0;

    /// <summary>Grants <paramref name="count"/> of the item.</summary>
    public static void addProp(int id, int count) => SetCount(id, GetCount(id) + count);

    public static int GetCount(int id) => PlayerPrefences.GetInt(Key(id), 0);

    private static void SetCount(int id, int count)
    {
        PlayerPrefences.SetInt(Key(id), count);
        EventSystem.Raise(LocalMessageType.CC_PROP_REFRESH, id);
    }

    private static string Key(int id) => "prop_" + id.ToString(CultureInfo.InvariantCulture);
}
