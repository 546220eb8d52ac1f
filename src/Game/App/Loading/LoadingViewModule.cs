using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;

namespace Vantorelle.Game.App.Loading;

/// <summary>
/// The loading screen: the award badge and line of the player's language, and the progress bar,
/// a sprite that slides from x = -720 (empty) to 0 (full) and stops there.
/// </summary>
public sealed class LoadingViewModule : ViewModule
{
    public const string AwardLineChinese = "全球节奏跑酷玩家的共同选择";
    public const string AwardLineOther = "Loved by rhythm runners around the world";

    private GameObject? m_gameobject;
    private GameObject? IconSprite_CN;
    private GameObject? IconSprite_EN;
    private UILabel? mCNWarning;
    private UISprite? mProcessSprite;
    private UILabel? mLabel_prize;
    private Vector3 mProcessPos = new(-720f, 150f, 0f);

    /// <summary>The bar sprite's local position as last set.</summary>
    public Vector3 ProcessPosition => mProcessPos;

    public string GetName() => ViewsName.LoadingViewModule;

    public void SubscribeEvents(EventSystem eventSystem) => eventSystem.SubscribeEvent(LocalMessageType.CC_LOADING_AMMOUNT, this);

    public GameObject OnCreate()
    {
        m_gameobject = Singleton<ViewModuleManager>.GetSingleton().GetViewPool()?.m_loadingView ?? new GameObject(GetName());
        Dictionary<string, GameObject> objects = ViewTools.CollectAllGameObjects(m_gameobject);
        IconSprite_CN = objects.GetValueOrDefault("IconSprite_CN");
        IconSprite_EN = objects.GetValueOrDefault("IconSprite_EN");
        mCNWarning = objects.GetValueOrDefault("CNWarning")?.GetComponent<UILabel>();
        mProcessSprite = objects.GetValueOrDefault("process")?.GetComponent<UISprite>();
        mLabel_prize = objects.GetValueOrDefault("Label_prize")?.GetComponent<UILabel>();
        return m_gameobject;
    }

    public void OnOpen()
    {
        bool chinese = Singleton<LanguageManager>.GetSingleton().GetCurrentLanguage() == LanguageType.ChineseSimplified;
        ViewTools.SetActive(mCNWarning?.GameObject, chinese);
        ViewTools.SetActive(IconSprite_CN, chinese);
        ViewTools.SetActive(IconSprite_EN, !chinese);
        if (mLabel_prize is not null)
        {
            mLabel_prize.Text = chinese ? AwardLineChinese : AwardLineOther;
        }
    }

    public void OnClose()
    {
    }

    public void HandleEvent(EventObject eventObject)
    {
        if (eventObject.Type != LocalMessageType.CC_LOADING_AMMOUNT || eventObject.m_eventObject is not float value)
        {
            return;
        }
        float x = (value * 720f) - 720f;
        mProcessPos.X = x < 0f ? x : 0f;
        if (mProcessSprite is not null)
        {
            mProcessSprite.Transform.LocalPosition = mProcessPos;
        }
    }
}
