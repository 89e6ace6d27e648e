using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The business-card box, built where it stands in its room.</summary>
public static class MeishiScene
{
    /// <summary>Five dials on the business-card box; solved, the flap on its top lifts and a card stands in the slot.</summary>
    public static void Build(GameObject box)
    {
        var judge = box.AddComponent<Meishi_Judge>();
        var taps = LockScene.DialsOn<Meishi_Tap>(box, "Meishi", "Dial", new Vector3(0, 0, -0.003f), "Meishi", judge.Initial,
            (t, i, b) => { t.Idx = i; t.Btns = b; t.JudgeClass = judge; });
        judge.Before = Box(box, "Flap", new Vector3(0, 0.152f, 0), new Vector3(0.21f, 0.004f, 0.04f), Pal.Brass);
        judge.After2 = MechanismScene.Hidden(LockScene.Lid(box, "FlapOpen", new Vector3(0, 0.152f, 0.02f), new Vector3(0.21f, 0.004f, 0.04f), Pal.Brass, 100));
        var card = MechanismScene.PickUp(box, "Meishi", new Vector3(0, 0.19f, 0), new Vector3(0.2f, 0.1f, 0.04f), "Meishi");
        Box(card.gameObject, "Card", Vector3.Zero, new Vector3(0.18f, 0.09f, 0.003f), Pal.White);
        Label(card.gameObject, "Name", new Vector3(0, 0.015f, -0.003f), 0, "Jewelry RUBI", 0.018f, Pal.Red);
        judge.Meishi = MechanismScene.Hidden(card.gameObject);
        judge.Dials = taps;
    }
}
