using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Data;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The data of a role page that shows the balls as 3D models: display data for nine ball kinds,
/// the page's layout, the ball in focus and its rules. Not registered; the role screen uses its
/// camera fitting (<see cref="Adapt3DCameraRect"/>).
/// </summary>
public sealed partial class Main3DDataModule : DataModule
{
    /// <summary>The page rectangle of the 3D ball in the UI camera's space.</summary>
    public static readonly Vector3 m3DCameraBottomLeft = new(-316f, -27f, 0f);
    public static readonly Vector3 m3DCameraTopRight = new(316f, 307f, 0f);

    /// <summary>Where the display balls stand, far from the world and the menu.</summary>
    public static readonly Vector3 mThreeDCameraStartPos = new(10000f, 0f, 0f);

    public static readonly Vector3 mOneBtnPos = new(0f, -136f, 0f);
    public static readonly Vector3 mTwoBtnPos1 = new(0f, -83f, 0f);
    public static readonly Vector3 mTwoBtnPos2 = new(0f, -197f, 0f);

    private readonly Dictionary<BallManager.BallType, BallMessage> mDicMessage = new()
    {
        [BallManager.BallType.DefaultBall] = new BallMessage(257, -1, "ball_1", 0),
        [BallManager.BallType.ShieldBall] = new BallMessage(225, 226, "che_1", 1),
        [BallManager.BallType.Basketball] = new BallMessage(239, -1, "basketball", 2),
        [BallManager.BallType.MummyBall] = new BallMessage(251, 252, "mu01", 3),
        [BallManager.BallType.EyeBall] = new BallMessage(250, -1, "yan01", 4),
        [BallManager.BallType.MechanicsBall] = new BallMessage(253, -1, "feichuan", 5),
        [BallManager.BallType.SnowBall] = new BallMessage(268, -1, "xueqiu", 6),
        [BallManager.BallType.SoundBall] = new BallMessage(295, 226, "soundball", 7),
        [BallManager.BallType.FloatBall] = new BallMessage(308, 309, "float", 8),
    };

    private int mEnterLevelNum = 1;
    private eMain3DType mOpenType = eMain3DType.MainUI;
    private BallManager.BallType mResultCenterType;
    private BallManager.BallType mCenterType;
    private readonly Vector3 mFocusScale = new(1.6666666f, 1.6666666f, 1f);
    private readonly Vector3 mNormalScale = Vector3.One;

    public string GetName() => DataNames.Main3DDataModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
        eventSystem.SubscribeEvent(LocalMessageType.CC_ON_RESULT_RESTART, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_ON_GAMEPLAY_START, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_OPEN_SELECT_ROLE_PAGE, this);
    }

    public void HandleEvent(EventObject eventObject)
    {
        switch (eventObject.Type)
        {
            case LocalMessageType.CC_ON_GAMEPLAY_START:
                mEnterLevelNum++;
                break;
            case LocalMessageType.CC_ON_RESULT_RESTART when eventObject.m_eventObject is int ball:
                mResultCenterType = (BallManager.BallType)ball;
                break;
            case LocalMessageType.CC_OPEN_SELECT_ROLE_PAGE:
                // The role page's own request carries the same two fields.
                if (eventObject.m_eventObject is OpenMain3DEventData data)
                {
                    mOpenType = data.mOpenType;
                    mResultCenterType = data.mBallType;
                }
                else if (eventObject.m_eventObject is RoleFragCollectDataModule.OpenRolePageData page)
                {
                    mOpenType = (eMain3DType)(int)page.mOpenType;
                    mResultCenterType = page.mBallType;
                }
                break;
        }
    }

    public BallMessage? GetMessage(BallManager.BallType type) => mDicMessage.GetValueOrDefault(type);

    public int EnterLevelNum => mEnterLevelNum;

    public eMain3DType OpenType => mOpenType;

    public BallManager.BallType ResultCenterType => mResultCenterType;

    public BallManager.BallType UseType => BallManager.StoredBallType;

    public BallManager.BallType CenterType
    {
        get => mCenterType;
        set => mCenterType = value;
    }

    public bool IsEquip() => mCenterType == UseType;

    public Vector3 FocusScale => mFocusScale;

    public Vector3 NormalScale => mNormalScale;

    public int Quality => (int)DeviceQualityChecker.GetDeviceQuality();

    public bool IsCanShowWhenBallTestOver() => !LaunchState.IsNewUser || mEnterLevelNum > 15;

    public RoleFragCollectDataModule? GetRoleFragData() =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<RoleFragCollectDataModule>(DataNames.RoleFragCollectDataModule);

    /// <summary>The price text of a role: products 102 to 107 for ball kinds 3 to 8, else product 101.</summary>
    public static string GetRolePrice(BallManager.BallType ballType)
    {
        int type = (int)ballType;
        int product = type is >= 3 and <= 8 ? 99 + type : 101;
        return LocalModelManager.Instance.GetProp_productModelInstance().GetElementById(product)?.default_price ?? string.Empty;
    }

    /// <summary>
    /// Fits a 3D camera's viewport to the page rectangle: both corners from the UI camera's space
    /// to the screen, then over the screen's size.
    /// </summary>
    public static void Adapt3DCameraRect(Camera camera)
    {
        UICamera? ui = UICamera.MainCamera;
        if (ui is null)
        {
            return;
        }
        Transform space = ui.Transform;
        Vector3 a = ui.WorldToScreenPoint(space.TransformPoint(m3DCameraBottomLeft));
        Vector3 b = ui.WorldToScreenPoint(space.TransformPoint(m3DCameraTopRight));
        float w = Math.Max(1, UIScreen.Width), h = Math.Max(1, UIScreen.Height);
        camera.Rect = new Rect(a.X / w, a.Y / h, (b.X - a.X) / w, (b.Y - a.Y) / h);
    }
}
