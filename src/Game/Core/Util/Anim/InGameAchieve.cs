using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Game.Core.Util.Anim;

/// <summary>
/// The HUD panel of crown, ball and shield counters: fully shown for 2.5 s after it is switched on,
/// then fading, and switched off after 3.5 s. Switching it on again restarts it.
/// </summary>
public sealed class InGameAchieve : Behaviour
{
    public const float ShowSeconds = 2.5f;
    public const float OffSeconds = 3.5f;
    public const int Counters = 3;

    /// <summary>The icons' material colour that fades.</summary>
    public string colorName = "_Color";

    public Color m_Color = Color.White;

    /// <summary>The three counter icons (filled on the panel's template).</summary>
    public List<MeshRenderer?> m_Icon = new();

    /// <summary>The three counter numbers.</summary>
    public List<TextMesh?> m_Num = new();

    /// <summary>Seconds since the panel was switched on.</summary>
    public float time;

    protected override void OnEnable()
    {
        time = 0f;
        m_Color = m_Color with { A = 1f };
        ApplyColor();
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        time += dt;
        if (time > ShowSeconds)
        {
            float alpha = m_Color.A + ((0f - m_Color.A) * Math.Clamp(dt * 5f, 0f, 1f));
            m_Color = m_Color with { A = alpha };
            ApplyColor();
        }
        if (time > OffSeconds)
        {
            GameObject.SetActive(false);
        }
    }

    private void ApplyColor()
    {
        for (int n = 0; n < Counters; n++)
        {
            MeshRenderer? icon = n < m_Icon.Count ? m_Icon[n] : null;
            if (icon is not null && !icon.IsDestroyed)
            {
                icon.Material?.SetColor(colorName, m_Color);
            }
            TextMesh? number = n < m_Num.Count ? m_Num[n] : null;
            if (number is not null && !number.IsDestroyed)
            {
                number.Color = m_Color;
            }
        }
    }
}
