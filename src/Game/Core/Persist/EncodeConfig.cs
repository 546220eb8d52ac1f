using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;

namespace Vantorelle.Game.Core.Persist;

/// <summary>
/// Plain and enciphered text entries of the preferences store, by a member of <see cref="Key"/>
/// (stored under the member's name) or by a text key. They go to the store directly, so they
/// work whether or not the preferences gate is on. Enciphered entries hold the Base64 cipher
/// text of the shared cipher (<see cref="SystemSafety"/>, <see cref="CipherSettings"/>).
/// </summary>
public static partial class EncodeConfig
{
    private const string Tag = "ECFG";

    public static string GetConfigUnecode(Key key, string defaultValue) => GetConfigUnecode(key.ToString(), defaultValue);

    public static void SetConfigUnecode(Key key, string values) => SetConfigUnecode(key.ToString(), values);

    public static string GetConfigUnecode(string key, string defaultValue) => Prefs.Current.GetString(key, defaultValue);

    public static void SetConfigUnecode(string key, string values) => Prefs.Current.SetString(key, values ?? string.Empty);

    /// <summary>
    /// The deciphered entry, or <paramref name="defaultValue"/> when there is none. An entry that
    /// is Base64 but does not decipher (a plain value written under the key) reads as its stored
    /// text; one that is not Base64, or a missing cipher setting, answers the default with a logged error.
    /// </summary>
    public static string getConfig(string key, string defaultValue)
    {
        if (!Prefs.Current.HasKey(key))
        {
            return defaultValue;
        }
        string stored = Prefs.Current.GetString(key, string.Empty);
        if (!CipherSettings.TryGet(out string cipherKey, out string iv))
        {
            Log.Module(Tag, LogLevel.Error, "cannot read the enciphered entry " + key + " without the cipher setting; answering the default");
            return defaultValue;
        }
        DesOutcome outcome = SystemSafety.TryStringDecryptByDES(stored, cipherKey, iv, out string plain);
        if (outcome == DesOutcome.NotBase64)
        {
            Log.Module(Tag, LogLevel.Error, "the enciphered entry " + key + " is not Base64; answering the default");
            return defaultValue;
        }
        return plain;
    }

    /// <summary>Stores the enciphered text; false, with nothing stored and a logged error, when it cannot be enciphered.</summary>
    public static bool setConfig(string key, string values)
    {
        if (!CipherSettings.TryGet(out string cipherKey, out string iv)
            || !SystemSafety.TryStringEncryptByDES(values, cipherKey, iv, out string cipherText))
        {
            Log.Module(Tag, LogLevel.Error, "could not encipher the entry " + key + "; nothing stored");
            return false;
        }
        Prefs.Current.SetString(key, cipherText);
        return true;
    }
}
