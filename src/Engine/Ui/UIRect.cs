using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// What widgets and panels share: an alpha that multiplies down the hierarchy, so fading a
/// parent fades everything under it.
/// </summary>
public abstract class UIRect : Behaviour
{
    /// <summary>This rectangle's own alpha (0 to 1).</summary>
    public abstract float Alpha { get; set; }

    /// <summary>The nearest widget or panel above this one, or null.</summary>
    public UIRect? ParentRect
    {
        get
        {
            for (Transform? t = Transform.Parent; t is not null; t = t.Parent)
            {
                UIRect? r = t.GameObject.GetComponent<UIRect>();
                if (r is not null)
                {
                    return r;
                }
            }
            return null;
        }
    }

    /// <summary>Alpha as drawn: own alpha times every rectangle's above.</summary>
    public float FinalAlpha
    {
        get
        {
            float a = Alpha;
            for (UIRect? p = ParentRect; p is not null; p = p.ParentRect)
            {
                a *= p.Alpha;
            }
            return a;
        }
    }
}
