using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Physics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Core.Util.Anim;

namespace Vantorelle.Game.Run.Control;

// The run's 3D HUD, two units in front of the lens: the progress text at the top, the pause
// button at the top left, the pickup counters at the top right, and the three flying icons.
public static partial class RunScene
{
    public const string HudPath = LensPath + "/" + CameraControl.HudName;
    public const string FlyOverlayShader = "Run/Fly Overlay";

    /// <summary>Distance of the HUD in front of the lens (nearer than the fly overlay).</summary>
    public const float HudDepth = 2f;

    private static readonly Color CrownColor = new(1f, 0.8f, 0.15f, 1f);
    private static readonly Color BallColor = new(0.95f, 0.3f, 0.25f, 1f);
    private static readonly Color ShieldColor = new(0.3f, 0.65f, 1f, 1f);
    private static readonly Color[] CounterColors = { CrownColor, BallColor, ShieldColor };
    private static readonly string[] CounterNames = { "Crowns", "Balls", "Shields" };

    // The overlay fades by "_AlPha" (0 clear, 1 opaque) over its colour.
    private const string FlyOverlayFragment = """
        in vec2 fragTexCoord;
        uniform sampler2D _MainTex;
        uniform vec4 _Color;
        uniform float _AlPha;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(_MainTex, fragTexCoord) * _Color;
            finalColor = vec4(c.rgb, c.a * clamp(_AlPha, 0.0, 1.0));
        }
        """;

    private static void BuildHud(TemplateBuilder hud)
    {
        hud.At(0f, 0f, HudDepth)
            .Child("ScoreText", s => ProgressRim(s.At(0f, 0.95f, 0f).Add<TextMesh>(text => ProgressText(text, Color.White))))
            .Child("PauseButton", p => p.At(-0.5f, 0.98f, 0f)
                .Add<BoxCollider>(c => c.Size = new Vector3(0.24f, 0.24f, 0.05f))
                .Child("state1", s => PauseBars(s, new Color(1f, 1f, 1f, 1f)))
                .Child("state2", s => PauseBars(s, new Color(0.55f, 0.55f, 0.6f, 1f))))
            .Child("InGameAchieve", BuildCounters);
    }

    /// <summary>How far the progress text's four dark copies sit off it diagonally: a rim that reads over a light track.</summary>
    private const float ProgressRimOffset = 0.006f;

    private static readonly Color ProgressRimColor = new(0.05f, 0.06f, 0.14f, 0.85f);

    private static TemplateBuilder ProgressRim(TemplateBuilder score)
    {
        for (int i = 0; i < GameHud.ScoreRimCopies; i++)
        {
            float x = (i % 2 == 0 ? -1f : 1f) * ProgressRimOffset, y = (i < 2 ? -1f : 1f) * ProgressRimOffset;
            score.Child(GameHud.ScoreRimName(i), d => d.At(x, y, 0.01f).Add<TextMesh>(text => ProgressText(text, ProgressRimColor)));
        }
        return score;
    }

    /// <summary>The progress text in the game's font, a fifth of a unit high at two units from the lens.</summary>
    private static void ProgressText(TextMesh text, Color color)
    {
        text.Text = "0%";
        text.Font = RunHudFont.Progress;
        text.FontSize = 10;
        text.CharacterSize = 0.2f;
        text.Color = color;
        text.Anchor = TextAnchor.MiddleCenter;
    }

    private static void PauseBars(TemplateBuilder state, Color color) => state
        .Child("left", b => Block(b.At(-0.04f, 0f, 0f).Scaled(new Vector3(0.045f, 0.16f, 0.01f)), color))
        .Child("right", b => Block(b.At(0.04f, 0f, 0f).Scaled(new Vector3(0.045f, 0.16f, 0.01f)), color));

    private static void BuildCounters(TemplateBuilder panel)
    {
        panel.Inactive().At(0.42f, 0.98f, 0f);
        for (int n = 0; n < CounterNames.Length; n++)
        {
            int i = n;
            panel.Child(CounterNames[i], c => c.At(0f, -0.14f * i, 0f)
                .Child("icon", q => Block(q.Scaled(new Vector3(0.09f, 0.09f, 0.01f)), CounterColors[i]))
                .Child(CounterNames[i] + "Num", t => t.At(0.12f, 0f, 0f).Add<TextMesh>(text =>
                {
                    text.Text = "0";
                    text.CharacterSize = 0.1f;
                    text.Anchor = TextAnchor.MiddleCenter;
                })));
        }
        panel.Add<InGameAchieve>(a =>
        {
            foreach (string name in CounterNames)
            {
                a.m_Icon.Add(panel.Object.Transform.Find(name + "/icon")?.GameObject.GetComponent<MeshRenderer>());
                a.m_Num.Add(panel.Object.Transform.Find(name + "/" + name + "Num")?.GameObject.GetComponent<TextMesh>());
            }
        });
    }

    /// <summary>The three flying icons "Prefab/MainGame/MoveIcons0" to "2": a small block of the counter's colour.</summary>
    private static void DefineMoveIcons()
    {
        for (int n = 0; n < CounterColors.Length; n++)
        {
            int type = n;
            TemplateRegistry.Define(GameHud.MoveIconsPath + type.ToString(System.Globalization.CultureInfo.InvariantCulture), t => t
                .Inactive()
                .Add<IconMover>(m => m.type = type)
                .Child("icon", q => Block(q.Scaled(new Vector3(0.15f, 0.15f, 0.015f)), CounterColors[type])));
        }
    }

    private static void Block(TemplateBuilder b, Color color) => b
        .Add<MeshFilter>(f => f.Mesh = Primitives.Cube)
        .Add<MeshRenderer>(r =>
        {
            var material = new Material(Shader.Find(Shader.UnlitName));
            material.Color = color;
            r.SharedMaterial = material;
        });

    private static Material FlyOverlayMaterial()
    {
        if (!Shader.Exists(FlyOverlayShader))
        {
            Shader.Define(FlyOverlayShader, new ShaderSource(null, FlyOverlayFragment), RenderQueue.Transparent, BlendMode.Alpha);
        }
        var material = new Material(Shader.Find(FlyOverlayShader));
        material.Color = new Color(1f, 1f, 1f, 0.55f);
        material.SetFloat(GameManager.BallFlyAlphaProperty, 0f);
        return material;
    }
}
