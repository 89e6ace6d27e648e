/*
 * Builds a small world around one CameraManager so that tests can press its footer buttons and
 * read back the resulting view. The constructor resets the static World, wires camera, sound,
 * canvas and input block, then starts the scene and runs one frame. After that a test advances
 * time through Click and Seconds and reads View, Buttons and Blocked. Because World is static,
 * building another rig replaces the world this one was using.
 */
using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Tests.TestSupport;

/// <summary>
/// The camera manager on its own small stage: a device of the given size, the five footer buttons,
/// the enlarged-item panel, the input block and the sound manager, and a save folder of its own.
/// </summary>
public sealed class CameraRig : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <summary>
    /// Field initializers run before the constructor body, so this object exists before World.Reset
    /// and before any component starts.
    /// </summary>
    readonly TempDataDir dir = new();
    public readonly SilentAudio Audio = new();
    public readonly CameraManager Cameras;
    public readonly Camera Camera;
    public readonly GameObject Left, Right, Back, Left2, Right2, ItemPanel, Block;

    public CameraRig(int width = 1080, int height = 1920, bool android = false, Action<GameObject>? addToScene = null)
    {
        World.Reset(new Platform { ScreenWidth = width, ScreenHeight = height, IsAndroid = android }, new Resources(AppContext.BaseDirectory), Audio);
        var scene = World.Scene;
        var cameraObject = scene.AddRoot(new GameObject("Main Camera"));
        Camera = cameraObject.AddComponent<Camera>();
        Cameras = cameraObject.AddComponent<CameraManager>();

        var services = scene.AddRoot(new GameObject("Services"));
        var audio = new GameObject("AudioManager", services);
        audio.AddComponent(new AudioSource());
        var bgm = new GameObject("AudioBGM", audio);
        bgm.AddComponent(new AudioSource { loop = true });
        audio.AddComponent(new AudioManager { AudioBGM = bgm });

        var canvas = scene.AddRoot(new GameObject("Canvas") { Rect = UIRect.Stretch() });
        canvas.AddComponent<Canvas>();
        // Each button is held both by the rig and by the manager, so a test sees the very object
        // the manager shows or hides. Left and Left2 share one spot, as do Right and Right2.
        Left = Cameras.ButtonLeft = Button(canvas, "Left", -250);
        Right = Cameras.ButtonRight = Button(canvas, "Right", 250);
        Back = Cameras.ButtonBack = Button(canvas, "Back", 0);
        Left2 = Cameras.ButtonLeft2 = Button(canvas, "Left2", -250);
        Right2 = Cameras.ButtonRight2 = Button(canvas, "Right2", 250);
        ItemPanel = Cameras.ItemPanel = new GameObject("ItemPanel", canvas) { Rect = UIRect.Centered(0, 300, 600, 400) };
        ItemPanel.SetActive(false);

        // Stretched over the whole canvas and added after the buttons, so while shown it takes the
        // taps meant for them. It is invisible, but raycastTarget still makes it catch input.
        Block = new GameObject("Block", canvas) { Rect = UIRect.Stretch() };
        Block.AddComponent(new Image { raycastTarget = true, color = Color.clear });
        Block.SetActive(false);
        var icon = new GameObject("Busy", canvas) { Rect = UIRect.Centered(0, 0, 100, 100) };
        icon.SetActive(false);
        new GameObject("BlockPanel", services).AddComponent(new BlockPanel { Panel = Block, LightIcon = icon });

        // The caller's objects go in before Start, so they start together with the managers.
        addToScene?.Invoke(scene.AddRoot(new GameObject("Stage")));
        scene.Start();
        World.Step(Frame);
    }

    static GameObject Button(GameObject canvas, string name, float x)
    {
        var o = new GameObject(name, canvas) { Rect = UIRect.Anchored(new(0.5f, 0.1f), x, 0, 120, 120) };
        o.AddComponent(new Image());
        o.AddComponent<Button>();
        return o;
    }

    public static GameData Data => SaveLoadSystem.Instance.gameData;

    public string View => Cameras.CurrentPositionName;

    public bool Blocked => Block.ActiveSelf;

    /// <summary>Which of Left, Right, Back, Left2, Right2 are shown.</summary>
    public (bool, bool, bool, bool, bool) Buttons => (Left.ActiveSelf, Right.ActiveSelf, Back.ActiveSelf, Left2.ActiveSelf, Right2.ActiveSelf);

    /// <summary>A tap on the button's centre inside a frame, as the window delivers it; lands on the block when shown.</summary>
    public void Click(GameObject button)
    {
        var c = Canvas.ScreenRect(button).Center;
        World.Step(Frame, () => World.Input.Click(c.X, c.Y));
    }

    public void Seconds(float s)
    {
        // Rounding keeps float error from losing a frame: 0.5 s gives 30 steps even if the
        // division lands just under 30. Less than half a frame steps nothing.
        for (var i = 0; i < (int)MathF.Round(s / Frame); i++) World.Step(Frame);
    }

    public void Dispose() => dir.Dispose();
}
