using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.Play;

namespace ClosingTime.Game.UI;

/// <summary>
/// The keyboard, in one table. A key taps the button it stands for, where a player would tap it, so it
/// runs the same handler and is stopped by whatever would stop the tap: the input block, a panel on
/// top, a hidden or dimmed button. Holding Space or Tab outlines every tap target in view.
/// </summary>
public sealed class KeyControls : Component
{
    public UIManager UI = null!;

    static readonly Dictionary<string, Action<KeyControls>> Table = new()
    {
        ["Left"] = k => k.TapFirst(k.UI.BtnFooter_Left, k.UI.BtnFooter_Left2),
        ["Right"] = k => k.TapFirst(k.UI.BtnFooter_Right, k.UI.BtnFooter_Right2),
        ["Down"] = k => Tap(k.UI.BtnFooter_Back),
        ["Backspace"] = k => Tap(k.UI.BtnFooter_Back),
        ["1"] = _ => Slot(0),
        ["2"] = _ => Slot(1),
        ["3"] = _ => Slot(2),
        ["4"] = _ => Slot(3),
        ["5"] = _ => Slot(4),
        ["6"] = _ => Slot(5),
        ["Escape"] = k => k.Escape(),
        ["M"] = k => Tap(k.UI.BtnHeader_Memo),
        ["H"] = k => k.Hints(),
        ["Enter"] = k => Tap(k.UI.BtnStart_Yes),
        ["F11"] = _ => World.Platform.ToggleFullScreen?.Invoke(),
    };

    public static readonly string[] OutlineKeys = ["Space", "Tab"];

    // They type nothing, so they keep working while the memo is being written in.
    static readonly string[] WhileTyping = ["Escape", "F11"];

    public static bool Knows(string key) => Table.ContainsKey(key) || OutlineKeys.Contains(key);

    /// <summary>A text input has focus: keys type into it instead.</summary>
    public static bool Typing => InputField.Focused is { } f && f.gameObject.ActiveInHierarchy;

    public override void Start() => World.Keys.Pressed += OnKey;

    void OnKey(string key)
    {
        if (Typing && !WhileTyping.Contains(key)) return;
        if (Table.TryGetValue(key, out var action)) action(this);
    }

    public override void Update()
    {
        World.Input.Outlines.Clear();
        if (OutlineKeys.Any(World.Keys.IsHeld) && !Typing) World.Input.Outlines.AddRange(TapTargetOutlines.InView());
    }

    /// <summary>Taps the button where a player would; false when no tap could reach it now.</summary>
    static bool Tap(GameObject? button)
    {
        if (button == null || TargetFinder.TapPoint(button) is not { } p) return false;
        World.Input.Click(p.X, p.Y);
        return true;
    }

    // The arrows come in two pairs, one shown at a time.
    void TapFirst(params GameObject[] buttons)
    {
        foreach (var b in buttons)
            if (Tap(b)) return;
    }

    static void Slot(int i)
    {
        var slots = ItemManager.Instance.getItemsArray;
        if (i < slots.Length) Tap(slots[i]);
    }

    /// <summary>The topmost open panel closes as its close button would; with none open, the menu opens.</summary>
    void Escape()
    {
        (GameObject panel, GameObject close)[] panels =
        [
            (UI.StoryPanel, UI.BtnStory_Close),
            (UI.MemoPanel, UI.BtnMemo_Close),
            (UI.EditPanel, UI.BtnEdit_Back),
            (UI.HintPanel, UI.BtnHint_Back),
            (UI.MenuPanel, UI.BtnMenu_Back),
            (UI.StartCheckPanel, UI.BtnStart_No),
            (UI.ItemPanel, UI.BtnFooter_Back),
        ];
        foreach (var (panel, close) in panels)
            if (panel.ActiveInHierarchy)
            {
                Tap(close);
                return;
            }
        Tap(UI.BtnHeader_Menu);
    }

    // The hints live in the menu: the two taps a player makes, menu then hints.
    void Hints()
    {
        if (UI.MenuPanel.ActiveInHierarchy || Tap(UI.BtnHeader_Menu)) Tap(UI.BtnMenu_Hint);
    }
}
