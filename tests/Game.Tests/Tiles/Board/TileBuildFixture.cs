using System.Numerics;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Randomness;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Data;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Tiles.Board;

/// <summary>
/// A fresh engine with a filled pool of tile roots (a fixture template carrying a <see cref="Tile"/>),
/// a "_World" parent, world 1 (whose crowns do not follow the crown pool) and a theme stage the test
/// chooses. The random source is scripted by the test when it matters.
/// </summary>
public abstract class TileBuildFixture : IDisposable
{
    private const int HighestTheme = 99;

    protected static readonly PrefabID RootId = new(PrefabType.Root, PrefabName.Root);

    private readonly int themedWorldIndex;
    private readonly LevelDesigner.WorldTheme savedSchedule;

    protected TileBuildFixture()
    {
        HeadlessHost.Start();
        Resources.Reset();
        TemplateRegistry.Reset();
        BufferManager.ResetPoolState();
        LocalModelManager.Reset();
        GameManager.WorldNum = 1;
        GameManager.ResetBallTile();
        GameManager.ResetCrowns();
        TemplateRegistry.Define("Test/Tiles/Root", t => t.Add<Tile>());
        TemplateRegistry.Define("Test/Tiles/TileO", t => t.Child("ring"));
        BufferManager.Prefabs = new()
        {
            [PrefabType.Root] = new() { [PrefabName.Root] = TemplateRegistry.Get("Test/Tiles/Root") },
            [PrefabType.Ground] = new() { [PrefabName.TileO] = TemplateRegistry.Get("Test/Tiles/TileO") },
        };
        RootPool = new BufferManager.GeoBuffer(RootId, 64);
        RootPool.Fill();
        BufferManager.geoBuffers = new Dictionary<PrefabName, BufferManager.GeoBuffer> { [PrefabName.Root] = RootPool };
        World = new GameObject("_World").Transform;
        LevelConstructor.worldParent = World;
        themedWorldIndex = GameManager.WorldIndex;
        savedSchedule = LevelDesigner.worldThemes[themedWorldIndex];
        UseTheme(1);
        Log = Vantorelle.Engine.Diagnostics.Log.Capture();
    }

    protected BufferManager.GeoBuffer RootPool { get; }

    protected Transform World { get; }

    protected LogCapture Log { get; }

    /// <summary>Makes the running world show theme <paramref name="number"/> with the given generate flags.</summary>
    protected void UseTheme(int number, bool trees = false, bool pyramids = false, bool towers = false,
        bool teslas = false, bool buildings = false, bool slashers = false, bool floodLights = false)
    {
        var stage = new LevelDesigner.Theme(0, number, 0f, useTrees: trees, usePyramids: pyramids, useTowers: towers,
            useTeslas: teslas, useBuildings: buildings, useSlashers: slashers, useFloodLights: floodLights);
        LevelDesigner.worldThemes[themedWorldIndex] = new LevelDesigner.WorldTheme(new[] { stage });
    }

    /// <summary>Coin flips and other draws come from this list in turn.</summary>
    protected static void ScriptRandom(params float[] values)
    {
        GlobalRandom.Use(new ScriptedRandomGenerator(values));
        Randomizer.SeedRandom(0);
    }

    /// <summary>A tile on a plain object, set up for a cell with the given attributes.</summary>
    protected static Tile SetUp(int code, Tile.Type type, Tile.GroundType ground = Tile.GroundType.Standard,
        Tile.PickupType pickup = Tile.PickupType.Null, Tile.DangerType danger = Tile.DangerType.Null,
        Tile.AnimType anim = Tile.AnimType.Null, Direction direction = Direction.Null, Tile.Edge edge = Tile.Edge.Null,
        bool flipped = false, Tile? onto = null)
    {
        Tile tile = onto ?? new GameObject("root").AddComponent<Tile>();
        tile.SetAttributes(tile.GameObject, 0f, 0, 2, 3, 3.5f, 2.5f, 0f, code, flipped, type, ground, pickup, danger,
            anim, direction, edge, null);
        return tile;
    }

    /// <summary>
    /// Every tile code in every theme (0 to 99, past theme 0 only the obstacles), with and without the
    /// generate flags: each set up on its own tile, handed to <paramref name="visit"/> with its code,
    /// theme and flags, then destroyed. Both coin outcomes of the obstacle configuration's draws are scripted.
    /// </summary>
    protected void ForEachCodeInEveryTheme(Action<Tile, int, int, bool> visit)
    {
        ScriptRandom(0.1f, 0.9f, 0.4f, 0.6f);
        for (int theme = 0; theme <= HighestTheme; theme++)
        {
            foreach (bool flags in new[] { false, true })
            {
                UseTheme(theme, flags, flags, flags, flags, flags, flags, flags);
                for (int code = 0; code < LevelConstructor.TileCodeCount; code++)
                {
                    if (LevelConstructor.GetTileCodeRow(code) is not { } row || (theme > 0 && row.Kind != Tile.Type.Enemy))
                    {
                        continue;
                    }
                    Tile tile = SetUp(code, row.Kind, row.Ground, row.Pickup, row.Danger, row.Anim, row.Direction, row.Edge);
                    visit(tile, code, theme, flags);
                    EngineObject.DestroyImmediate(tile.GameObject);
                }
            }
        }
    }

    protected static Tile Obstacle(Tile.DangerType danger, int code = (int)TileVal.Ground, Direction direction = Direction.Null) =>
        SetUp(code, Tile.Type.Enemy, danger: danger, direction: direction);

    public virtual void Dispose()
    {
        Log.Dispose();
        LevelDesigner.worldThemes[themedWorldIndex] = savedSchedule;
        LevelConstructor.worldParent = null;
        BufferManager.ResetPoolState();
        GameManager.WorldNum = 1;
        GameManager.ResetCrowns();
        GlobalRandom.Reset();
        Randomizer.Reset();
        LocalModelManager.Reset();
        TemplateRegistry.Reset();
        Resources.Reset();
        GC.SuppressFinalize(this);
    }
}
