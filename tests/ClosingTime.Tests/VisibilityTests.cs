/*
 * Tests the script line `expect visible` by running it against small scenes built in front of a
 * real camera. Expect sets up the rig, a header picture and the camera view, lets the test place
 * its objects relative to the eye, and returns the failure text of the script runner. Null means
 * the line held, and otherwise the text says what hides the target. The cases cover tap targets,
 * things made of several parts, and clues that must show whole.
 */
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Play;
using ClosingTime.Game.View;
using ClosingTime.Tests.TestSupport;
using Xunit;

namespace ClosingTime.Tests;

/// <summary>`expect visible` on a small stage: a target two metres in front of the camera and what may hide it.</summary>
[Collection("Game")]
public sealed class VisibilityTests
{
    /// <summary>Runs one script line at "Room1Start" and returns its failure, or null when it held.</summary>
    static string? Expect(string line, Action<GameObject, Vector3, Vector3> build)
    {
        // The rig hands over its stage through the callback while it is being constructed, so the
        // variable is filled before build uses it.
        GameObject? stage = null;
        using var rig = new CameraRig(addToScene: s => stage = s);
        var canvas = World.Scene.FindAll<Canvas>().Single().gameObject;
        // A strip 750 wide and 150 high, centred 75 below the top edge, so it covers the top 150
        // units. It takes no taps, yet it still counts as something that covers what lies under
        // it.
        new GameObject("Header", canvas) { Rect = UIRect.Anchored(new(0.5f, 1), 0, -75, 750, 150) }.AddComponent(new Image { raycastTarget = false });
        // The camera has to move before build runs, because build receives the eye and the forward
        // direction of this view.
        rig.Cameras.ChangeCameraPosition("Room1Start");
        build(stage!, rig.Camera.Position, Transforms.Forward(rig.Camera.Euler));
        World.Step(CameraRig.Frame);
        var runner = new ScriptRunner([line], null);
        runner.Tick();
        return runner.Failure;
    }

    /// <summary>
    /// A 0.3 m box whose tap is enabled at "Room1Start", the view that Expect stands in.
    /// </summary>
    static TapCameraMove Target(GameObject stage, Vector3 at)
    {
        var o = new GameObject("Target", stage) { LocalPosition = at };
        o.AddComponent(new MeshRenderer { shape = Shape.Box });
        o.LocalScale = new Vector3(0.3f);
        return o.AddComponent(new TapCameraMove { EnableCameraPositionName = "Room1Start", MovePositionName = "Pic1" });
    }

    /// <summary>
    /// A thin sheet one metre square, large enough to cover a Target behind it. The alpha of the
    /// colour decides whether it hides: white does, and 0.3 lets the target be seen.
    /// </summary>
    static void Slab(GameObject stage, Vector3 at, Color color) =>
        new GameObject("Slab", stage) { LocalPosition = at, LocalScale = new Vector3(1f, 1f, 0.02f) }
            .AddComponent(new MeshRenderer { shape = Shape.Box, color = color });

    /// <summary>
    /// The first value picks the scene in the switch below, and "clear" takes its default branch.
    /// The second is a piece of the expected failure, or null when the target must count as
    /// visible.
    /// </summary>
    public static TheoryData<string, string?> Cases => new()
    {
        { "clear", null },
        { "slab in front", "hidden by Stage/Slab" },
        { "glass in front", null },
        { "behind the eye", "behind the camera" },
        { "to the side", "off the screen" },
        { "sphere in front", "hidden by Stage/Ball" },
        { "label over a bare area", null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_tap_target_is_visible_only_when_nothing_drawn_lies_in_front_of_it(string stage, string? failure)
    {
        var why = Expect("expect visible TapCameraMove", (s, eye, ahead) =>
        {
            var at = eye + ahead * 2f;
            switch (stage)
            {
                case "slab in front": Target(s, at); Slab(s, eye + ahead * 1.2f, Color.white); break;
                case "glass in front": Target(s, at); Slab(s, eye + ahead * 1.2f, new Color(1, 1, 1, 0.3f)); break;
                case "behind the eye": Target(s, eye - ahead * 2f); break;
                // Three metres sideways at two metres ahead is about 56 degrees off the axis when
                // the view is level, well outside the picture.
                case "to the side": Target(s, at + Vector3.Cross(ahead, Vector3.UnitY) * 3f); break;
                case "sphere in front":
                    Target(s, at);
                    new GameObject("Ball", s) { LocalPosition = eye + ahead * 1.5f, LocalScale = new Vector3(0.4f) }
                        .AddComponent(new MeshRenderer { shape = Shape.Sphere });
                    break;
                case "label over a bare area":
                    // a tap area drawing nothing of its own stands for what is drawn inside or behind it
                    var area = new GameObject("Area", s) { LocalPosition = at };
                    area.AddComponent(new BoxCollider { Size = new Vector3(0.6f, 0.6f, 0.2f) });
                    area.AddComponent(new TapCameraMove { EnableCameraPositionName = "Room1Start", MovePositionName = "Pic1" });
                    // The slab stands half a metre behind the middle of the area, so it is drawn
                    // where a tap would land but does not hide the area.
                    Slab(s, at + ahead * 0.5f, Color.white);
                    break;
                default: Target(s, at); break;
            }
        });
        if (failure == null) Assert.Null(why);
        else Assert.Contains(failure, why);
    }

    /// <summary>
    /// One of three parts hidden still passes; two of three is more than half and fails. The
    /// message names the hidden part and what hides it.
    /// </summary>
    [Theory]
    [InlineData(1, null)]
    [InlineData(2, "half of it or more hidden: Right hidden by Stage/Slab")]
    public void A_tap_target_with_a_look_of_its_own_must_show_most_of_it(int coveredOnTheRight, string? failure)
    {
        // three small parts beside the spot a tap finds, some of them behind a slab on the right
        var why = Expect("expect visible TapCameraMove", (s, eye, ahead) =>
        {
            var side = Vector3.Transform(Vector3.UnitX, Transforms.Rotation(Camera.Main!.Euler));
            var at = eye + ahead * 2f;
            var figure = new GameObject("Figure", s) { LocalPosition = at, LocalEuler = Camera.Main!.Euler };
            figure.AddComponent(new BoxCollider { Size = new Vector3(0.8f, 0.3f, 0.3f) });
            figure.AddComponent(new TapCameraMove { EnableCameraPositionName = "Room1Start", MovePositionName = "Pic1" });
            // The parts leave the middle of the figure bare, so a check of the centre alone would
            // not notice that they are hidden.
            foreach (var (name, x) in new[] { ("Left", -0.3f), ("Right", 0.2f), ("Right", 0.3f) })
                new GameObject(name, figure) { LocalPosition = new Vector3(x, 0, 0), LocalScale = new Vector3(0.06f) }.AddComponent(new MeshRenderer());
            // A large quad two metres behind the figure is drawn too, but it must not pass for a
            // part of it.
            new GameObject("Backdrop", s) { LocalPosition = eye + ahead * 4f, LocalEuler = Camera.Main!.Euler, LocalScale = new Vector3(4, 4, 1) }
                .AddComponent(new MeshRenderer { shape = Shape.Quad });
            // With two parts to cover, the slab aims midway between 0.2 and 0.3; with one, it aims
            // at the outer part.
            var right = coveredOnTheRight == 1 ? 0.3f : 0.25f;
            // The slab stands at 1.5 m and the figure at 2 m, so sideways offsets shrink by 1.5 /
            // 2 = 0.75. Widths grow the other way: 0.1 covers about 0.133 at the figure, from 0.18
            // to 0.32, which takes in the centres of both right parts. A width of 0.03 covers
            // about 0.28 to 0.32, the outer centre only.
            new GameObject("Slab", s) { LocalPosition = eye + ahead * 1.5f + side * right * 0.75f, LocalEuler = Camera.Main!.Euler, LocalScale = new Vector3(coveredOnTheRight == 1 ? 0.03f : 0.1f, 0.2f, 0.01f) }
                .AddComponent(new MeshRenderer());
        });
        if (failure == null) Assert.Null(why);
        else Assert.Contains(failure, why);
    }

    [Fact]
    public void A_thing_under_an_interface_picture_is_not_visible()
    {
        // the header covers the top 150 units of the canvas: 216 pixels on a 1080-wide screen
        var why = Expect("expect visible TapCameraMove", (s, eye, ahead) =>
        {
            var cam = Camera.Main!;
            // Pixel row 100 lies inside the header's 216, so this ray passes through the header on
            // its way to the target.
            var ray = cam.ScreenRay(540, 100, 1080, 1920);
            Target(s, eye + ray.Direction * 3f);
        });
        Assert.Contains("under Header", why);
    }

    /// <summary>
    /// The middle height, 960, is clear. At 250 the centre is below the header's edge at 216, but
    /// the top of the tag reaches under it; at 1880 only 40 pixels are left to the lower edge of
    /// 1920. A test of the centre alone would pass all three.
    /// </summary>
    [Theory]
    [InlineData(960f, null)]
    [InlineData(250f, "under Header")]
    [InlineData(1880f, "runs off the screen")]
    public void A_clue_is_visible_when_all_of_it_shows(float screenY, string? failure)
    {
        // a price tag of two lines, its middle at that height of the screen: near the top or the bottom it is cut
        var why = Expect("expect visible Board", (s, eye, ahead) =>
        {
            var at = eye + Camera.Main!.ScreenRay(540, screenY, 1080, 1920).Direction * 1.5f;
            var board = new GameObject("Board", s) { LocalPosition = at, LocalEuler = Camera.Main!.Euler };
            board.AddComponent(new MeshRenderer { shape = Shape.Quad, color = Color.white });
            board.LocalScale = new Vector3(0.4f, 0.25f, 1);
            // The scale undoes the board's own, 0.4 * (1 / 0.4) = 1 and 0.25 * 4 = 1, so the
            // letters are not stretched.
            new GameObject("Price", board) { LocalPosition = new Vector3(0, 0, -0.01f), LocalScale = new Vector3(1 / 0.4f, 4, 1) }
                .AddComponent(new TextLabel { text = "50% OFF\n¥1,100", size = 0.04f });
        });
        if (failure == null) Assert.Null(why);
        else Assert.Contains(failure, why);
    }

    /// <summary>
    /// A clue is stricter than a tap target: here one hidden part is enough to fail, though the
    /// left one is in full view.
    /// </summary>
    [Fact]
    public void A_clue_with_a_part_hidden_by_another_thing_is_not_visible()
    {
        var why = Expect("expect visible Board", (s, eye, ahead) =>
        {
            var board = new GameObject("Board", s) { LocalPosition = eye + ahead * 2f, LocalEuler = Camera.Main!.Euler };
            new GameObject("Left", board) { LocalPosition = new Vector3(-0.2f, 0, 0), LocalScale = new Vector3(0.2f) }.AddComponent(new MeshRenderer());
            new GameObject("Right", board) { LocalPosition = new Vector3(0.2f, 0, 0), LocalScale = new Vector3(0.2f) }.AddComponent(new MeshRenderer());
            // a post in front of the right half only
            var right = eye + ahead * 2f + Vector3.Transform(new Vector3(0.2f, 0, 0), Transforms.Rotation(Camera.Main!.Euler));
            // The post stands halfway between the eye and the right part, so its width of 0.05
            // covers about 0.1 of a part 0.2 wide, centre included.
            new GameObject("Post", s) { LocalPosition = Vector3.Lerp(eye, right, 0.5f), LocalScale = new Vector3(0.05f, 1, 0.05f) }.AddComponent(new MeshRenderer());
        });
        Assert.Contains("Right hidden by Stage/Post", why);
    }

    /// <summary>
    /// Nothing is built, so the name finds no object. The failure must say so instead of passing or
    /// reporting something hidden, which makes a misspelt name in a script easy to tell apart.
    /// </summary>
    [Fact]
    public void A_name_that_matches_nothing_is_a_failure_of_its_own()
    {
        Assert.Contains("no such target: Nothing_Tap", Expect("expect visible Nothing_Tap", (_, _, _) => { }));
    }
}
