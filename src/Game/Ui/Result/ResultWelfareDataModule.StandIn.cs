namespace Vantorelle.Game.Ui.Result;

/// <summary>The welfare popup's reward, until the popup is built.</summary>
public static class ResultWelfareDataModule
{
    static ResultWelfareDataModule() => Vantorelle.Engine.Runtime.EngineRuntime.Resetting += () => ballAddNum = 0;

    /// <summary>Balls the welfare popup adds.</summary>
    public static int ballAddNum;
}
