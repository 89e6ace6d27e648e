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
