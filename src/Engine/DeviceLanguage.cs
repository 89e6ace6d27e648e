using System.Runtime.InteropServices;
using System.Text;

namespace ClosingTime.Engine;

/// <summary>
/// The user's interface language as the operating system names it ("ja-JP", "zh-Hans-HK", "ko_KR.UTF-8"):
/// the game runs with invariant globalization, so the culture alone would always say English.
/// </summary>
public static class DeviceLanguage
{
    public static string? Read()
    {
        if (OperatingSystem.IsWindows()) return Windows();
        if (OperatingSystem.IsMacOS()) return MacOS() ?? Posix(Environment.GetEnvironmentVariable);
        return Posix(Environment.GetEnvironmentVariable);
    }

    /// <summary>
    /// As gettext reads it: the first of LC_ALL, LC_MESSAGES and LANG that is set names the locale, and the
    /// list in LANGUAGE goes before it unless that locale is C (or nothing is set).
    /// </summary>
    public static string? Posix(Func<string, string?> env)
    {
        var locale = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(env).FirstOrDefault(v => !string.IsNullOrEmpty(v));
        if (locale == null || locale is "C" or "POSIX" || locale.StartsWith("C.", StringComparison.Ordinal)) return null;
        var preferred = env("LANGUAGE")?.Split(':').FirstOrDefault(s => s.Length > 0);
        return preferred ?? locale;
    }

    [DllImport("kernel32.dll")]
    static extern ushort GetUserDefaultUILanguage();

    [DllImport("kernel32.dll", CharSet = CharSet.Unicode)]
    static extern int LCIDToLocaleName(uint locale, [Out] char[] name, int size, uint flags);

    static string? Windows()
    {
        try
        {
            var name = new char[85];
            var n = LCIDToLocaleName(GetUserDefaultUILanguage(), name, name.Length, 0);
            return n > 1 ? new string(name, 0, n - 1) : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    const uint Utf8 = 0x08000100;

    [DllImport(CoreFoundation)]
    static extern IntPtr CFLocaleCopyPreferredLanguages();

    [DllImport(CoreFoundation)]
    static extern nint CFArrayGetCount(IntPtr array);

    [DllImport(CoreFoundation)]
    static extern IntPtr CFArrayGetValueAtIndex(IntPtr array, nint index);

    [DllImport(CoreFoundation)]
    [return: MarshalAs(UnmanagedType.U1)]
    static extern bool CFStringGetCString(IntPtr text, [Out] byte[] buffer, nint size, uint encoding);

    [DllImport(CoreFoundation)]
    static extern void CFRelease(IntPtr cf);

    /// <summary>The first of the user's preferred languages (System Settings, Language &amp; Region).</summary>
    static string? MacOS()
    {
        try
        {
            var list = CFLocaleCopyPreferredLanguages();
            if (list == IntPtr.Zero) return null;
            try
            {
                if (CFArrayGetCount(list) < 1) return null;
                var buffer = new byte[128];
                if (!CFStringGetCString(CFArrayGetValueAtIndex(list, 0), buffer, buffer.Length, Utf8)) return null;
                return Encoding.UTF8.GetString(buffer, 0, Array.IndexOf(buffer, (byte)0));
            }
            finally
            {
                CFRelease(list);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }
}
