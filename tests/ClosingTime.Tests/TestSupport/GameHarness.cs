using System.Text.Json;
using System.Text;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using Xunit;

namespace ClosingTime.Tests.TestSupport;

/// <summary>
/// The whole game, headless: a 1080x1920 device, silent audio, the shipped resources and a save folder
/// of its own (empty, or holding the given file). Everything is driven through frames and real clicks.
/// </summary>
public sealed class GameHarness : IDisposable
{
    public const float Frame = 1f / 60f;

    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    readonly TempDataDir dir = new();

    public readonly SilentAudio Audio = new();
    public readonly Platform Platform = new() { ScreenWidth = 1080, ScreenHeight = 1920, Language = SystemLanguage.English };

    /// <param name="save">The save file's text, as a previous launch left it.</param>
    /// <param name="device">Changes the device before the scene is built.</param>
    /// <param name="beforeStart">Changes scene values after the build, before anything starts.</param>
    /// <param name="resources">Another resource folder in place of the shipped one.</param>
    public GameHarness(string? save = null, Action<Platform>? device = null, Action? beforeStart = null, Resources? resources = null)
    {
        if (save != null)
        {
            Directory.CreateDirectory(dir.Folder);
            File.WriteAllText(SavePath, save, new UTF8Encoding(true));
        }
        device?.Invoke(Platform);
        World.Reset(Platform, resources ?? new Resources(AppContext.BaseDirectory), Audio);
        ShopScene.Build();
        beforeStart?.Invoke();
        World.Scene.Start();
    }

    public string SavePath => SaveLoadSystem.Instance.SaveDataPath;

    public UIManager UI => Find<UIManager>();

    public static T Find<T>() where T : class => World.Scene.FindAll<T>().Single();

    /// <summary>A UI object by its field name on the UIManager, for tables of buttons.</summary>
    public GameObject Ui(string field) => (GameObject)typeof(UIManager).GetField(field)!.GetValue(UI)!;

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++) World.Step(Frame);
    }

    public void Seconds(float s) => Frames((int)MathF.Round(s / Frame));

    /// <summary>Steps frames until the condition holds and returns the game time then; fails after the limit.</summary>
    /// <param name="inFrame">Runs inside every frame, as the window's input does (a script runner's Tick, say).</param>
    public float Until(Func<bool> condition, float limitSeconds = 20, Action? inFrame = null)
    {
        var end = World.Time + limitSeconds;
        while (!condition())
        {
            Assert.True(World.Time < end, "condition not reached in time");
            World.Step(Frame, inFrame);
        }
        return World.Time;
    }

    /// <summary>A tap at the centre of the element, delivered inside a frame as the window would.</summary>
    public void Click(GameObject uiElement)
    {
        var c = Canvas.ScreenRect(uiElement).Center;
        World.Step(Frame, () => World.Input.Click(c.X, c.Y));
    }

    public GameData ReadSave() => JsonSerializer.Deserialize<GameData>(SaveText(), Json)!;

    public string SaveText() => TempDataDir.SaveText();

    /// <summary>The text of a save file holding a default record with the given changes.</summary>
    public static string SaveOf(Action<GameData> change)
    {
        var data = new GameData();
        change(data);
        return JsonSerializer.Serialize(data, Json) + "\n";
    }

    /// <summary>Field by field, for comparing records.</summary>
    public static string Fields(GameData data) => JsonSerializer.Serialize(data, Json);

    public void Dispose() => dir.Dispose();
}
