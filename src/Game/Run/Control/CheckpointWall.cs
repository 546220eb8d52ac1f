using System.Numerics;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// What a wall across the track does, shared by the checkpoint walls and the tower's walls: the row
/// test, the placing and rewinding of its two line tweens, the warning (the lines play) and the
/// burst at the ball's column with its sound. Every step skips a missing wall or part.
/// </summary>
public static class CheckpointWall
{
    public const string Line1 = "line (1)";
    public const string Line2 = "line (2)";
    public const string Burst = "tx_chenkpoint_after";
    public const string Particles = "lizi";
    public const string Sound = "sound";

    private static readonly string[] LineNames = { Line1, Line2 };

    /// <summary>Whether a ball at <paramref name="position"/> is on the row of a wall record at <paramref name="recordY"/> (row + 0.5).</summary>
    public static bool IsOnRow(float recordY, Vector3 position)
    {
        float y = position.Y + 0.5f;
        return recordY <= y && y < recordY + 1f;
    }

    /// <summary>Stands the wall one row past its record, full size, with its lines rewound.</summary>
    public static void Place(GameObject? wall, float recordY)
    {
        if (!EngineObject.IsAlive(wall))
        {
            return;
        }
        wall!.Transform.Position = new Vector3(2.5f, recordY + 1f, 0f);
        wall.Transform.LocalScale = Vector3.One;
        ForLines(wall, t => t.ResetToBeginning());
    }

    /// <summary>The warning ahead of the wall: both lines rewound and played forward.</summary>
    public static void PlayLines(GameObject? wall)
    {
        if (!EngineObject.IsAlive(wall))
        {
            return;
        }
        ForLines(wall!, t =>
        {
            t.ResetToBeginning();
            t.PlayForward();
        });
    }

    /// <summary>
    /// The burst at the ball's column (the ball's x truncated, less 2, on the wall's centre), its
    /// particles, and its sound when sound effects are on, sounds are not disabled and the run started.
    /// </summary>
    public static void PlayBurst(GameObject? wall, float ballX)
    {
        if (!EngineObject.IsAlive(wall))
        {
            return;
        }
        Transform root = wall!.Transform;
        Transform? burst = root.Find(Burst);
        if (burst is not null)
        {
            burst.LocalPosition = new Vector3((int)ballX - 2f, 0f, 0f);
        }
        FindDeep(root, Particles)?.GetComponent<ParticleEmitter>()?.Play();
        if (UserSettings.IsSoundOn() && !GameManager.DisableSounds && GameManager.GameStarted)
        {
            FindDeep(root, Sound)?.GetComponent<AudioSource>()?.Play();
        }
    }

    private static void ForLines(GameObject wall, Action<UITweener> act)
    {
        foreach (string name in LineNames)
        {
            Transform? line = FindDeep(wall.Transform, name);
            UITweener? tween = line?.GetComponent<TweenScale>();
            if (tween is not null)
            {
                act(tween);
            }
        }
    }

    private static Transform? FindDeep(Transform root, string name)
    {
        Transform? direct = root.Find(name);
        if (direct is not null)
        {
            return direct;
        }
        for (int i = 0; i < root.ChildCount; i++)
        {
            Transform? found = FindDeep(root.GetChild(i), name);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }
}
