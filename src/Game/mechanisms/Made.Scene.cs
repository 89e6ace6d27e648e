using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using ClosingTime.Game.View;
using static ClosingTime.Game.Scenes.Fixtures;
using static ClosingTime.Game.Scenes.MechanismScene;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The tablet's keyboard, built where it stands in its room.</summary>
public static class MadeScene
{
    const string Letters = Made_Judge.Letters;

    /// <summary>
    /// The tablet asks where the jumper was made: six letter boxes over a keyboard of the 26 letters.
    /// After the right word the screen becomes the stock search.
    /// </summary>
    public static void Build(GameObject tablet, GameObject face, GameObject prompt)
    {
        // On the tablet's face, tilted back on its stand, just in front of the screen.
        // Just behind the stock search's own screen, which takes the taps once it shows.
        var screen = Node(face, "Keyboard", new Vector3(0, 0, -0.0092f));
        var before = Node(screen, "Before");
        before.Add(prompt);
        prompt.LocalPosition = new Vector3(0, 0.07f, -0.001f);
        prompt.GetComponent<TextLabel>()!.size = 0.022f;

        var judge = tablet.AddComponent<Made_Judge>();
        judge.Before = before;
        judge.After = MechanismScene.Hidden(Node(screen, "After"));
        // The stock search is the tablet's second puzzle: its screen shows only once the word is in.
        if (face.Children.FirstOrDefault(c => c.GetComponent<Zaiko_Judge>() != null) is { } search)
        {
            var world = search.WorldPosition;
            judge.After.Add(search);
            if (Matrix4x4.Invert(judge.After.WorldMatrix, out var toAfter)) search.LocalPosition = Vector3.Transform(world, toAfter);
        }
        else
            Label(judge.After, "Title", new Vector3(0, 0.07f, 0), 0, "STOCK SEARCH", 0.02f, Pal.Navy);

        judge.Scrs = new Obj_Set[6];
        for (var pos = 0; pos < 6; pos++)
        {
            var x = (pos - 2.5f) * 0.03f;
            Unlit(Box(before, "Box", new Vector3(x, 0.043f, -0.0006f), new Vector3(0.025f, 0.026f, 0.0004f), Pal.White));
            var row = Node(before, $"Position{pos}").AddComponent<Obj_Set>();
            row.Objs = [.. Letters.Select((c, i) =>
                MechanismScene.Hidden(Label(row.gameObject, c.ToString(), new Vector3(x, 0.043f, -0.002f), 0, c.ToString().ToUpperInvariant(), 0.022f, Pal.Black)))];
            judge.Scrs[pos] = row;
        }

        (string keys, float y, float indent)[] rows = [("qwertyuiop", 0.014f, 0), ("asdfghjkl", -0.01f, 0.5f), ("zxcvbnm", -0.034f, 1.5f)];
        foreach (var (keys, y, indent) in rows)
            for (var k = 0; k < keys.Length; k++)
            {
                var c = keys[k];
                var x = (k + indent - 4.5f) * 0.0215f;
                var key = Tap<Made_Tap>(before, "Key" + c, new Vector3(x, y, -0.001f), new Vector3(0.02f, 0.022f, 0.002f), "Tablet");
                Unlit(Box(key.gameObject, "Cap", Vector3.Zero, new Vector3(0.019f, 0.021f, 0.002f), Pal.Cream));
                Label(key.gameObject, "Letter", new Vector3(0, 0, -0.002f), 0, c.ToString().ToUpperInvariant(), 0.016f, Pal.Black);
                key.Idx = Letters.IndexOf(c);
                key.Txt = c.ToString();
                key.JudgeClass = judge;
            }
    }
}
