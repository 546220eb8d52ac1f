/*
 * Measures what scoring a pickup costs, in two runs of the same local Frame function that differ
 * only in how the gem is scored. Run sets up the text pool, the ball with its sounds and the crown
 * pool in static game state before the first frame, because scoring works through GameManager.
 * Both runs share that state, so the second carries on from the counters and texts the first left
 * behind.
 */
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Tiles.Board;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// The pickup scoring mode: every frame the ball collects a gem (stored gem, vita, burst, sound and a
/// rising "+1" from a pool of 15 texts) and, on a crown-pool level, a crown slot; the frames run the
/// rising texts. A second figure leaves out the stored gem count, whose secured store is its own cost.
/// </summary>
public static class ScoringMode
{
    public const string Flag = "--scoring";

    public static void Run(string[] args)
    {
        int frames = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 20_000;
        HeadlessHost host = HeadlessHost.Start();
        TemplateRegistry.Define("Bench/Score/Text", t => t.Add<TextMesh>(m => m.Text = "+0"));
        BufferManager.Prefabs = new()
        {
            [PrefabType.Pickup] = new() { [PrefabName.PickupText] = TemplateRegistry.Get("Bench/Score/Text")! },
        };
        // With one text or more asked for each frame, 15 texts are soon used up, so the pool has
        // to hand the same ones out again throughout the run.
        var texts = new BufferManager.GeoBuffer(GameManager.PickupTextId, 15);
        texts.Fill();
        BufferManager.geoBuffers = new() { [PrefabName.PickupText] = texts };
        var ballObject = new GameObject("Ball");
        BallComponent ball = ballObject.AddComponent<BallComponent>();
        ball.PickupSound = Sound(ballObject, "PickupSound");
        ball.CrownSound = Sound(ballObject, "CrownSound");
        ball.BoxSound = Sound(ballObject, "BoxSound");
        GameManager.theBall = ball;
        GameManager.WorldNum = 4;
        GameManager.m_CrownRandom.Initialize();
        GameManager.m_CrownRandom.RandomPool();

        void Frame(int i, bool withGem)
        {
            if (withGem)
            {
                GameManager.ApplyScoreFor(Tile.PickupType.BigSlider, 0);
            }
            else
            {
                // These three calls stand in for the gem branch without its stored count. Keep
                // them in step with what ApplyScoreFor does for a gem, or the gap between the two
                // figures stops showing the cost of the store.
                GameManager.GemsThisGame++;
                ScoreManager.AddVita(1);
                GameManager.ShowScoreFor(1);
            }
            // The slot runs from 0 to 9 and repeats, so frame 23 scores slot 3.
            GameManager.ApplyScoreFor(Tile.PickupType.StarSlider, i % 10);
            host.Step(1f / 60f);
        }

        FrameTiming all = FrameTiming.Measure(1_000, frames, i => Frame(i, true));
        FrameTiming shown = FrameTiming.Measure(1_000, frames, i => Frame(i, false));
        FrameTiming.Print(
            $"a gem and a pool crown scored a frame, {frames} frames: {all.UsPerFrame:F2} us per frame (frame step and rising texts included), {all.BytesPerFrame:F1} bytes allocated per frame");
        FrameTiming.Print(
            $"the same without the stored gem count: {shown.UsPerFrame:F2} us per frame, {shown.BytesPerFrame:F1} bytes allocated per frame");
    }

    private static AudioSource Sound(GameObject ball, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(ball.Transform);
        AudioSource source = go.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        // A silent clip of 0.2 s lasts about 12 steps of 1/60 s, so a sound asked for every frame
        // is asked for again while still playing.
        source.Clip = AudioClip.Silence(name, 0.2f);
        return source;
    }
}
