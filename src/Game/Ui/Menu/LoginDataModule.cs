namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// Stand-in for the menu hub's level lists until the hub is built: the carousel's level order is
/// the worlds 1 to 53 in order unless a test sets <see cref="LevelNumbers"/>.
/// </summary>
public static class LoginDataModule
{
    private const int WorldCount = 53;

    /// <summary>The level order to answer; null answers 1 to 53.</summary>
    public static IReadOnlyList<int>? LevelNumbers { get; set; }

    /// <summary>The level numbers of the carousel in menu order (the hidden list is not known yet).</summary>
    public static List<int> GetLevelNumbersByCondition(bool isShowHideList)
    {
        if (LevelNumbers is not null)
        {
            return new List<int>(LevelNumbers);
        }
        var numbers = new List<int>(WorldCount);
        for (int n = 1; n <= WorldCount; n++)
        {
            numbers.Add(n);
        }
        return numbers;
    }
}
