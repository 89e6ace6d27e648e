using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The balance clip on the skirt hanger, built where it stands in its room.</summary>
public static class ClipScene
{
    /// <summary>
    /// The skirt hanger's bar with six notches and two red sliders. A clamp under the bar holds the key;
    /// balanced at the 4th and 5th notch it lets go, and the key drops into the little tray below.
    /// </summary>
    public static void Build(GameObject place)
    {
        var judge = place.AddComponent<Clip_Judge>();
        judge.Btns = new GameObject[6];
        for (var p = 0; p < 6; p++)
        {
            var x = -0.2f + p * 0.08f;
            var slider = Node(place, $"Slider{p}", new Vector3(x, 0, 0));
            Box(slider, "Slider", new Vector3(0, 1.585f, -0.062f), new Vector3(0.04f, 0.06f, 0.03f), Pal.Red);
            Box(slider, "Jaw", new Vector3(0, 1.53f, -0.062f), new Vector3(0.03f, 0.07f, 0.012f), Pal.Shade(Pal.Red, 0.8f));
            // The part rides on its slider's look, so it can be tapped only while a slider stands there.
            slider.AddComponent(new BoxCollider { Center = new Vector3(0, 1.56f, -0.065f), Size = new Vector3(0.07f, 0.14f, 0.04f) });
            slider.AddComponent(new Clip_Tap { Idx = p, JudgeClass = judge, EnableCameraPositionName = "Fit1_Hanger" });
            slider.SetActive(p == 0 || p == 5);
            judge.Btns[p] = slider;
        }

        var at = new Vector3(0, 1.52f, -0.055f);
        GameObject Clamp(string name, float open, float keyDrop, bool key)
        {
            var o = Node(place, name, at);
            Box(o, "Spring", new Vector3(0, 0.06f, 0), new Vector3(0.034f, 0.03f, 0.018f), Pal.Shade(Pal.Grey, 0.8f));
            // Open, the jaws still keep within the gap between the markers at the 3rd and 4th notch.
            foreach (var side in new[] { -1f, 1f })
                Box(o, "Jaw", new Vector3(side * (0.007f + open * 0.006f), 0.02f, 0), new Vector3(0.01f, 0.07f, 0.02f), Pal.Grey);
            if (key) KeyShape(o, new Vector3(0, -0.03f - keyDrop, -0.004f));
            return o;
        }
        judge.Before = Clamp("Before", 0, 0, true);
        judge.Act = MechanismScene.Hidden(Clamp("Act", 0.5f, 0.02f, true));
        judge.After = MechanismScene.Hidden(Clamp("After", 1, 0, false));

        Box(place, "Tray", new Vector3(0, 1.355f, -0.06f), new Vector3(0.2f, 0.02f, 0.1f), Pal.WoodLight);
        Box(place, "TrayLip", new Vector3(0, 1.37f, -0.105f), new Vector3(0.2f, 0.03f, 0.01f), Pal.Wood);
        var key1 = MechanismScene.PickUp(place, "Key1", new Vector3(0, 1.39f, -0.07f), new Vector3(0.16f, 0.08f, 0.1f), "Fit1_Hanger");
        KeyShape(key1.gameObject, new Vector3(0, 0, 0), lying: true);
        judge.Key1 = MechanismScene.Hidden(key1.gameObject);
    }

    /// <summary>A small brass key, hanging (bow up) or lying on its side.</summary>
    static void KeyShape(GameObject parent, Vector3 at, bool lying = false)
    {
        var k = Node(parent, "Key", at);
        k.LocalScale = new Vector3(1.4f);
        if (lying) k.LocalEuler = new Vector3(0, 0, 90);
        Cyl(k, "Bow", new Vector3(0, 0.018f, 0), 0.026f, 0.006f, Pal.Mustard, new Vector3(90, 0, 0));
        Box(k, "Blade", new Vector3(0, -0.012f, 0), new Vector3(0.008f, 0.04f, 0.004f), Pal.Mustard);
        Box(k, "Bit", new Vector3(0.006f, -0.026f, 0), new Vector3(0.008f, 0.01f, 0.004f), Pal.Mustard);
    }
}
