using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The necklace stand's buttons, built where it stands in its room.</summary>
public static class NeckScene
{
    /// <summary>
    /// The necklace stand's four symbol buttons, each with a resting and a pressed look; solved, the lid of
    /// the little box beside the bust is gone and the small key lies on it.
    /// </summary>
    public static void Build(GameObject stand)
    {
        var judge = stand.AddComponent<Neck_Judge>();
        var buttons = stand.Children.Where(c => c.Name == "Button").ToArray();
        var symbols = stand.Children.Where(c => c.Name == "Symbol").ToArray();
        // The buttons stand on a bar on the shelf's front, high enough for the stand's close-up to see them.
        var lift = new Vector3(0, 0.085f, 0.01f);
        Box(stand, "ButtonBar", new Vector3(0, 0.05f, -0.22f), new Vector3(0.44f, 0.075f, 0.05f), Pal.WoodLight);
        for (var i = 0; i < buttons.Length; i++)
        {
            var at = buttons[i].LocalPosition;
            var symbol = symbols[i].GetComponent<TextLabel>()!.text;
            // A button's number is its symbol's: ■ 0, ★ 1, ● 2, ▲ 3.
            var idx = Array.IndexOf(NeckSymbols, symbol);
            var (tap, face) = LockScene.Part<Neck_Tap>(stand, $"Neck{idx}", at + lift, Vector3.Zero, new Vector3(0.085f, 0.055f, 0.03f), "Neck");
            var up = Node(face, "Up");
            LockScene.Adopt(up, at, buttons[i], symbols[i]);
            var down = MechanismScene.Hidden(Node(face, "Down"));
            Box(down, "Button", new Vector3(0, 0, 0.007f), new Vector3(0.08f, 0.05f, 0.02f), Pal.Shade(Pal.Cream, 0.8f));
            Label(down, "Symbol", new Vector3(0, 0, -0.005f), 0, symbol, 0.035f, Pal.Plum);
            tap.Idx = idx;
            tap.Btns = [up, down];
            tap.JudgeClass = judge;
        }
        var at2 = new Vector3(0.17f, 0, -0.05f);
        Box(stand, "KeyBox", at2 + new Vector3(0, 0.05f, 0), new Vector3(0.1f, 0.07f, 0.08f), Pal.Plum);
        Mesh(stand, "KeyBoxInside", Shape.Plane, at2 + new Vector3(0, 0.0855f, 0), new Vector3(0.086f, 1, 0.066f), Pal.Shade(Pal.Plum, 0.4f));
        judge.Before = Box(stand, "KeyBoxLid", at2 + new Vector3(0, 0.089f, 0), new Vector3(0.104f, 0.008f, 0.084f), Pal.Brass);
        var key = MechanismScene.PickUp(stand, "KeyT", at2 + new Vector3(0, 0.095f, 0), new Vector3(0.11f, 0.05f, 0.09f), "Neck");
        // brass, on a blue tag: as its item picture shows it
        Box(key.gameObject, "Blade", new Vector3(0.012f, 0, 0), new Vector3(0.04f, 0.004f, 0.008f), Pal.Brass);
        Cyl(key.gameObject, "Bow", new Vector3(-0.016f, 0, 0), 0.02f, 0.004f, Pal.Brass);
        Box(key.gameObject, "Tag", new Vector3(-0.036f, 0, 0.008f), new Vector3(0.022f, 0.003f, 0.03f), Color.Hex(0x3E7FA8), new Vector3(0, 20, 0));
        judge.KeyT = MechanismScene.Hidden(key.gameObject);
    }

    static readonly string[] NeckSymbols = ["■", "★", "●", "▲"];
}
