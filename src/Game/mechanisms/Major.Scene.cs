using System.Globalization;
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The tape measure at the three bags, built where it stands in its room.</summary>
public static class MajorScene
{
    /// <summary>
    /// The tape measure laid along one bag: first its end at the bag's edge, then pulled across with the
    /// red mark at the bag's width, which is the digit its button on the lock wants.
    /// </summary>
    public static void Build(GameObject bag, int idx, string view, int cm)
    {
        var s = bag.LocalScale.X;
        var at = Node(bag.Parent!, $"Measure{idx}", bag.LocalPosition, bag.LocalEuler.Y);
        // Along the top of the bag's front, where the close-ups look.
        var y = 0.19f * s;
        var z = -0.075f * s;
        var left = -0.2f * s;

        var act0 = MechanismScene.Hidden(Node(at, "Act0"));
        Box(act0, "Case", new Vector3(left - 0.03f, y, z), new Vector3(0.06f, 0.06f, 0.03f), Pal.Mustard);
        Box(act0, "Tape", new Vector3(left + 0.01f, y, z - 0.016f), new Vector3(0.03f, 0.02f, 0.002f), Pal.Yellow);

        var act1 = MechanismScene.Hidden(Node(at, "Act1"));
        Box(act1, "Case", new Vector3(left - 0.03f, y, z), new Vector3(0.06f, 0.06f, 0.03f), Pal.Mustard);
        // 50 cm of tape drawn at the bag's scale: one unit per 10 cm.
        var length = 0.5f * s * 0.8f;
        var perCm = length / 50f;
        Box(act1, "Tape", new Vector3(left + length / 2, y, z - 0.016f), new Vector3(length, 0.03f, 0.002f), Pal.Yellow);
        for (var mark = 0; mark <= 50; mark += 10)
        {
            var x = left + mark * perCm;
            Box(act1, "Tick", new Vector3(x, y + 0.006f, z - 0.018f), new Vector3(0.002f, 0.016f, 0.001f), Pal.Black);
            Label(act1, "Cm", new Vector3(x, y - 0.006f, z - 0.019f), 0, mark.ToString(System.Globalization.CultureInfo.InvariantCulture), 0.011f, Pal.Black);
        }
        var red = left + cm * perCm;
        Box(act1, "Mark", new Vector3(red, y, z - 0.019f), new Vector3(0.004f, 0.05f, 0.001f), Pal.Red);
        // The reading stands up inside the handles, where every bag's close-up looks, clear of the busy icon.
        MechanismScene.Stick(act1, "Pointer", new Vector3(red, y, z - 0.02f), new Vector3(0, 0.255f * s, z - 0.02f), 0.003f, Pal.Red);
        Label(act1, "Reading", new Vector3(0, 0.255f * s, z - 0.022f), 0, $"{cm} cm", 0.03f, Pal.White, Pal.Red);

        var tap = Tap<Major_Tap>(at, "MeasureTap", new Vector3(0, 0.13f * s, z - 0.01f), new Vector3(0.34f * s, 0.26f * s, 0.04f), view);
        tap.Idx = idx;
        tap.Act0 = act0;
        tap.Act1 = act1;
    }
}
