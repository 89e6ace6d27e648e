using Raylib_cs;

namespace ClosingTime.Backend;

/// <summary>Uploads the engine's pictures to the GPU on first use.</summary>
sealed class TextureStore : IDisposable
{
    readonly List<Texture2D> loaded = new();

    public Texture2D Get(Engine.Texture t)
    {
        if (t.Native is Texture2D ready) return ready;
        var img = Raylib.LoadImageFromMemory(".png", t.Png);
        var tex = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        Raylib.GenTextureMipmaps(ref tex);
        Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Repeat);
        t.Native = tex;
        loaded.Add(tex);
        return tex;
    }

    public void Dispose()
    {
        foreach (var t in loaded) Raylib.UnloadTexture(t);
    }
}
