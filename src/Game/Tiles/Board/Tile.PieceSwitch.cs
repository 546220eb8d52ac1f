using Vantorelle.Engine.Scene;
using Vantorelle.Game.Scene.Anim;

namespace Vantorelle.Game.Tiles.Board;

public partial class Tile
{
    /// <summary>
    /// A frame switcher that belongs to one pooled piece and is built again, without allocating,
    /// each time the piece is shown: the piece's frames never change, only which tile shows it.
    /// </summary>
    public sealed class PieceSwitch : FrameAnim.SequenceAuto
    {
        private static readonly Dictionary<(Transform Piece, string Prefix), PieceSwitch> s_byPiece = new();

        static PieceSwitch() => Vantorelle.Engine.Runtime.EngineRuntime.Resetting += () => Forget(true);

        private readonly Transform?[] frames;
        private readonly FrameAnim.Frame[]? spare;

        private PieceSwitch(Transform piece, string prefix)
            : base(piece, prefix)
        {
            frames = new Transform?[entries?.Length ?? 0];
            for (int i = 0; i < frames.Length; i++)
            {
                frames[i] = entries![i].transform;
            }
            spare = entries;
        }

        /// <summary>
        /// Builds the switchers a pooled tile piece can be shown with (of its "state" frames, empty
        /// when it has none; of its beam's "beam" frames) when the pool makes it, so that a tile
        /// showing the piece in play finds its switcher built. A copy that is not active gets none.
        /// </summary>
        public static void MakeAhead(Transform copy)
        {
            if (!copy.GameObject.ActiveInHierarchy)
            {
                return;
            }
            For(copy, FrameAnim.SequenceAuto.defaultSwitchNameStart);
            if (copy.Find("beam") is { } beam)
            {
                For(beam, "beam");
            }
        }

        /// <summary>The switcher of the piece's frames with that prefix, shown from its first frame; none without a piece.</summary>
        public static FrameAnim.SequenceAuto? For(Transform? piece, string prefix)
        {
            if (piece is null || piece.IsDestroyed)
            {
                return null;
            }
            if (s_byPiece.TryGetValue((piece, prefix), out PieceSwitch? known))
            {
                known.Rebuild();
                return known;
            }
            var made = new PieceSwitch(piece, prefix);
            s_byPiece[(piece, prefix)] = made;
            return made;
        }

        /// <summary>Drops the switchers of destroyed pieces (and all of them on the engine reset).</summary>
        public static void Forget(bool all)
        {
            if (all)
            {
                s_byPiece.Clear();
                return;
            }
            List<(Transform, string)>? gone = null;
            foreach ((Transform Piece, string Prefix) key in s_byPiece.Keys)
            {
                if (key.Piece.IsDestroyed)
                {
                    (gone ??= new List<(Transform, string)>()).Add(key);
                }
            }
            if (gone != null)
            {
                foreach ((Transform, string) key in gone)
                {
                    s_byPiece.Remove(key);
                }
            }
        }

        // As built first: the first frame shown, the others moved out of view. A piece without
        // frames is built again as an empty switcher, which steps as nothing (the reset of the
        // tile that showed it last left it unbuilt).
        private void Rebuild()
        {
            if (spare is null)
            {
                Clear();
                InitializeSequence(null, false, 0, 0);
                return;
            }
            Clear();
            for (int i = 0; i < frames.Length; i++)
            {
                spare[i] = new FrameAnim.Frame(i != 0, frames[i]);
            }
            entries = spare;
            isEmpty = false;
            Length = frames.Length;
            LengthSansBlank = 0;
            hasBlank = false;
            hasLooped = false;
            lastFrameHidden = false;
            isHiddenSaved = false;
            isSaved = false;
            IsHidden = false;
            currentIndex = 0;
            isInitialized = true;
        }
    }
}
