namespace ClosingTime.Engine;

/// <summary>A picture loaded from the resource folder; the backend uploads it when first drawn.</summary>
public sealed class Texture(string name, byte[] png, int width, int height)
{
    public string Name { get; } = name;
    public byte[] Png { get; } = png;
    public int Width { get; } = width;
    public int Height { get; } = height;
    /// <summary>The backend's handle, made on first use.</summary>
    public object? Native;
}

/// <summary>A sound clip loaded from the resource folder.</summary>
public sealed class SoundClip(string name, byte[] data, string extension)
{
    public string Name { get; } = name;
    public byte[] Data { get; } = data;
    public string Extension { get; } = extension;
    public object? Native;
}

/// <summary>
/// Pictures, sounds and texts by path without extension, from the one resource folder shipped with the game.
/// A missing resource yields null; a name that would leave the folder is refused the same way.
/// </summary>
public sealed class Resources(string baseDirectory)
{
    static readonly string[] PictureExt = [".png"];
    static readonly string[] SoundExt = [".wav", ".ogg", ".mp3"];
    static readonly string[] TextExt = [".json", ".txt"];

    readonly Dictionary<string, Texture?> textures = new();
    readonly Dictionary<string, SoundClip?> sounds = new();

    public string Root { get; } = Path.GetFullPath(Path.Combine(baseDirectory, "Resources"));

    /// <summary>True for names that stay inside the resource folder: relative, forward slashes, no "..", no drive or control characters.</summary>
    public static bool IsSafeName(string? name)
    {
        if (string.IsNullOrEmpty(name) || name.Length > 200) return false;
        if (name.StartsWith('/') || name.Contains('\\') || name.Contains(':')) return false;
        foreach (var ch in name)
            if (char.IsControl(ch)) return false;
        foreach (var part in name.Split('/'))
            if (part.Length == 0 || part == "." || part == "..") return false;
        return !Path.IsPathRooted(name);
    }

    string? Find(string name, string[] extensions, out string ext)
    {
        ext = "";
        if (!IsSafeName(name)) return null;
        foreach (var e in extensions)
        {
            var full = Path.GetFullPath(Path.Combine(Root, name + e));
            if (!full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return null;
            if (File.Exists(full)) { ext = e; return full; }
        }
        return null;
    }

    public bool Exists(string name) => Find(name, [.. PictureExt, .. SoundExt, .. TextExt], out _) != null;

    public Texture? LoadTexture(string name)
    {
        if (textures.TryGetValue(name, out var cached)) return cached;
        Texture? t = null;
        var path = Find(name, PictureExt, out _);
        if (path != null)
        {
            var bytes = File.ReadAllBytes(path);
            if (PngSize(bytes, out var w, out var h)) t = new Texture(name, bytes, w, h);
        }
        textures[name] = t;
        return t;
    }

    public SoundClip? LoadSound(string name)
    {
        if (sounds.TryGetValue(name, out var cached)) return cached;
        var path = Find(name, SoundExt, out var ext);
        var s = path == null ? null : new SoundClip(name, File.ReadAllBytes(path), ext);
        sounds[name] = s;
        return s;
    }

    public string? LoadText(string name)
    {
        var path = Find(name, TextExt, out _);
        return path == null ? null : File.ReadAllText(path);
    }

    static bool PngSize(byte[] b, out int w, out int h)
    {
        w = h = 0;
        if (b.Length < 24 || b[0] != 0x89 || b[1] != 'P' || b[2] != 'N' || b[3] != 'G') return false;
        w = (b[16] << 24) | (b[17] << 16) | (b[18] << 8) | b[19];
        h = (b[20] << 24) | (b[21] << 16) | (b[22] << 8) | b[23];
        return w > 0 && h > 0;
    }
}
