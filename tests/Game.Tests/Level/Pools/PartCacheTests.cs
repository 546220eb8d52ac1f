/*
 * Tests the TilePool cache, which saves the parts of an addition piece so that later code need not
 * search its children by name. AddTilePool looks through the piece once and stores the result in
 * the static GameManager.additionDic under the piece's transform. Pools do this for the copies
 * they make, and Reset drops the entries again, so the dictionary does not hold on to destroyed
 * pieces. Only four kinds of piece get an entry, and only the extending tiles also keep their
 * extension effects.
 */
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using Animation = Vantorelle.Engine.Animation.Animation;

namespace Vantorelle.Game.Tests.Level.Pools;

public sealed class PartCacheTests : PoolFixture
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the template is defined again
    /// under the same name every time.
    /// </summary>
    public PartCacheTests()
    {
        // Parts out of number order, a first "Particle" inside "anim" and a last one at the end.
        TemplateRegistry.Define("Test/Pools/Addition", t => t
            .Child("part10")
            .Child("part2")
            .Child("part1", c => c.Add<Animation>())
            .Child("anim", c => c.Child("Particle", p => p.Add<ParticleEmitter>()))
            .Child("animTail")
            .Child("altAnim")
            .Child("shadow")
            .Child("shadowAlt")
            .Child("pickup")
            .Child("particles", c => c.Add<ParticleEmitter>())
            .Child("tx_shensuo1")
            .Child("tx_shensuo2")
            .Child("Particle", c => c.Add<ParticleEmitter>()));
    }

    private static Transform Addition() => TemplateRegistry.Instantiate("Test/Pools/Addition")!.Transform;

    /// <summary>
    /// Passes null through, so a missing array fails the comparison with a list of names and not
    /// with a null reference.
    /// </summary>
    private static string[]? Names(Transform[]? parts) => parts?.Select(p => p.Name).ToArray();

    [Fact]
    public void OneAdditionFillsEveryCachedPart()
    {
        Transform piece = Addition();

        // An extending tile is used here because other names would leave ParticeSystems null.
        BufferManager.AddTilePool(piece, new PrefabID(PrefabType.Enemy, PrefabName.EnemyExtendTile2));

        TilePool parts = GameManager.additionDic[piece];
        // "particles" begins with "part" too; without a number after it, it sorts last.
        Assert.Equal(new[] { "part10", "part2", "part1", "particles" }, Names(parts.AnimPartTransforms));
        // Sorted by the number after "part": 1, 2, 10. Sorting by text would put part10 before
        // part2.
        Assert.Equal(new[] { "part1", "part2", "part10", "particles" }, Names(parts.AnimPartTransformsSortByNum));
        // The match is on the start of the name, so animTail belongs here and altAnim does not.
        Assert.Equal(new[] { "anim", "animTail" }, Names(parts.AnimTransformArr));
        Assert.Same(piece.Find("anim"), parts.AnimTransform);
        Assert.Same(piece.Find("altAnim"), parts.AltAnimTransform);
        Assert.Same(piece.Find("shadow"), parts.ShadowTransform);
        Assert.Same(piece.Find("shadowAlt"), parts.ShadowAltTransform);
        Assert.Same(piece.Find("pickup"), parts.PickupTransform);
        Assert.Equal(new[] { "tx_shensuo1", "tx_shensuo2" }, Names(parts.ParticeSystems));
        // The component is found on a part below the piece; the piece itself has none.
        Assert.Same(piece.Find("part1")!.GameObject.GetComponent<Animation>(), parts.newAnimTrasFromAnimation);
        Assert.Same(piece.Find("particles")!.GameObject.GetComponent<ParticleEmitter>(), parts.AnimParticleSystem);
        Assert.Same(piece.Find("Particle")!.GameObject.GetComponent<ParticleEmitter>(), parts.TileParticle);
        Assert.NotSame(piece.Find("anim/Particle")!.GameObject.GetComponent<ParticleEmitter>(), parts.TileParticle);
        // The template has no part for these two, and a part that isn't found stays null.
        Assert.Null(parts.AudioPlayer);
        Assert.Null(parts.SliderTransform);
    }

    [Theory]
    [InlineData(PrefabName.EnemyExtendTile1, true)]
    [InlineData(PrefabName.EnemyExtendTile4, true)]
    [InlineData(PrefabName.Riser, false)]
    [InlineData((PrefabName)223, false)]
    public void OnlyTheExtendingTilesKeepTheirExtensionEffects(PrefabName name, bool kept)
    {
        Transform piece = Addition();

        BufferManager.AddTilePool(piece, new PrefabID(PrefabType.Enemy, name));

        // The piece has the tx_shensuo children in each case, so the name in the id alone decides
        // whether they are kept.
        Assert.Equal(kept, GameManager.additionDic[piece].ParticeSystems != null);
    }

    [Theory]
    [InlineData(PrefabType.Pickup, true)]
    [InlineData(PrefabType.Enemy, true)]
    [InlineData(PrefabType.Bean, true)]
    [InlineData(PrefabType.BackwardQuery, true)]
    [InlineData(PrefabType.Ground, false)]
    [InlineData(PrefabType.Arrow, false)]
    [InlineData(PrefabType.LaserTrigger, false)]
    [InlineData(PrefabType.Root, false)]
    public void OnlyTheFourAdditionKindsGetACacheAndEachPieceOnlyOnce(PrefabType kind, bool cached)
    {
        Transform piece = Addition();
        var id = new PrefabID(kind, PrefabName.Riser);

        BufferManager.AddTilePool(piece, id);
        TilePool? first = GameManager.additionDic.GetValueOrDefault(piece);
        // The piece is changed before the second call, which must still return the first cache and
        // not search again.
        piece.Find("part2")!.Name = "renamed";
        BufferManager.AddTilePool(piece, id);
        // A null piece is ignored: it neither throws nor adds an entry.
        BufferManager.AddTilePool(null, id);

        Assert.Equal(cached, first != null);
        Assert.Equal(cached ? 1 : 0, GameManager.additionDic.Count);
        // For the kinds without a cache both sides are null, so the check holds for them too.
        Assert.Same(first, GameManager.additionDic.GetValueOrDefault(piece));
    }

    [Fact]
    public void PooledPiecesAreCachedWhenMadeAndDroppedWhenDestroyed()
    {
        var ground = Filled(GroundX, 2);
        var carriers = Filled(Carrier, 3);
        // Five pieces were made, but only the three carriers have a kind that is cached; the two
        // ground pieces add nothing.
        Assert.Equal(3, GameManager.additionDic.Count);
        Transform carrier = carriers.Get()!;
        Assert.True(GameManager.additionDic.ContainsKey(carrier));

        BufferManager.RemoveFromTilePool(carrier);
        Assert.False(GameManager.additionDic.ContainsKey(carrier));

        // Puts the test template under an extending tile's name, so that the pool's own filling
        // runs through the search for parts.
        BufferManager.Prefabs![PrefabType.Enemy][PrefabName.EnemyExtendTile1] = TemplateRegistry.Get("Test/Pools/Addition");
        var extending = Filled(new PrefabID(PrefabType.Enemy, PrefabName.EnemyExtendTile1), 1);
        Transform made = extending.Get()!;
        TilePool parts = GameManager.additionDic[made];
        Assert.Same(made.Find("part1"), parts.AnimPartTransformsSortByNum![0]);
        Assert.Equal(2, parts.ParticeSystems!.Length);

        // One carrier's entry is already gone, so Reset must also cope with a piece that is no
        // longer in the dictionary.
        carriers.Reset();
        ground.Reset();
        extending.Reset();
        // No host step comes before this check: the entries go during Reset itself.
        Assert.Empty(GameManager.additionDic);
    }
}
