using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using ClosingTime.Game.View;
using static ClosingTime.Game.Scenes.Fixtures;
using static ClosingTime.Game.Scenes.MechanismScene;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The tablet's stock search, built where it stands in its room.</summary>
public static class ZaikoScene
{
    static readonly string[] Products = ["BAG", "CAP", "SHIRT", "SKIRT", "JACKET", "PANTS"];
    static readonly Color[] Colours = [Pal.White, Pal.Red, Pal.Mustard, Pal.Navy, Pal.Green];
    static readonly string[] SizeNames = ["S", "M", "L"];

    /// <summary>
    /// The stock search on the tablet's screen: six products in two rows, the colour swatches of the chosen
    /// product, the sizes S M L, and where the result shows: the searching dots, "In stock", or the sold-out
    /// notice with the maker's number.
    /// </summary>
    public static void Build(GameObject face)
    {
        var screen = Node(face, "StockSearch", new Vector3(0, 0, -0.0095f));
        var judge = screen.AddComponent<Zaiko_Judge>();
        var plain = Pal.Cream;
        var chosen = Pal.Navy;

        Obj_Set Button(GameObject parent, int level, int idx, Vector3 at, Vector2 size, Action<GameObject, bool> look)
        {
            // The tap area stands out in front of the screen, over the keyboard's keys that share the spot
            // (never shown together with it).
            var tap = Tap<Zaiko_Tap>(parent, $"Button{level}{idx}", at, new Vector3(size.X, size.Y, 0.02f), "Tablet");
            tap.gameObject.GetComponent<BoxCollider>()!.Center = new Vector3(0, 0, -0.008f);
            tap.Level = level;
            tap.Idx = idx;
            tap.JudgeClass = judge;
            var set = tap.gameObject.AddComponent<Obj_Set>();
            var normal = Node(tap.gameObject, "Normal");
            var selected = MechanismScene.Hidden(Node(tap.gameObject, "Selected"));
            look(normal, false);
            look(selected, true);
            set.Objs = [normal, selected];
            return set;
        }

        void Word(GameObject o, string text, Vector2 size, bool on)
        {
            Screen(Box(o, "Key", Vector3.Zero, new Vector3(size.X, size.Y, 0.002f), on ? chosen : plain));
            Label(o, "Word", new Vector3(0, 0, -0.0015f), 0, text, size.Y * 0.5f, on ? Pal.White : Pal.Black);
        }

        var product = new Vector2(0.07f, 0.018f);
        judge.Prdcts = [.. Products.Select((name, i) =>
            Button(screen, 0, i, new Vector3((i % 3 - 1) * 0.074f, 0.052f - i / 3 * 0.022f, 0), product, (o, on) => Word(o, name, product, on)))];

        judge.ColorArea = MechanismScene.Hidden(Node(screen, "Colours"));
        var swatch = new Vector2(0.03f, 0.015f);
        judge.Colors = [.. Colours.Select((c, i) => Button(judge.ColorArea, 1, i, new Vector3((i - 2) * 0.04f, 0.002f, 0), swatch, (o, on) =>
        {
            // An edge round every swatch, so the white one shows on the white screen; amber when chosen.
            Screen(Box(o, "Edge", new Vector3(0, 0, 0.0005f), new Vector3(swatch.X + (on ? 0.006f : 0.002f), swatch.Y + (on ? 0.006f : 0.002f), 0.001f),
                on ? Color.Hex(0xF2B866) : Pal.Grey));
            Screen(Box(o, "Swatch", Vector3.Zero, new Vector3(swatch.X, swatch.Y, 0.002f), c));
        }))];
        foreach (var c in judge.Colors) c.gameObject.SetActive(false);

        judge.SizeArea = MechanismScene.Hidden(Node(screen, "Sizes"));
        var size = new Vector2(0.045f, 0.016f);
        judge.Sizes = [.. SizeNames.Select((name, i) =>
            Button(judge.SizeArea, 2, i, new Vector3((i - 1) * 0.052f, -0.026f, 0), size, (o, on) => Word(o, name, size, on)))];

        // Each result shows in the band under the size row, so the choices stay in sight and in reach for
        // the next search; big enough to read the number from the close-up.
        var result = new Vector3(0, -0.061f, -0.002f);
        GameObject Result(string name, Color band)
        {
            var o = MechanismScene.Hidden(Node(screen, name, result));
            Screen(Box(o, "Band", Vector3.Zero, new Vector3(0.22f, 0.044f, 0.001f), band));
            return o;
        }
        judge.SearchObj = Result("Searching", Pal.White);
        Label(judge.SearchObj, "Word", new Vector3(0, 0.008f, -0.001f), 0, "Searching", 0.012f, Pal.Navy);
        string[] dots = ["○○○", "●○○", "●●○", "●●●"];
        judge.SearchActs = [.. dots.Select((d, i) => Show(Label(judge.SearchObj, "Frame" + i, new Vector3(0, -0.008f, -0.001f), 0, d, 0.012f, Pal.Navy), i == 0))];
        judge.Zaiko_true = Result("InStock", Pal.Sage);
        Label(judge.Zaiko_true, "Word", new Vector3(0, 0, -0.001f), 0, "In stock", 0.018f, Pal.White);
        judge.Zaiko_false = Result("SoldOut", Pal.Red);
        Label(judge.Zaiko_false, "Word", new Vector3(0, 0.013f, -0.001f), 0, "Sold out \u2014 call the maker:", 0.009f, Pal.White);
        Label(judge.Zaiko_false, "Number", new Vector3(0, -0.006f, -0.001f), 0, "7-1225", 0.022f, Pal.White);
    }

    static GameObject Show(GameObject o, bool shown)
    {
        o.SetActive(shown);
        return o;
    }
}
