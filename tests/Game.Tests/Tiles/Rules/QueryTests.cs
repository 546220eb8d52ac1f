/*
 * Tests how a tile searches the board for tiles with a given code, and how the teleport cells act
 * on the ball. Tiles are placed through RulesBoard, whose constructor runs first; this class then
 * resets the saved settings and installs a PlayLog as the audio device. The search tests read the
 * returned tile or the flags on the matches, and the teleport test reads the ball state and the
 * recorded clip names.
 */
using Vantorelle.Engine.Animation;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using ClipPlayer = Vantorelle.Engine.Animation.Animation;
using S = Vantorelle.Game.Run.Ball.Ball.State;
using T = Vantorelle.Game.Tiles.Board.Tile.Type;

namespace Vantorelle.Game.Tests.Tiles.Rules;

public sealed class QueryTests : RulesBoard
{
    private const int Wall = 351;
    private readonly PlayLog audio = new();

    public QueryTests()
    {
        // Preferences, settings and the audio device are static, so they are reset before and
        // after each test to keep one test from affecting another.
        Prefs.Reset();
        UserSettings.Reset();
        AudioDevice.Current = audio;
    }

    public override void Dispose()
    {
        AudioDevice.Reset();
        Prefs.Reset();
        UserSettings.Reset();
        base.Dispose();
    }

    [Fact]
    public void TheNearestRowWinsThenTheLowerColumnAndNothingBeyondTenRows()
    {
        Tile from = Put(0, 2, T.Bean, 604);
        Put(0, 4, code: Wall);
        Tile near = Put(0, 3, code: Wall);
        Put(1, 0, code: Wall);
        Tile far = Put(10, 0, code: 605);

        // Row 0 beats the match in row 1 although that one has a lower column, and within row 0
        // column 3 beats column 4.
        Assert.Same(near, from.QueryBackTile(Wall));
        // Code 605 sits in row 10. From row 0 that is ten rows away and out of range; from row 1
        // it is nine and found.
        Assert.Null(from.QueryBackTile(605));
        Assert.Same(far, Grid[1, 0]!.QueryBackTile(605));
    }

    [Fact]
    public void TheOpeningFormOpensEveryMatchOfTheFirstRowThatHasAPlayer()
    {
        Tile button = Put(0, 2, T.Bean, 367);
        Tile noPlayer = Put(1, 0, code: Wall);
        Tile first = Opening(2, 1);
        Tile second = Opening(2, 4);
        Tile later = Opening(3, 0);

        // Row 1 matches the code but has no clip player, so it is passed over. Row 2 is the first
        // row that can open, and both of its matches do; row 3 is left alone.
        button.QueryBackTile(Wall, "anim1");

        Assert.True(first.IsShootBall && second.IsShootBall);
        Assert.True(first.newAnimTrasFromAnimation!.IsPlayingClip("anim1"));
        Assert.False(later.IsShootBall || noPlayer.IsShootBall);
    }

    [Fact]
    public void TheTeleportStartsAtItsStartCellAndTheEndCellKillsABallThatNeverStarted()
    {
        Ball.TeleportingSound = Sound("teleport");
        Tile start = Put(1, 2, T.BackwardQuery, (int)TileVal.BackwardQueryLv26shunyiStart);
        Tile end = Put(6, 2, T.BackwardQuery, (int)TileVal.BackwardQueryLv26shunyiEnd);

        start.QueryEnd();
        // 6.5 is the y centre of row 6, where the end cell lies.
        Assert.Equal((S.TeleportingStart, 6.5f, true), (Ball.state, Ball.mChangeBallYPostion, start.isQuery));

        Ball.state = S.Teleportinging;
        end.QueryEnd();
        Assert.Equal(S.TeleportingEnd, Ball.state);
        Assert.False(Ball.IsExploded || GameManager.GameOver);

        // A ball that reaches the end cell while merely rolling has not teleported, so it explodes
        // and the game ends.
        Ball.state = S.Rolling;
        end.QueryEnd();
        Assert.True(Ball.IsExploded && GameManager.GameOver);
        // Three QueryEnd calls leave three plays, so the sound is heard even when the end cell
        // kills the ball.
        Assert.Equal(3, audio.Plays.Count(p => p == "teleport"));
    }

    private Tile Opening(int row, int column)
    {
        Tile tile = Put(row, column, code: Wall);
        ClipPlayer player = tile.GameObject.AddComponent<ClipPlayer>();
        player.PlayAutomatically = false;
        player.AddClip(new AnimationClip("anim1").SetCurve("", "localPosition.x", AnimationCurve.Linear(0f, 0f, 1f, 1f)));
        tile.newAnimTrasFromAnimation = player;
        return tile;
    }

    private AudioSource Sound(string clip)
    {
        AudioSource source = new GameObject(clip).AddComponent<AudioSource>();
        // Playing on awake would add entries to the log that QueryEnd did not cause.
        source.PlayOnAwake = false;
        source.Clip = AudioClip.Silence(clip, 1f);
        return source;
    }
}
