namespace Vantorelle.Game.Ui.Shop;

/// <summary>The role descriptions as the in-run screen reads them, until the role screen is built.</summary>
public static class RoleFragCollectDataModule
{
    /// <summary>The role sprite of a ball kind ("role_" and the kind's name), or null for no kind.</summary>
    public static string? RoleNameOf(int kind) =>
        Enum.IsDefined(typeof(Run.Ball.BallManager.BallType), kind)
            ? "role_" + ((Run.Ball.BallManager.BallType)kind).ToString().ToLowerInvariant()
            : null;
}
