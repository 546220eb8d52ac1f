using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Scene.Anim;

public partial class FrameAnim
{
    /// <summary>
    /// A sequence over the active descendants whose names begin with a prefix (any case), in the
    /// order of the number after the prefix; unnumbered ones follow in the order found.
    /// </summary>
    public class SequenceAuto : Sequence
    {
        public const string defaultSwitchNameStart = "state";

        public SequenceAuto(Transform? parentTransform)
            : this(parentTransform, defaultSwitchNameStart)
        {
        }

        public SequenceAuto(Transform? parentTransform, string? switchNameStart)
        {
            InitializeSequence(Collect(parentTransform, switchNameStart ?? defaultSwitchNameStart), false, 0, 0);
        }

        private static Transform[]? Collect(Transform? parent, string prefix)
        {
            if (parent is null || parent.IsDestroyed)
            {
                return null;
            }
            int n = prefix.Length;
            string lowerPrefix = prefix.ToLowerInvariant();
            var found = new List<NumberedTransform>();
            int position = 0;
            foreach (Transform t in parent.GetDescendants(includeInactive: false, includeSelf: true))
            {
                if (!ReferenceEquals(t, parent) && t.Name.Length >= n && t.Name[..n].ToLowerInvariant() == lowerPrefix)
                {
                    found.Add(new NumberedTransform(t, n, position));
                }
                position++;
            }
            return found.OrderBy(f => f.Number).Select(f => f.Transform).ToArray();
        }
    }
}
