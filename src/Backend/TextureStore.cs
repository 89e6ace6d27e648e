using Raylib_cs;

namespace ClosingTime.Backend;

/// <summary>
/// Uploads the engine's pictures to the GPU on first use. Only pictures seen shrunk in the rooms get
/// mipmaps; the screens' pictures are drawn about 1:1.
/// </summary>
sealed class TextureStore : IDisposable
{
    readonly List<Texture2D> loaded = new();
    readonly HashSet<Engine.Texture> mipmapped = new();

    public Texture2D Get(Engine.Texture t, bool mipmaps)
    {
        if (t.Native is Texture2D ready && (!mipmaps || mipmapped.Contains(t))) return ready;
        if (t.Native is Texture2D flat)
        {
            // first shown on a screen, now in a room: made again with its mipmaps
            Raylib.UnloadTexture(flat);
            loaded.Remove(flat);
        }
        var img = Raylib.LoadImageFromMemory(".png", t.Png);
        if (mipmaps) mipmapped.Add(t);
        var tex = Upload(ref img, mipmaps);
        Raylib.UnloadImage(img);
        Raylib.SetTextureWrap(tex, TextureWrap.Repeat);
        t.Native = tex;
        loaded.Add(tex);
        return tex;
    }

    /// <summary>
    /// The picture as a texture. Mipmaps are made on the CPU before the upload: the software renderer
    /// would otherwise compile a shader for them on first use, which holds a frame up for a tenth of a second.
    /// </summary>
    public static Texture2D Upload(ref Image img, bool mipmaps)
    {
        if (mipmaps) Raylib.ImageMipmaps(ref img);
        var tex = Raylib.LoadTextureFromImage(img);
        Raylib.SetTextureFilter(tex, mipmaps ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        return tex;
    }

    public void Dispose()
    {
        foreach (var t in loaded) Raylib.UnloadTexture(t);
    }
}
