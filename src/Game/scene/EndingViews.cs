using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Ending;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Scenes;

/// <summary>
/// What the two ending views look at: in the night a CLOSED sign stands in the hall; in the main
/// ending it reads OPEN in the morning light; in the bonus ending the twenty dolls line up.
/// </summary>
public static class EndingViews
{
    public static void Build(ClearManager clear)
    {
        GameObject Sign(GameObject group, string text, Color colour)
        {
            var sign = Node(group, "Sign", new Vector3(1.5f, 0, -12.7f), 31);
            Box(sign, "LegL", new Vector3(-0.28f, 0.5f, 0.05f), new Vector3(0.03f, 1.0f, 0.03f), Pal.WoodDark, new Vector3(-8, 0, 0));
            Box(sign, "LegR", new Vector3(0.28f, 0.5f, 0.05f), new Vector3(0.03f, 1.0f, 0.03f), Pal.WoodDark, new Vector3(-8, 0, 0));
            Box(sign, "Board", new Vector3(0, 0.95f, 0), new Vector3(0.7f, 0.36f, 0.03f), colour, new Vector3(-8, 0, 0));
            Label(sign, "Word", new Vector3(0, 0.95f, -0.02f), 0, text, 0.14f, Pal.White, pitch: -8);
            return sign;
        }
        Sign(clear.NotEnd, "CLOSED", Pal.Plum);
        Sign(clear.ForEnd, "OPEN", Color.Hex(0x2E8B57));
        var sun = Node(clear.ForEnd, "Morning", new Vector3(0.9f, 2.2f, -13.6f));
        sun.AddComponent(new Light { kind = LightKind.Point, color = Color.Hex(0xFFE9B8), intensity = 1.6f, range = 6f });

        // The bonus ending's view looks south-east across the hall: the dolls found, in two rows on a low stage.
        var dolls = Node(clear.ForOmakeEnd, "Dolls", new Vector3(0.67f, 0, -15.25f), 121);
        Box(dolls, "Stage", new Vector3(0, 0.25f, 0), new Vector3(1.45f, 0.5f, 0.4f), Pal.Cream);
        for (var i = 0; i < 20; i++)
            Dolls.Figure(dolls, $"Doll{i + 1}", i + 1, new Vector3((i % 10 - 4.5f) * 0.14f, 0.5f, i < 10 ? 0.1f : -0.08f), 0).LocalScale = new Vector3(1.3f);
        Label(dolls, "Count", new Vector3(0, 0.85f, 0.15f), 0, "20 / 20", 0.1f, Pal.White, Pal.Plum);
    }
}
