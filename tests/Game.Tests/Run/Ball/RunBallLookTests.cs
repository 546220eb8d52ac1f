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

    /// <summary>The draws of the frame on screen near the ball's centre, from the headless renderer.</summary>
    private static List<DrawCommand> DrawsAtTheBall()
    {
        Vector3 at = GameManager.theBall!.Transform.Position;
        var renderer = new RecordingRenderer();
        SceneRenderer.Render(renderer, Width, Height);
        return renderer.Draws.Where(d => d.Material is not null && Vector3.Distance(d.Position, at) < 0.15f).ToList();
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
    /// <summary>The look draws (sphere, marks, flat ball) within a ball's half width of a point.</summary>
    private static List<DrawCommand> LookAt(Vector3 at)
    {
        var renderer = new RecordingRenderer();
        SceneRenderer.Render(renderer, Width, Height);
        return renderer.Draws.Where(d => d.Material is not null && d.Name is "Sphere" or "FlatBall" or "PumpkinRibs" or "PumpkinStem" or "PumpkinFace"
            && Vector3.Distance(d.Position, at) < 0.15f).ToList();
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
