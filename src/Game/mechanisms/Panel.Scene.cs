using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;
using static ClosingTime.Game.Scenes.LockScene;
using static ClosingTime.Game.Scenes.MechanismScene;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The covered slot under the tape lock, built where it stands in its room.</summary>
public static class PanelScene
{
    /// <summary>
    /// The square slot under the tape-measure lock's buttons, behind a hinged cover: the cover is
    /// tapped open, the star panel fits inside, and a star lights on the lock.
    /// </summary>
    public static void Build(GameObject major)
    {
        var closed = Gather(major, "Close", "SlotCover");
        var open = MechanismScene.Hidden(Node(major, "Open"));
        var slot = new Vector3(0, -0.06f, -0.12f);
        Box(open, "Slot", slot, new Vector3(0.1f, 0.08f, 0.006f), Pal.Black);
        Label(open, "Outline", slot + new Vector3(0, 0, -0.004f), 0, "☆", 0.07f, Pal.Cream);
        var hinge = Node(open, "Cover", slot + new Vector3(0, 0.04f, -0.006f));
        Box(hinge, "Leaf", new Vector3(0, 0.005f, -0.04f), new Vector3(0.1f, 0.01f, 0.08f), Pal.Shade(Pal.Mustard, 0.8f));

        var panel1 = MechanismScene.Hidden(Node(major, "Panel1"));
        Box(panel1, "Square", slot + new Vector3(0, 0, -0.006f), new Vector3(0.09f, 0.07f, 0.006f), Pal.Navy);
        Label(panel1, "Star", slot + new Vector3(0, 0, -0.01f), 0, "★", 0.06f, Pal.Yellow);
        var panel2 = MechanismScene.Hidden(Node(major, "Panel2"));
        Unlit(Cyl(panel2, "Lamp", new Vector3(0.13f, 0.1f, -0.122f), 0.02f, 0.005f, Pal.Yellow, new Vector3(90, 0, 0)));

        Panel_Tap Part(GameObject parent, string name, int idx)
        {
            var t = Tap<Panel_Tap>(parent, name, slot + new Vector3(0, 0, -0.01f), new Vector3(0.11f, 0.09f, 0.03f), "MajorBtn");
            t.Idx = idx;
            t.Close = closed;
            t.Open = open;
            t.Panel1 = panel1;
            t.Panel2 = panel2;
            return t;
        }
        Part(closed, "CoverTap", 0);
        Part(open, "SlotTap", 1);
    }
}
