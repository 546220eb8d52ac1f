using System.Collections;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The celebration of a gained role or an unlocked experience level: the banner slides in with
/// the title, the light sweeps, the star pops, sparks scatter and the background fades, after
/// which the screen closes itself. Role mode shows the role centred in the role collection; level
/// mode (<see cref="unlockLevel"/>) shows the selected experience level and calls
/// <see cref="callBack"/> once at the end. Built on each opening and destroyed on closing.
/// </summary>
public sealed class RedeemPresentViewModule : CommonViewModule
{
    public const int TitleText = 311;
    public const int LevelNameBase = 10000;
    public const float BannerBackSeconds = 2f;

    /// <summary>Level mode for the next reveal; cleared by every close.</summary>
    public static bool unlockLevel;

    /// <summary>Called once at the end of a level-mode reveal, then cleared.</summary>
    public static Action? callBack;

    private static bool s_centreFallbackLogged;
    private static readonly WaitForSeconds BannerBackWait = new(BannerBackSeconds);

    static RedeemPresentViewModule() => EngineRuntime.Resetting += () =>
    {
        unlockLevel = false;
        callBack = null;
        s_centreFallbackLogged = false;
    };

    private GameObject? mGo;
    private RoleFragCollectDataModule? mRoleFragData;
    private Dictionary<string, GameObject> mDic = new();
    private UISprite? mSpriteLight;
    private TweenPosition? mTPSpriteLight;
    private TweenAlpha? mTABg;
    private TweenScale? mTSStar;
    private UILabel? mLabelTitle;
    private TweenPosition? mTPBanner;
    private PresentSparkBurst? mParticel;
    private UISprite? mSpriteRole;
    private UITexture? mTextureRole;
    private Texture2D? mPicture;
    private bool mIsOpen;
    private bool mLevelMode;

    public override string GetName() => ViewsName.RedeemPresentViewModule;

    public bool IsOpen => mIsOpen;

    /// <summary>Whether the reveal now showing is a level reveal.</summary>
    public bool LevelMode => mLevelMode;

    public GameObject? Root => mGo;

    /// <summary>How many times the banner played back out (tests).</summary>
    public int BannerBackPlays { get; private set; }

    public override GameObject OnCreate()
    {
        RoleRewardTemplates.EnsureDefined();
        mGo = CopyTemplate(RoleRewardTemplates.PresentPath);
        mRoleFragData = Singleton<DataModuleManager>.GetSingleton().GetDataModule<RoleFragCollectDataModule>(DataNames.RoleFragCollectDataModule);
        mDic = ViewTools.CollectAllGameObjects(mGo);
        mSpriteLight = Get<UISprite>("sprite_light");
        mTPSpriteLight = Get<TweenPosition>("sprite_light");
        mTABg = Get<TweenAlpha>("sprite_bg");
        mTSStar = Get<TweenScale>("sprite_star");
        mLabelTitle = Get<UILabel>("label_title");
        mTPBanner = Get<TweenPosition>("sprite_banner");
        mParticel = Get<PresentSparkBurst>("lihua");
        mSpriteRole = Get<UISprite>("sprite_role");
        mTextureRole = Get<UITexture>("texture_role");
        return mGo;
    }

    public override void OnOpen()
    {
        mIsOpen = true;
        BannerBackPlays = 0;
        // 1. The tweens' ends; the banner's clears itself so that its later reverse play triggers nothing.
        if (mTPBanner is { } banner)
        {
            banner.OnFinished.Clear();
            banner.OnFinished.Add(new EventDelegate(() =>
            {
                mParticel?.Play();
                banner.OnFinished.Clear();
            }));
        }
        if (mTPSpriteLight is not null)
        {
            mTPSpriteLight.OnFinished.Clear();
            mTPSpriteLight.OnFinished.Add(new EventDelegate(OnMoveLightFinished));
        }
        if (mTABg is not null)
        {
            mTABg.OnFinished.Clear();
            mTABg.OnFinished.Add(new EventDelegate(OnBgAlphaFinished));
        }
        if (mTSStar is not null)
        {
            mTSStar.OnFinished.Clear();
            mTSStar.OnFinished.Add(new EventDelegate(OnStarScaleFinished));
        }

        // 2. Neither picture until the mode names one.
        ViewTools.SetActive(mSpriteRole?.GameObject, false);
        ViewTools.SetActive(mTextureRole?.GameObject, false);
        mLevelMode = unlockLevel;
        if (mLevelMode)
        {
            ShowLevel();
        }
        else
        {
            ShowRole();
        }
    }

    /// <summary>The selected experience level's picture and name.</summary>
    private void ShowLevel()
    {
        LevelInformationDataModule? experience = LevelInformationDataModule.Current;
        int level = experience?.currentLevel ?? 0;
        ViewTools.SetActive(mTextureRole?.GameObject, true);
        string path = experience?.CurrentData?.redeemLevelIconPath ?? string.Empty;
        if (path.Length == 0)
        {
            Log.Module(RoleFragCollectDataModule.Tag, LogLevel.Error, "the level reveal of level " + RoleFragCollectDataModule.Num(level) + " has no experience picture");
        }
        // A copy of its own, dropped on closing; a missing picture leaves the texture empty (logged by the loader).
        mPicture = path.Length == 0 ? null : ResourcesManager.LoadTextureByBytes(path);
        if (mTextureRole is not null)
        {
            mTextureRole.Texture = mPicture;
        }
        SetTitle(MenuTexts.Get(LevelNameBase + level));
    }

    /// <summary>The centred role's icon and name.</summary>
    private void ShowRole()
    {
        ViewTools.SetActive(mSpriteRole?.GameObject, true);
        BallManager.BallType role = RevealedRole();
        RoleFragCollectDataModule.BallMessage? message = mRoleFragData?.GetMessage(role);
        SetTitle(message is null ? string.Empty : MenuTexts.Get(message.TitleID));
        if (mSpriteRole is not null && message is not null)
        {
            CommonLook.Setup(mSpriteRole, message.RoleName, mSpriteRole.Width, mSpriteRole.Height, mSpriteRole.Depth);
        }
    }

    /// <summary>
    /// The centred role; until a role screen or the get-role dialog has centred one there is none,
    /// and the role in use is shown instead (logged once).
    /// </summary>
    public BallManager.BallType RevealedRole()
    {
        BallManager.BallType centre = mRoleFragData?.CenterType ?? 0;
        if (mRoleFragData?.GetMessage(centre) is not null)
        {
            return centre;
        }
        BallManager.BallType inUse = mRoleFragData?.UseType ?? BallManager.BallType.DefaultBall;
        if (!s_centreFallbackLogged)
        {
            s_centreFallbackLogged = true;
            Log.Module(RoleFragCollectDataModule.Tag, LogLevel.Warning, "the role reveal found no centred role (" + centre + "); it shows the role in use, " + inUse);
        }
        return inUse;
    }

    public void OnMoveLightFinished() => ViewTools.SetActive(mSpriteLight?.GameObject, false);

    /// <summary>The star is up: the background starts fading and the banner waits two seconds to go back.</summary>
    public void OnStarScaleFinished()
    {
        mTABg?.PlayForward();
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_MOVE_REDEEM_BANNER);
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_MOVE_REDEEM_BANNER, MoveBannerBack());
    }

    /// <summary>Two seconds after the star, the banner slides back out, unless the screen has closed by then.</summary>
    public IEnumerator MoveBannerBack()
    {
        yield return BannerBackWait;
        if (mIsOpen && mTPBanner is not null)
        {
            BannerBackPlays++;
            mTPBanner.PlayReverse();
        }
    }

    /// <summary>The fade is over: a level reveal calls its callback once; then the screen closes.</summary>
    public void OnBgAlphaFinished()
    {
        if (mLevelMode && callBack is { } call)
        {
            callBack = null;
            call();
        }
        CloseSelf();
    }

    public override void OnClose()
    {
        mIsOpen = false;
        unlockLevel = false;
        DestroyCopiedRoot(mGo, RoleRewardTemplates.PresentPath);
        mGo = null;
        mDic = new Dictionary<string, GameObject>();
        mPicture = null;
    }

    private void SetTitle(string name)
    {
        if (mLabelTitle is not null)
        {
            mLabelTitle.Text = MenuTexts.Format(TitleText, name);
        }
    }

    private T? Get<T>(string name)
        where T : Component => mDic.GetValueOrDefault(name)?.GetComponent<T>();
}
