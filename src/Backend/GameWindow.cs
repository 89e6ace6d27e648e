using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using ClosingTime.Engine;
using Raylib_cs;

namespace ClosingTime.Backend;

/// <summary>
/// The native window. The logical screen is scaled into the window with letterboxing; the game draws
/// its game area (the portrait part of that screen) and the rest stays black. A window at least as
/// large as the logical screen is drawn on straight; a smaller one gets the area drawn at full size off
/// screen and scaled down, which smooths the edges that a smaller picture would leave jagged. The
/// pointer is mapped back to the logical screen by hand.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    readonly int width, height;
    readonly RectF area;
    RenderTexture2D? target;
    readonly TextureStore textures = new();
    readonly FontAtlas fonts;
    readonly SceneRenderer scene;
    readonly UiRenderer ui;
    readonly DesktopInput desktop = new();
    readonly Stopwatch sinceShown = Stopwatch.StartNew();
    readonly Stopwatch frameClock = Stopwatch.StartNew();
    bool capped = true;
    bool focused = true;
    int caretPhase = -1;
    RectF[] drawnOutlines = [];

    readonly string? placementPath;
    WindowPlacement? windowed;

    /// <param name="settingsFolder">Where the window's placement is kept between launches; null to start fitted every time.</param>
    public GameWindow(int logicalWidth, int logicalHeight, string title, string? fontPath, string? settingsFolder = null)
    {
        placementPath = settingsFolder == null ? null : Path.Combine(settingsFolder, WindowPlacement.FileName);
        width = logicalWidth;
        height = logicalHeight;
        // raylib 5.5 goes on after a window that failed to open and crashes: try the display first
        if (MissingDisplay() is { } why) throw new NoWindowException(why);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(540, 960, title);
        if (!Raylib.IsWindowReady()) throw new NoWindowException("the window did not open");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        if (placementPath != null && WindowPlacement.Load(placementPath) is { } placed && placed.IsOnAMonitor())
        {
            Raylib.SetWindowMinSize(180, 320);
            placed.Apply();
            windowed = placed with { FullScreen = false };
        }
        else FitToDisplay();
        area = Engine.Platform.GameAreaOf(width, height);
        fonts = new FontAtlas(fontPath);
        scene = new SceneRenderer(textures, fonts);
        ui = new UiRenderer(textures, fonts);
        Audio = new RaylibAudio();
    }

    public RaylibAudio Audio { get; }

    /// <summary>Why no window can open here, or null when the display answers.</summary>
    static string? MissingDisplay()
    {
        if (!OperatingSystem.IsLinux()) return null;
        // the native library speaks X11 only; under Wayland it goes through XWayland
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "no display (DISPLAY is not set)"
                : "the window needs X11 or XWayland, and DISPLAY is not set";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return "libX11.so.6 is missing";
        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        // The probe's connection stays open for the life of the program: closing it made one launch
        // in five crash a moment later, when the window opened its own (measured under Xvfb).
        return open(0) == 0 ? $"the display {display} does not answer" : null;
    }

    public bool ShouldClose => Raylib.WindowShouldClose();

    /// <summary>The window's size in screen pixels, as WxH.</summary>
    public string Size => $"{Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}";

    /// <summary>Frames as fast as they come, to measure what one costs.</summary>
    public void Uncap()
    {
        capped = false;
        Raylib.SetTargetFPS(0);
    }

    // A window laid over ours or uncovered again sends no event raylib passes on: the picture is
    // drawn again once a second (a still title then takes a few hundredths of a core on the software
    // renderer).
    const double RefreshSeconds = 1.0;
    const double FrameSeconds = 1.0 / 60;
    // a still frame leaves this much free of warm-up work, or spends this much on it when uncapped
    const double WarmMargin = 0.003;

    /// <summary>
    /// Draws a new picture only when something shown changed since the last one (or the caret blinked,
    /// or the tap outlines differ);
    /// returns whether it drew.
    /// </summary>
    public bool DrawIfChanged()
    {
        var phase = InputField.Focused == null ? -1 : (int)(Raylib.GetTime() * 2) % 2;
        // the game refills the tap outlines every frame: they count as changed only when they differ
        var outlines = World.Input.Outlines;
        var changed = World.TakeChanged() | phase != caretPhase | !outlines.SequenceEqual(drawnOutlines);
        caretPhase = phase;
        if (changed) drawnOutlines = [.. outlines];
        if (changed) BeginFrame();
        return changed;
    }

    /// <summary>
    /// Shows the frame when it was drawn, or draws and shows one when the window changed shape or focus
    /// or a while has passed; otherwise only reads input and keeps the frame pace, so a still view costs
    /// next to nothing.
    /// </summary>
    public void Show(bool drawn)
    {
        if (drawn || Raylib.IsWindowResized() || Raylib.IsWindowFocused() != focused || sinceShown.Elapsed.TotalSeconds >= RefreshSeconds)
        {
            focused = Raylib.IsWindowFocused();
            if (!drawn) BeginFrame();
            Raylib.EndDrawing();
            frameClock.Restart();
            sinceShown.Restart();
            return;
        }
        Raylib.PollInputEvents();
        var spare = capped ? FrameSeconds - frameClock.Elapsed.TotalSeconds - WarmMargin : WarmMargin;
        if (spare > 0) scene.WarmUntil(Stopwatch.GetTimestamp() + (long)(spare * Stopwatch.Frequency));
        if (capped)
        {
            var left = FrameSeconds - frameClock.Elapsed.TotalSeconds;
            if (left > 0) Raylib.WaitTime(left);
        }
        frameClock.Restart();
    }

    /// <summary>
    /// Bakes the glyphs of the texts known at start, so no frame of play waits on a bake. Pictures load
    /// when first drawn; the rooms' are made ahead while frames stand still.
    /// </summary>
    /// <param name="preferredFont">A face that draws every character it has, the main font the rest.</param>
    public void Prepare(IEnumerable<string> texts, string? preferredFont = null)
    {
        fonts.Prefer(preferredFont);
        fonts.Prepare(texts);
    }

    void FitToDisplay()
    {
        var m = Raylib.GetCurrentMonitor();
        var mw = Raylib.GetMonitorWidth(m);
        var mh = Raylib.GetMonitorHeight(m);
        if (mw <= 0 || mh <= 0) return;
        var s = MathF.Min(mw * 0.9f / width, mh * 0.88f / height);
        var w = Math.Max(200, (int)(width * s));
        var h = Math.Max(300, (int)(height * s));
        Raylib.SetWindowSize(w, h);
        Raylib.SetWindowPosition((mw - w) / 2, Math.Max(0, (mh - h) / 2));
        Raylib.SetWindowMinSize(180, 320);
    }

    (float scale, float ox, float oy) Letterbox()
    {
        float ww = Raylib.GetScreenWidth(), wh = Raylib.GetScreenHeight();
        var s = MathF.Min(ww / width, wh / height);
        return (s, (ww - width * s) / 2, (wh - height * s) / 2);
    }

    /// <summary>Reads this frame's pointer and keys; returns the delivery to run inside the frame.</summary>
    public Action ReadInput(TapInput taps)
    {
        // Every frame, drawn or not: a move alone redraws nothing.
        windowed = WindowPlacement.Windowed() ?? windowed;
        var (s, ox, oy) = Letterbox();
        var mouse = Raylib.GetMousePosition();
        var x = (mouse.X - ox) / s;
        var y = (mouse.Y - oy) / s;
        var pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        var released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        var typed = this.typed.Clear();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            typed.Append(char.ConvertFromUtf32(c));
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) typed.Append('\b');
        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter)) typed.Append('\n');
        var ctrl = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)
            || Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper);
        if (ctrl && Raylib.IsKeyPressed(KeyboardKey.V)) typed.Append(Raylib.GetClipboardText_() ?? "");
        var moved = Raylib.GetMouseDelta() != Vector2.Zero;
        pointerMoved = moved;
        var (keysDown, keysUp) = desktop.ReadKeys();
        // an idle frame, the most common by far, makes no garbage
        if (!moved && !pressed && !released && typed.Length == 0 && keysDown.Count == 0 && keysUp.Count == 0) return NoInput;
        var text = typed.ToString();
        return () =>
        {
            if (moved || pressed) taps.Hover(x, y);
            if (pressed) taps.Press(x, y);
            if (released) taps.Release(x, y);
            if (text.Length > 0) InputField.Focused?.Type(text);
            foreach (var k in keysUp) World.Keys.Release(k);
            foreach (var k in keysDown) World.Keys.Press(k);
        };
    }

    static readonly Action NoInput = () => { };
    readonly System.Text.StringBuilder typed = new();
    bool pointerMoved = true;

    /// <summary>The pointer's look for what now lies under it; call after the frame's update. It can only change when the pointer or the scene moved.</summary>
    public void UpdateCursor()
    {
        if (pointerMoved || World.Changed) desktop.ShowCursor(World.Input.Cursor);
    }

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    public void SetTitle(string title) => Raylib.SetWindowTitle(title);

    /// <summary>The icon of the window and its task-bar button (macOS takes the application's own).</summary>
    public void SetIcon(string pngPath)
    {
        if (!File.Exists(pngPath)) return;
        var img = Raylib.LoadImageFromMemory(".png", File.ReadAllBytes(pngPath));
        Raylib.SetWindowIcon(img);
        Raylib.UnloadImage(img);
    }

    static readonly Raylib_cs.Color Backdrop = new(18, 14, 22, 255);

    /// <summary>Draws the frame into the window, letterboxed; EndDrawing shows it.</summary>
    void BeginFrame()
    {
        var (s, ox, oy) = Letterbox();
        var dpi = Raylib.GetWindowScaleDPI().X;
        var place = new Rectangle(ox + area.X * s, oy + area.Y * s, area.W * s, area.H * s);
        if (s * dpi < 0.999f)
        {
            target ??= Offscreen();
            DrawInto(target.Value, withUi: true);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            Raylib.DrawTexturePro(target.Value.Texture, new Rectangle(0, 0, area.W, -area.H), place, Vector2.Zero, 0, Raylib_cs.Color.White);
            return;
        }
        Raylib.BeginDrawing();
        // the bars, where the window is wider or taller than the game; the game area clears its own
        if (place.X > 0.5f || place.Y > 0.5f || place.Width < Raylib.GetScreenWidth() - 0.5f || place.Height < Raylib.GetScreenHeight() - 0.5f)
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        var pixels = new Rectangle(place.X * dpi, place.Y * dpi, place.Width * dpi, place.Height * dpi);
        DrawArea(pixels, Raylib.GetScreenWidth() * dpi, Raylib.GetScreenHeight() * dpi, new Vector2(ox, oy), s, place, withUi: true);
    }

    /// <summary>The game area at its full size into an off-screen picture of that size.</summary>
    void DrawInto(RenderTexture2D rt, bool withUi)
    {
        var whole = new Rectangle(0, 0, area.W, area.H);
        Raylib.BeginTextureMode(rt);
        DrawArea(whole, area.W, area.H, new Vector2(-area.X, -area.Y), 1, whole, withUi);
        Raylib.EndTextureMode();
    }

    RenderTexture2D Offscreen()
    {
        var rt = Raylib.LoadRenderTexture((int)area.W, (int)area.H);
        Raylib.SetTextureFilter(rt.Texture, TextureFilter.Bilinear);
        return rt;
    }

    /// <summary>
    /// The game area drawn at <paramref name="pixels"/> of the surface bound now (<paramref name="clip"/>
    /// in the surface's units for 2D drawing), with its screens placed by offset and zoom.
    /// </summary>
    void DrawArea(Rectangle pixels, float surfaceWidth, float surfaceHeight, Vector2 offset, float zoom, Rectangle clip, bool withUi)
    {
        Rlgl.DrawRenderBatchActive();
        // GL counts rows from the bottom
        int x = (int)MathF.Round(pixels.X), y = (int)MathF.Round(surfaceHeight - pixels.Y - pixels.Height);
        int w = (int)MathF.Round(pixels.Width), h = (int)MathF.Round(pixels.Height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        Raylib.ClearBackground(Backdrop);
        Rlgl.Viewport(x, y, w, h);
        if (Engine.Camera.Main is { } cam) scene.Draw(cam, area.W / area.H);
        Rlgl.Viewport(0, 0, (int)MathF.Round(surfaceWidth), (int)MathF.Round(surfaceHeight));
        Rlgl.DisableScissorTest();
        if (withUi) ui.Draw(offset, zoom, clip);
    }

    /// <summary>The frame as it stands, at the full logical screen size, bars included, as PNG.</summary>
    public byte[] CapturePng(bool withUi = true)
    {
        var rt = Offscreen();
        DrawInto(rt, withUi);
        var img = Raylib.LoadImageFromTexture(rt.Texture);
        Raylib.UnloadRenderTexture(rt);
        Raylib.ImageFlipVertical(ref img);
        Raylib.ImageResizeCanvas(ref img, width, height, (int)area.X, (int)area.Y, Raylib_cs.Color.Black);
        var size = 0;
        var ext = System.Text.Encoding.ASCII.GetBytes(".png\0");
        byte* data;
        fixed (byte* e = ext) data = (byte*)Raylib.ExportImageToMemory(img, (sbyte*)e, &size);
        var bytes = new ReadOnlySpan<byte>(data, size).ToArray();
        Raylib.MemFree(data);
        Raylib.UnloadImage(img);
        return bytes;
    }

    public void Dispose()
    {
        if (placementPath != null && windowed != null) WindowPlacement.Current(windowed).Save(placementPath);
        Audio.Dispose();
        scene.Dispose();
        textures.Dispose();
        fonts.Dispose();
        if (target is { } rt) Raylib.UnloadRenderTexture(rt);
        Raylib.CloseWindow();
    }
}

/// <summary>No window could open here; the message says why, for one line on the console.</summary>
public sealed class NoWindowException(string message) : Exception(message);
