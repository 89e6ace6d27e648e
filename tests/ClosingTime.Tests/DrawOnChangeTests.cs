using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.View;
using ClosingTime.Tests.TestSupport;
using Xunit;

namespace ClosingTime.Tests;

/// <summary>The window draws a new picture only when something shown changed: a still view costs nothing.</summary>
[Collection("Game")]
public sealed class DrawOnChangeTests
{
    /// <summary>How many of the next frames changed what is shown.</summary>
    static int ChangedFrames(int frames)
    {
        World.TakeChanged();
        var changed = 0;
        for (var i = 0; i < frames; i++)
        {
            World.Step(GameHarness.Frame);
            if (World.TakeChanged()) changed++;
        }
        return changed;
    }

    [Fact]
    public void Still_views_do_not_redraw_and_a_turn_or_a_glide_does_on_every_frame_it_moves()
    {
        using var game = new GameHarness();
        game.Seconds(4);
        Assert.Equal(0, ChangedFrames(120));

        game.Click(game.UI.BtnTitle_Start);
        game.Until(() => game.UI.StoryPanel.ActiveInHierarchy);
        game.Seconds(3);
        Assert.Equal(0, ChangedFrames(60));
        game.Click(game.UI.BtnStory_Close);
        game.Seconds(1);
        Assert.Equal(0, ChangedFrames(60));

        World.TakeChanged();
        game.Click(game.UI.BtnFooter_Left);
        Assert.True(World.TakeChanged(), "the turn to Room1Left was not drawn");
        Assert.Equal(0, ChangedFrames(60));

        CameraManager.Instance.ChangeCameraPosition("Room1Start-m");
        var glide = (int)(CameraManager.GlideSeconds / GameHarness.Frame);
        var edits = World.SceneEdits;
        Assert.Equal(glide - 1, ChangedFrames(glide - 1));
        // only the camera moved: what the renderer worked out from the rooms holds through the glide
        // (its end, which lets the screens go, may count once)
        Assert.InRange(World.SceneEdits - edits, 0, 1);
        game.Seconds(1);
        Assert.Equal(0, ChangedFrames(60));
    }

    sealed class Steering : Component;

    /// <summary>What changed, whether it asks for a picture, and whether it counts as a change to the rooms.</summary>
    public static TheoryData<string, Action<GameObject, GameObject>, bool, bool> Changes => new()
    {
        { "hidden", (o, _) => o.SetActive(false), true, true },
        { "shown again as it was", (o, _) => o.SetActive(true), false, false },
        { "moved", (o, _) => o.LocalPosition += Vector3.UnitX, true, true },
        { "put where it stands", (o, _) => o.LocalPosition = o.LocalPosition, false, false },
        { "turned", (o, _) => o.LocalEuler = new Vector3(0, 30, 0), true, true },
        { "scaled", (o, _) => o.LocalScale = new Vector3(2, 1, 1), true, true },
        { "a child added", (o, _) => _ = new GameObject("child", o), true, true },
        { "a renderer added", (o, _) => o.AddComponent<MeshRenderer>(), true, true },
        { "a root added", (_, _) => World.Scene.AddRoot(new GameObject("more")), true, true },
        { "recoloured", (o, _) => o.GetComponent<MeshRenderer>()!.color = Color.black, true, true },
        { "given its own colour again", (o, _) => o.GetComponent<MeshRenderer>()!.color = Color.white, false, false },
        { "a label retyped", (o, _) => o.GetComponent<TextLabel>()!.text = "¥500", true, true },
        { "a light dimmed", (o, _) => o.GetComponent<Light>()!.intensity = 0.5f, true, true },
        { "the camera glided", (_, _) => Camera.Main!.gameObject.LocalPosition += Vector3.UnitZ, true, false },
        { "the camera turned", (_, _) => Camera.Main!.gameObject.LocalEuler = new Vector3(0, 90, 0), true, false },
        { "the lens widened", (_, _) => Camera.Main!.fieldOfView = 75, true, false },
        { "a text changed", (_, ui) => ui.GetComponent<Text>()!.text = "Hello", true, false },
        { "a picture faded", (_, ui) => ui.GetComponent<Image>()!.color = new Color(1, 1, 1, 0.5f), true, false },
        { "a button dimmed", (_, ui) => ui.GetComponent<Button>()!.interactable = false, true, false },
        { "an element slid", (_, ui) => ui.Rect!.AnchoredPosition = new Vector2(0, 40), true, false },
        { "an element resized", (_, ui) => ui.Rect!.SizeDelta = new Vector2(300, 100), true, false },
        { "an element given the same size", (_, ui) => ui.Rect!.SizeDelta = new Vector2(100, 100), false, false },
    };

    /// <summary>
    /// The renderer keeps what it worked out from the rooms while they stand (a glide moves only the
    /// camera): every change to them must count, or a picture would show them as they were.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_change_to_what_is_shown_asks_for_a_picture_and_a_same_value_does_not(string what, Action<GameObject, GameObject> change, bool redraws, bool editsRooms)
    {
        World.Reset(new Platform(), new Resources(AppContext.BaseDirectory), new SilentAudio());
        var thing = World.Scene.AddRoot(new GameObject("thing"));
        thing.AddComponent<MeshRenderer>();
        thing.AddComponent<TextLabel>().text = "¥100";
        thing.AddComponent<Light>();
        // as in the game, the camera's object also carries what steers it
        var eye = World.Scene.AddRoot(new GameObject("eye"));
        eye.AddComponent<Camera>();
        eye.AddComponent<Steering>();
        var canvas = World.Scene.AddRoot(new GameObject("canvas"));
        canvas.AddComponent<Canvas>();
        var ui = new GameObject("element", canvas) { Rect = UIRect.Centered(0, 0, 100, 100) };
        ui.AddComponent<Image>();
        ui.AddComponent<Text>();
        ui.AddComponent<Button>();
        World.Scene.Start();
        World.Step(GameHarness.Frame);
        World.TakeChanged();
        var edits = World.SceneEdits;

        change(thing, ui);

        Assert.True(World.TakeChanged() == redraws, what);
        Assert.True(World.SceneEdits != edits == editsRooms, what + (editsRooms ? " did not count as a change to the rooms" : " counted as a change to the rooms"));
    }
}
