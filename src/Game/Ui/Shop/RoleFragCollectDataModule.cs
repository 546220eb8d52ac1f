/*
 * Keeps the role data that screens share, partly in memory and partly in stored settings. The
 * constructor builds the role records and sale entries once; after that, events and property
 * setters change the in-memory state, such as the run counter and the centred roles. The fragment
 * count and the role in use are read through to their owners, so no copy here can go stale. Stored
 * numbers pass as invariant text through Num and ReadInt, which the box and period code also uses.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The role collection's data: the display record of every role, the role-fragment count, the
/// level fragment boxes, the unreceived fragments, the free and video fragment periods, the
/// role-fragment sale and where the role screen was last asked to open from.
/// </summary>
public sealed partial class RoleFragCollectDataModule : DataModule
{
    internal const string Tag = "ROLE";

    /// <summary>
    /// Videos are offered while the used count is below this, so counts 0 and 1 pass and 2 stops
    /// them.
    /// </summary>
    public const int ShowAdCount = 2;
    public const int FreeFragCount = 1;
    public const int AdFragCount = 5;
    /// <summary>
    /// These equal the fragment counts that the constructor writes as literals in the sale entries;
    /// a change to one needs the other.
    /// </summary>
    public const int SaleNum1 = 120, SaleNum2 = 80, SaleNum3 = 40;
    /// <summary>
    /// Fragments paid per level box, added together: a first run reaching 70 percent takes 4 + 6 =
    /// 10, and one reaching 100 takes 4 + 6 + 10 = 20.
    /// </summary>
    public const int mPercent40 = 4, mPercent70 = 6, mPercent100 = 10;

    private readonly Dictionary<BallManager.BallType, BallMessage> mDicMessage = new();
    private EOpenType mOpenType;
    private readonly Dictionary<string, SpringSaleMessage> mSpringSaleMessageDic = new();
    /// <summary>
    /// Snapshot of FragNum taken on CC_LAST_MAX_ROLE_FRAG, so a later count can be compared with
    /// it.
    /// </summary>
    private int mBeforeOpenResultNum;
    private int mEnterLevelNum;
    /// <summary>
    /// Stays at the enum's zero value until a caller sets it, so a reader must allow for a role
    /// without a record.
    /// </summary>
    private BallManager.BallType mCenterType;
    private BallManager.BallType mStartCenterType;
    private readonly Vector3 mFocusScale;
    private readonly Vector3 mNormalScale;

    public RoleFragCollectDataModule()
    {
        // Counting begins at 1, not 0, which shifts the threshold in IsCanShowWhenBallTestOver;
        // the counter is not stored and restarts with a new instance.
        mEnterLevelNum = 1;
        mNormalScale = Vector3.One;
        mFocusScale = new Vector3(1.6f, 1.6f, 1.6f);
        // The keys must match the texts SaleEntryFor returns. Fewer fragments held means a larger
        // pack: 80 held selects "1", and 80 + 120 = 200; 160 held selects "5", and 160 + 40 = 200.
        mSpringSaleMessageDic["1"] = new SpringSaleMessage(12, 6, 120);
        mSpringSaleMessageDic["2"] = new SpringSaleMessage(12, 6, 120);
        mSpringSaleMessageDic["3"] = new SpringSaleMessage(9, 4, 80);
        mSpringSaleMessageDic["4"] = new SpringSaleMessage(9, 4, 80);
        mSpringSaleMessageDic["5"] = new SpringSaleMessage(6, 2, 40);
        mSpringSaleMessageDic["6"] = new SpringSaleMessage(6, 2, 40);
        foreach (Balls_ballMessage row in LocalModelManager.Instance.GetBalls_ballMessageModelInstance().GetAllElements())
        {
            // The cast is unchecked, so a number without an enum name still gets a record under
            // that value.
            var type = (BallManager.BallType)row.balltype;
            if (mDicMessage.ContainsKey(type))
            {
                // A doubled row is a table fault: keep the first and go on with the rest.
                Log.Module(Tag, LogLevel.Error, "Balls_ballMessage has a second row for ball type " + Num(row.balltype) + " (row " + Num(row.id) + "); the first is kept");
                continue;
            }
            mDicMessage[type] = new BallMessage(row.languageid, row.sublanguageid, row.iconname, row.sortid, row.unlocknum);
        }
    }

    public string GetName() => DataNames.RoleFragCollectDataModule;

    /// <summary>
    /// Each type subscribed here has its case in HandleEvent; a new event needs both.
    /// </summary>
    public void SubscribeEvents(EventSystem eventSystem)
    {
        eventSystem.SubscribeEvent(LocalMessageType.CC_LAST_MAX_ROLE_FRAG, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_ON_RESULT_RESTART, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_OPEN_SELECT_ROLE_PAGE, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_ON_GAMEPLAY_START, this);
    }

    public void HandleEvent(EventObject eventObject)
    {
        switch (eventObject.Type)
        {
            case LocalMessageType.CC_ON_GAMEPLAY_START:
                mEnterLevelNum++;
                break;
            case LocalMessageType.CC_ON_RESULT_RESTART:
                // A payload that names no role leaves the previous start role in place.
                if (BallPayload(eventObject.m_eventObject) is { } restart)
                {
                    mStartCenterType = restart;
                }
                break;
            case LocalMessageType.CC_OPEN_SELECT_ROLE_PAGE:
                if (eventObject.m_eventObject is OpenRolePageData page)
                {
                    // Origin and start role are taken from the same request, so they stay
                    // consistent; a request without its data changes neither.
                    mOpenType = page.mOpenType;
                    mStartCenterType = page.mBallType;
                }
                else
                {
                    Log.Module(Tag, LogLevel.Error, "a role page request without its open data (" + (eventObject.m_eventObject ?? "null") + ") is ignored");
                }
                break;
            case LocalMessageType.CC_LAST_MAX_ROLE_FRAG:
                mBeforeOpenResultNum = FragNum;
                break;
        }
    }

    /// <summary>
    /// A boxed enum does not match the int pattern, so both forms need their own arm. Null or any
    /// other type gives null, and an int is cast without checking that such a role exists.
    /// </summary>
    private static BallManager.BallType? BallPayload(object? payload) => payload switch
    {
        BallManager.BallType type => type,
        int number => (BallManager.BallType)number,
        _ => null,
    };

    /// <summary>The display record of a role, or null when the table has none.</summary>
    public BallMessage? GetMessage(BallManager.BallType type) => mDicMessage.GetValueOrDefault(type);

    /// <summary>
    /// A read-only view of the live dictionary, not a copy.
    /// </summary>
    public IReadOnlyDictionary<BallManager.BallType, BallMessage> Messages => mDicMessage;

    public IReadOnlyDictionary<string, SpringSaleMessage> SpringSaleMessages => mSpringSaleMessageDic;

    /// <summary>The role-fragment count.</summary>
    public int FragNum
    {
        get => PropUtil.Role_Fragment;
        set => PropUtil.Role_Fragment = value;
    }

    /// <summary>The role in use.</summary>
    public BallManager.BallType UseType => BallManager.StoredBallType;

    public EOpenType OpenType
    {
        get => mOpenType;
        set => mOpenType = value;
    }

    public BallManager.BallType CenterType
    {
        get => mCenterType;
        set => mCenterType = value;
    }

    public BallManager.BallType StartCenterType
    {
        get => mStartCenterType;
        set => mStartCenterType = value;
    }

    /// <summary>The fragment count at the last snapshot.</summary>
    public int BeforeOpenResultNum
    {
        get => mBeforeOpenResultNum;
        set => mBeforeOpenResultNum = value;
    }

    public int EnterLevelNum => mEnterLevelNum;

    public Vector3 FocusScale => mFocusScale;

    public Vector3 NormalScale => mNormalScale;

    /// <summary>2 at high device quality, 1 at low, 0 at the lowest.</summary>
    public int Quality => (int)DeviceQualityChecker.GetDeviceQuality();

    /// <summary>
    /// Compares with the stored role on each call, so it follows a change of either side at once.
    /// </summary>
    public bool IsCenterEquip() => mCenterType == UseType;

    /// <summary>
    /// Reads "1" until something else is stored; CanPopFragCollectUI accepts exactly that text, so
    /// any other value turns the popup off.
    /// </summary>
    public string FirstGetFrag
    {
        get => EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_FIRST_OVER_PERCENT40, "1");
        set => EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_FIRST_OVER_PERCENT40, value);
    }

    public bool CanPopFragCollectUI() => FirstGetFrag == "1";

    /// <summary>Whether the fragments reach the role's unlock count (a role without a record needs none).</summary>
    public bool CanRoleUnlock(BallManager.BallType type) => FragNum >= (GetMessage(type)?.UnlockFragNum ?? 0);

    /// <summary>The role screen may follow a used-up trial: for a returning player, or after 15 runs.</summary>
    public bool IsCanShowWhenBallTestOver() => !LaunchState.IsNewUser || mEnterLevelNum > 15;

    /// <summary>
    /// Invariant culture keeps stored numbers and composed keys the same under every device
    /// language, and ReadInt parses with the same culture.
    /// </summary>
    internal static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A stored decimal text; an unreadable one is logged and read as the default.</summary>
    internal static int ReadInt(EncodeConfig.Key key, int fallback)
    {
        // The fallback is passed as the default text too, so a value never stored parses normally
        // and logs no error.
        string text = EncodeConfig.GetConfigUnecode(key, Num(fallback));
        // Text beyond the int range also fails here and gives the fallback; the stored text itself
        // is not rewritten.
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
        {
            return value;
        }
        Log.Module(Tag, LogLevel.Error, "the stored " + key + " \"" + text + "\" is no number; reading " + Num(fallback));
        return fallback;
    }

    /// <summary>
    /// Serves keys composed at run time, such as the box state key with its level number appended;
    /// the rules match the overload above, so change both together.
    /// </summary>
    internal static int ReadInt(string key, int fallback)
    {
        string text = EncodeConfig.GetConfigUnecode(key, Num(fallback));
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
        {
            return value;
        }
        Log.Module(Tag, LogLevel.Error, "the stored " + key + " \"" + text + "\" is no number; reading " + Num(fallback));
        return fallback;
    }
}
