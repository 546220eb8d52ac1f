using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// The result of a level's first clear: the run's progress, crowns and diamonds, and a drawn reward
/// of shields or balls plus one key that the collect button grants and flies to the title row's
/// counts before the screen moves on to the next level. It is built on each opening and destroyed
/// on each closing; "Pass_Level" + level is stored when it opens, so it shows once per level.
/// </summary>
public sealed partial class ResultDoubleRewardViewModule : CommonViewModule, IAdsCallback
{
    /// <summary>Kinds of the fly animation.</summary>
    public enum eRewardType
    {
        Shield = 0,
        Ball = 1,
    }

    public const int DoublePrizeTextId = 109;
    public const int QuitTextId = 110;
    public const int GetTextId = 111;

    /// <summary>The ball count while balls are unlimited.</summary>
    public const string UnlimitedBallsText = " X \u221E";

    public GameObject? mGameObj;
    public ResultDataModule? mData;
    public TweenPosition? mTPMove;

    /// <summary>The reward drawn at this opening: item type, a comma and the count ("3,2" is two shields).</summary>
    public string mRandomProp = "3,1";

    /// <summary>The reward was granted (or a failed video's flight played) since the flag was last cleared.</summary>
    public bool mIsAddProp;

    /// <summary>The double-prize video's result was handled at this opening.</summary>
    public bool mIsAdsAddPrize;

    private readonly TweenAlpha?[] mTAFrontCrowns = new TweenAlpha?[3];
    private readonly TweenScale?[] mTSFrontCrowns = new TweenScale?[3];
    private readonly TweenAlpha?[] mTAShadeCrowns = new TweenAlpha?[3];
    private readonly TweenScale?[] mTSShadeCrowns = new TweenScale?[3];
    private readonly AudioSource?[] mAudioCrowns = new AudioSource?[3];
    private Dictionary<string, GameObject> mObjects = new();
    private Vector3 mTemplateEnd;

    private UISprite? mSpriteProgressCurrentBar;
    private UISprite? mSpriteProgressHistoryBar;
    private UIPlayTween? mPTNewScore;
    private TweenPosition? mTPNewScore;
    private TweenPosition? mTPTitleDown;
    private TweenScale? mTSTitleBall;
    private TweenScale? mTSTitleShield;
    private TweenScale? mTSTitleKey;
    private TweenScale? mTSUnknown;
    private TweenScale? mTSKey;
    private TweenScale? mTSBreathKey;
    private TweenPosition? mTPBreathKey;

    public override string GetName() => ViewsName.ResultDoubleRewardViewModule;

    /// <summary>The current root (null while closed).</summary>
    public GameObject? Root => mGameObj;

    public override void SubscribeEvents(EventSystem eventSystem)
    {
        eventSystem.SubscribeEvent(LocalMessageType.CC_RECEIVE_GIFT, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_PROP_REFRESH, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_ENTER_SPECITAL_LEVEL, this);
    }

    public override GameObject OnCreate()
    {
        ResultDoubleRewardTemplate.EnsureDefined();
        mGameObj = CopyTemplate(ResultDoubleRewardTemplate.Path);
        mData = Singleton<DataModuleManager>.GetSingleton().GetDataModule<ResultDataModule>(DataNames.ResultDataModule);
        mTPMove = mGameObj.GetComponent<TweenPosition>();
        mTemplateEnd = mTPMove?.To ?? Vector3.Zero;
        mObjects = ViewTools.CollectAllGameObjects(mGameObj);
        for (int i = 0; i < 3; i++)
        {
            string n = (i + 1).ToString(CultureInfo.InvariantCulture);
            GameObject? front = Find("sprite_crown_front_" + n);
            GameObject? shade = Find("sprite_crown_shade_" + n);
            mTAFrontCrowns[i] = front?.GetComponent<TweenAlpha>();
            mTSFrontCrowns[i] = front?.GetComponent<TweenScale>();
            mAudioCrowns[i] = front?.GetComponent<AudioSource>();
            mTAShadeCrowns[i] = shade?.GetComponent<TweenAlpha>();
            mTSShadeCrowns[i] = shade?.GetComponent<TweenScale>();
            if (mAudioCrowns[i] is { Clip: null } source)
            {
                source.Clip = Engine.Assets.Resources.Load<AudioClip>(ResultRoots.CrownClip);
                source.Enabled = true;
            }
        }
        mSpriteProgressCurrentBar = Find("fore_current")?.GetComponent<UISprite>();
        mSpriteProgressHistoryBar = Find("fore_history")?.GetComponent<UISprite>();
        mPTNewScore = Find("sprite_new_score")?.GetComponent<UIPlayTween>();
        mTPNewScore = Find("sprite_new_score")?.GetComponent<TweenPosition>();
        mTPTitleDown = Find("title")?.GetComponent<TweenPosition>();
        mTSTitleBall = Find("sprite_title_ball")?.GetComponent<TweenScale>();
        mTSTitleShield = Find("sprite_title_shield")?.GetComponent<TweenScale>();
        mTSTitleKey = Find("sprite_title_key")?.GetComponent<TweenScale>();
        mTSUnknown = Find("sprite_reward_unknown")?.GetComponent<TweenScale>();
        mTSKey = Find("sprite_reward_key")?.GetComponent<TweenScale>();
        mTSBreathKey = Find("sprite_key")?.GetComponent<TweenScale>();
        mTPBreathKey = Find("sprite_key")?.GetComponent<TweenPosition>();
        mData?.ShowBackground();
        Bind("btn_get", OnClickGetReward);
        Bind("btn_double_prize", OnClickDoubleReward);
        Bind("btn_quit", OnClickQuitReward);
        Bind("sprite_frag", OnClickActivity);
        return mGameObj;
    }

    public override void HandleEvent(EventObject eventObject)
    {
        if (!Singleton<ViewModuleManager>.GetSingleton().IsOpened(GetName()))
        {
            return;
        }
        switch (eventObject.Type)
        {
            case LocalMessageType.CC_PROP_REFRESH:
                Show("label_remain_balls", false);
                break;
            case LocalMessageType.CC_RECEIVE_GIFT:
                JudgeWhetherCloseEntry();
                break;
            case LocalMessageType.CC_ENTER_SPECITAL_LEVEL:
                AddProp(false);
                break;
        }
    }

    /// <summary>The background goes when no other result screen is open; the root is destroyed and its template unloaded.</summary>
    public override void OnClose()
    {
        mData?.ReleaseBackground();
        DestroyCopiedRoot(mGameObj, ResultDoubleRewardTemplate.Path);
        mGameObj = null;
        mTPMove = null;
        mObjects = new Dictionary<string, GameObject>();
    }

    /// <summary>The named object of the current root (null when closed or absent).</summary>
    public GameObject? Find(string name) => mObjects.GetValueOrDefault(name);

    /// <summary>Whether the root is still there (the slot's late steps ask before touching it).</summary>
    private bool RootAlive => EngineObject.IsAlive(mGameObj);

    private void Bind(string name, Action handler)
    {
        GameObject? go = Find(name);
        if (go is not null)
        {
            UIEventListener.Get(go).OnClick = _ => handler();
        }
    }

    private void Unbind(string name)
    {
        GameObject? go = Find(name);
        if (go is not null)
        {
            UIEventListener.Get(go).OnClick = null;
        }
    }

    private void Show(string name, bool active) => ViewTools.SetActive(Find(name), active);

    private void SetLabel(string name, string text)
    {
        UILabel? label = Find(name)?.GetComponent<UILabel>();
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private static void Replay(UITweener? tween)
    {
        if (tween is null)
        {
            return;
        }
        tween.Enabled = true;
        tween.ResetToBeginning();
        tween.PlayForward();
    }
}
