/*
 * Runs the finish wall from its appearance on the track to its return to the pool. ShowAt takes a
 * wall from the pool, wraps its blocks in WallTile objects and starts at Waiting. UpdateGoalWall,
 * reached through UpdateGoals, then feeds the run's progress and moves the state on as the ball
 * closes in. At contact it aims the tiles, saves the record and starts the ending; later calls
 * drive the tiles' flight until the time is up and Clear takes everything back.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Run.Control;

public static partial class FinishManager
{
    /// <summary>The finish wall: shown at a row, it gets ready as the ball nears and shatters when reached.</summary>
    public sealed class GoalWall
    {
        public enum State
        {
            Offscreen = 0,
            Waiting = 1,
            Visible = 2,
            Ready = 3,
            Shattering = 4,
        }

        public static float WorldCenter = 2.5f;

        /// <summary>
        /// Null when the pool had no wall to give. Clear keeps the reference after handing the wall
        /// back, so IsShown, not this field, tells whether a wall is held.
        /// </summary>
        public Transform? wall;
        public WallTile[] wallTiles = Array.Empty<WallTile>();
        public State state = State.Offscreen;
        public float shatterTimer;
        public float shatterTimeMax;

        public GoalWall(float shatterTimeMax) => this.shatterTimeMax = shatterTimeMax;

        public int Distance { get; private set; }

        public float DistanceAsFloat { get; private set; }

        public bool IsShown { get; private set; }

        /// <summary>Progress, then at most one state step.</summary>
        public void UpdateGoalWall()
        {
            float d = DistanceTo(IsShown ? DistanceAsFloat : GoalAsFloat);
            // Has to run before the state step: in the frame where d reaches 0 it lifts a living
            // ball's percentage to 100, which SaveRecord below then stores.
            CalculateWorldProgress(d);
            if (!IsShown)
            {
                return;
            }
            switch (state)
            {
                case State.Waiting:
                    if (d <= highlightRange.Max)
                    {
                        state = State.Visible;
                    }
                    break;
                case State.Visible:
                    // The quotient reaches 0 at d = 1, so the wall gets ready one unit before
                    // contact; with a Max of 10, d = 5.5 still gives 0.5.
                    if ((d - 1f) / (highlightRange.Max - 1f) <= 0f)
                    {
                        state = State.Ready;
                    }
                    break;
                case State.Ready:
                    // At d = 0 the ball's Y plus 1 equals the row. A dead ball holds the wall in
                    // Ready, so no record is saved and no ending starts from here.
                    if (d <= 0f && !ballDead)
                    {
                        state = State.Shattering;
                        shatterTimer = 0f;
                        float b = GameManager.BallPosition.X - WorldCenter;
                        for (int i = 0; i < wallTiles.Length; i++)
                        {
                            wallTiles[i].SetHitPoint(b);
                        }
                        SaveRecord();
                        GameManager.StartEndingWorld();
                    }
                    break;
                case State.Shattering:
                    float t = Time.SmoothDeltaTime;
                    shatterTimer += t;
                    for (int i = 0; i < wallTiles.Length; i++)
                    {
                        wallTiles[i].UpdateShatter(t, shatterTimer);
                    }
                    if (shatterTimer >= shatterTimeMax)
                    {
                        Clear();
                    }
                    break;
            }
        }

        /// <summary>Puts the wall up at the row (a second show clears the first, with a warning).</summary>
        public void ShowAt(int tileDistance)
        {
            if (IsShown)
            {
                Warn(string.Format(CultureInfo.InvariantCulture, "Asked to show {0} goal twice, once at {1} and again at {2}", "finish", Distance, tileDistance));
                Clear();
            }
            Distance = tileDistance;
            DistanceAsFloat = tileDistance;
            wall = GameManager.TryGetGeo(prefabID);
            if (wall is null)
            {
                Vantorelle.Engine.Diagnostics.Log.Error("FGGW: ERROR: no finish wall in the pools; the level ends without one");
                // With no tiles the loops do nothing, yet the wall still counts as shown: the
                // states advance and reaching the row still saves the record and starts the
                // ending.
                wallTiles = Array.Empty<WallTile>();
            }
            else
            {
                Transform? anim = wall.Find("anim");
                var blocks = new List<Transform>();
                if (anim is not null)
                {
                    CollectBlocks(anim, blocks);
                }
                wallTiles = new WallTile[blocks.Count];
                for (int i = 0; i < blocks.Count; i++)
                {
                    // The index follows the depth-first order of CollectBlocks, and WallTile
                    // derives its row from whether it is even, so reordering the blocks changes
                    // their rise delays.
                    wallTiles[i] = new WallTile(blocks[i], i);
                }
                wall.Position = new Vector3(WorldCenter, DistanceAsFloat - 0.5f, -0.5f);
            }
            IsShown = true;
            state = State.Waiting;
        }

        private static void CollectBlocks(Transform parent, List<Transform> blocks)
        {
            for (int i = 0; i < parent.ChildCount; i++)
            {
                Transform child = parent.GetChild(i);
                if (StartsWith(child.GameObject.Name, wallTileName))
                {
                    blocks.Add(child);
                }
                CollectBlocks(child, blocks);
            }
        }

        /// <summary>Blocks back in pose, the wall back in its pool; off the track in every case.</summary>
        public void Clear()
        {
            if (IsShown)
            {
                // Blocks return to their pose before the wall goes back, because a new WallTile
                // takes the pose it finds as its start; a displaced block would keep its
                // displacement.
                for (int i = 0; i < wallTiles.Length; i++)
                {
                    wallTiles[i].Restore();
                }
                if (wall is not null)
                {
                    BufferManager.GiveGeo(wall, prefabID);
                }
                IsShown = false;
            }
            state = State.Offscreen;
        }
    }
}
