/*
 * Runs the reward popup from its opening event to its teardown. HandleEvent keeps the opening kind
 * and level index from the message, and these must be in place before OnOpen, which branches on
 * them to fill either the level gift or the tower rows. OnCreate copies the template and indexes
 * its objects by name, and the later steps find their objects and components through that index.
 * OnOpen also starts the WaitForShake coroutine, which animates the box and swaps its picture,
 * while the collect button waits for a tween to finish. OnClose stops the coroutine before it
 * destroys the objects and unloads the resources.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// The level reward popup: a gift box that waits, shakes, opens and shows what was won. A level
/// opening draws and grants the recommended level's gift; a tower opening grants the due boxes of
/// the current tower level. Everything is granted as it opens; closing early keeps it. Rebuilt on
/// every opening, destroyed on closing.
/// </summary>
public sealed class LevelRewardViewModule : CommonViewModule
{
    /// <summary>Where the popup opens from.</summary>
    public enum EOpenType
    {
        /// <summary>
        /// Zero, so it is also what mOpenType holds before any message has arrived.
        /// </summary>
        Level = 0,
        ClimbTower = 1,
    }

    public const int GuidanceText = 342;
    public const int CollectText = 262;
    public const int ExplainText = 330;
    public const float WaitBeforeShake = 1.5f;
    public const float ShakeSeconds = 1f;
    public const float ShakeDegrees = 5f;
    public const float WaitBeforeFront = 0.2f;

    /// <summary>The spacing of the items in a tower reward row.</summary>
    public const int intervalPos = 180;

    private const string Tag = "LVRW";

    /// <summary>
    /// Taken from the last valid message; it is read again when the box opens and when the popup
    /// closes, so it must not change in between.
    /// </summary>
    public EOpenType mOpenType;
    /// <summary>
    /// Used only to choose the box colour in SetGiftBox; a level opening ignores it.
    /// </summary>
    public int mlevelIndex;
    /// <summary>
    /// Written only by SetGiftBox, so that OnClose knows which tower pictures to unload; empty
    /// until a picture of that kind was first set.
    /// </summary>
    public string mClosePath = string.Empty;
    public string mOpenPath = string.Empty;

    private LevelRewardDataModule? mDataModule;
    private ClimbingTowerDataModule? mTowerData;
    private GameObject? mGo;
    /// <summary>
    /// The objects of the current popup copy by name. A name that is not in it gives null, which
    /// the helpers at the end of the class turn into a no-op.
    /// </summary>
    private Dictionary<string, GameObject> mObjects = new();
    private TweenAlpha? mLightBg;
    private TweenScale? mLight;
    private TweenScale? mTowerReward;
    private UISprite? mSpriteShop;
    private UILabel? mLabelNum;
    private UILabel? mLabelGuidence;
    private UILabel? mLabelGo;
    private UITexture? mGiftBox;

    public override string GetName() => ViewsName.LevelRewardViewModule;

    public override void SubscribeEvents(EventSystem eventSystem) => eventSystem.SubscribeEvent(LocalMessageType.CC_OPEN_LEVEL_REWARD_VIEW, this);

    public override void HandleEvent(EventObject eventObject)
    {
        if (eventObject.Type != LocalMessageType.CC_OPEN_LEVEL_REWARD_VIEW)
        {
            return;
        }
        // The pattern also rejects a null payload, logged as "nothing". After a rejected event the
        // kind and index of the previous opening stay in force.
        if (eventObject.m_eventObject is not OpenLevelRewardMessage message)
        {
            Log.Module(Tag, LogLevel.Error, "the open event came without its message (" + (eventObject.m_eventObject?.GetType().Name ?? "nothing") + "); ignored");
            return;
        }
        mOpenType = message.mType;
        mlevelIndex = message.mLevelIndex;
    }

    public override GameObject OnCreate()
    {
        DataModuleManager modules = Singleton<DataModuleManager>.GetSingleton();
        mDataModule = modules.GetDataModule<LevelRewardDataModule>(DataNames.LevelRewardDataModule);
        mTowerData = modules.GetDataModule<ClimbingTowerDataModule>(DataNames.ClimbingTowerDataModule);
        // The template has to be defined under its path before the next line can copy it.
        LevelRewardTemplate.EnsureDefined();
        mGo = CopyTemplate(LevelRewardTemplate.Path);
        // Must come before the lookups below, since C and O read only this dictionary.
        mObjects = ViewTools.CollectAllGameObjects(mGo);
        mLightBg = C<TweenAlpha>("light_bg");
        mLight = C<TweenScale>("light");
        mTowerReward = C<TweenScale>("climb_tower_reward");
        mSpriteShop = C<UISprite>("sprite_shop");
        mLabelNum = C<UILabel>("label_num");
        mLabelGuidence = C<UILabel>("label_guidence");
        mLabelGo = C<UILabel>("label_go");
        mGiftBox = C<UITexture>("texture_gift_box");
        if (O("btn_go") is { } go)
        {
            UIEventListener.Get(go).OnClick = OnClickClose;
        }
        return mGo;
    }

    public override void OnOpen()
    {
        switch (mOpenType)
        {
            case EOpenType.Level:
                OpenForLevel();
                break;
            case EOpenType.ClimbTower:
                OpenForTower();
                break;
            default:
                Show("texture_gift_box", true);
                break;
        }
        // Started under a fixed type so that OnClose can stop it by that same type, at whatever
        // point the animation has reached.
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_RECOMMEND_LEVEL_REWARD_SHAKE, WaitForShake());
    }

    public void OnClickClose(GameObject? go) => CloseSelf();

    public override void OnClose()
    {
        EventSystem.Raise(LocalMessageType.CC_CLOSE_LEVEL_REWARD_VIEW);
        // Stopped before the objects go, so the shake does not carry on with a destroyed box.
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_RECOMMEND_LEVEL_REWARD_SHAKE);
        if (mGo is not null)
        {
            EngineObject.Destroy(mGo);
            Singleton<ViewModuleManager>.GetSingleton().ReleaseViewRoot(GetName());
        }
        // With the field null, a second OnClose skips the destruction and the release of the view
        // root.
        mGo = null;
        mObjects = new Dictionary<string, GameObject>();
        ResourcesManager.Unload(LevelRewardTemplate.Path);
        // Only SetGiftBox records paths, and only tower openings call it from here. The open path
        // can still be empty when the popup closes before the box has opened, hence the length
        // checks.
        if (mOpenType == EOpenType.ClimbTower)
        {
            if (mClosePath.Length > 0)
            {
                ResourcesManager.Unload(mClosePath);
            }
            if (mOpenPath.Length > 0)
            {
                ResourcesManager.Unload(mOpenPath);
            }
        }
        ResourcesManager.UnloadUnusedAssets();
    }

    private void OpenForLevel()
    {
        Show("texture_gift_box", true);
        SetBoxPicture(Data.redClosePath);
        // Called once per opening. The code below only displays the returned kind and number;
        // unlike Item, it adds no prop itself.
        LevelRewardDataModule.ERewardType kind = LevelRewardDataModule.GetReward(out int num);
        SetText(mLabelNum, "x" + num.ToString(CultureInfo.InvariantCulture));
        // Ball, shield and heart share the one shop sprite under different sprite names; a
        // fragment and the remaining kind have objects of their own.
        switch (kind)
        {
            case LevelRewardDataModule.ERewardType.ball:
                ShowShop("ball_1");
                break;
            case LevelRewardDataModule.ERewardType.frag:
                Show("sprite_frag", true);
                break;
            case LevelRewardDataModule.ERewardType.shield:
                ShowShop("shield_1");
                break;
            case LevelRewardDataModule.ERewardType.heart:
                ShowShop("fuhuo");
                break;
            default:
                Show("sprite_super_heart", true);
                break;
        }
        Show("climb_tower_reward", false);
        // The guidance text and the collect button appear only once the light's tween has
        // finished.
        if (mLight is not null)
        {
            EventDelegate.Add(mLight.OnFinished, () =>
            {
                SetText(mLabelGuidence, Texts.GetInfoByID(GuidanceText));
                Show("label_guidence", true);
                ShowButton();
            });
        }
    }

    private void OpenForTower()
    {
        Show("texture_gift_box", true);
        SetGiftBox(true);
        // Without tower data the list is empty and the phase below is null, so no case matches and
        // nothing is granted, yet the box still shows.
        List<ClimbingTowerDataModule.Reward> rewards = mTowerData?.Rewards ?? new List<ClimbingTowerDataModule.Reward>();
        // Entry 0 of the list is the 50 % box and entry 1 the 100 % box. The double phase grants
        // both; a phase without a case grants none.
        switch (mTowerData?.CurrentPhase)
        {
            case ClimbingTowerDataModule.EPhase.Reward_Double:
                SetReward(At(rewards, 0), true);
                SetReward(At(rewards, 1), false);
                break;
            case ClimbingTowerDataModule.EPhase.Reward_100:
                SetReward(At(rewards, 1), false);
                // With only the 100 % row on show, it moves into the place of the 50 % row.
                if (O("percent100") is { } full && O("percent50") is { } half)
                {
                    full.Transform.LocalPosition = half.Transform.LocalPosition;
                }
                break;
            case ClimbingTowerDataModule.EPhase.Reward_50:
                SetReward(At(rewards, 0), true);
                break;
        }
        // The light is hidden here, so the button hangs on the reward row's tween instead of the
        // light's.
        Show("light", false);
        if (mTowerReward is not null)
        {
            EventDelegate.Add(mTowerReward.OnFinished, ShowButton);
        }
    }

    /// <summary>The box of the tower level's colour, closed or open; an index outside 1 to 6 leaves the picture and the kept paths.</summary>
    public void SetGiftBox(bool isClose)
    {
        // For example, index 3 with isClose true stores the blue closed path in mClosePath and
        // shows that picture.
        LevelRewardDataModule data = Data;
        (string close, string open)? colour = mlevelIndex switch
        {
            1 or 2 => (data.greenClosePath, data.greenOpenPath),
            3 or 4 => (data.blueClosePath, data.blueOpenPath),
            5 or 6 => (data.redClosePath, data.redOpenPath),
            _ => null,
        };
        if (colour is not { } paths)
        {
            return;
        }
        if (isClose)
        {
            mClosePath = paths.close;
            SetBoxPicture(paths.close);
        }
        else
        {
            mOpenPath = paths.open;
            SetBoxPicture(paths.open);
        }
    }

    /// <summary>Shows a reward row, grants its items and lays the shown ones out from x = -180.</summary>
    public void SetReward(ClimbingTowerDataModule.Reward? reward, bool isHalf)
    {
        // The row and its explanation are set before the null check, so a missing box still shows
        // its row, without items.
        Show(isHalf ? "percent50" : "percent100", true);
        string explain = Format(Texts.GetInfoByID(ExplainText), isHalf ? 50 : 100);
        SetText(C<UILabel>(isHalf ? "label_explain_50" : "label_explain_100"), explain);
        if (reward is null)
        {
            Log.Module(Tag, LogLevel.Error, "the tower level has no " + (isHalf ? "50" : "100") + " % box; nothing granted");
            return;
        }
        // Counts the items placed so far and is passed by reference, so a zero count leaves no
        // gap: with health 2, heart 0 and shield 1, health sits at x = -180 and shield at 0.
        int shown = 0;
        Item(ref shown, "health", reward.health, Run.Ball.PropUtil.ID_BALL, isHalf);
        Item(ref shown, "heart", reward.heart, Run.Ball.PropUtil.ID_FUHUO, isHalf);
        Item(ref shown, "level_frag", reward.levelFrag, Run.Ball.PropUtil.ID_LEVEL_FRAG, isHalf);
        Item(ref shown, "role_frag", reward.roleFrag, Run.Ball.PropUtil.ID_ROLE_FRAG, isHalf);
        Item(ref shown, "shield", reward.shield, Run.Ball.PropUtil.ID_SHIELD, isHalf);
        // A new role exists only in the 100 % row and always counts as one.
        if (!isHalf && reward.newRole)
        {
            Item(ref shown, "new_role", 1, Run.Ball.PropUtil.ID_LumenBall, isHalf);
        }
    }

    private void Item(ref int shown, string word, int count, int item, bool isHalf)
    {
        if (count == 0)
        {
            return;
        }
        GameObject? sprite = O(LevelRewardTemplate.SpriteName(word, isHalf));
        if (sprite is not null)
        {
            sprite.SetActive(true);
            // Slot 0 lies at 180 * (0 - 1) = -180, slot 1 at 0, slot 2 at 180 and slot 3 at 360.
            sprite.Transform.LocalPosition = new Vector3(intervalPos * (shown - 1), 0f, 0f);
        }
        SetText(C<UILabel>(LevelRewardTemplate.LabelName(word, isHalf)), "x" + count.ToString(CultureInfo.InvariantCulture));
        // Outside the sprite check on purpose of granting: the item is added even when the
        // template lacks its sprite or label.
        Run.Ball.PropUtil.addProp(item, count);
        shown++;
    }

    /// <summary>The box waits 1.5 s, shakes 5·sin(10πt)° for a second, opens, and 0.2 s later the front glow shows.</summary>
    public IEnumerator WaitForShake()
    {
        yield return new WaitForSeconds(WaitBeforeShake);
        float t = 0f;
        yield return null;
        while (true)
        {
            t += Time.DeltaTime;
            // The field can outlive the object it points to, so a null check alone is not enough.
            if (mGiftBox is not null && EngineObject.IsAlive(mGiftBox.GameObject))
            {
                // One full swing takes 0.2 s, which makes five in the second: at t = 0.05 the
                // angle is 5°, at 0.1 it is 0° and at 0.15 it is -5°.
                mGiftBox.Transform.LocalEulerAngles = new Vector3(0f, 0f, ShakeDegrees * MathF.Sin(10f * MathF.PI * t));
            }
            if (t >= ShakeSeconds)
            {
                break;
            }
            yield return null;
        }
        // The tower box opens in its level's colour, and SetGiftBox keeps the path for unloading;
        // other openings use the red box.
        if (mOpenType == EOpenType.ClimbTower)
        {
            SetGiftBox(false);
        }
        else
        {
            SetBoxPicture(Data.redOpenPath);
        }
        yield return new WaitForSeconds(WaitBeforeFront);
        Show("bg_front", true);
    }

    private void ShowButton()
    {
        Show("btn_go", true);
        SetText(mLabelGo, Texts.GetInfoByID(CollectText));
    }

    private void ShowShop(string sprite)
    {
        if (mSpriteShop is not null)
        {
            mSpriteShop.SpriteName = sprite;
        }
        Show("sprite_shop", true);
    }

    private void SetBoxPicture(string path)
    {
        if (mGiftBox is not null)
        {
            mGiftBox.Texture = ResourcesManager.Load<Texture2D>(path);
        }
    }

    /// <summary>
    /// Falls back to a fresh module when none was registered and keeps it, so callers need no null
    /// check.
    /// </summary>
    private LevelRewardDataModule Data => mDataModule ??= new LevelRewardDataModule();

    private static LanguageManager Texts => Singleton<LanguageManager>.GetSingleton();

    /// <summary>
    /// Null past the end of the list, which SetReward logs as a missing box.
    /// </summary>
    private static ClimbingTowerDataModule.Reward? At(List<ClimbingTowerDataModule.Reward> rewards, int i) => i < rewards.Count ? rewards[i] : null;

    private GameObject? O(string name) => mObjects.GetValueOrDefault(name);

    private T? C<T>(string name)
        where T : Component => O(name)?.GetComponent<T>();

    private void Show(string name, bool shown) => O(name)?.SetActive(shown);

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    /// <summary>The text with {0} replaced; a text that is no format shows as it stands, logged.</summary>
    private static string Format(string format, int value)
    {
        // A text with {0} takes the value, so "{0} %" with 50 gives "50 %"; one that asks for {1}
        // throws and is returned unchanged.
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, value);
        }
        catch (FormatException)
        {
            Log.Module(Tag, LogLevel.Error, "the text \"" + format + "\" is no usable format; shown as it stands");
            return format;
        }
    }
}
