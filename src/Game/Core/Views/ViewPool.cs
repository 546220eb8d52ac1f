using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Core.Views;

/// <summary>The UI roots laid out in the scene, which screens and the application states take as their roots.</summary>
public sealed class ViewPool : Component
{
    public GameObject? m_login;
    public GameObject? m_logoForMove;
    public GameObject? m_tab;
    public GameObject? m_selectLevelForMove;
    public GameObject? m_selectLevelForDontMove;
    public GameObject? m_reslutUI;
    public GameObject? m_reslutForMove;
    public GameObject? m_chargeForMove;
    public GameObject? m_prompt;
    public GameObject? m_topView;
    public GameObject? m_Turorial;
    public GameObject? m_pastLevel;
    public GameObject? m_loadingView;
    public GameObject? m_mainView;
    public GameObject? m_processView;
    public GameObject? m_Dialog;
    public GameObject? m_dialogYes;
    public GameObject? m_UnlockView;
    public GameObject? m_Dialog_RedeemViewModule;
    public GameObject? m_LevelListViewModule;
    public GameObject? m_ResultNormalViewModule;
    public GameObject? m_ResultCountDownViewModule;

    /// <summary>The world cards, built by the launcher from the level attribute table.</summary>
    public readonly List<Vantorelle.Game.Ui.Menu.SelectView.WorldNode> m_worlds = new();
}
