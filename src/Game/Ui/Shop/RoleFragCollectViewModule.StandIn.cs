namespace Vantorelle.Game.Ui.Shop;

/// <summary>The role collection screen: the scroll calls its ball display makes.</summary>
public class RoleFragCollectViewModule
{
    public bool IsScrollMove { get; set; }

    public int CenterOnCalls;
    public int DragMoves;
    public int LastCenterIndex = -1;

    public virtual void CenterOn(int index)
    {
        CenterOnCalls++;
        LastCenterIndex = index;
    }

    public virtual void OnDragMove() => DragMoves++;
}
