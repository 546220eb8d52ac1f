namespace Vantorelle.Game.Ui.Result;

/// <summary>Stand-in: the level reward popup's opening kinds, until the popup lands (it stays a placeholder screen until then).</summary>
public sealed partial class LevelRewardViewModule
{
    public enum EOpenType
    {
        Level = 0,
        ClimbTower = 1,
    }
}
