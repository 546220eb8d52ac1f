namespace Vantorelle.Game.Ui.Shop;

/// <summary>The role fragments, until the role screens land: a level's boxes are only counted.</summary>
public static class RoleFragCollectDataModule
{
    public enum EOpenType
    {
        ResultUI = 2,
        OutOfTest = 3,
        ResultReceiveRoleFrag = 6,
    }

    /// <summary>What the role page is opened with (event 62).</summary>
    public sealed record OpenRolePageData(EOpenType Type, Run.Ball.BallManager.BallType Ball);

    public static int AddLevelFragCalls;

    static RoleFragCollectDataModule() => Engine.Runtime.EngineRuntime.Resetting += () => AddLevelFragCalls = 0;

    public static void AddLevelFragNum(int level, int progress) => AddLevelFragCalls++;

    /// <summary>Every role is owned, so no trial ever runs out and the page is never asked for.</summary>
    public static bool IsCanShowWhenBallTestOver() => false;
}
