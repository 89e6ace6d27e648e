/*
 * Checks the two steps from the system's settings to a picture suffix. DeviceLanguage.Posix picks
 * one name out of the Linux locale variables, and Platform.FromCulture with LocalizeManager.Suffix
 * turns a name into the suffix. The two are tested apart, and a null name, which Posix can return,
 * ends in "_en".
 */
using ClosingTime.Engine;
using ClosingTime.Game.UI;
using Xunit;

namespace ClosingTime.Tests;

/// <summary>From the name the operating system gives its user's language to the game's pictures.</summary>
public sealed class DeviceLanguageTests
{
    /// <summary>
    /// What matches no other group gets "_en", Traditional Chinese included. Without a script the
    /// region decides: zh-SG gives "_ch" and zh-TW "_en".
    /// </summary>
    [Theory]
    // what Windows (LCIDToLocaleName), macOS (preferred languages) and Linux (locale variables) report
    [InlineData("ja-JP", "_ja")]
    [InlineData("ja", "_ja")]
    [InlineData("ja_JP.UTF-8", "_ja")]
    [InlineData("en-US", "_en")]
    [InlineData("ko-KR", "_ko")]
    [InlineData("ko_KR.eucKR", "_ko")]
    [InlineData("zh", "_ch")]
    [InlineData("zh-CN", "_ch")]
    [InlineData("zh-SG", "_ch")]
    [InlineData("zh_CN.GB18030", "_ch")]
    [InlineData("zh-Hans", "_ch")]
    [InlineData("zh-Hans-CN", "_ch")]
    // the script decides before the region
    [InlineData("zh-Hans-HK", "_ch")]
    [InlineData("zh-Hans-MO", "_ch")]
    [InlineData("zh-Hant-CN", "_en")]
    [InlineData("zh-Hant", "_en")]
    [InlineData("zh-Hant-TW", "_en")]
    [InlineData("zh-TW", "_en")]
    [InlineData("zh-HK", "_en")]
    [InlineData("zh_TW.Big5", "_en")]
    [InlineData("zh-MO", "_en")]
    [InlineData("fr-FR", "_en")]
    [InlineData("de_DE@euro", "_en")]
    [InlineData("pt-BR", "_en")]
    [InlineData("C", "_en")]
    [InlineData("", "_en")]
    [InlineData(null, "_en")]
    public void The_device_language_gives_the_pictures_of_its_group(string? name, string suffix) =>
        Assert.Equal(suffix, LocalizeManager.Suffix(Platform.FromCulture(name)));

    /// <summary>
    /// The columns are LC_ALL, LC_MESSAGES, LANG, LANGUAGE and the name expected. A "C" in LC_ALL
    /// settles the matter, so the Japanese LANG after it is not used and the result is null.
    /// </summary>
    [Theory]
    [InlineData("ja_JP.UTF-8", null, null, null, "ja_JP.UTF-8")]
    [InlineData(null, "ko_KR.UTF-8", "ja_JP.UTF-8", null, "ko_KR.UTF-8")]
    [InlineData(null, null, "zh_CN.UTF-8", null, "zh_CN.UTF-8")]
    [InlineData("", "", "ko_KR.UTF-8", null, "ko_KR.UTF-8")]
    // gettext's order: the LANGUAGE list first, but only over a locale that is not C
    [InlineData(null, null, "en_US.UTF-8", "ja:en", "ja")]
    [InlineData(null, null, "en_US.UTF-8", ":zh_CN:en", "zh_CN")]
    [InlineData(null, null, "C.UTF-8", "ja", null)]
    [InlineData("C", null, "ja_JP.UTF-8", null, null)]
    [InlineData(null, null, null, "ja", null)]
    public void Linux_reads_the_locale_variables_as_gettext_does(string? lcAll, string? lcMessages, string? lang, string? language, string? expected)
    {
        // The lookup is handed in as a function, so the variables of the machine running the test
        // play no part; a null value stands for an unset variable.
        var env = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang, ["LANGUAGE"] = language };
        Assert.Equal(expected, DeviceLanguage.Posix(v => env.GetValueOrDefault(v)));
    }
}
