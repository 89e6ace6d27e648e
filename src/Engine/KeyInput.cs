namespace ClosingTime.Engine;

/// <summary>
/// Keys by name ("Left", "Escape", "1", "Space"): presses are handed to whoever listens, and the keys
/// still down are remembered. What a key means is the game's business.
/// </summary>
public sealed class KeyInput
{
    readonly HashSet<string> held = new();

    public event Action<string>? Pressed;

    public void Press(string key)
    {
        held.Add(key);
        Pressed?.Invoke(key);
    }

    public void Release(string key) => held.Remove(key);

    public bool IsHeld(string key) => held.Contains(key);

    public IReadOnlyCollection<string> Held => held;
}
