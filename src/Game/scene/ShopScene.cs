/*
 * Assembles the object tree of the game in World.Scene and wires the managers to each other by
 * assigning their public fields. Managers are created first, because the UI builders take them as
 * arguments; UiScene.Build then fills the fields of UIManager, and the later steps read panels and
 * buttons back from it. The rooms come last, and their arrows, pickups and signs are handed to the
 * camera, bonus-round and language managers.
 */
using ClosingTime.Engine;
using ClosingTime.Game.Ending;
using ClosingTime.Game.Hints;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Scenes;

/// <summary>
/// The whole game scene, authored as code: managers, the camera, the screens and the three rooms.
/// Everything is built in its new-game state, the title up.
/// </summary>
public static class ShopScene
{
    /// <summary>
    /// Adds to World.Scene without clearing it, so a second call on the same scene would add a
    /// second set of roots.
    /// </summary>
    public static void Build()
    {
        var scene = World.Scene;

        var cameraObject = scene.AddRoot(new GameObject("Main Camera"));
        var camera = cameraObject.AddComponent<Camera>();
        var cameraManager = cameraObject.AddComponent<CameraManager>();
        // ResumeView lists this same view name among those it can resume, so a rename has to be
        // made in both.
        cameraManager.StartPosition = "Room1Start";

        var managers = scene.AddRoot(new GameObject("Managers"));
        Manager<DebugManager>(managers);
        var localize = Manager<LocalizeManager>(managers);
        var audio = BuildAudio(managers);
        var startReset = Manager<StartResetManager>(managers);
        var clear = Manager<ClearManager>(managers);
        var omake = Manager<OmakeManager>(managers);
        var memo = Manager<MemoManager>(managers);
        var hint = Manager<HintManager>(managers);
        var idfa = Manager<IDFA>(managers);
        var fade = Manager<FadeManager>(managers);
        var block = Manager<BlockPanel>(managers);

        // The screen controller sits on the canvas, so its own rectangle is the screen's.
        var canvas = scene.AddRoot(new GameObject("Canvas") { Rect = UIRect.Stretch() });
        canvas.AddComponent<Canvas>();
        var ui = canvas.AddComponent<UIManager>();
        // Must run before anything below that reads a panel or button from ui: HintPanel,
        // GameFooter, ItemPanel and the footer buttons are assigned in here.
        UiScene.Build(canvas, ui, clear, fade, block, memo);
        HintUi.Build(ui.HintPanel, hint);
        Dolls.Build(ui, omake);
        Manager<KeyControls>(managers).UI = ui;

        InventoryUi.Build(Manager<ItemManager>(managers), ui.GameFooter, ui.ItemPanel, ui.ItemImage);
        cameraManager.ButtonLeft = ui.BtnFooter_Left;
        cameraManager.ButtonRight = ui.BtnFooter_Right;
        cameraManager.ButtonBack = ui.BtnFooter_Back;

        localize.UIClass = ui;
        idfa.UI = ui;
        ui.StartResetClass = startReset;
        ui.ClearClass = clear;
        ui.HintClass = hint;
        ui.IDFAClass = ui._IDFA = idfa;
        // Effects use the audio manager's own object and music its child, so each can be handled
        // without the other.
        ui.audioSE = audio.gameObject;
        ui.audioBGM = audio.AudioBGM;

        ui.ForTitle = scene.AddRoot(new GameObject("ForTitle"));
        clear.ForEnd = Hidden(scene.AddRoot(new GameObject("ForEnd")));
        clear.ForOmakeEnd = Hidden(scene.AddRoot(new GameObject("ForOmakeEnd")));
        clear.NotEnd = scene.AddRoot(new GameObject("NotEnd"));
        clear.MainCamera = camera;

        var rooms = ShopRooms.Build(scene, ui);
        EndingViews.Build(clear);
        // The second pair shares the rectangles of the first and starts hidden; with both active,
        // the later-built arrow covers the other.
        cameraManager.ButtonLeft2 = ui.BtnFooter_Left2;
        cameraManager.ButtonRight2 = ui.BtnFooter_Right2;
        cameraManager.ItemPanel = ui.ItemPanel;
        // The spread copies the references, so arrows added to rooms afterwards would not reach
        // the camera.
        cameraManager.Arrows = [.. rooms.Arrows];
        cameraManager.ArrowsFade = [.. rooms.ArrowsFade];
        // The arrows into the dolls' close-ups and the items lying about belong to the bonus round's switch.
        omake.OmakeObj.Add(rooms.DollSpots);
        rooms.DollSpots.SetActive(true);
        omake.HideObjects = [.. rooms.ItemPickups];
        localize.Objects_ja = rooms.SignsByLanguage["ja"];
        localize.Objects_en = rooms.SignsByLanguage["en"];
        localize.Objects_ch = rooms.SignsByLanguage["ch"];
        localize.Objects_ko = rooms.SignsByLanguage["ko"];
    }

    static AudioManager BuildAudio(GameObject managers)
    {
        var audio = Manager<AudioManager>(managers);
        audio.gameObject.AddComponent(new AudioSource { Volume = 0.8f });
        audio.AudioBGM = new GameObject("AudioBGM", audio.gameObject);
        audio.AudioBGM.AddComponent(new AudioSource
        {
            clip = World.Resources.LoadSound("07_BGM/Shop"),
            loop = true,
            playOnStart = true,
            Volume = 0.2f,
        });
        return audio;
    }

    /// <summary>
    /// Returns the component, not its object: Manager&lt;FadeManager&gt;(managers) adds a child
    /// named "FadeManager" and yields its FadeManager. Each call makes a new one, so keep the
    /// result to share it.
    /// </summary>
    static T Manager<T>(GameObject parent) where T : Component, new() =>
        new GameObject(typeof(T).Name, parent).AddComponent<T>();

    /// <summary>
    /// Hands back its argument so that hiding and assigning fit in one expression.
    /// </summary>
    static GameObject Hidden(GameObject o)
    {
        o.SetActive(false);
        return o;
    }
}
