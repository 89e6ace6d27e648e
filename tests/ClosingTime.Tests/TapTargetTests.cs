/*
 * These tests cover what a tap does and where a press may land. The small cases build a CameraRig
 * with one or two hand-made tap areas, call OnTap directly or step a frame, and read the camera's
 * view or the collider's enabled flag. The item test assembles its own scene, and the remaining
 * ones launch the whole game, some with a chosen screen size. All of them replace the static
 * World, so they share the Game collection and do not run in parallel with one another.
 */
using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.Play;
using ClosingTime.Game.Scenes;
using ClosingTime.Game.State;
using ClosingTime.Game.View;
using Xunit;
using ClosingTime.Tests.TestSupport;

namespace ClosingTime.Tests;

[Collection("Game")]
public sealed class TapTargetTests
{
    [Theory]
    [InlineData("Room2Fit;Room2Stand", "Room2Fit", true)]
    [InlineData("Room2Fit;Room2Stand", "Room2Stand", true)]
    [InlineData("Room2Fit;Room2Stand", "Room2Counter", false)]
    [InlineData("Any", "Room3Casher", true)]
    [InlineData("Fit2", "Fit2", true)]
    // whole names only, and case counts
    [InlineData("Fit2", "Fit2_T1", false)]
    [InlineData("fit2", "Fit2", false)]
    [InlineData("Fit2;", "Fit2", true)]
    // nothing is trimmed, and inside a list "Any" is just a name
    [InlineData("Room2Fit; Room2Stand", "Room2Stand", false)]
    [InlineData("Any;Room2Fit", "Room3Fit", false)]
    [InlineData("", "Room2Fit", false)]
    public void A_tap_area_is_enabled_only_at_its_views(string enable, string view, bool enabled)
    {
        // Filled in by the callback that the rig runs while it builds its scene, so it is set by
        // the time the rig is ready.
        TapCameraMove? target = null;
        using var rig = new CameraRig(addToScene: stage =>
            target = new GameObject("Thing", stage).AddComponent(new TapCameraMove { EnableCameraPositionName = enable, MovePositionName = "Pic1" }));
        rig.Cameras.ChangeCameraPosition(view);
        // A frame has to pass between the change of view and the check, because the collider is
        // brought up to date as the world steps.
        World.Step(CameraRig.Frame);
        Assert.Equal(enabled, target!.gameObject.GetComponent<BoxCollider>()!.enabled);
    }

    [Fact]
    public void A_tap_area_follows_a_change_of_its_views_during_play()
    {
        TapCameraMove? target = null;
        using var rig = new CameraRig(addToScene: stage =>
            target = new GameObject("Thing", stage).AddComponent(new TapCameraMove { EnableCameraPositionName = "Fit2", MovePositionName = "Pic1" }));
        rig.Cameras.ChangeCameraPosition("Room2Fit");
        World.Step(CameraRig.Frame);
        var box = target!.gameObject.GetComponent<BoxCollider>()!;
        Assert.False(box.enabled);

        // Only the text changes here while the camera stays at Room2Fit, so the collider can come
        // on only if the names are read again during play.
        target.EnableCameraPositionName = "Fit2;Room2Fit";
        World.Step(CameraRig.Frame);
        Assert.True(box.enabled);
        target.EnableCameraPositionName = "Room2Stand";
        World.Step(CameraRig.Frame);
        Assert.False(box.enabled);
    }

    [Fact]
    public void Tapping_a_thing_moves_the_camera_and_Any_goes_back()
    {
        TapCameraMove? closer = null, back = null;
        using var rig = new CameraRig(addToScene: stage =>
        {
            closer = new GameObject("Picture", stage).AddComponent(new TapCameraMove { EnableCameraPositionName = "Room1Start", MovePositionName = "Pic1" });
            back = new GameObject("Frame", stage).AddComponent(new TapCameraMove { EnableCameraPositionName = "Pic1", MovePositionName = "Any" });
        });
        // Sets the starting view, which is the one that "Any" has to bring the camera back to.
        rig.Cameras.ChangeCameraPosition("Room1Start");

        // OnTap is called directly, so neither a ray nor the collider's state plays a part; only
        // the move itself is tested.
        closer!.OnTap();
        Assert.Equal("Pic1", rig.View);
        back!.OnTap();
        Assert.Equal("Room1Start", rig.View);
    }

    [Fact]
    public void A_way_through_a_door_fades_to_its_views()
    {
        using var game = new GameHarness();
        // Picks a way whose destinations are exactly Room2Fit, so the view to wait for is known.
        var way = World.Scene.FindAll<TapFadeCameraMove>().First(w => w.MovePositionName.SequenceEqual(["Room2Fit"]));

        way.OnTap();

        // The block on input must be up as soon as the tap returns, before any frame has run.
        Assert.True(BlockPanel.Instance.Panel.ActiveSelf);
        game.Until(() => CameraManager.Instance.CurrentPositionName == "Room2Fit");
        // The view must change only while the fade covers the screen completely, or the player
        // would see the camera jump.
        Assert.Equal(1, FadeManager.Instance.fade.color.a);
        // The fade has to finish by itself and release the input again.
        game.Until(() => !BlockPanel.Instance.Panel.ActiveSelf);
    }

    [Fact]
    public void An_item_stays_while_the_bar_is_full_and_can_be_taken_once_there_is_room()
    {
        using var dir = new TempDataDir();
        World.Reset(new Platform(), new Resources(AppContext.BaseDirectory), new SilentAudio());
        var scene = World.Scene;
        var items = scene.AddRoot(new GameObject("ItemManager")).AddComponent<ItemManager>();
        var canvas = scene.AddRoot(new GameObject("Canvas") { Rect = UIRect.Stretch() });
        canvas.AddComponent<Canvas>();
        var footer = new GameObject("Footer", canvas) { Rect = UIRect.Anchored(new(0.5f, 0), 0, 130, 750, 260) };
        var panel = new GameObject("ItemPanel", canvas) { Rect = UIRect.Stretch() };
        var image = new GameObject("ItemImage", panel) { Rect = UIRect.Centered(0, 0, 500, 500) };
        image.AddComponent(new Image());
        // The bar and the item panel are attached to the manager by hand, and before the scene
        // starts, since no full game is launched here.
        InventoryUi.Build(items, footer, panel, image);
        var shoehorn = scene.AddRoot(new GameObject("Shoehorn")).AddComponent(new TapItemGet { EnableCameraPositionName = "Any", item_Name = "Shoehorn" });
        scene.Start();
        // Six items fill the bar; the assertion after this makes sure it is really full before the
        // pickup is tried.
        foreach (var name in new[] { "Key1", "Totte", "Hari", "Ito", "Botan", "Panel" }) items.GetItem(name);
        Assert.True(items.isItemMax());

        shoehorn.OnTap();
        // A refused pickup must leave both sides unchanged, with the object still in the scene and
        // its name absent from the save, or the item would be lost or doubled.
        Assert.True(shoehorn.gameObject.ActiveSelf);
        Assert.DoesNotContain("Shoehorn", SaveLoadSystem.Instance.gameData.getItems);

        // Removing one of the six frees a place, so the same tap that was refused now succeeds.
        items.DeleteItem("Panel");
        shoehorn.OnTap();
        Assert.False(shoehorn.gameObject.ActiveSelf);
        // The save holds the items as one text with a semicolon after each name.
        Assert.Contains("Shoehorn;", SaveLoadSystem.Instance.gameData.getItems);
    }
}

/// <summary>Only the game area takes presses: the bars beside or above it, and whatever lies beyond the screen, show nothing to tap.</summary>
[Collection("Game")]
public sealed class GameAreaInputTests
{
    /// <summary>
    /// The size is set on the device before the game starts, so the game area is laid out for it
    /// from the beginning.
    /// </summary>
    static GameHarness Launch(int w, int h) => new(device: p => (p.ScreenWidth, p.ScreenHeight) = (w, h));

    /// <summary>Points all round the game area, just outside it and far outside it.</summary>
    static IEnumerable<(float x, float y)> Outside(RectF a)
    {
        // Three distances, nine positions along each edge and four sides give 108 points. Steps of
        // 0.125 are exact in binary, so k reaches 1 and the corners are included. For an area of
        // 1080 by 1920 at the origin, d = 2 and k = 0.5 give (-2, 960), (1082, 960), (540, -2) and
        // (540, 1922).
        foreach (var d in new[] { 2f, 100f, 400f })
            for (var k = 0f; k <= 1f; k += 0.125f)
            {
                yield return (a.X - d, a.Y + a.H * k);
                yield return (a.X + a.W + d, a.Y + a.H * k);
                yield return (a.X + a.W * k, a.Y - d);
                yield return (a.X + a.W * k, a.Y + a.H + d);
            }
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1920, 1080)]
    [InlineData(1080, 2600)]
    public void No_press_outside_the_game_area_reaches_a_tap_area_at_any_viewpoint(int w, int h)
    {
        using var game = Launch(w, h);
        // The title is hidden so that the presses are tried against the shop and not against the
        // title screen.
        game.UI.TitlePanel.SetActive(false);
        var area = game.Platform.GameArea;
        foreach (var view in CameraManager.Instance.CameraPositionInfoes.Keys)
        {
            CameraManager.Instance.ChangeCameraPosition(view);
            // The colliders follow the view only once a frame has run, so a hit test before it
            // would use the previous view's areas.
            game.Frames(1);
            foreach (var (x, y) in Outside(area))
                Assert.True(World.Input.HitTest(x, y) == null, $"a press at ({x}, {y}) reaches {World.Input.HitTest(x, y)} at {view}");
        }
    }

    [Theory]
    [InlineData(1080, 1920, -100, 700)]
    [InlineData(1920, 1080, 300, 500)]
    public void At_the_first_room_a_press_beside_the_game_leaves_the_picture_closed_and_one_on_it_opens_it(int w, int h, float x, float y)
    {
        using var game = Launch(w, h);
        game.UI.TitlePanel.SetActive(false);
        CameraManager.Instance.ChangeCameraPosition("Room1Right");
        game.Frames(1);

        // The click is made inside the step, so it is handled within that frame and the view can
        // be checked right after. The first case presses left of the screen itself, the second in
        // the bar beside the game.
        World.Step(GameHarness.Frame, () => World.Input.Click(x, y));
        Assert.Equal("Room1Right", CameraManager.Instance.CurrentPositionName);

        // From the room's first view the picture is in sight, inside the game area.
        var runner = new ScriptRunner(["goto Room1Start", "tap TapCameraMove[MovePositionName=Pic1]", "expect view Pic1"], null);
        while (!runner.Done) World.Step(GameHarness.Frame, runner.Tick);
        // The runner is ticked once a frame until it is done, and no failure means that all three
        // script lines held. This is the counterpart to the press outside: it shows that the
        // picture can be opened at this screen size.
        Assert.True(runner.Failure == null, runner.Failure);
    }
}
