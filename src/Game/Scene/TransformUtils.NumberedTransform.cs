using System.Globalization;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Scene;

public static partial class TransformUtils
{
    /// <summary>A found transform and the number read from its name, for ordering search results.</summary>
    public readonly struct NumberedTransform
    {
        public readonly Transform? Transform;

        public readonly int Number;

        public NumberedTransform(Transform? inputTransform, int transformNumber)
        {
            Transform = inputTransform;
            Number = transformNumber;
        }

        /// <summary>"3. name".</summary>
        public override string ToString() =>
            Number.ToString(CultureInfo.InvariantCulture) + ". " + (Transform is null ? string.Empty : Transform.GameObject.Name);
    }
}
