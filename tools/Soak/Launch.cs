using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;

namespace ClosingTime.Soak;

/// <summary>
/// One launch of the whole game inside this process, headless, on a save folder of its own, started
/// as the program starts it. Everything after is driven through frames and taps on the logical screen.
/// </summary>
sealed class Launch : IDisposable
{
    public const float Frame = 1f / 60f;
    public const int Width = 1080, Height = 1920;

    public Launch(string folder)
    {
        SaveLoadSystem.Reset();
        SaveLoadSystem.DataFolder = folder;
        if (!SaveLoadSystem.Instance.LockFolder()) throw new InvalidOperationException($"{folder} is locked by another copy");
        World.Reset(new Platform { ScreenWidth = Width, ScreenHeight = Height, Language = SystemLanguage.English },
            new Resources(AppContext.BaseDirectory), new SilentAudio());
        ShopScene.Build();
        UI = World.Scene.FindAll<UIManager>().Single();
        World.Scene.Start();
    }

    public readonly UIManager UI;

    public static string SavePath => SaveLoadSystem.Instance.SaveDataPath;

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++) World.Step(Frame);
    }

    public void Seconds(float s) => Frames((int)MathF.Round(s / Frame));

    /// <summary>A press and release inside one frame, as the window delivers a click.</summary>
    public void Click(float x, float y) => World.Step(Frame, () => World.Input.Click(x, y));

    public void Tap(GameObject ui)
    {
        var c = Canvas.ScreenRect(ui).Center;
        Click(c.X, c.Y);
    }

    public static bool Offered(GameObject button) =>
        button.ActiveInHierarchy && button.GetComponent<Button>() is { interactable: true };

    /// <summary>From the title into play as a player would: a new game, the saved game, or the bonus round.</summary>
    public void Enter(Mode mode)
    {
        var ui = UI;
        switch (mode)
        {
            case Mode.NewGame:
                Tap(ui.BtnTitle_Start);
                if (ui.StartCheckPanel.ActiveSelf) Tap(ui.BtnStart_Yes);
                break;
            case Mode.Continue:
                Tap(ui.BtnTitle_Continue);
                break;
            case Mode.Bonus:
                Tap(ui.BtnTitle_Omake);
                break;
        }
        Seconds(7);
        if (ui.StoryPanel.ActiveInHierarchy) Tap(ui.BtnStory_Close);
        Seconds(1);
    }

    /// <summary>What the title offers for this record: the saved game first, then the bonus round.</summary>
    public Mode Offer() =>
        Offered(UI.BtnTitle_Continue) ? Mode.Continue : Offered(UI.BtnTitle_Omake) ? Mode.Bonus : Mode.NewGame;

    public void Dispose() => SaveLoadSystem.Reset();
}

enum Mode { NewGame, Continue, Bonus }
