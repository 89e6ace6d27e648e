using System.Reflection;
using System.Text.Json;
using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.Scenes;
using ClosingTime.Game.State;
using ClosingTime.Game.View;
using Xunit;

namespace ClosingTime.Tests.TestSupport;

/// <summary>
/// A small world for testing the rooms' mechanisms one at a time: the game's managers, mechanism objects
/// made in code, a save folder of its own, the shipped sound effects recorded by name, the clock stepped frame
/// by frame. Watch lists objects whose showing and hiding, together with the sounds, the input block
/// and the viewpoint, make up a timeline of what the player would see and hear.
/// </summary>
public sealed class RoomRig : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <summary>How late a step of a chain may come, in seconds.</summary>
    public const float Slack = 0.07f;

    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    readonly TempDataDir dir = new();
    readonly List<(GameObject obj, bool shown)> watched = new();
    readonly List<Event> events = new();
    string view = "";
    bool block;
    float start;

    public readonly SilentAudio Audio = new();
    public readonly GameObject Room;

    public RoomRig()
    {
        World.Reset(new Platform { ScreenWidth = 1080, ScreenHeight = 1920, Language = SystemLanguage.English },
            new Resources(AppContext.BaseDirectory), Audio);
        ShopScene.Build();
        Room = World.Scene.AddRoot(new GameObject("TestRoom"));
        World.Scene.Start();
        foreach (var name in (string[])["Room2Fit", "BotanArea", "Shoe", "T_Pok", "Room3Corner_Right", "Casher", "Casher2", "Reader", "LastDoor", "End", "End_Omake"])
            CameraManager.Instance.CameraPositionInfoes.TryAdd(name, new CameraPositionInfo { Position = new(0, 1.4f, 0) });
        Audio.Played.Clear();
    }

    public void Dispose() => dir.Dispose();

    public static GameData Data => SaveLoadSystem.Instance.gameData;

    /// <summary>The record as the save file holds it now.</summary>
    public GameData Saved() =>
        JsonSerializer.Deserialize<GameData>(TempDataDir.SaveText(), Json)!;

    public static bool Blocked => BlockPanel.Instance.Panel.ActiveSelf;

    public static string Selected => ItemManager.Instance.SelectItem;

    public IEnumerable<string> Sounds => Audio.Played.Select(s => s.Replace("03_SE/", ""));

    public static string View => CameraManager.Instance.CurrentPositionName;

    /// <summary>
    /// A mechanism on an object of its own; every scene-object field gets an object named after it,
    /// shown for the resting looks (Before, Def, Close, Reader_Def) and hidden otherwise, all watched.
    /// </summary>
    public T Place<T>(Action<T>? set = null) where T : Component, new()
    {
        var mechanism = new T();
        foreach (var f in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (f.FieldType == typeof(GameObject) && f.Name != nameof(Component.gameObject))
                f.SetValue(mechanism, Obj(f.Name, f.Name is "Before" or "Def" or "Close" or "Reader_Def"));
        set?.Invoke(mechanism);
        new GameObject(typeof(T).Name, Room).AddComponent(mechanism);
        return mechanism;
    }

    /// <summary>A plain scene object, watched by its name.</summary>
    public GameObject Obj(string name, bool shown = false)
    {
        var o = new GameObject(name, Room);
        o.SetActive(shown);
        watched.Add((o, shown));
        return o;
    }

    /// <summary>Hands the player items through the inventory; the first one ends up selected.</summary>
    public void Give(params string[] items)
    {
        foreach (var item in items) ItemManager.Instance.GetItem(item);
        Audio.Played.Clear();
    }

    public static void Select(string item) => ItemManager.Instance.SelectItem = item;

    /// <summary>Carried items as the record lists them.</summary>
    public static string[] Carried => Data.getItems.Split(';', StringSplitOptions.RemoveEmptyEntries);

    public sealed record Event(float Time, string What);

    /// <summary>Starts a timeline at this moment: what happens inside the action is at time 0.</summary>
    public List<Event> Begin(Action action)
    {
        events.Clear();
        start = World.Time;
        Sync(record: false);
        action();
        Sync(record: true);
        return events;
    }

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            World.Step(Frame);
            Sync(record: true);
        }
    }

    public void Seconds(float s) => Frames((int)MathF.Ceiling(s / Frame - 0.01f));

    /// <summary>Steps until the clock has passed the given time of the timeline.</summary>
    public void To(float timelineTime)
    {
        while (World.Time - start < timelineTime - 1e-4f)
        {
            World.Step(Frame);
            Sync(record: true);
        }
    }

    public float Now => World.Time - start;

    int soundsSeen;

    void Sync(bool record)
    {
        var t = World.Time - start;
        void Add(string what)
        {
            if (record) events.Add(new Event(t, what));
        }
        var played = Audio.Played;
        for (var i = record ? soundsSeen : played.Count; i < played.Count; i++) Add("sound " + played[i].Replace("03_SE/", ""));
        soundsSeen = played.Count;
        for (var i = 0; i < watched.Count; i++)
        {
            var (o, was) = watched[i];
            if (o.ActiveSelf == was) continue;
            Add((o.ActiveSelf ? "+" : "-") + o.Name);
            watched[i] = (o, o.ActiveSelf);
        }
        if (Blocked != block) Add(Blocked ? "block" : "unblock");
        block = Blocked;
        if (View != view) Add("view " + View);
        view = View;
    }

    /// <summary>
    /// Asserts what happened at the given time: a step runs on the first frame at or after its time, so a
    /// chain of steps drifts by up to a frame per step; 0.07 s is allowed. Within one step the order cannot
    /// be seen, so the events compare as a set.
    /// </summary>
    public static void At(List<Event> timeline, float time, params string[] what)
    {
        var due = timeline.Where(e => e.Time >= time - 1e-3f && e.Time <= time + Slack).Select(e => e.What).ToArray();
        Assert.True(what.Order().SequenceEqual(due.Order()), $"at {time:0.00} s expected [{string.Join(", ", what)}] but saw [{string.Join(", ", due)}]; whole timeline:\n{Dump(timeline)}");
    }

    /// <summary>Every event of the timeline in order, with times rounded to the frame: for comparing whole sequences.</summary>
    public static string Dump(IEnumerable<Event> timeline) =>
        string.Join("\n", timeline.Select(e => $"{e.Time:0.00} {e.What}"));
}
