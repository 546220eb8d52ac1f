namespace Vantorelle.Game.Tiles.Board;

public partial class Tile
{
    /// <summary>
    /// One animation kind's preparation of a shown tile's addition piece, with the child names and
    /// paths it looks up (so content checks can test a template against every kind that uses it).
    /// </summary>
    public sealed class AnimatorSetup
    {
        public AnimatorSetup(Action<Tile> run, params string[] lookups)
        {
            Run = run;
            Lookups = lookups;
        }

        public Action<Tile> Run { get; }

        /// <summary>Child names, name prefixes and child paths the preparation looks up.</summary>
        public IReadOnlyList<string> Lookups { get; }
    }
}
