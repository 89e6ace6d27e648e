using ClosingTime.Engine;

namespace ClosingTime.Tests;

/// <summary>
/// Until the screens and the inventory are merged the scene build lacks their managers; the rig adds
/// plain ones so that the rooms can be tested meanwhile. Goes once the scene build has them all.
/// </summary>
static class Interim
{
    public static void AddMissingManagers()
    {
        var scene = World.Scene;
        var managers = scene.AddRoot(new GameObject("InterimManagers"));
        var canvas = scene.AddRoot(new GameObject("InterimCanvas") { Rect = UIRect.Stretch() });
        canvas.AddComponent<Canvas>();

        // Makes a full-screen picture on the interim canvas, hidden unless asked otherwise. Img
        // below relies on the Image added here.
        GameObject Ui(string name, bool shown = false)
        {
            var o = new GameObject(name, canvas) { Rect = UIRect.Stretch() };
            o.AddComponent(new Image());
            o.SetActive(shown);
            return o;
        }

        if (!scene.FindAll<BlockPanel>().Any())
        {
            var block = new GameObject("BlockPanel", managers).AddComponent<BlockPanel>();
            block.Panel = Ui("Block");
            block.LightIcon = Ui("LightIcon");
        }
        if (!scene.FindAll<FadeManager>().Any())
            new GameObject("FadeManager", managers).AddComponent<FadeManager>().Panel = Ui("Fade");
        if (!scene.FindAll<AudioManager>().Any())
        {
            // The manager shares its object with one AudioSource, while the looping music source
            // sits on a child, so effects and music have separate sources.
            var audio = new GameObject("AudioManager", managers);
            audio.AddComponent(new AudioSource());
            var manager = audio.AddComponent<AudioManager>();
            manager.AudioBGM = new GameObject("AudioBGM", audio);
            manager.AudioBGM.AddComponent(new AudioSource { loop = true });
        }
        if (!scene.FindAll<ItemManager>().Any())
            new GameObject("ItemManager", managers).AddComponent<ItemManager>();
        if (!scene.FindAll<UIManager>().Any())
            new GameObject("UIManager", managers).AddComponent<UIManager>();
        if (!scene.FindAll<ClearManager>().Any())
        {
            var clear = new GameObject("ClearManager", managers).AddComponent<ClearManager>();
            clear.ClearPanel = Ui("ClearPanel");
            clear.GamePanel = Ui("GamePanel", shown: true);
            clear.ClearImage = Ui("ClearImage");
            // Zero width and height mean that activating the picture is not enough to make it
            // visible; its scale has to grow as well.
            clear.ClearImage.LocalScale = new(0, 0, 1);
            Image Img(string name) => Ui(name).GetComponent<Image>()!;
            clear.ToOtherApp = Img("ToOtherApp");
            clear.ToOmake = Img("ToOmake");
            clear.ToOtherApp2 = Img("ToOtherApp2");
            clear.SNSTxt = Img("SNSTxt");
            clear.X = Img("X");
            clear.LINE = Img("LINE");
            clear.ToTitle = Img("ToTitle");
            clear.White = Img("White");
            // Looked up at this moment, so the camera has to be in the scene already; the "!" only
            // quiets the compiler and would let a null through.
            clear.MainCamera = Camera.Main!;
            // ForEnd and ForOmakeEnd begin switched off, while NotEnd is left as created.
            clear.ForEnd = new GameObject("ForEnd", managers);
            clear.ForEnd.SetActive(false);
            clear.ForOmakeEnd = new GameObject("ForOmakeEnd", managers);
            clear.ForOmakeEnd.SetActive(false);
            clear.NotEnd = new GameObject("NotEnd", managers);
        }
        // The record the screens would have loaded or written at start-up.
        SaveLoadSystem.Instance.GameStart();
    }
}
