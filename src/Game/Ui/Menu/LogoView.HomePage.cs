using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>The home page's right-hand button: the new-level icon, or the promotion's icon while one is shown.</summary>
public sealed partial class LogoView
{
    public const int NewestLevel = 53;

    public GameObject? m_homePageButton, m_homePagePoint, m_homePagePoint1;
    public UITexture? m_homePageTexture;
    public TweenScale? m_homePageTweenScale;
    public TweenPosition? m_homePageTweenPosition;

    private void FindHomePageButton()
    {
        m_homePageButton = m_page.GetValueOrDefault("HomepageButton");
        m_homePageTexture = m_homePageButton?.GetComponent<UITexture>();
        m_homePageTweenScale = m_homePageButton?.GetComponent<TweenScale>();
        m_homePageTweenPosition = m_homePageButton?.GetComponent<TweenPosition>();
        m_homePagePoint = m_page.GetValueOrDefault("point");
        m_homePagePoint1 = m_page.GetValueOrDefault("point1");
    }

    private void BindHomePage(Action handler)
    {
        if (m_homePageButton is not null)
        {
            UIEventListener.Get(m_homePageButton).OnClick = _ => handler();
        }
    }

    /// <summary>The local icon: a tap goes to the newest level's card.</summary>
    public void ShowNewLevelIcon()
    {
        BindHomePage(OnClickLocalHomePageBtn);
        m_homePageButton?.SetActive(true);
        m_homePagePoint?.SetActive(false);
        m_homePagePoint1?.SetActive(false);
        if (m_homePageTexture is not null)
        {
            m_homePageTexture.Texture = ResourcesManager.Load<Texture2D>(HubRoots.NewLevelIconPath);
        }
    }

    public void OnClickLocalHomePageBtn() => GameTools.JumpToSelectViewInMenu(NewestLevel);

    /// <summary>The promotion's icon; "1" shows the first red dot, "2" the second, anything else neither.</summary>
    public void ShowHomePageButton(Texture2D? texture, string? info)
    {
        BindHomePage(OnClickHomepageButton);
        if (m_homePageTexture is not null)
        {
            m_homePageTexture.Texture = texture;
        }
        m_homePageButton?.SetActive(true);
        m_homePagePoint?.SetActive(info == "1");
        m_homePagePoint1?.SetActive(info == "2");
    }

    /// <summary>
    /// A press of the promotion: counted, the promoted page opened, the icon hidden for this launch once
    /// the click limit is reached, and reported. A jump type that is no number is logged and no page opens.
    /// </summary>
    public void OnClickHomepageButton()
    {
        HomePageDataModule? data = Singleton<DataModuleManager>.GetSingleton().GetDataModule<HomePageDataModule>(DataNames.HomePageDataModule);
        HomePage? page = data?.CurrentHomePage;
        UmengUtils.SendMessageByID(GAEventType.HOMEPAGECLICKJUMPNUMBER);
        if (data is null || page is null)
        {
            Log.Warning("HOME: the promotion button was pressed with no promotion; nothing opens");
            return;
        }
        data.ClickHomePageIconCount++;
        if (int.TryParse(page.messeng_show_type?.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int jumpType))
        {
            KestrelSDKScript.m_builder.JumpToGp(page.messeng_jump_to, jumpType, true, 0);
        }
        else
        {
            Log.Error("HOME: ERROR: the promotion's jump type \"" + page.messeng_show_type + "\" is no number; no page opened");
        }
        if (HomePageDataModule.Limit(page.messeng_icon_click, "click") is { } limit && data.ClickHomePageIconCount >= limit)
        {
            m_homePageButton?.SetActive(false);
            Singleton<HomePageManager>.GetSingleton().m_isCanShow = false;
        }
        TrackleUtils.ReportTrackle(MenuReports.MAILBOX, "proid=" + page.messeng_show_id + "&aciton=2", true);
    }
}
