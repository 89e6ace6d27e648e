using System.Text.Json;
using Raylib_cs;

namespace ClosingTime.Backend;

/// <summary>
/// Where the window stood when the game last closed: its windowed size and position, and whether it
/// was full screen. Kept in a small file of its own beside the save; a missing or damaged file means
/// the window starts fitted to the display.
/// </summary>
sealed record WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    public const string FileName = "window.json";
    const int MinWidth = 180, MinHeight = 320;

    public static WindowPlacement? Load(string path)
    {
        try
        {
            var p = JsonSerializer.Deserialize<WindowPlacement>(File.ReadAllText(path));
            return p is { Width: >= MinWidth, Height: >= MinHeight } ? p : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>Written whole and then moved into place; a failure only costs the next launch its placement.</summary>
    public void Save(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path + ".tmp", JsonSerializer.Serialize(this) + "\n");
            File.Move(path + ".tmp", path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Some monitor shows the window's top edge, where it is grabbed to move it.</summary>
    public bool IsOnAMonitor()
    {
        for (var m = 0; m < Raylib.GetMonitorCount(); m++)
        {
            var at = Raylib.GetMonitorPosition(m);
            int mx = (int)at.X, my = (int)at.Y, mw = Raylib.GetMonitorWidth(m), mh = Raylib.GetMonitorHeight(m);
            if (X + Width - 60 > mx && X + 60 < mx + mw && Y >= my - 10 && Y + 40 < my + mh) return true;
        }
        return false;
    }

    public static WindowPlacement Current(WindowPlacement windowed) =>
        windowed with { FullScreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) };

    /// <summary>The window as it stands now, when it is not full screen.</summary>
    public static WindowPlacement? Windowed()
    {
        if (Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) return null;
        var at = Raylib.GetWindowPosition();
        return new WindowPlacement((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), false);
    }

    public void Apply()
    {
        Raylib.SetWindowSize(Width, Height);
        Raylib.SetWindowPosition(X, Y);
        if (FullScreen) Raylib.ToggleBorderlessWindowed();
    }
}
