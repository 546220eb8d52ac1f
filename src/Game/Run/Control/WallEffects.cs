using System.Numerics;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// What the walls across the track share (checkpoint, fragment and tower walls): the row test, the
/// rewinding of the two line tweens, the warning (the lines play) and the reach (the burst at the
/// ball's column with its sound). A missing part skips only its own effect.
/// </summary>
public static class WallEffects
{
    public const string Line1 = "line (1)";
    public const string Line2 = "line (2)";
    public const string Burst = "tx_chenkpoint_after";
    public const string Particles = "lizi";
    public const string Sound = "sound";

    private static readonly string[] LineNames = { Line1, Line2 };

    /// <summary>Whether a position lies on the row of a wall at y <paramref name="wallPos"/> (a row centre r + 0.5 holds row r).</summary>
    public static bool IsOnRow(float wallPos, Vector3 position)
    {
        float y = position.Y + 0.5f;
        return wallPos <= y && y < wallPos + 1f;
    }

    /// <summary>Rows ahead of the ball at which a wall's lines start.</summary>
    public const float WarningRows = 8f;

    /// <summary>Rewinds both line tweens to their start without playing them.</summary>
    public static void RewindLines(GameObject wall) => ForLines(wall, t => t.ResetToBeginning());

    /// <summary>The warning ahead of the wall: both lines rewound and played forward.</summary>
    public static void PlayLines(GameObject wall)
    {
        ForLines(wall, t =>
        {
            t.ResetToBeginning();
            t.PlayForward();
        });
    }

    /// <summary>
    /// The burst at the ball's column (the ball's x truncated, less 2, on the wall's centre), its
    /// particles, and its sound when sound effects are on, sounds are not disabled and the run started.
    /// </summary>
    public static void PlayReach(GameObject wall, float ballX)
    {
        Transform root = wall.Transform;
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
