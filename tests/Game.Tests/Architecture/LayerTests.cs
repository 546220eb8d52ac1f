/*
 * Runs the layer rules as tests over what AssemblyReferences reads from built assemblies.
 * AgainstTheOrder keeps the uses within the game assembly whose target sits in a higher layer of
 * GameLayers.Order; one test subtracts the allow list from them, another checks that each
 * allow-list entry is still among them. The remaining tests cover what that comparison cannot
 * show: unplaced folders, uses inside one layer, the reader itself and the engine assemblies'
 * references.
 */
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Tests.Architecture;

/// <summary>
/// The layer rule of docs/architecture.md, over the built assemblies' metadata: no type of the
/// game uses a type of a layer above its own unless LayerAllowList.txt keeps that use with its
/// reason, the engine names neither the game nor Raylib, and the Raylib back end not the game.
/// </summary>
public sealed class LayerTests
{
    /// <summary>
    /// Shared by the tests, so the game's metadata is read once, on first use.
    /// </summary>
    private static readonly Lazy<AssemblyReferences> Game = new(() => AssemblyReferences.Read(typeof(GameInfo).Assembly.Location));

    /// <summary>
    /// Parses the file again on each access; it has to lie in an Architecture folder beside the
    /// test binaries.
    /// </summary>
    private static LayerAllowList Allowed => LayerAllowList.Read(Path.Combine(AppContext.BaseDirectory, "Architecture", LayerAllowList.FileName));

    /// <summary>Every use of a type in a higher layer, as "Using.Type -> Used.Type".</summary>
    private static IEnumerable<AssemblyReferences.Use> AgainstTheOrder(AssemblyReferences refs) =>
        refs.Uses.Where(u => u.ToAssembly == refs.AssemblyName
            && GameLayers.FolderOf(u.From) is string from && GameLayers.FolderOf(u.To) is string to
            && GameLayers.LayerOf(to) > GameLayers.LayerOf(from));

    /// <summary>
    /// An unplaced folder has layer -1, so a use of it would never count as going up and would slip
    /// past the order test. Types outside the game's namespaces give null and are dropped by
    /// OfType.
    /// </summary>
    [Fact]
    public void EveryFolderOfTheGameHasItsLayer()
    {
        string[] unplaced = Game.Value.Types.Select(GameLayers.FolderOf).OfType<string>()
            .Where(f => GameLayers.LayerOf(f) < 0).Distinct().Order(StringComparer.Ordinal).ToArray();
        Assert.True(unplaced.Length == 0, "Folders of src/Game that the layer order does not place (add each to GameLayers.Order and docs/architecture.md): " + string.Join(", ", unplaced));
    }

    [Fact]
    public void NoTypeUsesALayerAboveItsOwnOutsideTheAllowList()
    {
        var allowed = Allowed.Entries.Select(e => (e.From, e.To)).ToHashSet();
        string[] found = AgainstTheOrder(Game.Value).Where(u => !allowed.Contains((u.From, u.To)))
            .Select(u => u.From + " -> " + u.To).Order(StringComparer.Ordinal).ToArray();
        Assert.True(found.Length == 0,
            found.Length + (found.Length == 1 ? " use" : " uses") + " of a higher layer (turn each round: an event, a value passed in, an interface in the lower layer; "
            + "or keep it in Architecture/" + LayerAllowList.FileName + " with its reason):\n" + string.Join("\n", found));
    }

    /// <summary>
    /// Level, Tiles, Look and Ui share a layer, so the order test lets uses between them through
    /// and this direction needs its own check.
    /// </summary>
    [Fact]
    public void TheWorldDoesNotUseTheScreens()
    {
        (string[] from, string[] notTo) = GameLayers.WorldUnderScreens;
        string[] found = Game.Value.Uses
            .Where(u => from.Contains(GameLayers.FolderOf(u.From)) && notTo.Contains(GameLayers.FolderOf(u.To)))
            .Select(u => u.From + " -> " + u.To).Order(StringComparer.Ordinal).ToArray();
        Assert.True(found.Length == 0, "The world uses the screens:\n" + string.Join("\n", found));
    }

    [Fact]
    public void EveryAllowedUseHasItsReasonAndStillHappens()
    {
        LayerAllowList allowed = Allowed;
        // Checked first, because a line that does not parse yields no entry and would go unnoticed
        // below.
        Assert.True(allowed.Problems.Count == 0, string.Join("\n", allowed.Problems));
        var happening = AgainstTheOrder(Game.Value).Select(u => (u.From, u.To)).ToHashSet();
        // An entry is stale when the use is gone or when it no longer points upward, for instance
        // after a type moved to another folder.
        string[] stale = allowed.Entries.Where(e => !happening.Contains((e.From, e.To)))
            .Select(e => "line " + e.Line + ": " + e.From + " -> " + e.To).ToArray();
        Assert.True(stale.Length == 0, "Allowed uses that no longer go against the order (remove them):\n" + string.Join("\n", stale));
    }

    /// <summary>
    /// Guards the other tests, which pass on an empty result: a reader that missed a kind of use
    /// would leave them green. The pairs are known uses, one for each kind named beside them.
    /// </summary>
    [Fact]
    public void TheReaderSeesEachKindOfUse()
    {
        var uses = Game.Value.Uses.Select(u => (u.From, u.To)).ToHashSet();
        (string From, string To)[] known =
        [
            // base type
            ("Vantorelle.Game.App.GameApp", "Vantorelle.Game.Core.States.StateContainer"),
            // interface
            ("Vantorelle.Game.App.GameLaunger", "Vantorelle.Game.Core.States.ILauncher"),
            // a field's generic argument, a nested type counted as its declaring type
            ("Vantorelle.Game.Core.Views.ViewPool", "Vantorelle.Game.Ui.Menu.SelectView"),
            // a property's body
            ("Vantorelle.Game.Run.Control.GameManager", "Vantorelle.Game.Core.Util.Randomizer"),
            // a lambda's body, compiled into a nested class
            ("Vantorelle.Game.App.Modules.ModuleTable", "Vantorelle.Game.Ui.Shop.ShoppingViewModule"),
        ];
        Assert.All(known, k => Assert.Contains(k, uses));
        Assert.Contains(Game.Value.Uses, u => u.From == "Vantorelle.Game.Run.Control.GameManager" && u.ToAssembly == "Vantorelle.Engine");
    }

    [Theory]
    [InlineData("Vantorelle.Engine", new[] { "Vantorelle.Game", "Vantorelle.Engine.Raylib", "Raylib-cs" })]
    [InlineData("Vantorelle.Engine.Raylib", new[] { "Vantorelle.Game" })]
    public void TheEngineNamesNoLayerAboveIt(string assembly, string[] banned)
    {
        string path = assembly == "Vantorelle.Engine" ? typeof(EngineRuntime).Assembly.Location : Path.Combine(AppContext.BaseDirectory, assembly + ".dll");
        AssemblyReferences refs = AssemblyReferences.Read(path);
        // Shows that references were read at all, as an empty list would pass the check below.
        Assert.Contains(refs.ReferencedAssemblies, a => a.StartsWith("System", StringComparison.Ordinal));
        // Matches whole name segments: banning Vantorelle.Game catches Vantorelle.Game.Ui but not
        // Vantorelle.GameTools.
        string[] found = refs.ReferencedAssemblies.Where(a => banned.Any(b => a == b || a.StartsWith(b + ".", StringComparison.Ordinal))).ToArray();
        Assert.True(found.Length == 0, assembly + " references " + string.Join(", ", found));
    }
}
