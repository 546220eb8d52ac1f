/*
 * Builds small scene objects in code, runs them through WorldDisplay.Configure or
 * PastLevelView.Refresh, and asserts on the positions, texts, shader values and textures that
 * result. xUnit creates a new instance for each case, so the constructor's headless host,
 * in-memory preferences and temporary data folder are in place before a test, and Dispose undoes
 * them after it. This matters because the tests work on static state: preferences, the world
 * number, the material manager's tables and the data path. Card and Title supply the objects, and
 * the local Configure fills in the arguments a test does not vary.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.Content;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>The two card components no screen places: the 3D world card and the next world's title, on code-built objects.</summary>
public sealed class WorldDisplayTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the path as it was before
    /// the temporary folder replaces it.
    /// </summary>
    private readonly string _savedDataPath = Application.PersistentDataPath;
    /// <summary>
    /// A fresh GUID keeps cases apart, so one case's Dispose cannot delete another's files.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "vantorelle-past-" + Guid.NewGuid().ToString("N"));

    public WorldDisplayTests()
    {
        HeadlessHost.Start();
        Prefs.Current = new MemoryPrefsStore();
        Directory.CreateDirectory(_folder);
        Application.PersistentDataPath = _folder;
    }

    /// <summary>
    /// The data path is put back before the folder is deleted, so the static path does not point at
    /// a missing directory. The delete is recursive because Directory.Delete would throw on a
    /// folder that still holds files.
    /// </summary>
    public void Dispose()
    {
        MaterialManager.m_materialManager = null;
        MaterialManager.m_worldShowZelrPaths = null;
        EngineRuntime.Reset();
        SingletonSlots.ResetAll();
        Prefs.Reset();
        Application.PersistentDataPath = _savedDataPath;
        Directory.Delete(_folder, true);
    }

    private static T Part<T>(GameObject parent, string name)
        where T : Component, new()
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        return go.AddComponent<T>();
    }

    private static MeshRenderer Quad(GameObject parent, string name)
    {
        MeshRenderer r = Part<MeshRenderer>(parent, name);
        r.SharedMaterial = new Material(Shader.Find("Standard"));
        return r;
    }

    /// <summary>
    /// Wires by hand the references that Configure writes to. The gem parts hang under
    /// worldGemsGroup, so moving the group alone takes them in or out of view.
    /// </summary>
    private static WorldDisplay Card()
    {
        var go = new GameObject("WorldCard");
        go.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Standard"));
        WorldDisplay card = go.AddComponent<WorldDisplay>();
        card.border = Quad(go, "border");
        card.padlock = Quad(go, "padlock");
        card.infinity = Quad(go, "infinity");
        card.worldPercent = Part<TextMesh>(go, "percent");
        card.worldPercentOutline = Part<TextMesh>(go, "percentOutline");
        GameObject gems = new("gems");
        gems.Transform.SetParent(go.Transform, false);
        card.worldGemsGroup = gems.Transform;
        card.worldGems = Part<TextMesh>(gems, "gems");
        card.worldGemsOutline = Part<TextMesh>(gems, "gemsOutline");
        card.worldGemsTotal = Part<TextMesh>(gems, "total");
        card.worldGemsTotalOutline = Part<TextMesh>(gems, "totalOutline");
        card.worldGemsIcon = Quad(gems, "icon");
        card.worldGemsIconOutline = Quad(gems, "iconOutline");
        card.worldTitleQuad = Quad(go, "title").Transform;
        card.worldNewQuad = Quad(go, "new").Transform;
        return card;
    }

    private static void Configure(WorldDisplay card, string name = "3", int percent = 57, int gems = 4, bool locked = false, bool endless = false) =>
        card.Configure(name, Color.White, new Color(0.9f, 0.8f, 0.7f, 1f), Color.Gray, new Color(0.2f, 0.6f, 0.9f, 1f), Color.Black, percent, gems, 12, locked, endless);

    /// <summary>
    /// Here a part counts as hidden when it is parked far out on negative X, not when it is
    /// inactive. A part whose object is switched off can still pass, which is why the new quad is
    /// checked for ActiveSelf as well.
    /// </summary>
    private static bool Shown(Component? c) => c!.Transform.LocalPosition.X > -50000f;

    private static float Overlay(WorldDisplay card) => card.GameObject.GetComponent<Renderer>()!.Material!.GetFloat(WorldDisplay.overlayName);

    /// <summary>
    /// The two rows sit on either side of the change from one digit to two. From 9 to 10 the total
    /// moves right by 0.324 and the icon left by 0.312, which makes room for the wider number.
    /// </summary>
    [Theory]
    [InlineData(9, 0.34f, -0.93f)]
    [InlineData(10, 0.664f, -1.242f)]
    public void TwoDigitGemCountsMoveTheTotalAndTheIcon(int gems, float totalX, float iconX)
    {
        WorldDisplay card = Card();
        Configure(card, gems: gems);
        Assert.Equal((totalX, iconX), (card.worldGemsTotal!.Transform.LocalPosition.X, card.worldGemsIcon!.Transform.LocalPosition.X));
        Assert.Equal(gems.ToString(System.Globalization.CultureInfo.InvariantCulture), card.worldGems!.Text);
    }

    /// <summary>
    /// The percentage of 57 comes from Configure's default. Locking blanks it, shows the padlock
    /// and sets the overlay to 0.5 but keeps the gems; an endless card blanks it too, shows the
    /// infinity sign and loses the gems instead.
    /// </summary>
    [Theory]
    [InlineData(false, false, "57%", 0f, true)]
    [InlineData(true, false, "", 0.5f, true)]
    [InlineData(false, true, "", 0f, false)]
    public void ALockedCardIsDarkenedAndAnEndlessOneShowsNoGems(bool locked, bool endless, string percent, float overlay, bool gems)
    {
        WorldDisplay card = Card();
        Configure(card, locked: locked, endless: endless);
        Assert.Equal((percent, percent), (card.worldPercent!.Text, card.worldPercentOutline!.Text));
        Assert.Equal(overlay, Overlay(card));
        Assert.Equal(locked, Shown(card.padlock));
        Assert.Equal(endless, Shown(card.infinity));
        Assert.Equal(gems, Shown(card.worldGemsGroup));
    }

    /// <summary>
    /// One card is configured four times, so each call must also undo what the last one left.
    /// </summary>
    [Fact]
    public void OnlyLevelEightShowsTheNewQuadAndOnlyUntilItWasEntered()
    {
        WorldDisplay card = Card();
        Configure(card, name: "8");
        Assert.True(card.worldNewQuad!.GameObject.ActiveSelf && Shown(card.worldNewQuad));
        Configure(card, name: "9");
        Assert.False(card.worldNewQuad.GameObject.ActiveSelf);
        // A stored 2 still shows the quad and 1 hides it, so the rule compares with 1 and does not
        // just ask whether the key exists.
        Prefs.Current.SetInt("HAS_ENTER_8", 2);
        Configure(card, name: "8");
        Assert.True(card.worldNewQuad.GameObject.ActiveSelf);
        Prefs.Current.SetInt("HAS_ENTER_8", 1);
        Configure(card, name: "8");
        Assert.False(card.worldNewQuad.GameObject.ActiveSelf);
    }

    private static PastLevelView Title()
    {
        var go = new GameObject("PastLevel");
        go.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Standard"));
        go.AddComponent<DisplayGrid>();
        go.AddComponent<TweenScale>();
        return new PastLevelView(go);
    }

    private static Texture2D? GridPicture(PastLevelView view) =>
        view.m_gameObject.GetComponent<Renderer>()!.Material!.GetTexture(Material.MainTextureProperty);

    [Fact]
    public void WithoutPackagedArtworkTheNextWorldsDownloadedOneShowsAndClosingClearsIt()
    {
        GameManager.WorldNum = 3;
        int w = GameManager.GetNextWorldNum();
        // The table is indexed by world number less one, and just the next world's slot is filled,
        // so a lookup that is off by one would find null.
        MaterialManager.m_worldShowZelrPaths = new ZelrPathData?[53];
        MaterialManager.m_worldShowZelrPaths[w - 1] = new ZelrPathData("next.png|2|2");
        Directory.CreateDirectory(PathManager.m_localBasePath);
        File.WriteAllBytes(PathManager.m_localBasePath + "next.png", TinyPng.Make(2, 2, 10, 20, 30));

        PastLevelView view = Title();
        view.Refresh();
        Texture2D? shown = GridPicture(view);
        Assert.NotNull(shown);
        // Assert.Same compares references, so this also requires a second Load of the same path
        // data to hand back the texture already on the grid.
        Assert.Same(ZelrManager.Load(MaterialManager.m_worldShowZelrPaths[w - 1]!), shown);
        Assert.Equal(1f, view.m_displayGrid!.Amount);

        // The tween is switched on by hand so that the later check proves OnClose stops it.
        view.m_tweenScale!.Enabled = true;
        view.OnClose();
        Assert.Null(GridPicture(view));
        Assert.False(view.m_tweenScale.Enabled);
    }
}
