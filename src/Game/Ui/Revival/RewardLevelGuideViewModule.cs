/*
 * Opens a guide popup for one reward level when an event asks for it. HandleEvent stores the level
 * and loads its picture before it calls OpenView, because OnOpen and OnLanguageChange take no
 * arguments and work from those two fields. OnCreate copies the template and finds the widgets by
 * name, OnOpen fills them and records the opening, and OnClose destroys the copy and drops the
 * references. The main button raises an event to move the hub, then closes the popup.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Look;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>
/// The reward-level guide: on <see cref="LocalMessageType.CC_OPEN_REWARD_LEVEL_GUIDE"/> with a
/// reward level's number it shows that level's guide picture and name, two lines about the card
/// that holds it, and a button that moves the hub's carousel to the level's card. A level without
/// a guide picture opens nothing. Rebuilt on every opening, destroyed on closing.
/// </summary>
public sealed class RewardLevelGuideViewModule : LanguageViewModule
{
    /// <summary>
    /// The level number is appended without padding, so level 12 looks for a path ending in
    /// "RewardGuide12".
    /// </summary>
    public const string PicturePathPrefix = "Pack/Texture/RewardLevelGuide/RewardGuide";
    public const string OpenedMark = "OpenOver";
    public const int FlagId = 145;
    public const int InfoId = 146;
    public const int InfoNextId = 147;
    public const int GuideId = 149;
    /// <summary>
    /// Level names sit in the text table at this base plus the reward level: level 12 reads text
    /// 10012.
    /// </summary>
    public const int LevelNameBase = 10000;
    public const float MoveSeconds = 0.3f;

    private GameObject? m_gameobject;
    private UITexture? bgTexture;
    private UILabel? Label_flag;
    private UILabel? Label_info;
    private UILabel? Label_guide;
    private UIButton? Button_guide;
    private UISprite? Sprite_close;
    private int m_levelNum;
    /// <summary>
    /// Loaded in HandleEvent and only handed to the widget in OnOpen, since the widget does not
    /// exist until OnCreate has run.
    /// </summary>
    private Texture2D? m_bgTexture;
    private UILabel? mLevelName;

    public override string GetName() => ViewsName.RewardLevelGuideViewModule;

    /// <summary>The reward level shown (or last asked for).</summary>
    public int LevelNum => m_levelNum;

    public override void SubscribeEvents(EventSystem eventSystem)
    {
        base.SubscribeEvents(eventSystem);
        eventSystem.SubscribeEvent(LocalMessageType.CC_OPEN_REWARD_LEVEL_GUIDE, this);
    }

    public override void HandleEvent(EventObject eventObject)
    {
        // Other event types go to the base class, which needs them for the subscriptions it made
        // itself in SubscribeEvents.
        if (eventObject.Type != LocalMessageType.CC_OPEN_REWARD_LEVEL_GUIDE)
        {
            base.HandleEvent(eventObject);
            return;
        }
        // The payload must be a boxed int. Null, a string or a long fails the pattern, and the
        // request is logged and dropped with the stored level unchanged.
        if (eventObject.m_eventObject is not int level)
        {
            Log.Error("RLGD: ERROR: the guide was asked for without a level number");
            return;
        }
        // Stored before the picture is looked up, because Report and the later OnOpen read the
        // level from this field.
        m_levelNum = level;
        string path = PicturePathPrefix + level.ToString(CultureInfo.InvariantCulture);
        // IsReadZelr chooses the source: the downloaded bundle through BundlePicture, or the
        // built-in resources. Both give null when there is no picture to show.
        m_bgTexture = MaterialManager.Instance.IsReadZelr ? BundlePicture(path) : ResourcesManager.Load<Texture2D>(path);
        if (m_bgTexture is null)
        {
            return;
        }
        // The reported action marks the step reached: "1" when a picture was found, "3" in OnOpen,
        // "4" when the guide button is pressed.
        Report("1");
        Singleton<ViewModuleManager>.GetSingleton().OpenView(GetName());
    }

    public override GameObject OnCreate()
    {
        // The template has to be registered before CopyTemplate can find it by path; repeated
        // calls return early.
        RevivalTemplates.EnsureDefined();
        m_gameobject = CopyTemplate(RevivalTemplates.RewardLevelGuidePath);
        Dictionary<string, GameObject> objects = ViewTools.CollectAllGameObjects(m_gameobject);
        // Widgets are matched by the object names used in RevivalTemplates.DefineGuide. A renamed
        // object gives null here, and the code that uses the field then skips it instead of
        // failing.
        bgTexture = objects.GetValueOrDefault("bgTexture")?.GetComponent<UITexture>();
        Label_flag = objects.GetValueOrDefault("Label_flag")?.GetComponent<UILabel>();
        Label_info = objects.GetValueOrDefault("Label_info")?.GetComponent<UILabel>();
        Label_guide = objects.GetValueOrDefault("Label_guide")?.GetComponent<UILabel>();
        mLevelName = objects.GetValueOrDefault("Label_Level_Name")?.GetComponent<UILabel>();
        Button_guide = objects.GetValueOrDefault("Button_guide")?.GetComponent<UIButton>();
        Sprite_close = objects.GetValueOrDefault("Sprite_close")?.GetComponent<UISprite>();
        if (Sprite_close is not null)
        {
            UIEventListener.Get(Sprite_close.GameObject).OnClick = _ => closeHandler();
        }
        ViewTools.subscribeButtonEvent(Button_guide?.GameObject, guideHandler);
        return m_gameobject;
    }

    public override void OnOpen()
    {
        Report("3");
        // Opening and a change of language share this one path, so a new text belongs there and
        // not here.
        OnLanguageChange();
        if (bgTexture is not null)
        {
            bgTexture.Texture = m_bgTexture;
        }
        string level = m_levelNum.ToString(CultureInfo.InvariantCulture);
        // The mark is kept per level, under the key name followed by the level number.
        EncodeConfig.setConfig(EncodeConfig.Key.KEY_REWARD_GUIDE + level, OpenedMark);
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_XIAO_KAIPING_TIME, Engine.Timing.Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    public override void OnLanguageChange()
    {
        // A language change can arrive while the guide is closed; without a living copy there are
        // no labels to fill.
        if (!EngineObject.IsAlive(m_gameobject))
        {
            return;
        }
        LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
        SetText(Label_flag, texts.GetInfoByID(FlagId));
        // The pool may be missing, in which case a null list is passed on. The result is the card
        // holding this reward level, or null.
        SelectView.WorldNode? card = ExtendedView.GetWorldNodeByRewardLevelNumber(Singleton<ViewModuleManager>.GetSingleton().GetViewPool()?.m_worlds, m_levelNum);
        if (card is null)
        {
            Log.Warning("RLGD: WARNING: no hub card holds reward level " + m_levelNum.ToString(CultureInfo.InvariantCulture) + "; the guide shows no card lines");
            SetText(Label_info, string.Empty);
        }
        else
        {
            // The two lines take the card's own number and the one after it: for card 3 the first
            // is formatted with 3 and the second with 4.
            int m = card.m_levelNumber;
            SetText(Label_info, ExperienceRuleViewModule.Format(texts.GetInfoByID(InfoId), m) + "\n" + ExperienceRuleViewModule.Format(texts.GetInfoByID(InfoNextId), m + 1));
        }
        SetText(Label_guide, texts.GetInfoByID(GuideId));
        SetText(mLevelName, texts.GetInfoByID(LevelNameBase + m_levelNum));
    }

    /// <summary>Moves the hub's carousel to the level's card (smoothly only for the first card), then closes.</summary>
    public void guideHandler()
    {
        Report("4");
        // The key is found from the reward level through the hub's nodes, so it is a carousel
        // position and not the level number itself.
        int key = ExtendedView.GetKeyByLevelNumber(LoginViewModule.Instance?.m_worldNodes, m_levelNum);
        EventSystem.Raise(LocalMessageType.CC_REFRESH_LOGINKEY, new MoveInfo(key, key == 1, MoveSeconds, false));
        CloseSelf();
    }

    public void closeHandler() => CloseSelf();

    public override void OnClose() => clear();

    private void clear()
    {
        bgTexture = null;
        Label_flag = Label_info = Label_guide = mLevelName = null;
        Button_guide = null;
        Sprite_close = null;
        // Guards against a close without a copy. The manager's view root is released together with
        // the object, so that it does not keep pointing at a destroyed one.
        if (m_gameobject is not null)
        {
            EngineObject.Destroy(m_gameobject);
            Singleton<ViewModuleManager>.GetSingleton().ReleaseViewRoot(GetName());
        }
        m_gameobject = null;
        // Comes last, after the widgets and the copy are let go, because only assets that nothing
        // refers to can be unloaded.
        ResourcesManager.UnloadUnusedAssets();
    }

    private void Report(string action) =>
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_PRIZELEVEL, "level=" + m_levelNum.ToString(CultureInfo.InvariantCulture) + "&action=" + action, true);

    /// <summary>The guide's picture from its downloaded bundle: the bundle's picture, or the texture of its object's first texture widget.</summary>
    private static Texture2D? BundlePicture(string path)
    {
        try
        {
            // Asked for as a plain object because a bundle may hold either a bare texture or an
            // object carrying one; another type counts as no picture.
            return AssetBundleManager.Load<object>(path) switch
            {
                Texture2D picture => picture,
                GameObject holder => holder.GetComponentInChildren<UITexture>()?.Texture,
                _ => null,
            };
        }
        catch (InvalidOperationException e)
        {
            // A failed bundle load is logged and turned into null, so HandleEvent treats it like a
            // level without a picture and opens nothing.
            Log.Error("RLGD: ERROR: " + e.Message);
            return null;
        }
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
