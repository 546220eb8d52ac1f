using System.Globalization;
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Templates;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Tools.Headless;
using Vantorelle.Tools.LevelComposer;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Tests.Run.Ball;

/// <summary>
/// What the run's ball draws, read from the headless renderer's calls near the ball (not from the
/// master materials): its colour in the world's palette, the revival cushion's seven flashes and
/// the shield's, on the classic ball and the pumpkin, at the normal and the lowest quality.
/// </summary>
public sealed class RunBallLookTests : IDisposable
{
    private const int World = 6;
    private const int Width = 540;
    private const int Height = 960;

    private static readonly string Assets = Path.Combine(ComposerBuild.FindRepoRoot(AppContext.BaseDirectory)!, "assets");

    public void Dispose() => HeadlessHost.End();

    /// <summary>The draws of the frame on screen near the ball's centre (the flat ball stands half a unit in front of it), from the headless renderer.</summary>
    private static List<DrawCommand> DrawsAtTheBall()
    {
        Vector3 at = GameManager.theBall!.Transform.Position;
        var renderer = new RecordingRenderer();
        SceneRenderer.Render(renderer, Width, Height);
        return renderer.Draws.Where(d => d.Material is not null && Vector3.Distance(d.Position, at) < 0.6f).ToList();
    }

    /// <summary>What one frame shows of the ball: its sphere's colour (the lit ball's diffuse, else the paint), or the flat ball's picture.</summary>
    private static string Shown(bool flat)
    {
        List<DrawCommand> near = DrawsAtTheBall();
        if (flat)
        {
            Assert.DoesNotContain(near, d => d.Name == "Sphere");
            return near.Single(d => d.Name == "FlatBall").Material!.MainTexture!.Name;
        }
        Assert.DoesNotContain(near, d => d.Name == "FlatBall");
        return Text(ColourOf(near.Single(d => d.Name == "Sphere").Material!));
    }

    private static Color ColourOf(Material m) => m.Shader.Name == LookShaders.LitBallGeoName ? m.GetColor(MaterialManager.colorNameD) : m.Color;

    private static string Text(Color c) => string.Create(CultureInfo.InvariantCulture, $"{c.R:0.###},{c.G:0.###},{c.B:0.###}");

    private static string Picture(int set) => WorldTextureLoader.PathOf(MaterialManager.TextureIdx.BallQuad, set);

    /// <summary>The materials the marks of the pumpkin draw with (ribs, stem, face), in the frame's order.</summary>
    private static List<Material> Marks() =>
        DrawsAtTheBall().Where(d => d.Name is "PumpkinRibs" or "PumpkinStem" or "PumpkinFace").Select(d => d.Material!).ToList();

    private static HeadlessRun Enter(DeviceQualityChecker.Quality quality, BallManager.BallType kind)
    {
        HeadlessRun run = HeadlessRun.BootToMenu(Assets);
        Screen.Window = new HeadlessWindow(Width, Height);
        DeviceQualityUtil.SetDefaultQuality(quality);
        MaterialManager.m_materialManager?.ResetByQuality();
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_USER_BALL, ((int)kind).ToString(CultureInfo.InvariantCulture));
        run.EnterWorld(World);
        run.Step();
        return run;
    }

    [Theory]
    [InlineData(DeviceQualityChecker.Quality.High, BallManager.BallType.DefaultBall)]
    [InlineData(DeviceQualityChecker.Quality.High, BallManager.BallType.NanguaBall)]
    [InlineData(DeviceQualityChecker.Quality.Pour, BallManager.BallType.DefaultBall)]
    [InlineData(DeviceQualityChecker.Quality.Pour, BallManager.BallType.NanguaBall)]
    public void TheRunsBallShowsItsLookFlashesSevenColoursAfterARevivalAndGetsItsLookBack(DeviceQualityChecker.Quality quality, BallManager.BallType kind)
    {
        HeadlessRun run = Enter(quality, kind);
        bool flat = quality == DeviceQualityChecker.Quality.Pour;
        int palette = LevelDesigner.GetStartingThemeIndexFor(World - 1);
        // World 6 starts from a portal, where the ball waits hidden: it shows from the first tap on.
        HeadlessRun.Tap();
        run.Step();
        string own = Shown(flat);
        // The classic ball wears the palette's ball colour (it was one blue in every world), the
        // pumpkin its orange; the lowest quality shows the palette's ball picture for every kind.
        string expected = flat ? Picture(palette)
            : kind == BallManager.BallType.DefaultBall ? Text(MaterialManager.colorSets[palette].BallDiff.color)
            : Text(TemplateMaterials.DefaultColor(TemplateSlot.BallOrange));
        Assert.Equal(expected, own);
        List<Material> marks = Marks();
        Assert.Equal(kind == BallManager.BallType.NanguaBall && !flat ? 3 : 0, marks.Count);

        GameManager.archivingType = EArchivingType.ArchivingPoint;
        ArchivingCushion cushion = GameManager.m_archivingCushion!;
        cushion.m_interval = 0;
        cushion.m_colorIndex = 0;
        cushion.OnStart(3f);
        var frames = new List<string>();
        for (int i = 0; i < 28; i++)
        {
            run.Step();
            frames.Add(Shown(flat));
            // The pumpkin keeps its ribs, stem and face through the flash.
            Assert.Equal(marks, Marks());
        }
        IEnumerable<string> sevenLooks = flat
            ? Enumerable.Range(0, 7).Select(Picture)
            : cushion.m_colors.Select(Text);
        Assert.Equal(sevenLooks.SelectMany(l => Enumerable.Repeat(l, 4)), frames);

        cushion.m_time = cushion.m_duration;
        run.Step();
        Assert.False(cushion.IsOpen);
        Assert.Equal(own, Shown(flat));

        // The shield's flash: on at the hit, then every tenth of a second, and the own look back after it.
        PropsShield.UseShieldFree();
        PropsShield.TriggerShield();
        var shield = new List<string>();
        for (int i = 0; i < 36; i++)
        {
            run.Step();
            shield.Add(Shown(flat));
        }
        string flash = shield[0];
        Assert.NotEqual(own, flash);
        Assert.Contains(flash, flat ? new[] { Picture(PropsShield.ContrastingBallIndex()) } : new[] { Text(Color.White), Text(Color.Black) });
        Assert.Equal(3, shield.Select((look, i) => (look, i)).Count(p => p.look == flash && (p.i == 0 || shield[p.i - 1] != flash)));
        Assert.All(shield, look => Assert.True(look == flash || look == own, look));
        Assert.Equal(own, shield[^1]);
        Assert.False(PropsShield.IsUseingShield);
    }

    /// <summary>
    /// The lowest quality's flat ball hides whatever the sphere it stands for would hide: along every
    /// ray from the camera through the sphere the picture is met no farther than the sphere's front,
    /// and it covers the sphere's outline at about the outline's size. Placed a tenth of a unit in
    /// front of the centre, a pillar rising through the ball's lower half in the revival's cushion
    /// stood in front of the picture and cut a band across it. Read from the frame's draw of the flat
    /// ball and the main camera, at the pose of the first tap and two seconds into the run.
    /// </summary>
    [Fact]
    public void TheFlatBallStandsInFrontOfAllTheSphereWouldHide()
    {
        HeadlessRun run = Enter(DeviceQualityChecker.Quality.Pour, BallManager.BallType.DefaultBall);
        HeadlessRun.Tap();
        foreach (int frames in new[] { 1, 120 })
        {
            run.Step(frames);
            Vector3 centre = GameManager.theBall!.Transform.Position;
            float radius = 0.5f * GameManager.theBall.Transform.LossyScale.X;
            Vector3 eye = Camera.Main!.Transform.Position;
            var renderer = new RecordingRenderer();
            SceneRenderer.Render(renderer, Width, Height);
            Matrix4x4 quad = renderer.Draws.Single(d => d.Name == "FlatBall").World;
            Assert.True(Matrix4x4.Invert(quad, out Matrix4x4 toQuad));
            Vector3 face = Vector3.Normalize(Vector3.TransformNormal(-Vector3.UnitZ, quad));

            Vector3 w = Vector3.Normalize(centre - eye);
            Vector3 u = Vector3.Normalize(Vector3.Cross(w, Vector3.UnitX));
            Vector3 v = Vector3.Cross(w, u);
            float outline = MathF.Asin(radius / Vector3.Distance(centre, eye));
            var faults = new List<string>();
            foreach (float part in new[] { 0f, 0.3f, 0.6f, 0.8f, 0.95f })
            {
                for (int k = 0; k < 12; k++)
                {
                    float phi = k * MathF.PI / 6f;
                    Vector3 dir = Vector3.Normalize((w * MathF.Cos(part * outline)) + (((u * MathF.Cos(phi)) + (v * MathF.Sin(phi))) * MathF.Sin(part * outline)));
                    float b = Vector3.Dot(dir, centre - eye);
                    float sphere = b - MathF.Sqrt((b * b) - (centre - eye).LengthSquared() + (radius * radius));
                    float picture = Vector3.Dot(quad.Translation - eye, face) / Vector3.Dot(dir, face);
                    Vector3 on = Vector3.Transform(eye + (dir * picture), toQuad);
                    if (picture > sphere || MathF.Abs(on.X) > 0.5f || MathF.Abs(on.Y) > 0.5f)
                    {
                        faults.Add(string.Create(CultureInfo.InvariantCulture, $"{part}/{k}: picture at {picture:0.###}, sphere at {sphere:0.###}, on the picture at {on.X:0.##},{on.Y:0.##}"));
                    }
                }
            }
            Assert.True(faults.Count == 0, "frame " + frames + ", " + faults.Count + " rays, first: " + string.Join("; ", faults.Take(3)));
            // the picture's half width as seen from the camera, against the sphere's outline
            Vector3 edge = Vector3.Transform(new Vector3(0.5f, 0f, 0f), quad);
            float halfWidth = MathF.Acos(Vector3.Dot(Vector3.Normalize(edge - eye), Vector3.Normalize(quad.Translation - eye)));
            Assert.InRange(halfWidth / outline, 1f, 1.1f);
        }
    }

    /// <summary>The look draws (sphere, marks, flat ball) near a point: the flat ball stands about half a unit toward the camera.</summary>
    private static List<DrawCommand> LookAt(Vector3 at)
    {
        var renderer = new RecordingRenderer();
        SceneRenderer.Render(renderer, Width, Height);
        return renderer.Draws.Where(d => d.Material is not null && d.Name is "Sphere" or "FlatBall" or "PumpkinRibs" or "PumpkinStem" or "PumpkinFace"
            && Vector3.Distance(d.Position, at) < 0.6f).ToList();
    }

    /// <summary>
    /// A look as the draws give it: each part's mesh and colour (or picture) with how many times it is
    /// drawn (the ball and its clone share meshes and paints, so their spheres may come as one instanced draw).
    /// </summary>
    private static string Look(IEnumerable<DrawCommand> draws, int times = 1) => string.Join(" ", draws
        .GroupBy(d => d.Name + ":" + (d.Material!.MainTexture?.Name ?? Text(ColourOf(d.Material))))
        .Select(g => g.Key + "x" + (g.Sum(d => Math.Max(d.Count, 1)) / times)).Order());

    [Theory]
    [InlineData(DeviceQualityChecker.Quality.High, BallManager.BallType.NanguaBall)]
    [InlineData(DeviceQualityChecker.Quality.Pour, BallManager.BallType.NanguaBall)]
    [InlineData(DeviceQualityChecker.Quality.High, BallManager.BallType.DefaultBall)]
    public void TheMirroredCloneWearsTheBallsLookAndHidesWhileItStandsOnTheBall(DeviceQualityChecker.Quality quality, BallManager.BallType kind)
    {
        HeadlessRun run = Enter(quality, kind);
        HeadlessRun.Tap();
        run.Step();
        BallComponent ball = GameManager.theBall!;
        string own = Look(LookAt(ball.Transform.Position));
        Assert.NotEmpty(own);

        // In the centre column the clone stands on the ball: only the ball's own look is drawn there.
        ball.ShowCloneBall();
        ball.PlaceAt(ball.Transform.Position with { X = 2.5f });
        run.Step();
        Assert.Equal(own, Look(LookAt(ball.Transform.Position)));
        Assert.False(ball.CloneIsShown);

        // Apart from the ball the clone shows at the mirrored place with the same look: every part twice.
        ball.PlaceAt(ball.Transform.Position with { X = 1.5f });
        run.Step(2);
        Vector3 at = ball.Transform.Position;
        List<DrawCommand> mirrored = LookAt(at with { X = 5f - at.X });
        Assert.Equal(own, Look(LookAt(at).Concat(mirrored), times: 2));
        Assert.True(ball.CloneIsShown);

        ball.DestroyCloneBall();
        run.Step();
        Assert.Empty(LookAt(ball.Transform.Position with { X = 5f - ball.Transform.Position.X }));
    }
}
