using ClosingTime.Engine;
using Raylib_cs;

namespace ClosingTime.Backend;

/// <summary>
/// The keyboard and the pointer's look. Keys are handed to the game by name ("Left", "Escape", "1");
/// the game decides what they do. The pointer shows a hand over what a tap would reach.
/// </summary>
sealed class DesktopInput
{
    readonly Dictionary<string, KeyboardKey> down = new();
    CursorShape shown = CursorShape.Arrow;

    readonly List<string> pressed = new(), released = new();

    /// <summary>This frame's key presses and releases, to be delivered inside the frame (the lists are reused the next).</summary>
    public (List<string> pressed, List<string> released) ReadKeys()
    {
        released.Clear();
        pressed.Clear();
        foreach (var (name, key) in down)
            if (Raylib.IsKeyUp(key)) released.Add(name);
        foreach (var k in released) down.Remove(k);
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            var name = Name(key);
            down[name] = key;
            pressed.Add(name);
        }
        return (pressed, released);
    }

    /// <summary>The game's name of a key: digits by their digit, the keypad's Enter as Enter, the rest as raylib names them.</summary>
    public static string Name(KeyboardKey key) => key switch
    {
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => ((int)(key - KeyboardKey.Zero)).ToString(),
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => ((int)(key - KeyboardKey.Kp0)).ToString(),
        KeyboardKey.KpEnter => "Enter",
        _ => key.ToString(),
    };

    /// <summary>Sets the system pointer to what lies under it now; only when that changes.</summary>
    public void ShowCursor(CursorShape shape)
    {
        if (shape == shown) return;
        shown = shape;
        Raylib.SetMouseCursor(shape switch
        {
            CursorShape.Hand => MouseCursor.PointingHand,
            CursorShape.Text => MouseCursor.IBeam,
            _ => MouseCursor.Default,
        });
    }
}
