using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Platform;

/// <summary>
/// The bridge of named operations to the native layer. The desktop has no native layer: every
/// operation is only told to <see cref="Sent"/>, boolean questions answer false (but the storage
/// permission is granted), the storage operations are answered by the desktop itself, and
/// "getSystemLanguage" answers the script of a Chinese device language ("cn" or "tw").
/// </summary>
public sealed partial class NativeUtils
{
    private static NativeUtils? _instance;

    public static NativeUtils Instance => _instance ??= new NativeUtils();

    /// <summary>Every operation passed to the bridge, with its arguments, in call order.</summary>
    public event Action<string, object?[]>? Sent;

    /// <summary>Sends an operation that answers nothing.</summary>
    public void Call(string MethonName, params object?[] args)
    {
        Sent?.Invoke(MethonName, args);
        OnDesktop(MethonName, args);
    }

    /// <summary>
    /// The answer to a yes-or-no operation. Without a native layer nothing is true: in particular
    /// "IsTapTapChannel" is false, so the device language decides the first-start language.
    /// </summary>
    public bool Call_bool(string MethonName, params object?[] args)
    {
        Sent?.Invoke(MethonName, args);
        return BoolAnswer?.Invoke(MethonName, args) ?? DesktopBool(MethonName);
    }

    /// <summary>Answers integer operations in place of a native layer (tests and desktop settings); null answers 0.</summary>
    public Func<string, object?[], int>? IntAnswer { get; set; }

    /// <summary>The answer to an operation that answers an integer; 0 without a native layer.</summary>
    public int Call_int(string MethonName, params object?[] args)
    {
        Sent?.Invoke(MethonName, args);
        return IntAnswer?.Invoke(MethonName, args) ?? 0;
    }

    /// <summary>The answer to an operation that answers a text; empty for every operation but "getSystemLanguage".</summary>
    public string Call_string(string MethonName, params object?[] args)
    {
        Sent?.Invoke(MethonName, args);
        if (MethonName != "getSystemLanguage")
        {
            return string.Empty;
        }
        return Application.SystemLanguage switch
        {
            SystemLanguage.ChineseTraditional => "tw",
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => "cn",
            _ => string.Empty,
        };
    }

    /// <summary>A fresh bridge with no listeners. For tests.</summary>
    public static void Reset() => _instance = null;
}
