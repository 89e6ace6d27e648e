using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;
using static ClosingTime.Game.Scenes.LockScene;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The chair under the counter, built where it stands in its room.</summary>
public static class ChairScene
{
    /// <summary>The chair pushed under the counter; pulled out, the wallet lies on its seat.</summary>
    public static void Build(GameObject chair)
    {
        var before = Gather(chair, "Before", "Seat", "Back", "Leg");
        var after = MechanismScene.Hidden(Node(chair, "After", new Vector3(-0.4f, 0, 0.22f), -15));
        Box(after, "Seat", new Vector3(0, 0.46f, 0), new Vector3(0.4f, 0.05f, 0.4f), Pal.Teal);
        // Pulled out and turned, its seat faces the room: the wallet on it is in sight from the counter's view.
        Box(after, "Back", new Vector3(0, 0.75f, -0.18f), new Vector3(0.4f, 0.5f, 0.04f), Pal.Teal);
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            Box(after, "Leg", new Vector3(x * 0.17f, 0.22f, z * 0.17f), new Vector3(0.03f, 0.44f, 0.03f), Pal.WoodDark);
        var wallet = MechanismScene.PickUp(after.Parent!, "Wallet", new Vector3(-0.4f, 0.5f, 0.22f), new Vector3(0.3f, 0.1f, 0.3f), "Room3Casher");
        Box(wallet.gameObject, "Leather", Vector3.Zero, new Vector3(0.18f, 0.025f, 0.1f), Pal.Brown);
        Box(wallet.gameObject, "Strap", new Vector3(0.05f, 0.014f, 0), new Vector3(0.04f, 0.004f, 0.102f), Pal.Shade(Pal.Brown, 0.7f));
        wallet.gameObject.SetActive(false);

        // The chair is taken by its seat, so that what hides behind its back stays in reach.
        var tap = Tap<Chair_Tap>(before, "ChairTap", new Vector3(0, 0.4f, 0), new Vector3(0.44f, 0.2f, 0.44f), "Room3Casher");
        tap.Before = before;
        tap.After = after;
        tap.Wallet = wallet.gameObject;
    }
}
