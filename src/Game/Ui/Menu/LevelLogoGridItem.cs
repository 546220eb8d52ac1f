using System.Globalization;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>One of the home page's three level cards: the level's picture and a line under it.</summary>
public sealed class LevelLogoGridItem : Behaviour
{
    public enum CardType
    {
        Left = 1001,
        Center = 1002,
        Right = 1003,
    }

    public const int LastLevelText = 368;
    public const int PlayText = 162;
    public const int LevelNameBase = 10000;

    public UISprite? Sprite_Lock_icon;
    public UILabel? Label_lock_text;
    public UILabel? Label_last_level;
    public UITexture? Texture_World;

    /// <summary>The level's name under the picture (optional: a card without it shows none).</summary>
    public UILabel? Label_level_name;
    public int m_CurrentLevelNumber = -1;
    public bool mIsLastLevel;
    public CardType mType = CardType.Left;

    private bool m_found;

    /// <summary>The texture a card shows for a level; the hub's own card pictures until the world look answers the menu.</summary>
    public static Func<int, Texture2D?> WorldTexture { get; set; } = HubCardTexture;

    /// <summary>The same picture the level's card in the carousel shows: full artwork for complete content, else the small one.</summary>
    public static Texture2D? HubCardTexture(int level)
    {
        HubLook look = HubLook.Current;
        if (level < 1)
        {
            level = ImageTools.DefaultLevel;
        }
        bool complete = Singleton<DataModuleManager>.GetSingleton().GetDataModule<IPerfectLevelTest>(DataNames.LoginDataModule)?.GetIsPerfectForLevelNumber(level) ?? true;
        return (complete ? look.WorldShowTexture(level) : look.WorldThumbnailTexture(level)) ?? look.DefaultWorldTexture();
    }

    protected override void Awake() => Find();

    /// <summary>Looks up the card's widgets by name (once; the hub's page may ask before the card woke).</summary>
    public void Find()
    {
        if (m_found)
        {
            return;
        }
        m_found = true;
        Sprite_Lock_icon ??= Child("Sprite_Lock_icon")?.GetComponent<UISprite>();
        Label_lock_text ??= Child("Label_lock_text")?.GetComponent<UILabel>();
        Label_last_level ??= Child("Label_last_level")?.GetComponent<UILabel>();
        Texture_World ??= Child("Texture_World")?.GetComponent<UITexture>();
        Label_level_name ??= Child("Label_level_name")?.GetComponent<UILabel>();
        UIEventListener.Get(GameObject).OnClick = _ => OnClick();
    }

    private GameObject? Child(string name) => Transform.Find(name)?.GameObject;

    public void SetWorldLevelNumber(int level, CardType type, bool isLast)
    {
        Find();
        if (level != m_CurrentLevelNumber)
        {
            ImageTools.UnLoadWorldTexture(m_CurrentLevelNumber);
            if (Texture_World is not null)
            {
                Texture_World.Texture = WorldTexture(level);
            }
        }
        mType = type;
        mIsLastLevel = isLast;
        m_CurrentLevelNumber = level;
        Sprite_Lock_icon?.GameObject.SetActive(false);
        ApplyLabel();
    }

    private void ApplyLabel()
    {
        if (Label_level_name is not null)
        {
            Label_level_name.Text = m_CurrentLevelNumber > 0 ? Singleton<LanguageManager>.GetSingleton().GetInfoByID(LevelNameBase + m_CurrentLevelNumber) : string.Empty;
        }
        if (Label_last_level is null)
        {
            return;
        }
        Label_last_level.GameObject.SetActive(true);
        Label_last_level.Text = Singleton<LanguageManager>.GetSingleton().GetInfoByID(mIsLastLevel ? LastLevelText : PlayText);
    }

    public void OnLanguageChange()
    {
        if (Label_last_level is null)
        {
            return;
        }
        Sprite_Lock_icon?.GameObject.SetActive(false);
        ApplyLabel();
    }

    /// <summary>
    /// An experience level is entered by its lock state; a level of the seasonal set opens the set's
    /// tab on it; any other level moves the hub to its card. The card type is reported either way.
    /// </summary>
    public void OnClick()
    {
        int level = m_CurrentLevelNumber;
        if (level != -1)
        {
            if (LevelInformationDataModule.levelExperienceDic.ContainsKey(level))
            {
                GameTools.EnterLevelInMenuByState(level);
            }
            else if (SetEntry(level) is { } entry && Sets() is { } sets)
            {
                sets.SpecialLevelIndex = entry.index;
                sets.Type = ELevelSetOpenType.Special;
                EventSystem.Raise(LocalMessageType.CC_REFRESH_TABNAME, LogoView.TabNames.LevelSet);
            }
            else
            {
                GameTools.JumpToSelectViewInMenu(level);
            }
        }
        TrackleUtils.ReportTrackle(MenuReports.MAILBOX, "proid=" + ((int)mType).ToString(CultureInfo.InvariantCulture) + "&aciton=2", true);
    }

    private static LevelSetDataModule? Sets() =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<LevelSetDataModule>(DataNames.LevelSetDataModule);

    private static LevelSetDataModule.LevelInSetMessage? SetEntry(int level)
    {
        if (Sets()?.LevelSets.GetValueOrDefault(ELevelSetName.HalloWeen) is not { } set)
        {
            return null;
        }
        foreach (LevelSetDataModule.LevelInSetMessage entry in set)
        {
            if (entry.level == level)
            {
                return entry;
            }
        }
        return null;
    }
}
