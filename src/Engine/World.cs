namespace ClosingTime.Engine;

/// <summary>The running game's services, reached from anywhere on the one game thread.</summary>
public static class World
{
    public static Scene Scene { get; private set; } = new();
    public static Scheduler Scheduler { get; private set; } = new();
    public static Platform Platform { get; private set; } = new();
    public static Resources Resources { get; private set; } = new(AppContext.BaseDirectory);
    public static IAudioOutput Audio { get; set; } = new SilentAudio();
    public static TapInput Input { get; private set; } = new();
    public static KeyInput Keys { get; private set; } = new();

    public static float Time => Scheduler.Time;

    /// <summary>
    /// Set by every change to what is shown (transforms, shown objects, renderers, lights, the camera,
    /// the UI); the window draws a new picture only when it is set.
    /// </summary>
    public static bool Changed { get; internal set; } = true;

    /// <summary>Whether anything shown changed since the last call.</summary>
    public static bool TakeChanged()
    {
        var c = Changed;
        Changed = false;
        return c;
    }

    /// <summary>
    /// Counts the changes to the rooms (objects shown, placed or added, their shapes, labels and lights),
    /// all but the camera's own moves: what a renderer works out from the rooms holds while the count
    /// stands, as it does through a glide.
    /// </summary>
    public static int SceneEdits { get; private set; }

    /// <summary>Assigns a value of the rooms, noting a change to them when it differs.</summary>
    internal static void Edit<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Edited();
    }

    internal static void Edited()
    {
        Changed = true;
        SceneEdits++;
    }

    /// <summary>Assigns a value that shows on screen, noting a change when it differs.</summary>
    internal static void Show<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Changed = true;
    }

    /// <summary>Starts a new world; the previous one is dropped whole.</summary>
    public static void Reset(Platform platform, Resources resources, IAudioOutput audio)
    {
        Scene = new Scene();
        Scheduler = new Scheduler();
        Platform = platform;
        Resources = resources;
        Audio = audio;
        Input = new TapInput();
        Keys = new KeyInput();
        // What pointed into the old scene goes with it.
        Camera.Main = null;
        InputField.Focused = null;
        Edited();
    }

    /// <summary>
    /// One frame: update components (tap areas follow the viewpoint), deliver this frame's input,
    /// then run what has come due on the clock.
    /// </summary>
    public static void Step(float dt, Action? input = null)
    {
        Scene.Update();
        input?.Invoke();
        Scheduler.Tick(dt);
        Audio.Update();
    }
}
