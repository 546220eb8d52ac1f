using Vantorelle.Engine.Runtime;
using Vantorelle.Game.App.Modules;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>The menu hub: its carousel key and level page as the menu loop reads them. The screen arrives with the menu hub.</summary>
public class LoginViewModule : ScreenStandIn
{
    /// <summary>How the level page was entered.</summary>
    public enum SelectType
    {
        DefaultIn = 1,
        ListIn = 2,
        LevelSetIn = 3,
    }

    /// <summary>The carousel key: 0 the home page, above 0 a level card, below 0 a page left of home.</summary>
    public int m_currentKey;

    public SelectView m_selectView = new();

    /// <summary>The hub's level cards by carousel key (filled by the hub's level page).</summary>
    public Dictionary<int, SelectView.WorldNode> m_worldNodes = new();

    public SelectType m_selectType = SelectType.DefaultIn;

    public SelectType GetSelectType => m_selectType;

    static LoginViewModule() => EngineRuntime.Resetting += () => mIsOpenLoginView = false;

    /// <summary>Set as the first step of the hub's first opening and never cleared: the hub has been shown.</summary>
    public static bool mIsOpenLoginView;

    public override string GetName() => ViewsName.LoginViewModule;

    public override void OnOpen()
    {
        mIsOpenLoginView = true;
        base.OnOpen();
    }

    /// <summary>Moves the carousel one card to the right over <paramref name="duration"/> seconds.</summary>
    public virtual void MoveToRight(float duration)
    {
    }
}
