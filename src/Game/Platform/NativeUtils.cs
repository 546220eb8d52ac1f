using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Platform;

/// <summary>
/// The bridge of named operations to the native layer, on the first scene's object "NativeUtils".
/// The desktop has no native layer and answers as a game without one: every operation is only
/// told to <see cref="Sent"/>, texts answer the empty text and integers 0 whatever the operation
/// (so a remote switch reads empty, not as the default its caller passed, and each reader's rule
/// for an empty text applies), and 64-bit integers -1. Kept apart from that: yes-or-no questions
/// answer false (no ad is ever ready, so no video is offered that could not pay; the storage
/// permission is granted), the storage answers (free space, the toast and the dialog), the
/// per-installation id the user-data service knows the player by (an empty one would merge every
/// player's saved progress), and "openNewLevel" -1 (0 would be jumped to as a notification's level:
/// no level has that number, so the hub would go back to its first card and undo a new player's
/// move to level 1).
/// Remote values that tests put in <see cref="RemoteValues"/> are answered as the native layer would.
/// </summary>
public sealed partial class NativeUtils : Behaviour
{
    public const string ObjectName = "NativeUtils";
    public const string lotteryCountKey = "wheel_times";
    public const string lotteryDataKey = "wheel_date";

    private static NativeUtils? _instance;

    /// <summary>Set when the class is first used; gates the forwarding primitives.</summary>
    public static bool m_IsEnable { get; private set; } = true;

    /// <summary>The native object the forwarding primitives would talk to; the desktop has none.</summary>
    public static object? m_AndroidObject => null;

    /// <summary>True once this bridge was put on its scene object (as opposed to one made before the scene).</summary>
    private bool _kept;

    /// <summary>
    /// The kept bridge. Before the first scene has put its bridge on "NativeUtils" (and in tests
    /// that build no scene) a bridge without an object answers; the scene's bridge takes over its
    /// listeners and answers when it is enabled.
    /// </summary>
    public static NativeUtils Instance => EngineObject.IsAlive(_instance) ? _instance! : (_instance = new NativeUtils());

    /// <summary>Every operation passed to the bridge, with its arguments, in call order.</summary>
    public event Action<string, object?[]>? Sent;

    /// <summary>Remote values and sections the native layer would hold (tests and desktop settings).</summary>
    public RemoteValueTable RemoteValues { get; private set; } = new();

    /// <summary>Answers integer operations in place of the desktop (tests); null leaves the desktop's answer.</summary>
    public Func<string, object?[], int>? IntAnswer { get; set; }

    /// <summary>Answers text operations in place of the desktop (tests); null leaves the desktop's answer.</summary>
    public Func<string, object?[], string?>? StringAnswer { get; set; }

    protected override void OnEnable()
    {
        if (EngineObject.IsAlive(_instance) && _instance!._kept && !ReferenceEquals(_instance, this))
        {
            Destroy(GameObject);
            return;
        }
        if (_instance is { _kept: false } early && !ReferenceEquals(early, this))
        {
            TakeOver(early);
        }
        _instance = this;
        _kept = true;
        DontDestroyOnLoad(GameObject);
    }

    /// <summary>Sends an operation that answers nothing.</summary>
    public void Call(string MethonName, params object?[] args)
    {
        Sent?.Invoke(MethonName, args);
        OnDesktop(MethonName, args);
    }

    /// <summary>
    /// The answer to a yes-or-no operation. Without a native layer nothing is true: in particular
    /// "IsTapTapChannel" is false, so the device language decides the first-start language, and no
    /// ad is ever ready, so no video is offered that could not pay.
    /// </summary>
    public bool Call_bool(string MethonName, params object?[] args)
    {
        Sent?.Invoke(MethonName, args);
        return BoolAnswer?.Invoke(MethonName, args) ?? DesktopBool(MethonName);
    }

    /// <summary>
    /// The answer to an operation that answers an integer: 0, also for "getIntValue" (whatever
    /// default was passed) unless a remote value is held; "openNewLevel" -1 (no level).
    /// </summary>
    public int Call_int(string MethonName, params object?[] args)
    {
        Sent?.Invoke(MethonName, args);
        if (IntAnswer is not null)
        {
            return IntAnswer(MethonName, args);
        }
        if (MethonName == "openNewLevel")
        {
            // No notification opened the game: 0 would be jumped to, and the hub sent back to its first card.
            return -1;
        }
        if (MethonName != "getIntValue")
        {
            return 0;
        }
        string? remote = RemoteValues.Value(Text(args, 1), Text(args, 2));
        return remote is not null && int.TryParse(remote, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;
    }

    /// <summary>The answer to an operation that answers a text: the empty text (see the class summary).</summary>
    public string Call_string(string MethonName, params object?[] args)
    {
        Sent?.Invoke(MethonName, args);
        return StringAnswer?.Invoke(MethonName, args) ?? DesktopString(MethonName, args);
    }

    /// <summary>Forwarded to the native object only; without one the answer is 0.</summary>
    public float Call_float(string MethonName, params object?[] args)
    {
        Sent?.Invoke(MethonName, args);
        return 0f;
    }

    /// <summary>Forwarded to the native object only; without one nothing happens.</summary>
    public void CallSpec(string MethonName, params object?[] args) => Sent?.Invoke(MethonName, args);

    /// <summary>Forgets the bridge, its listeners and its answers. For tests.</summary>
    public static void Reset() => _instance = null;

    private string DesktopString(string operation, object?[] args) => operation switch
    {
        "getStringValue" => RemoteValues.Value(Text(args, 1), Text(args, 2)) ?? string.Empty,
        "getData" => RemoteValues.Section(Text(args, 1)) ?? string.Empty,
        "getResumeUserId" => ResumeUserId(),
        _ => string.Empty,
    };

    private void TakeOver(NativeUtils early)
    {
        Sent = early.Sent;
        RemoteValues = early.RemoteValues;
        IntAnswer = early.IntAnswer;
        StringAnswer = early.StringAnswer;
        BoolAnswer = early.BoolAnswer;
        LongAnswer = early.LongAnswer;
        ShowsOwnDialogs = early.ShowsOwnDialogs;
        VideoAds = early.VideoAds;
        mIsNotificaitonLevel = early.mIsNotificaitonLevel;
        Log.Info("NTVE: the scene's bridge takes over from the one made before it");
    }
}
