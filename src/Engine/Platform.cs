using System.Diagnostics;

namespace ClosingTime.Engine;

/// <summary>Languages a device may report.</summary>
public enum SystemLanguage { English, Japanese, Chinese, ChineseSimplified, ChineseTraditional, Korean, French, German, Spanish, Other }

/// <summary>Facts about the device the game runs on.</summary>
public sealed class Platform
{
    public int ScreenWidth = 1080;
    public int ScreenHeight = 1920;
    /// <summary>The part of the screen not covered by notches or bars, in pixels; the whole screen on desktop.</summary>
    public RectF? SafeAreaOverride;
    public bool IsAndroid;
    public SystemLanguage Language = FromCulture(System.Globalization.CultureInfo.CurrentUICulture.Name);
    public readonly List<string> OpenedUrls = new();
    /// <summary>False in tests and headless runs: addresses are only recorded.</summary>
    public bool CanOpenBrowser;
    /// <summary>Switches the window between full screen and windowed; none without a window.</summary>
    public Action? ToggleFullScreen;

    public RectF SafeArea => SafeAreaOverride ?? new RectF(0, 0, ScreenWidth, ScreenHeight);

    /// <summary>The squattest portrait shape the game is laid out for: a tablet's 3:4.</summary>
    public const float MinGameRatio = 4f / 3f;
    /// <summary>The tallest: a 19.5:9 phone.</summary>
    public const float MaxGameRatio = 19.5f / 9f;

    /// <summary>
    /// Where the portrait game lies on the screen, in pixels (origin top-left): the whole of a portrait
    /// screen, or, on a wider or taller one, the largest game shape it holds, centred, fitted by the
    /// limiting side with bars on the other.
    /// </summary>
    public RectF GameArea => GameAreaOf(ScreenWidth, ScreenHeight);

    public static RectF GameAreaOf(int screenWidth, int screenHeight)
    {
        float w = screenWidth, h = screenHeight;
        var ratio = Math.Clamp(h / w, MinGameRatio, MaxGameRatio);
        if (h / w < ratio) w = MathF.Round(h / ratio);
        else h = MathF.Round(w * ratio);
        return new RectF(MathF.Floor((screenWidth - w) / 2), MathF.Floor((screenHeight - h) / 2), w, h);
    }

    /// <summary>
    /// Maps a language name as systems write it ("ja-JP", "zh-Hant", "zh-Hans-HK", "ko_KR.UTF-8") to a device
    /// language. For Chinese the script decides; only a name without one is read by its region.
    /// </summary>
    public static SystemLanguage FromCulture(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return SystemLanguage.English;
        var parts = name.Split('.', '@')[0].Replace('_', '-').ToLowerInvariant().Split('-');
        if (parts[0] == "zh")
        {
            if (parts.Contains("hant")) return SystemLanguage.ChineseTraditional;
            if (parts.Contains("hans")) return SystemLanguage.ChineseSimplified;
            if (parts.Any(p => p is "tw" or "hk" or "mo")) return SystemLanguage.ChineseTraditional;
            if (parts.Any(p => p is "cn" or "sg" or "my")) return SystemLanguage.ChineseSimplified;
            return SystemLanguage.Chinese;
        }
        return parts[0] switch
        {
            "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean,
            "en" or "c" or "posix" or "" => SystemLanguage.English,
            "fr" => SystemLanguage.French,
            "de" => SystemLanguage.German,
            "es" => SystemLanguage.Spanish,
            _ => SystemLanguage.Other,
        };
    }

    /// <summary>The language the operating system shows its user (see <see cref="DeviceLanguage"/>).</summary>
    public static SystemLanguage FromDevice() => FromCulture(DeviceLanguage.Read());

    /// <summary>Opens a fixed web address in the system browser.</summary>
    public void OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        if (!CanOpenBrowser || !url.StartsWith("https://", StringComparison.Ordinal)) return;
        try
        {
            Process.Start(new ProcessStartInfo(url) { UseShellExecute = true });
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            // No browser: nothing to do.
        }
    }
}
