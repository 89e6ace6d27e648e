using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The cap with the code inside, built where it stands in its room.</summary>
public static class TCapScene
{
    /// <summary>The middle cap on the display heads: lifted, the code written inside shows for a while.</summary>
    public static void Build(GameObject caps)
    {
        // The heads stand at x -0.25, 0, 0.25; the middle one's crown and brim are the second of each.
        var crowns = caps.Children.Where(c => c.Name == "Crown").ToArray();
        var brims = caps.Children.Where(c => c.Name == "Brim").ToArray();
        var def = Node(caps, "Def");
        def.Add(crowns[1]);
        def.Add(brims[1]);

        var act = MechanismScene.Hidden(Node(caps, "Act"));
        var lifted = Node(act, "Cap", new Vector3(0, 1.78f, -0.26f));
        lifted.LocalEuler = new Vector3(-60, 0, 0);
        Ball(lifted, "Crown", Vector3.Zero, new Vector3(0.19f, 0.12f, 0.2f), Pal.Navy);
        Cyl(lifted, "Brim", new Vector3(0, -0.015f, -0.1f), 0.16f, 0.015f, Pal.Shade(Pal.Navy, 0.85f), new Vector3(-8, 0, 0));
        // What is written inside, turned to the viewer.
        Label(act, "Code", new Vector3(0, 1.73f, -0.34f), 0, "1 3 2", 0.07f, Pal.Black, Pal.White);

        var tap = Tap<TCap_Tap>(caps, "TCapTap", new Vector3(0, 1.56f, -0.2f), new Vector3(0.22f, 0.16f, 0.24f), "Room3Disp_Left");
        tap.Def = def;
        tap.Act = act;
    }
}
