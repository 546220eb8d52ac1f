using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Layout;

namespace Vantorelle.Game.Ui.Shop;

public sealed partial class ShoppingViewModule
{
    /// <summary>The header's parts that stand under the window's top edge, with their places in the design.</summary>
    private static readonly string[] TopParts = { "header", "title_anchor", "faq_anchor" };

    private readonly Dictionary<string, float> m_designY = new(StringComparer.Ordinal);

    /// <summary>
    /// In the hub, stands the header under the window's top edge: a window taller than the design
    /// shows more UI height, while the list is fitted between the window's edges, so a header left
    /// at the design's top would cover the list's first rows.
    /// </summary>
    private void PinHeaderToTop()
    {
        if (m_gameobject is null || UICamera.MainCamera is null)
        {
            return;
        }
        float top = m_gameobject.Transform.InverseTransformPoint(ScreenMatchTool.GetAnchorPosition(Side.Top)).Y;
        float shift = MathF.Max(0f, top - ShopTemplates.HeaderTop);
        foreach (string name in TopParts)
        {
            if (Object(name) is not { } part)
            {
                continue;
            }
            Vector3 p = part.Transform.LocalPosition;
            if (!m_designY.TryGetValue(name, out float designY))
            {
                m_designY[name] = designY = p.Y;
            }
            part.Transform.LocalPosition = new Vector3(p.X, designY + shift, p.Z);
        }
    }
}
