namespace Vantorelle.Game.Ui.Result;

/// <summary>The welfare popup's reward, until the popup is built.</summary>
public static class ResultWelfareDataModule
{
    /// <summary>Balls the welfare popup adds.</summary>
    public static int ballAddNum;
}
