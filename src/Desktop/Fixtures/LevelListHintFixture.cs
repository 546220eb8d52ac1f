using Vantorelle.Game.Core.Events;

namespace Vantorelle.Desktop.Fixtures;

/// <summary>A new player back on the cards from the home page: the level list hint shows for five seconds.</summary>
internal static class LevelListHintFixture
{
    public static readonly ViewFixture Fixture = new("level-list-hint", "a new player back on the cards from the home page: the level list hint", () => { },
        () => EventSystem.Raise(LocalMessageType.CC_LOGO_ONCLICK));
}
