/*
 * Checks how a locale string is mapped to a SystemLanguage, in a table of inputs and results.
 */
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Engine.Tests.Runtime;

public sealed class SystemLanguagesTests
{
    /// <summary>
    /// Text after "." or "@" does not count, and "_" and "-" both separate. For Chinese a named
    /// script beats the region: "zh-Hant-CN" is traditional though "zh_CN" is simplified. Null,
    /// empty and unmatched strings give Unknown.
    /// </summary>
    [Theory]
    [InlineData("pt_BR.UTF-8", SystemLanguage.Portuguese)]
    [InlineData("it", SystemLanguage.Italian)]
    [InlineData("de_DE@euro", SystemLanguage.German)]
    [InlineData("nb_NO", SystemLanguage.Norwegian)]
    [InlineData("zh", SystemLanguage.Chinese)]
    [InlineData("zh_CN.UTF-8", SystemLanguage.ChineseSimplified)]
    [InlineData("zh_TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-HK", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant-CN", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hans", SystemLanguage.ChineseSimplified)]
    [InlineData("Korean", SystemLanguage.Korean)]
    [InlineData("C.UTF-8", SystemLanguage.Unknown)]
    [InlineData("POSIX", SystemLanguage.Unknown)]
    [InlineData("0040", SystemLanguage.Unknown)]
    [InlineData("xx_YY", SystemLanguage.Unknown)]
    [InlineData("", SystemLanguage.Unknown)]
    [InlineData(null, SystemLanguage.Unknown)]
    public void ALocaleGivesItsLanguageAndChineseItsScript(string? locale, SystemLanguage expected) =>
        Assert.Equal(expected, SystemLanguages.FromLocale(locale));
}
