/*
 * Two fixtures built on the same returning player, prepared before start with a stored version and
 * a seen new-level card. One only sets the fragment count once ready; the other also replays a run
 * through events and then opens the fragment popup.
 */
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Desktop.Fixtures;

/// <summary>The experience levels: a returning player with 12 level fragments and no free claim yet, and a run that passed three fragment walls.</summary>
internal static class ExperienceFixtures
{
    public const int Fragments = 12;
    public const int Walls = 3;

    public static readonly ViewFixture Experience = new("experience", "a returning player with 12 level fragments and no free claim yet", Returning, () =>
        PropUtil.Level_Fragment = Fragments)
    {
        MenuLevel = 47,
        MenuTap = true,
    };

    public static readonly ViewFixture FragWalls = new("frag-walls", "a run that passed three fragment walls, then the fragment popup", Returning, PassWalls);

    private static void Returning()
    {
        PlayerPrefences.SetString("AppVersion", "1.9.7");
        GiftFixtures.SeenNewLevelCard();
    }

    private static void PassWalls()
    {
        // The count is put at 12 before the events are raised, so whatever they change starts from
        // a known value.
        PropUtil.Level_Fragment = Fragments;
        EventSystem.Raise(LocalMessageType.CC_ENTER_LEVEL);
        // The pass event goes out once per wall, three times here, and only after the level has
        // been entered.
        for (int i = 0; i < Walls; i++)
        {
            EventSystem.Raise(LocalMessageType.CC_PASS_LEVEL_FRAG_WALL);
        }
        Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.ReceiveUnlockLevelFragViewModule);
    }
}
