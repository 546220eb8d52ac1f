/*
 * Holds GameInfo.Name to the exact, case-sensitive text Vantorelle.
 */
namespace Vantorelle.Game.Tests;

public class GameInfoTests
{
    [Fact]
    public void GameHasItsName() => Assert.Equal("Vantorelle", GameInfo.Name);
}
