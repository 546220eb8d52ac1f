using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Layout;

namespace Vantorelle.Game.Ui.Menu;

public partial class SelectView
{
    /// <summary>The design's top edge, where the page's top controls are placed.</summary>
    public const float DesignTop = 640f;

    private readonly List<(Transform Control, float DesignY)> m_topControls = new();

    /// <summary>
    /// Stands the page's top controls (back home, the level list, the leaderboard's corner, close and
    /// the list hint) under the window's top edge: a window taller than the design shows more UI
    /// height, and controls placed for the design's edge would float under an empty band.
    /// </summary>
    public void PinTopControls()
    {
        if (m_dontmoveObj is null || UICamera.MainCamera is null)
        {
            return;
        }
        if (m_topControls.Count == 0)
        {
            Keep(m_backToStartBtn);
            Keep(m_levelListButtonPanel);
            Keep(m_SingleLeaderboard?.Transform.Parent?.GameObject);
            Keep(m_closeButton);
            Keep(m_levelToast);
        }
        Transform root = m_dontmoveObj.Transform;
        float top = root.InverseTransformPoint(ScreenMatchTool.GetAnchorPosition(Side.Top)).Y;
        float shift = MathF.Max(0f, top - DesignTop);
        foreach ((Transform control, float designY) in m_topControls)
        {
            Vector3 p = control.LocalPosition;
            control.LocalPosition = new Vector3(p.X, designY + shift, p.Z);
        }
    }

    private void Keep(GameObject? control)
    {
        if (control is not null && control.Transform.Parent == m_dontmoveObj?.Transform)
        {
            m_topControls.Add((control.Transform, control.Transform.LocalPosition.Y));
        }
    }
}
