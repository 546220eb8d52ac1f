using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Platform;

/// <summary>
/// The analytics front: named events and level markers. Nothing is sent, stored or counted; the
/// call sites have their target. The component on the first scene keeps the first instance.
/// </summary>
public sealed class UmengUtils : Behaviour
{
    public const string ObjectName = "UmengUtils";

    /// <summary>The store channel.</summary>
    public enum ChannelType
    {
        GooglePlay = 0,
        AppStore = 1,
    }

    /// <summary>The prefix of level names ("level" and 12 give "level12").</summary>
    public const string m_levelBaseName = "level";

    /// <summary>The kept front; null until the first scene's is enabled.</summary>
    public static UmengUtils? m_builder { get; private set; }

    /// <summary>The analytics service's application key (a build setting; none on the desktop).</summary>
    public string m_appKey = string.Empty;

    public ChannelType m_channel = ChannelType.GooglePlay;

    protected override void OnEnable()
    {
        if (EngineObject.IsAlive(m_builder) && !ReferenceEquals(m_builder, this))
        {
            Destroy(GameObject);
            return;
        }
        m_builder = this;
        DontDestroyOnLoad(GameObject);
    }

    public static void SendMessageByID(string eventId)
    {
    }

    public static void SendMessageByID(string eventId, string value)
    {
    }

    public static void StartLevel(string name)
    {
    }

    public static void FinishLevel(string name)
    {
    }

    public static void FailLevel(string name)
    {
    }

    public static void SendMessageTable(string eventId, IReadOnlyDictionary<string, string> table)
    {
    }

    /// <summary>Forgets the kept front. For tests.</summary>
    public static void Reset() => m_builder = null;
}
