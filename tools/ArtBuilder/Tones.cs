using Vantorelle.Game.Scene;
using Color = Vantorelle.Engine.Color;

namespace Vantorelle.Tools.ArtBuilder;

/// <summary>The colours a picture takes from one world palette, with the mixing helpers the drawings use.</summary>
internal sealed class Tones
{
    public Tones(ColorSet p)
    {
        // Many palettes keep the stock primary and secondary pair; the interface colours are what the
        // ground and the scenery actually wear in play, so the pictures build on them.
        Primary = p.GuiLightAlt.color;
        Secondary = p.GuiMidAlt.color;
        Light = p.GuiLightAlt.color;
        Mid = p.GuiMidAlt.color;
        Dark = p.GuiDark.color;
        Danger = Mix(p.GuiDark.color, p.EnergyHigh.color, 0.25f);
        Pickup = p.PickupDiff.color;
        Ball = p.BallDiff.color;
        SkyTop = p.BackgroundFog.color;
        Horizon = p.ForegroundFog.color;
        Energy = p.EnergyHigh.color;
        Camera = p.Camera.color;
    }

    public Tones(Color primary, Color secondary, Color light, Color mid, Color dark, Color danger, Color pickup, Color ball,
        Color skyTop, Color horizon, Color energy, Color camera)
    {
        Primary = primary;
        Secondary = secondary;
        Light = light;
        Mid = mid;
        Dark = dark;
        Danger = danger;
        Pickup = pickup;
        Ball = ball;
        SkyTop = skyTop;
        Horizon = horizon;
        Energy = energy;
        Camera = camera;
    }

    private Tones(Tones from, Func<Color, Color> change)
    {
        Primary = change(from.Primary);
        Secondary = change(from.Secondary);
        Light = change(from.Light);
        Mid = change(from.Mid);
        Dark = change(from.Dark);
        Danger = change(from.Danger);
        Pickup = change(from.Pickup);
        Ball = change(from.Ball);
        SkyTop = change(from.SkyTop);
        Horizon = change(from.Horizon);
        Energy = change(from.Energy);
        Camera = change(from.Camera);
    }

    /// <summary>The same tones with every colour changed by <paramref name="change"/>.</summary>
    public Tones With(Func<Color, Color> change) => new(this, change);

    /// <summary>A grey-blue version of these tones, for pictures that belong to no world.</summary>
    public Tones Muted() => With(c => Mix(Mix(new Color(Luma(c), Luma(c), Luma(c)), new Color(0.55f, 0.62f, 0.78f), 0.3f), c, 0.2f));

    public Color Primary { get; }
    public Color Secondary { get; }
    public Color Light { get; }
    public Color Mid { get; }
    public Color Dark { get; }
    public Color Danger { get; }
    public Color Pickup { get; }
    public Color Ball { get; }
    public Color SkyTop { get; }
    public Color Horizon { get; }
    public Color Energy { get; }
    public Color Camera { get; }

    public static Color Mix(Color a, Color b, float t) =>
        new(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t), 1f);

    public static Color Shade(Color c, float k) => Mix(c, new Color(0f, 0f, 0f), k);

    public static Color Tint(Color c, float k) => Mix(c, new Color(1f, 1f, 1f), k);

    public static float Luma(Color c) => (0.3f * c.R) + (0.59f * c.G) + (0.11f * c.B);

    /// <summary>True for a dark sky: night scenes get stars and a moon rather than a sun.</summary>
    public bool IsNight => Luma(SkyTop) < 0.3f;
}
