using Vantorelle.Game.Level.Templates;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Look;

public partial class MaterialManager
{
    /// <summary>
    /// The templates' slots without a master of their own role (ground sides, shadows, glass, glows)
    /// take colours derived from the palette on screen: between <paramref name="from"/> and
    /// <paramref name="to"/> at <paramref name="percent"/>. Allocates nothing.
    /// </summary>
    /// <summary>
    /// After a set-up the templates' slots with a role resolve to this manager's masters; templates
    /// built before it are forgotten so they are built again with them.
    /// </summary>
    private static void RebindTemplates() => WorldTemplates.ForgetBuilt();

    private static void WriteTemplateSlots(ColorSet from, ColorSet to, float percent) => TemplateMaterials.WriteDerived(from, to, percent);
}
