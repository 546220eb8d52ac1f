using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Scene;

public static partial class TransformUtils
{
    /// <summary>A found transform and the number read from its name, for ordering search results.</summary>
    public readonly record struct NumberedTransform(Transform? Transform, int Number)
    {
        public override string ToString() => Number.ToString(System.Globalization.CultureInfo.InvariantCulture) + ". " + (Transform is null ? string.Empty : Transform.Name);
    }
}
