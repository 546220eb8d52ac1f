using System.Numerics;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// What the walls across the track share: the row test, and the effects of a wall's named parts
/// ("line (1)" and "line (2)" scale tweens, the burst object "tx_chenkpoint_after", its particles
/// "lizi" and the source "sound"). A part that is missing skips only its own effect.
/// </summary>
public static class WallEffects
{
    public const string Line1 = "line (1)";
    public const string Line2 = "line (2)";
    public const string Burst = "tx_chenkpoint_after";
    public const string Particles = "lizi";
    public const string Sound = "sound";

    /// <summary>Rows ahead of the ball at which a wall's lines start.</summary>
    public const float WarningRows = 8f;

    /// <summary>Whether a position lies on the row of a wall at y <paramref name="wallPos"/> (a row centre r + 0.5 holds row r).</summary>
    public static bool IsOnRow(float wallPos, Vector3 position) =>
        wallPos <= position.Y + 0.5f && position.Y + 0.5f < wallPos + 1f;

    /// <summary>Rewinds both line tweens to their start without playing them.</summary>
    public static void RewindLines(GameObject wall)
    {
        Line(wall, Line1)?.ResetToBeginning();
        Line(wall, Line2)?.ResetToBeginning();
    }

    /// <summary>The warning: each line rewound to its start and played forward, "line (1)" first.</summary>
    public static void PlayLines(GameObject wall)
    {
        PlayLine(Line(wall, Line1));
        PlayLine(Line(wall, Line2));
    }

    /// <summary>The reach: the burst at the ball's column, its particles, and the sound when sounds may play.</summary>
    public static void PlayReach(GameObject wall, float ballX)
    {
        if (Part(wall, Burst) is { } burst)
        {
            int t = (int)ballX;
            burst.Transform.LocalPosition = new Vector3(t - 2, 0f, 0f);
        }
        if (Part(wall, Particles) is { } lizi)
        {
            lizi.GetComponent<ParticleEmitter>()?.Play();
        }
        if (UserSettings.IsSoundOn() && !GameManager.DisableSounds && GameManager.GameStarted
            && Part(wall, Sound) is { } sound)
        {
            sound.GetComponent<AudioSource>()?.Play();
        }
    }

    private static TweenScale? Line(GameObject wall, string name) => Part(wall, name)?.GetComponent<TweenScale>();

    /// <summary>
    /// The wall or the part under it with the name, walked depth first with children in index order;
    /// of several with one name the last visited. Walks the wall in place: a wall reached in play
    /// allocates nothing.
    /// </summary>
    internal static GameObject? Part(GameObject root, string name)
    {
        GameObject? found = null;
        FindLast(root, name, ref found);
        return found;
    }

    private static void FindLast(GameObject go, string name, ref GameObject? found)
    {
        if (go.Name == name)
        {
            found = go;
        }
        Transform transform = go.Transform;
        for (int i = 0; i < transform.ChildCount; i++)
        {
            FindLast(transform.GetChild(i).GameObject, name, ref found);
        }
    }

    private static void PlayLine(TweenScale? tween)
    {
        if (tween is null)
        {
            return;
        }
        tween.ResetToBeginning();
        tween.PlayForward();
    }
}
