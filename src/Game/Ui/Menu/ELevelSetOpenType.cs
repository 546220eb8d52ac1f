namespace Vantorelle.Game.Ui.Menu;

/// <summary>How the level-set page opens.</summary>
public enum ELevelSetOpenType
{
    First = 0,
    LastComeIn = 1,
    CanEnable = 2,
    Next = 3,
    Special = 4,
}
