/*
 * Guards the link between animation kinds and the routines that TileAnimator runs for them. One
 * test goes through the tile codes in every theme and collects the kinds that have no routine. The
 * other takes each kind below FirstClipKind and checks that it neither falls back to ClipRoutine
 * nor idles without being listed in IdleKinds.
 */
using Vantorelle.Game.Tests.Tiles.Board;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Tiles.Anim;

public sealed class RoutineCoverageTests : TileBuildFixture
{
    [Fact]
    public void EveryKindATileCodeCanRegisterInAnyThemeHasARoutineOrStandsOnTheIdleList()
    {
        var missing = new SortedSet<string>();
        var reached = new HashSet<Tile.AnimType>();
        ForEachCodeInEveryTheme((tile, _, _, _) =>
        {
            Note(tile.animType);
            // A slider's animated children keep or change their kind.
            tile.ConfigureAnimChild(0);
            if (!tile.IsAnimSkipped)
            {
                Note(tile.animType);
            }
        });

        Assert.Empty(missing);
        // Without these two checks, the empty list above would also pass if the walk had reached
        // no tiles.
        Assert.Contains(Tile.AnimType.Roller, reached);
        Assert.Contains(Tile.AnimType.LaserSlider, reached);

        void Note(Tile.AnimType kind)
        {
            if (kind == Tile.AnimType.Null)
            {
                return;
            }
            reached.Add(kind);
            // Collected and not asserted on the spot, so one failure names all the kinds that lack
            // a routine.
            if (!TileAnimator.HasRoutine(kind))
            {
                missing.Add(kind.ToString());
            }
        }
    }

    [Fact]
    public void TheGenericKindsHaveTheirOwnRoutinesAndTheLevelKindsPlayTheirClips()
    {
        for (Tile.AnimType kind = 0; kind < TileAnimator.FirstClipKind; kind++)
        {
            AnimRoutine routine = TileAnimator.RoutineFor(kind);
            Assert.True(routine is not ClipRoutine, kind + " falls back to the clip routine");
            Assert.True(routine is not IdleRoutine || TileAnimator.IdleKinds.Contains(kind), kind + " idles without being listed");
        }
        Assert.IsType<ClipRoutine>(TileAnimator.RoutineFor(Tile.AnimType.EnemyTower));
        Assert.IsType<BreakRoutine>(TileAnimator.RoutineFor(Tile.AnimType.EnemyDestroyMove));
        Assert.IsType<RollerRoutine>(TileAnimator.RoutineFor(Tile.AnimType.EnemyLv20Roller));
    }
}
