using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Content;

/// <summary>Finds the hub's level cards by level number: in collection order, the first match wins.</summary>
public static partial class ExtendedView
{
    public static SelectView.WorldNode? GetWorldNodeByLevelNumber(IEnumerable<SelectView.WorldNode>? nodes, int levelNumber)
    {
        if (nodes is null)
        {
            return null;
        }
        foreach (SelectView.WorldNode node in nodes)
        {
            if (node is not null && node.m_levelNumber == levelNumber)
            {
                return node;
            }
        }
        return null;
    }

    public static SelectView.WorldNode? GetWorldNodeByLevelNumber(IReadOnlyDictionary<int, SelectView.WorldNode>? nodes, int levelNumber) =>
        nodes is null ? null : GetWorldNodeByLevelNumber(nodes.Values, levelNumber);

    /// <summary>The first card whose reward levels include the number; cards without reward levels never match.</summary>
    public static SelectView.WorldNode? GetWorldNodeByRewardLevelNumber(IEnumerable<SelectView.WorldNode>? nodes, int levelNumber)
    {
        if (nodes is null)
        {
            return null;
        }
        foreach (SelectView.WorldNode node in nodes)
        {
            if (node?.m_childLevNums is { Count: > 0 } children && children.Contains(levelNumber))
            {
                return node;
            }
        }
        return null;
    }

    /// <summary>The carousel key of the level's card; 0 (also the key of a card stored under 0) when no card has it.</summary>
    public static int GetKeyByLevelNumber(IEnumerable<KeyValuePair<int, SelectView.WorldNode>>? nodes, int levelNumber)
    {
        if (nodes is null)
        {
            return 0;
        }
        foreach (KeyValuePair<int, SelectView.WorldNode> entry in nodes)
        {
            if (entry.Value is not null && entry.Value.m_levelNumber == levelNumber)
            {
                return entry.Key;
            }
        }
        return 0;
    }

    public static int[] GetLevelNumbers(IEnumerable<SelectView.WorldNode>? nodes) =>
        nodes is null ? Array.Empty<int>() : nodes.Where(n => n is not null).Select(n => n.m_levelNumber).ToArray();
}
