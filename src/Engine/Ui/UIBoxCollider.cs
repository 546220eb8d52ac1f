using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// The pressable area of a UI object, a box in the object's local space. With
/// <see cref="FitWidget"/> on and a widget on the same object, the box follows the widget's rectangle.
/// </summary>
public sealed class UIBoxCollider : Behaviour
{
    private static readonly List<UIBoxCollider> Registry = new();

    /// <summary>Colliders enabled on active objects.</summary>
    public static IReadOnlyList<UIBoxCollider> List => Registry;

    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = new(100f, 100f, 0f);

    public bool FitWidget { get; set; } = true;

    /// <summary>The local box as used: centre and size.</summary>
    public (Vector3 Center, Vector3 Size) LocalBox
    {
        get
        {
            if (FitWidget && GameObject.GetComponent<UIWidget>() is { } w)
            {
                return (w.LocalCenter, new Vector3(w.Width, w.Height, 0f));
            }
            return (Center, Size);
        }
    }

    /// <summary>Whether a world point lies over the box (its depth is ignored).</summary>
    public bool ContainsWorld(Vector3 worldPoint)
    {
        Vector3 local = Transform.InverseTransformPoint(worldPoint);
        (Vector3 c, Vector3 s) = LocalBox;
        return MathF.Abs(local.X - c.X) <= s.X * 0.5f && MathF.Abs(local.Y - c.Y) <= s.Y * 0.5f;
    }

    protected override void OnEnable()
    {
        if (!Registry.Contains(this))
        {
            Registry.Add(this);
        }
    }

    protected override void OnDisable() => Registry.Remove(this);

    internal static void ResetAll() => Registry.Clear();
}
