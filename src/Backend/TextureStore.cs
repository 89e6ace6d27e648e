using System.Collections.Concurrent;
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
    readonly Dictionary<Engine.Texture, bool> opaque = new();

    /// <summary>
    /// Whether no part of the picture is see-through: a shape wearing it needs no cut-out, so the renderer
    /// may skip its pixels hidden behind what was drawn before.
    /// </summary>
    public bool Opaque(Engine.Texture t)
    {
        if (!opaque.TryGetValue(t, out var o))
        {
            Get(t, mipmaps: true);
            o = opaque[t];
        }
        return o;
    }

    public static unsafe bool Opaque(Image img)
    {
        if (img.Format is PixelFormat.UncompressedR8G8B8 or PixelFormat.UncompressedGrayscale) return true;
        if (img.Format != PixelFormat.UncompressedR8G8B8A8) return false;
        var px = new ReadOnlySpan<byte>(img.Data, img.Width * img.Height * 4);
        for (var i = 3; i < px.Length; i += 4)
            if (px[i] != 255) return false;
        return true;
    }

    public Texture2D Get(Engine.Texture t, bool mipmaps)
    {
        if (Made(t, mipmaps) is { } ready) return ready;
        var img = Decode(t, mipmaps);
        return Make(t, img, mipmaps);
    }

    /// <summary>
    /// Makes the room pictures not made yet, decoded and mipmapped on a few cores while this thread
    /// uploads those done (the first frame needs a score of them at once). Only a few decoded pictures
    /// wait at a time, which keeps them out of the peak of memory.
    /// </summary>
    public void Prepare(IEnumerable<Engine.Texture> wanted)
    {
        var todo = wanted.Distinct().Where(t => Made(t, mipmaps: true) == null).ToArray();
        if (todo.Length == 0) return;
        using var decoded = new BlockingCollection<(Engine.Texture, Image)>(boundedCapacity: 2);
        var decoding = Task.Run(() =>
        {
            try
            {
                Parallel.ForEach(todo, new ParallelOptions { MaxDegreeOfParallelism = 4 }, t => decoded.Add((t, Decode(t, mipmaps: true))));
            }
            finally { decoded.CompleteAdding(); }
        });
        foreach (var (t, img) in decoded.GetConsumingEnumerable()) Make(t, img, mipmaps: true);
        decoding.GetAwaiter().GetResult();
    }

    Texture2D? Made(Engine.Texture t, bool mipmaps) =>
        t.Native is Texture2D ready && (!mipmaps || mipmapped.Contains(t)) ? ready : null;

    static Image Decode(Engine.Texture t, bool mipmaps)
    {
        var img = Raylib.LoadImageFromMemory(".png", t.Png);
        if (mipmaps) Raylib.ImageMipmaps(ref img);
        return img;
    }

    Texture2D Make(Engine.Texture t, Image img, bool mipmaps)
    {
        if (t.Native is Texture2D flat)
        {
            // first shown on a screen, now in a room: made again with its mipmaps
            Raylib.UnloadTexture(flat);
            loaded.Remove(flat);
        }
        opaque[t] = Opaque(img);
        if (mipmaps) mipmapped.Add(t);
        var tex = Raylib.LoadTextureFromImage(img);
        Filter(tex, mipmaps);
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
        Filter(tex, mipmaps);
        return tex;
    }

    static void Filter(Texture2D tex, bool mipmaps) =>
        Raylib.SetTextureFilter(tex, mipmaps ? TextureFilter.Trilinear : TextureFilter.Bilinear);

    public void Dispose()
    {
        foreach (var t in loaded) Raylib.UnloadTexture(t);
    }
}
