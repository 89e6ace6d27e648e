using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;
using static ClosingTime.Game.Scenes.MechanismScene;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The cash register and the card reader, built where it stands in its room.</summary>
public static class CasherScene
{
    /// <summary>
    /// The register and the card reader share their looks: the register's display, the two T-shirts laid
    /// on the counter, and the reader's screen. Its wording is the clue of what to do next.
    /// </summary>
    public static void Build(GameObject casher, GameObject reader)
    {
        GameObject Display(string name, string text, bool shown)
        {
            var o = Node(casher, name);
            Label(o, "Text", new Vector3(0, 0.29f, 0.07f), 0, text, 0.045f, Pal.White, pitch: -10);
            o.SetActive(shown);
            return o;
        }
        var before = Display("Before", "¥ 0", true);
        var after1 = Display("After1", "¥ 6,600", false);
        var after2 = Display("After2", "PAID", false);
        var receipt = Node(after2, "Receipt");
        Box(receipt, "Paper", new Vector3(0.12f, 0.16f, -0.05f), new Vector3(0.06f, 0.004f, 0.14f), Pal.White, new Vector3(-30, 0, 0));

        var cloth = MechanismScene.Hidden(Node(casher.Parent!, "Cloth"));
        Folded(cloth, "T1", casher.LocalPosition + new Vector3(0.35f, 0.0f, -0.1f), 8, Pal.White, 0.26f, 0.22f, 0.03f);
        Folded(cloth, "T2", casher.LocalPosition + new Vector3(0.35f, 0.03f, -0.08f), -6, Pal.Navy, 0.26f, 0.22f, 0.03f);

        // A screen on top of the reader, turned up to the eye of the reader's close-up.
        GameObject Screen(string name, string text, Color background)
        {
            var o = MechanismScene.Hidden(Node(reader, name, new Vector3(0, 0.135f, -0.03f)));
            o.LocalEuler = new Vector3(37, 0, 0);
            Box(o, "Bezel", new Vector3(0, 0, 0.004f), new Vector3(0.1f, 0.07f, 0.006f), Pal.Black);
            Quad(o, "Lit", Vector3.Zero, 0, 0.09f, 0.06f, color: background, unlit: true);
            if (text.Length > 0) Label(o, "Text", new Vector3(0, 0, -0.002f), 0, text, 0.018f, Pal.Black);
            return o;
        }
        var def = Screen("Reader_Def", "", Color.Hex(0x30343A));
        def.SetActive(true);
        var readerAfter = Screen("Reader_After", "INSERT CARD", Color.Hex(0xBFE8CC));
        var readerAct = Screen("Reader_Act", "PAYING…", Color.Hex(0xF2D98C));
        var readerAfter2 = Screen("Reader_After2", "OK  ✓", Color.Hex(0x9FD8A8));
        var card = MechanismScene.Hidden(Node(reader, "Card"));
        Box(card, "Plastic", new Vector3(0, 0.06f, -0.11f), new Vector3(0.055f, 0.004f, 0.085f), Pal.Blue, new Vector3(-25, 0, 0));

        // The gift comes with the receipt, in front of the register.
        var pack = MechanismScene.PickUp(reader.Parent!, "Pack", casher.LocalPosition + new Vector3(0.2f, 0.03f, -0.24f), new Vector3(0.16f, 0.08f, 0.12f), "Casher");
        Box(pack.gameObject, "Bag", Vector3.Zero, new Vector3(0.12f, 0.05f, 0.08f), Pal.Rose);
        Box(pack.gameObject, "Ribbon", new Vector3(0, 0.026f, 0), new Vector3(0.02f, 0.004f, 0.082f), Pal.Yellow);
        pack.gameObject.SetActive(false);

        // From the counter's view the room's look-closer leads here; the register itself is worked close up.
        var register = Tap<Casher_Tap>(casher, "CasherTap", new Vector3(0, 0.15f, 0), new Vector3(0.45f, 0.35f, 0.4f), "Casher");
        register.Cloth = cloth;
        register.Before = before;
        register.After = after1;
        register.Reader_Def = def;
        register.Reader_After = readerAfter;

        var pay = Tap<Reader_Tap>(reader, "ReaderTap", new Vector3(0, 0.06f, -0.02f), new Vector3(0.14f, 0.14f, 0.2f), "Reader");
        pay.Cloth = cloth;
        pay.Before = before;
        pay.After1 = after1;
        pay.After2 = after2;
        pay.Card = card;
        pay.Reader_Def = def;
        pay.Reader_After = readerAfter;
        pay.Reader_Act = readerAct;
        pay.Reader_After2 = readerAfter2;
        pay.Pack = pack.gameObject;
    }
}
