using System.Globalization;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Scene.Anim;

public partial class FrameAnim
{
    /// <summary>A transform and the number that follows the name prefix, for ordering an automatic sequence.</summary>
    public readonly struct NumberedTransform
    {
        /// <summary>Added to the list position of an object whose name carries no number, so it sorts last.</summary>
        public const int ammountToAddToUnnumbered = 10000;

        public NumberedTransform(Transform transform, int prefixLength, int position)
        {
            Transform = transform;
            string rest = transform.Name.Length > prefixLength ? transform.Name[prefixLength..] : string.Empty;
            if (int.TryParse(rest, NumberStyles.Integer, CultureInfo.InvariantCulture, out int parsed))
            {
                Number = parsed == int.MinValue ? int.MaxValue : Math.Abs(parsed);
                IsNegative = parsed < 0;
            }
            else
            {
                Number = position + ammountToAddToUnnumbered;
                IsNegative = false;
            }
        }

        public int Number { get; }

        public Transform Transform { get; }

        public bool IsNegative { get; }
    }
}
