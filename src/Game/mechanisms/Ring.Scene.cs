/*
 * Builds the tray's tap targets and every look that Ring_Judge later switches on and off.
 * Ring_Judge reaches these looks by index alone, so the order of the arrays is a contract: Defs
 * goes by ring number, Slcs by slot from 0, and the Objs of a slot by ring number again. The
 * counter's closed and open drawer and the doll are handed over the same way, with the scene left
 * in the unsolved state.
 */
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using ClosingTime.Game.View;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The ring tray, built where it stands in its room.</summary>
public static class RingScene
{
    static readonly Color[] Gems = [Pal.Red, Pal.Blue, Pal.Green, Pal.Yellow];

    /// <summary>
    /// The ring tray: four rings (red 1, blue 2, green 3, yellow 4) on their rests at the front, four slots
    /// behind. Solved, the counter's drawer comes out with the doll.
    /// </summary>
    public static void Build(GameObject counter, GameObject tray)
    {
        var judge = tray.AddComponent<Ring_Judge>();
        // Child order decides the numbering: the first Rest belongs to ring 1, the first Slot is
        // slot 0. Fewer than four of either fails on the index below.
        var rests = tray.Children.Where(c => c.Name == "Rest").ToArray();
        var slotSpots = tray.Children.Where(c => c.Name == "Slot").ToArray();
        judge.Defs = new Obj_Set[5];
        judge.Slcs = new Obj_Set[4];
        // No ring 0: its looks are empty, only so that every entry has a look to show or hide.
        judge.Defs[0] = Node(tray, "NoRing").AddComponent<Obj_Set>();
        judge.Defs[0].Objs = [Node(judge.Defs[0].gameObject, "Resting"), MechanismScene.Hidden(Node(judge.Defs[0].gameObject, "Lifted"))];
        for (var r = 1; r <= 4; r++)
        {
            var at = rests[r - 1].LocalPosition + new Vector3(0, 0.012f, 0);
            var tap = Tap<Ring_Tap>(tray, $"Ring{r}", at, new Vector3(0.065f, 0.06f, 0.065f), "Ring");
            // Sends the tap to Pick with a ring number; the slots below set it to true, and their
            // taps go to Set with a slot index.
            tap.isSet = false;
            tap.Idx = r;
            tap.JudgeClass = judge;
            var set = Node(tap.gameObject, "Defs").AddComponent<Obj_Set>();
            var lifted = MechanismScene.Hidden(Node(set.gameObject, "Lifted"));
            Cyl(lifted, "Glow", new Vector3(0, -0.009f, 0), 0.05f, 0.002f, Color.Hex(0xF2B866)).GetComponent<MeshRenderer>()!.unlit = true;
            RingShape(lifted, new Vector3(0, 0.03f, 0), Gems[r - 1], upright: false);
            // Pick and Seat rely on this order: 0 is resting, 1 is lifted.
            set.Objs = [RingShape(set.gameObject, Vector3.Zero, Gems[r - 1], upright: false), lifted];
            judge.Defs[r] = set;
        }
        for (var s = 0; s < 4; s++)
        {
            var at = slotSpots[s].LocalPosition + new Vector3(0, 0.014f, 0);
            var tap = Tap<Ring_Tap>(tray, $"Slot{s}", at, new Vector3(0.065f, 0.06f, 0.08f), "Ring");
            tap.isSet = true;
            tap.Idx = s;
            tap.JudgeClass = judge;
            var set = Node(tap.gameObject, "Slcs").AddComponent<Obj_Set>();
            // The empty look takes index 0 so that ring r sits at index r. With Status "3142",
            // slot 0 shows Objs[3], the green ring, whose colour is Gems[2].
            set.Objs = [MechanismScene.Hidden(Node(set.gameObject, "Empty")), .. Enumerable.Range(1, 4).Select(r => MechanismScene.Hidden(RingShape(set.gameObject, new Vector3(0, 0.012f, 0), Gems[r - 1], upright: true)))];
            judge.Slcs[s] = set;
        }

        judge.Before = LockScene.Gather(counter, "Closed", "Drawer", "DrawerPull");
        judge.After = MechanismScene.Hidden(Node(counter, "Open"));
        var plum = Pal.Shade(Pal.Plum, 1.3f);
        var drawer = LockScene.Drawer(judge.After, "Drawer", new Vector3(0.16f, 0.68f, -0.405f), new Vector2(0.5f, 0.16f), 0.3f, 0.25f, 0.1f, plum);
        Box(drawer, "Pull", new Vector3(0, 0.02f, -0.165f), new Vector3(0.1f, 0.015f, 0.012f), Pal.Brass);
        // The doll hangs under the open drawer, so it is seen only when both After and Doll are
        // active; taking it can hide the doll and leave the drawer open.
        var doll = MechanismScene.PickUp(drawer, "Doll", new Vector3(0, 0.03f, 0), new Vector3(0.2f, 0.08f, 0.2f), "Ring_After");
        Ball(doll.gameObject, "Head", new Vector3(0, -0.005f, 0.05f), new Vector3(0.05f, 0.04f, 0.05f), Pal.Mannequin);
        Box(doll.gameObject, "Body", new Vector3(0, -0.01f, -0.01f), new Vector3(0.06f, 0.025f, 0.08f), Pal.Rose);
        judge.Doll = MechanismScene.Hidden(doll.gameObject);
    }

    /// <summary>A gold ring with a coloured gem: lying on a rest, or standing up in a slot.</summary>
    static GameObject RingShape(GameObject parent, Vector3 at, Color gem, bool upright)
    {
        var o = Node(parent, "Ring", at);
        if (upright) o.LocalEuler = new Vector3(90, 0, 0);
        Cyl(o, "Band", Vector3.Zero, 0.036f, 0.006f, Pal.Brass);
        // Not a real opening but a narrower cream disc, slightly thicker than the band (0.0065
        // against 0.006) so that its faces show past the brass.
        Cyl(o, "Hole", Vector3.Zero, 0.026f, 0.0065f, Pal.Shade(Pal.Cream, 0.8f));
        Ball(o, "Gem", upright ? new Vector3(0, 0, -0.02f) : new Vector3(0, 0.006f, -0.017f), new Vector3(0.018f), gem);
        return o;
    }
}
