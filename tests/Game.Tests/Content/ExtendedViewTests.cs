/*
 * Checks ExtendedView's searches over level cards, held either in a list or in a dictionary by
 * key. The same four cards serve all tests, with repeated level and reward numbers, so the results
 * show which match wins. The tests only read them, so they need no reset.
 */
using Vantorelle.Game.Content;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Tests.Content;

public sealed class ExtendedViewTests
{
    private static readonly SelectView.WorldNode First = new() { m_levelNumber = 5, m_childLevNums = new List<int>() };
    /// <summary>
    /// Same level as First, but without setting m_childLevNums, so reward searches meet both an
    /// empty list and an unset one.
    /// </summary>
    private static readonly SelectView.WorldNode Second = new() { m_levelNumber = 5 };
    private static readonly SelectView.WorldNode Rewards = new() { m_levelNumber = 9, m_childLevNums = new List<int> { 2001, 2002 } };
    private static readonly SelectView.WorldNode LaterRewards = new() { m_levelNumber = 11, m_childLevNums = new List<int> { 2002 } };

    private static readonly List<SelectView.WorldNode> Cards = new() { First, Second, Rewards, LaterRewards };

    [Fact]
    public void TheFirstCardOfALevelWinsInListAndInEntryOrder()
    {
        Assert.Same(First, ExtendedView.GetWorldNodeByLevelNumber(Cards, 5));
        // Second is entered first under key 3, so it wins over First at the smaller key 1: entry
        // order decides, not key order.
        var byKey = new Dictionary<int, SelectView.WorldNode> { [3] = Second, [1] = First, [4] = Rewards };
        Assert.Same(Second, ExtendedView.GetWorldNodeByLevelNumber(byKey, 5));
        Assert.Equal(3, ExtendedView.GetKeyByLevelNumber(byKey, 5));
        Assert.Equal(4, ExtendedView.GetKeyByLevelNumber(byKey, 9));
        Assert.Equal(new[] { 5, 5, 9, 11 }, ExtendedView.GetLevelNumbers(Cards));
    }

    [Fact]
    public void AMissingLevelHasNoCardAndKeyZero()
    {
        var byKey = new Dictionary<int, SelectView.WorldNode> { [0] = Rewards, [1] = First };
        Assert.Equal(0, ExtendedView.GetKeyByLevelNumber(byKey, 42));
        // Level 9 does exist here, under key 0, so a result of 0 alone cannot tell a found card
        // from a missing one. The node lookup can, as it returns null.
        Assert.Equal(0, ExtendedView.GetKeyByLevelNumber(byKey, 9));
        Assert.Null(ExtendedView.GetWorldNodeByLevelNumber(Cards, 42));
        Assert.Null(ExtendedView.GetWorldNodeByLevelNumber(byKey, 42));
        Assert.Equal(0, ExtendedView.GetKeyByLevelNumber(null, 5));
    }

    [Fact]
    public void RewardLookupsSkipCardsWithoutRewardLevels()
    {
        // 2002 is listed by both Rewards and LaterRewards, and the earlier card wins.
        Assert.Same(Rewards, ExtendedView.GetWorldNodeByRewardLevelNumber(Cards, 2002));
        Assert.Same(Rewards, ExtendedView.GetWorldNodeByRewardLevelNumber(Cards, 2001));
        // 5 is a card's own level number, which the reward search does not look at.
        Assert.Null(ExtendedView.GetWorldNodeByRewardLevelNumber(Cards, 5));
        Assert.Null(ExtendedView.GetWorldNodeByRewardLevelNumber(new[] { First, Second }, 2001));
    }
}
