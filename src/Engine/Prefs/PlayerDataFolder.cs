namespace Vantorelle.Engine.Prefs;

/// <summary>
/// Finds the player's data folder: the "--data-dir" switch first, then the VANTORELLE_DATA_DIR
/// setting, then the platform's place (XDG data home on Linux, application data elsewhere).
/// </summary>
public static class PlayerDataFolder
{
    public const string Switch = "--data-dir";
    public const string Setting = "VANTORELLE_DATA_DIR";
    public const string AppFolderName = "vantorelle";

    /// <summary>The folder for these command-line arguments and this environment.</summary>
    public static string Resolve(IReadOnlyList<string> args, Func<string, string?>? environment = null) =>
        Resolve(FromArguments(args), environment);

    /// <summary>The folder for the data folder switch's value (null when not given) and this environment.</summary>
    public static string Resolve(string? fromArgs, Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        if (!string.IsNullOrWhiteSpace(fromArgs))
        {
            return Path.GetFullPath(fromArgs);
        }
        string? fromSetting = environment(Setting);
        if (!string.IsNullOrWhiteSpace(fromSetting))
        {
            return Path.GetFullPath(fromSetting);
        }
        return PlatformDefault(environment);
    }

    internal static string? FromArguments(IReadOnlyList<string> args)
    {
        string? found = null;
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            if (a == Switch && i + 1 < args.Count)
            {
                found = args[++i];
            }
            else if (a.StartsWith(Switch + "=", StringComparison.Ordinal))
            {
                found = a[(Switch.Length + 1)..];
            }
        }
        return found;
    }

    private static string PlatformDefault(Func<string, string?> environment)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            string? xdg = environment("XDG_DATA_HOME");
            // The XDG rules ignore a relative data home.
            if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg))
            {
                return Path.Combine(xdg, AppFolderName);
            }
            string home = environment("HOME") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            return Path.Combine(home, ".local", "share", AppFolderName);
        }
        string appData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
        if (string.IsNullOrEmpty(appData))
        {
            appData = Path.GetTempPath();
        }
        return Path.Combine(appData, "Vantorelle");
    }
}
