using Vantorelle.Engine.Templates;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Level.Templates;

// The looks of particular spreading obstacles' marked cells.
public static partial class MarkLookTemplates
{
    /// <summary>Builds the look if it is one of a spreading obstacle's; false otherwise.</summary>
    private static bool BuildSpreaderLook(TemplateBuilder c, MarkLook look) => false;
}
