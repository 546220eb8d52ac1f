using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// Sits on the content object (usually a grid) of a scroll view and, whenever a drag ends,
/// springs the child nearest the view's centre (allowing for the drag's momentum) into the
/// centre, then reports it through <see cref="OnCenter"/>.
/// </summary>
public sealed class UICenterOnChild : Behaviour
{
    public float SpringStrength { get; set; } = 8f;

    /// <summary>Called with the child being centred, when the centring starts.</summary>
    public Action<GameObject>? OnCenter { get; set; }

    /// <summary>Called when the spring of a centring comes to rest.</summary>
    public Action? OnFinished { get; set; }

    public GameObject? CenteredObject { get; private set; }

    public UIScrollView? ScrollView => GameObject.GetComponentInParent<UIScrollView>();

    /// <summary>Centres the child nearest the view's centre.</summary>
    public void Recenter()
    {
        UIScrollView? sv = ScrollView;
        if (sv is null)
        {
            return;
        }
        Vector3 centre = PanelCentre(sv);
        Vector3 momentum = sv.Transform.TransformDirection(sv.CurrentMomentum) * sv.Transform.LossyScale.X;
        Vector3 picking = centre - (momentum * (SpringStrength * 0.05f));
        sv.CurrentMomentum = Vector3.Zero;
        Transform? best = null;
        float bestDistance = float.MaxValue;
        foreach (Transform child in Transform.Children)
        {
            if (!child.GameObject.ActiveInHierarchy)
            {
                continue;
            }
            float d = (child.Position - picking).LengthSquared();
            if (d < bestDistance)
            {
                bestDistance = d;
                best = child;
            }
        }
        if (best is not null)
        {
            CenterOn(best);
        }
    }

    /// <summary>Springs the view so that <paramref name="target"/> stands at its centre.</summary>
    public void CenterOn(Transform target)
    {
        UIScrollView? sv = ScrollView;
        if (sv is null || target is null)
        {
            return;
        }
        Transform panelTransform = sv.Transform;
        Vector3 cp = panelTransform.InverseTransformPoint(target.Position);
        Vector3 cc = panelTransform.InverseTransformPoint(PanelCentre(sv));
        Vector3 offset = cp - cc;
        if (!sv.CanMoveHorizontally)
        {
            offset.X = 0f;
        }
        if (!sv.CanMoveVertically)
        {
            offset.Y = 0f;
        }
        offset.Z = 0f;
        Vector3 parentOffset = Vector3.Transform(offset, Matrix4x4.CreateScale(panelTransform.LocalScale));
        SpringPanel sp = SpringPanel.Begin(sv.GameObject, panelTransform.LocalPosition - parentOffset, SpringStrength);
        sp.OnFinished = OnFinished;
        CenteredObject = target.GameObject;
        OnCenter?.Invoke(target.GameObject);
    }

    private static Vector3 PanelCentre(UIScrollView sv)
    {
        Vector3[] c = sv.Panel.WorldCorners;
        return (c[0] + c[2]) * 0.5f;
    }

    protected override void OnEnable()
    {
        if (ScrollView is { } sv)
        {
            sv.CenterOnChild = this;
            Recenter();
        }
    }
}
