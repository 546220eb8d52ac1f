using Vantorelle.Game.Data.Bean;
using static Vantorelle.Tools.ContentLint.LintTables;

namespace Vantorelle.Tools.ContentLint.Checks;

/// <summary>
/// The menu carousel's kinds of level: every card's type is main (0), reward (1) or hidden-list
/// (2); a card is hidden-list exactly when its world's table row opens through the list
/// (`isopen` 2); and at least three main worlds fill the carousel's three cards.
/// </summary>
internal static class CarouselChecks
{
    public const int MainType = 0;
    public const int HideListType = 2;
    public const int OpenThroughList = 2;
    public const int LeastMainWorlds = 3;

    public static void Run(LintTables t, LintReport report)
    {
        const string table = nameof(Levels_LevelAttribute);
        var listOpened = new HashSet<int>(t.Worlds.Where(w => w.isopen == OpenThroughList).Select(w => w.id));
        int mains = 0;
        foreach (Levels_LevelAttribute card in t.Cards)
        {
            string subject = "card " + Num(card.id);
            if (card.levelType < MainType || card.levelType > HideListType)
            {
                report.Table(table, subject, "levelType " + Num(card.levelType) + " is not main, reward or hidden-list (0 to 2)");
                continue;
            }
            mains += card.levelType == MainType ? 1 : 0;
            bool hidden = card.levelType == HideListType;
            if (hidden != listOpened.Contains(card.level))
            {
                report.Table(table, subject, hidden
                    ? "levelType 2 but world " + Num(card.level) + " has no isopen 2 in " + nameof(Levels_levelTable)
                    : "world " + Num(card.level) + " has isopen 2 in " + nameof(Levels_levelTable) + " but levelType " + Num(card.levelType));
            }
        }
        if (t.Cards.Count > 0 && mains < LeastMainWorlds)
        {
            report.Table(table, "carousel", "has " + Num(mains) + " main worlds; the carousel needs at least " + Num(LeastMainWorlds));
        }
    }
}
