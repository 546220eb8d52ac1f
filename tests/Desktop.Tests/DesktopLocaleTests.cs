/*
 * Checks how DesktopLocale.Resolve picks a language from the switch value and the environment,
 * which is handed in as a function.
 */
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Desktop.Tests;

public class DesktopLocaleTests
{
    /// <summary>
    /// An absent name gives null, because FirstOrDefault falls back to the default tuple.
    /// </summary>
    private static Func<string, string?> Env(params (string Name, string Value)[] values) =>
        name => values.FirstOrDefault(v => v.Name == name).Value;

    [Fact]
    public void TheSwitchBeatsTheLocaleWhichIsReadInItsOrder()
    {
        var env = Env(("LANGUAGE", "fr:en"), ("LC_ALL", "de_DE.UTF-8"), ("LANG", "ja_JP.UTF-8"));

        Assert.Equal(SystemLanguage.ChineseTraditional, DesktopLocale.Resolve("zh_TW", env));
        Assert.Equal(SystemLanguage.French, DesktopLocale.Resolve(null, env));
        // A switch value that names no language falls through to LC_ALL.
        Assert.Equal(SystemLanguage.German, DesktopLocale.Resolve("nonsense", Env(("LC_ALL", "de_DE.UTF-8"), ("LANG", "ja_JP"))));
        // LC_ALL=C names no language, so LANG decides.
        Assert.Equal(SystemLanguage.Japanese, DesktopLocale.Resolve(null, Env(("LC_ALL", "C"), ("LANG", "ja_JP"))));
        Assert.Equal("it", DesktopOptions.Parse(new[] { "--language", "it" }).Language);
    }
}
