using Vantorelle.Engine.Templates;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Level.Templates;

// The looks of particular obstacles' set-up marks.
public static partial class MarkLookTemplates
{
    /// <summary>Builds the look if it is one of an obstacle's set-up marks; false otherwise.</summary>
    private static bool BuildSetUpLook(TemplateBuilder c, MarkLook look) => false;
}
