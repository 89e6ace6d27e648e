using System.Reflection;
using System.Text.Json.Nodes;
using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.Scenes;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Tests.TestSupport;

/// <summary>
/// A bare world for puzzle tests: the services the puzzles call (camera, sound, input block, fade, items)
/// built in code over the shipped resources, a save folder of its own, silent audio that remembers what played, and a clock stepped
/// frame by frame. Puzzle objects are made by the test and start as soon as they are added.
/// </summary>
public sealed class PuzzleFixture : IDisposable
{
    public const float Frame = 1f / 60f;

    readonly TempDataDir dir = new();

    public readonly SilentAudio Audio = new();
    public readonly GameObject Root;

    public PuzzleFixture()
    {
        World.Reset(new Platform(), new Resources(AppContext.BaseDirectory), Audio);

        var cameraObject = World.Scene.AddRoot(new GameObject("Main Camera"));
        cameraObject.AddComponent<Camera>();
        cameraObject.AddComponent<CameraManager>();

        var services = World.Scene.AddRoot(new GameObject("Services"));
        var audio = new GameObject("AudioManager", services);
        audio.AddComponent(new AudioSource());
        var bgm = new GameObject("AudioBGM", audio);
        bgm.AddComponent(new AudioSource { loop = true });
        audio.AddComponent(new AudioManager { AudioBGM = bgm });

        var block = new GameObject("BlockPanel", services);
        block.AddComponent(new BlockPanel { Panel = Hidden(new GameObject("Block", block)), LightIcon = Hidden(new GameObject("Busy", block)) });

        var fade = new GameObject("FadeManager", services);
        var fadePanel = Hidden(new GameObject("Fade", fade));
        fadePanel.AddComponent(new Image());
        fade.AddComponent(new FadeManager { Panel = fadePanel });

        // the real inventory, on a bare canvas: puzzles select, use and receive items through it
        var canvas = World.Scene.AddRoot(new GameObject("Canvas") { Rect = UIRect.Stretch() });
        canvas.AddComponent<Canvas>();
        var footer = new GameObject("Footer", canvas) { Rect = UIRect.Anchored(new(0.5f, 0), 0, 130, 750, 260) };
        var itemPanel = Hidden(new GameObject("ItemPanel", canvas) { Rect = UIRect.Stretch() });
        var itemImage = new GameObject("ItemImage", itemPanel) { Rect = UIRect.Centered(0, 0, 500, 500) };
        itemImage.AddComponent(new Image());
        InventoryUi.Build(new GameObject("ItemManager", services).AddComponent<ItemManager>(), footer, itemPanel, itemImage);

        Root = World.Scene.AddRoot(new GameObject("Puzzles"));
        World.Scene.Start();
        SaveLoadSystem.Instance.Save();
    }

    public static GameObject Hidden(GameObject o)
    {
        o.SetActive(false);
        return o;
    }

    public static GameData Data => SaveLoadSystem.Instance.gameData;

    public static bool Blocked => BlockPanel.Instance.Panel.ActiveSelf;

    public static string View => CameraManager.Instance.CurrentPositionName;

    public static void StandAt(string view) => CameraManager.Instance.ChangeCameraPosition(view);

    /// <summary>
    /// The screen controller with only its story screens: enough for a puzzle that tells the story on.
    /// Kept out of the scene, so it does not start the title flow.
    /// </summary>
    public static UIManager StoryScreens()
    {
        var ui = new UIManager();
        new GameObject("UIManager").AddComponent(ui);
        GameObject Picture(string name) { var o = Hidden(new GameObject(name, ui.gameObject)); o.AddComponent(new Image()); return o; }
        ui.StoryPanel = Picture("StoryPanel");
        ui.TxtStory_Start = Picture("TxtStory_Start");
        ui.TxtStory_Mid1 = Picture("TxtStory_Mid1");
        ui.TxtStory_Mid2 = Picture("TxtStory_Mid2");
        ui.TxtStory_Omake = Picture("TxtStory_Omake");
        ui.TxtStory_Arrow = Picture("TxtStory_Arrow");
        ui.BtnStory_Close = Picture("BtnStory_Close");
        return ui;
    }

    /// <summary>An object under the puzzle root carrying a new component of type T.</summary>
    public T Add<T>(string name, GameObject? parent = null) where T : Component, new() =>
        new GameObject(name, parent ?? Root).AddComponent<T>();

    public Component Add(Type type, string name, GameObject? parent = null) =>
        new GameObject(name, parent ?? Root).AddComponent((Component)Activator.CreateInstance(type)!);

    /// <summary>Child objects, one per value or piece; only the one at shownIndex is shown (none for -1).</summary>
    public static GameObject[] Looks(GameObject parent, int count, int shownIndex = 0)
    {
        var looks = new GameObject[count];
        for (var i = 0; i < count; i++)
        {
            looks[i] = new GameObject($"{parent.Name}-{i}", parent);
            looks[i].SetActive(i == shownIndex);
        }
        return looks;
    }

    public Obj_Set Set(string name, int count, int shownIndex, GameObject? parent = null)
    {
        var set = Add<Obj_Set>(name, parent);
        set.Objs = Looks(set.gameObject, count, shownIndex);
        return set;
    }

    /// <summary>
    /// Fills every scene-object field of a checker with an object of that name: the unsolved looks
    /// (names beginning with "Before") shown, all others hidden.
    /// </summary>
    public static void FillObjects(Component judge)
    {
        foreach (var f in judge.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (f.FieldType == typeof(GameObject) && f.GetValue(judge) == null)
            {
                var o = new GameObject(f.Name, judge.gameObject);
                o.SetActive(f.Name.StartsWith("Before", StringComparison.Ordinal));
                f.SetValue(judge, o);
            }
    }

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++) World.Step(Frame);
    }

    public void Seconds(float s) => Frames((int)MathF.Round(s / Frame));

    /// <summary>A tap delivered inside a frame, as the window delivers it.</summary>
    public static void Tap(TapCollider part) => World.Step(Frame, part.OnTap);

    /// <summary>The effects played since the last call, without the folder.</summary>
    public List<string> Sounds()
    {
        var s = Audio.Played.Select(n => n.Replace("03_SE/", "")).ToList();
        Audio.Played.Clear();
        return s;
    }

    /// <summary>One member of the save file as it is on disk now.</summary>
    public static JsonNode? Saved(string field) =>
        JsonNode.Parse(TempDataDir.SaveText())![field];

    /// <summary>The save file's text as it is on disk now.</summary>
    public static string SaveText() => TempDataDir.SaveText();

    /// <summary>
    /// Runs the clock for the given seconds and writes down, frame by frame, what a player would notice:
    /// sounds, viewpoint changes, the watched objects appearing (+) and disappearing (-), the input block.
    /// Each line is the time rounded to 0.1 s followed by that frame's changes.
    /// </summary>
    public List<string> Timeline(float seconds, params GameObject[] watched)
    {
        var lines = new List<string>();
        var start = World.Time;
        var shown = watched.Select(o => o.ActiveSelf).ToArray();
        var view = View;
        var blocked = Blocked;
        Audio.Played.Clear();
        for (var f = 0; f < (int)MathF.Round(seconds / Frame); f++)
        {
            World.Step(Frame);
            var changes = Sounds();
            if (View != view) changes.Add("view " + (view = View));
            for (var i = 0; i < watched.Length; i++)
                if (watched[i].ActiveSelf != shown[i])
                    changes.Add(watched[i].Name + ((shown[i] = watched[i].ActiveSelf) ? "+" : "-"));
            if (Blocked != blocked) changes.Add((blocked = Blocked) ? "block" : "unblock");
            if (changes.Count > 0)
                lines.Add($"{Math.Round(World.Time - start, 1):0.0} {string.Join(" ", changes)}");
        }
        return lines;
    }

    public void Dispose()
    {
        dir.Dispose();
    }
}
