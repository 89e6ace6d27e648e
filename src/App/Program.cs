using System.Runtime.InteropServices;
using ClosingTime.Backend;
using ClosingTime.Engine;
using ClosingTime.Game.Hints;
using ClosingTime.Game.Play;
using ClosingTime.Game.Scenes;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.App;

static class Program
{
    const float FrameTime = 1f / 60f;
    const long NurseryBytes = 4 << 20;

    // held for the whole run, the exit included: a signal then still waits for the saves
    static PosixSignalRegistration?[] exitSignals = [];

    static int Main(string[] args)
    {
        Options o;
        string[]? script = null;
        try
        {
            o = Options.Parse(args);
            if (!o.Help) script = Prepare(o);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        if (o.Help) { Console.WriteLine(Options.Usage); return 0; }

        if (!OpenStore(o)) return 1;
        // However the program ends, the saves made reach the disk first; a kill is the one end nothing can catch.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => SaveLoadSystem.Flush();
        AppDomain.CurrentDomain.UnhandledException += (_, _) => SaveLoadSystem.Flush();
        exitSignals = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGQUIT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(FlushOn)];
        // only a run that reports its frames keeps them
        var stats = new Stats(keep: o.Stats || o.FrameLog != null);
        int code;
        try
        {
            code = o.Headless ? RunHeadless(o, script!, stats) : RunWindow(o, script, stats);
        }
        catch (NoWindowException e)
        {
            Console.Error.WriteLine($"cannot open the window: {e.Message}");
            return 1;
        }
        if (o.Stats) stats.Print(Console.Out);
        return code;
    }

    static PosixSignalRegistration? FlushOn(PosixSignal signal)
    {
        try { return PosixSignalRegistration.Create(signal, _ => SaveLoadSystem.Flush()); }
        // a system without the signal never sends it
        catch (PlatformNotSupportedException) { return null; }
    }

    static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException or NotSupportedException;

    /// <summary>Reads the script and makes the folders the options name, so a bad one fails before anything opens.</summary>
    static string[]? Prepare(Options o)
    {
        if (o.DataDir != null && File.Exists(o.DataDir)) throw new ArgumentException($"--data-dir {o.DataDir} is a file, not a folder");
        // a gallery run touches no save, so it makes no save folder either
        if (o.DataDir != null && o.ShotsDir == null) MakeFolder(o.DataDir, "--data-dir");
        if (o.ShotsDir != null) MakeFolder(o.ShotsDir, "--shots");
        return o.Script != null ? ReadScript(o.Script) : null;
    }

    static string[] ReadScript(string path)
    {
        if (Directory.Exists(path)) throw new ArgumentException($"--script {path} is a folder, not a script");
        try { return File.ReadAllLines(path); }
        catch (Exception e) when (IsFileError(e)) { throw new ArgumentException($"cannot read the script {path}: {e.Message}"); }
    }

    static void MakeFolder(string path, string option)
    {
        try { Directory.CreateDirectory(path); }
        catch (Exception e) when (IsFileError(e)) { throw new ArgumentException($"{option}: cannot make the folder {path}: {e.Message}"); }
    }

    static Platform MakePlatform(Options o) => new()
    {
        ScreenWidth = o.Width,
        ScreenHeight = o.Height,
        Language = o.Lang != null ? Platform.FromCulture(o.Lang) : Platform.FromDevice(),
        CanOpenBrowser = !o.Headless && o.Script == null,
    };

    /// <summary>
    /// The save folder of this run, claimed against a second copy of the game; false when another copy holds it.
    /// A gallery run keeps its record in memory, so it touches no save.
    /// </summary>
    static bool OpenStore(Options o)
    {
        SaveLoadSystem.Reset();
        SaveLoadSystem.DataFolder = o.ShotsDir != null ? null
            : o.DataDir != null ? Path.GetFullPath(o.DataDir)
            : SaveLoadSystem.DefaultFolder();
        if (SaveLoadSystem.DataFolder is not { } folder)
        {
            if (o.ShotsDir == null)
                Console.Error.WriteLine("no folder to save in (the home folder is missing or not absolute): playing on without saving");
            return true;
        }
        if (SaveLoadSystem.Instance.LockFolder()) return true;
        Console.Error.WriteLine($"another copy of Closing Time is using {folder}: close it first");
        return false;
    }

    static void BuildGame(Options o)
    {
        ShopScene.Build();
        StartGame(o);
    }

    static void StartGame(Options o)
    {
        // the developer switches are scene values; the options only stand in for editing the scene
        var debug = World.Scene.FindAll<DebugManager>().Single();
        debug.LanguageNo = o.LanguageNo ?? debug.LanguageNo;
        debug.UIDebug |= o.UiDebug;
        debug.HintDebug |= o.HintDebug;
        World.Scene.Start();
    }

    static int Finish(ScriptRunner? runner)
    {
        if (runner?.Failure is { } f)
        {
            Console.Error.WriteLine(f);
            return 1;
        }
        return 0;
    }

    static int RunHeadless(Options o, string[] script, Stats stats)
    {
        World.Reset(MakePlatform(o), new Resources(AppContext.BaseDirectory), new SilentAudio());
        BuildGame(o);
        var runner = new ScriptRunner(script, null);
        while (!runner.Done)
        {
            stats.BeginFrame();
            World.Step(o.FrameSeconds ?? FrameTime, runner.Tick);
            stats.WorkDone();
            stats.Presented();
        }
        if (o.FrameLog != null) stats.WriteLog(o.FrameLog, "none");
        return Finish(runner);
    }

    static int RunWindow(Options o, string[]? script, Stats stats)
    {
        var resources = new Resources(AppContext.BaseDirectory);
        // A scripted run or a gallery keeps to the fitted window, unless it names a data folder of its own.
        var placed = o.Script == null && o.ShotsDir == null || o.DataDir != null ? SaveLoadSystem.DataFolder : null;
        var platform = MakePlatform(o);
        World.Reset(platform, resources, new SilentAudio());
        // the rooms are built while the window opens; nothing of the scene touches the window before it starts
        var build = Task.Run(ShopScene.Build);
        // so are the hint tables read, which wakes the JSON reader (cold, it held the start up for 40 ms);
        // the hints read them again at their start, by then in a moment
        var hints = Task.Run(HintLoad.Instance.Load);
        using var window = new GameWindow(o.Width, o.Height, "Closing Time", Path.Combine(resources.Root, "Font", "NotoSansCJKjp-Regular.otf"), placed);
        platform.ToggleFullScreen = window.ToggleFullScreen;
        if (window.Audio.Ready) World.Audio = window.Audio;
        build.GetAwaiter().GetResult();
        hints.GetAwaiter().GetResult();
        StartGame(o);
        window.SetTitle(LocalizeManager.GameTitle(LocalizeManager.Instance.Lang));
        window.SetIcon(Path.Combine(resources.Root, "02_UI", "AppIcon.png"));
        window.Prepare(World.Scene.FindAll<Text>().Select(t => t.text)
            .Concat(World.Scene.FindAll<TextLabel>().Select(t => t.text))
            .Concat(HintManager.ShownTexts()),
            // Chinese text takes the mainland glyph forms of the Simplified Chinese face.
            LocalizeManager.Suffix(LocalizeManager.Instance.Lang) == "_ch" ? Path.Combine(resources.Root, "Font", "NotoSansCJKsc-Regular.otf") : null);

        if (o.ShotsDir != null) return Gallery(window, o.ShotsDir);
        if (o.FrameLog != null) window.Uncap();

        string? shot = null;
        var runner = script == null ? null : new ScriptRunner(script, path => shot = path);
        // the game's own clock: raylib's frame time stands still while frames show the last picture
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds - FrameTime;
        var collected = 0L;
        while (!window.ShouldClose && runner is not { Done: true })
        {
            var input = window.ReadInput(World.Input);
            stats.BeginFrame();
            var now = clock.Elapsed.TotalSeconds;
            // A stall (a dragged window, a slow renderer) costs game time only up to a quarter second.
            var dt = o.FrameSeconds ?? Math.Clamp((float)(now - last), 0f, 0.25f);
            last = now;
            World.Step(dt, () =>
            {
                input();
                runner?.Tick();
            });
            window.UpdateCursor();
            var drawn = window.DrawIfChanged();
            stats.WorkDone();
            window.Show(drawn);
            stats.Presented(drawn);
            // The runtime lets the young objects fill about a processor cache (32 MB here) before it
            // collects them; a frame's garbage is small and short-lived, so collecting it every few
            // megabytes keeps that much memory out of use for a fraction of a millisecond.
            if (GC.GetTotalAllocatedBytes() - collected > NurseryBytes)
            {
                GC.Collect(0);
                collected = GC.GetTotalAllocatedBytes();
            }
            if (shot != null)
            {
                try { File.WriteAllBytes(shot, window.CapturePng()); }
                catch (Exception e) when (IsFileError(e)) { runner!.ShotNotWritten(e.Message); }
                shot = null;
            }
        }
        if (o.FrameLog != null) stats.WriteLog(o.FrameLog, window.Size);
        return Finish(runner);
    }

    /// <summary>Every viewpoint of the table as a picture, without the screens over it.</summary>
    static int Gallery(GameWindow window, string dir)
    {
        var cameras = CameraManager.Instance;
        foreach (var name in cameras.CameraPositionInfoes.Keys)
        {
            cameras.ChangeCameraPosition(name);
            World.Step(FrameTime);
            var file = Path.Combine(dir, name + ".png");
            try { File.WriteAllBytes(file, window.CapturePng(withUi: false)); }
            catch (Exception e) when (IsFileError(e))
            {
                Console.Error.WriteLine($"cannot write {file}: {e.Message}");
                return 1;
            }
        }
        return 0;
    }
}
