using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>Template pieces the reward popups share: the warm light that turns behind a reward's icon.</summary>
public static class RewardWidgets
{
    public static readonly Color LightColour = new(1f, 0.85f, 0.35f, 0.55f);

    /// <summary>Seconds of one turn of the light.</summary>
    public const float TurnSeconds = 8f;

    /// <summary>
    /// A light sprite turning a full circle every <see cref="TurnSeconds"/>; it waits for the screen
    /// to play it unless <paramref name="playing"/>.
    /// </summary>
    public static TemplateBuilder TurningLight(this TemplateBuilder t, string name, float x, float y, int size, bool playing, int depth = 3) =>
        t.Child(name, l => l.At(x, y, 0f)
            .Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "light", size, size, depth);
                s.Color = LightColour;
            })
            .Add<TweenRotation>(r =>
            {
                r.To = new Vector3(0f, 0f, -360f);
                r.Duration = TurnSeconds;
                r.Style = UITweenStyle.Loop;
                r.Enabled = playing;
            }));
}
