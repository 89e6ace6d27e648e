using System.Runtime.InteropServices;

namespace ClosingTime.Engine;

/// <summary>The file-system facts a save needs beyond what .NET offers.</summary>
public static class Folders
{
    /// <summary>
    /// The user's local application data folder, made when missing; null when there is none that is absolute
    /// (HOME unset or relative, say), so that nothing ever lands under the working folder.
    /// </summary>
    public static string? LocalAppData()
    {
        // Not SpecialFolderOption.Create: given a relative HOME it would make the folder under the working one.
        var path = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (!Path.IsPathFullyQualified(path)) return null;
        try
        {
            Directory.CreateDirectory(path);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Makes a rename inside the folder durable: without it a power cut may lose the new name.</summary>
    public static void Sync(string folder)
    {
        // Windows cannot open a folder for flushing; NTFS journals the rename itself.
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return;
        var fd = open(folder, 0);
        if (fd < 0) return;
        fsync(fd);
        close(fd);
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int fd);

    [DllImport("libc")]
    static extern int close(int fd);
}
