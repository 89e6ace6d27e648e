/*
 * Drives the camera manager through a CameraRig and checks what a change of view does to the pose,
 * the field of view, the footer buttons, the tap block and the remembered previous view. A test
 * makes its own rig, enters a starting view with ChangeCameraPosition, then acts by a direct call
 * or by a click on a rig button, and reads the outcome from the rig. A name ending in "-m" glides
 * while isCameraMove is on and jumps while it is off; MoveCamera is the separate glide used by
 * puzzles. Time passes through World, so tests of a glide step the clock before they look at the
 * final pose.
 */
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.View;
using Xunit;
using ClosingTime.Tests.TestSupport;

namespace ClosingTime.Tests;

/// <summary>
/// World and CameraRig.Data are static, so these tests must not overlap with others that use them;
/// xunit runs the classes of one collection one after another.
/// </summary>
[Collection("Game")]
public sealed class CameraManagerTests
{
    // On the phone the views are framed for, and on any screen of its shape, the table's value as it
    // stands (other shapes: FramingTests)
    public static TheoryData<bool, int, int, string, float> FieldsOfView => new()
    {
        { true, 1080, 1920, "Room1Start", 90 },
        { false, 1080, 1920, "Room1Start", 90 },
        { false, 720, 1280, "Fit3", 90 },
        // no value: 60, also where only a tablet value is given
        { false, 1080, 1920, "Room2Fit", 60 },
        { false, 1080, 1920, "Room3Corner_Right", 60 },
        { false, 1080, 1920, "Fit3_Shoe_in", 40 },
    };

    /// <summary>
    /// The 3 in the assertion is a number of decimals, so a computed angle may differ from the
    /// table's value by rounding only.
    /// </summary>
    [Theory]
    [MemberData(nameof(FieldsOfView))]
    public void Field_of_view_follows_the_screen_shape_and_the_platform(bool android, int width, int height, string view, float expected)
    {
        using var rig = new CameraRig(width, height, android);
        rig.Cameras.ChangeCameraPosition(view);
        Assert.Equal(expected, rig.Camera.fieldOfView, 3);
    }

    [Fact]
    public void Screen_size_is_taken_when_the_manager_is_made()
    {
        using var rig = new CameraRig(1080, 1920);
        // 1080x1920 is 0.5625 wide to high and 1536x2048 is 0.75. A manager that read the screen
        // again on each change would frame Room1Start for the wider shape, and the 90 below would
        // fail.
        World.Platform.ScreenWidth = 1536;
        World.Platform.ScreenHeight = 2048;
        rig.Cameras.ChangeCameraPosition("Room1Start");
        // still the tall ratio of creation
        Assert.Equal(90, rig.Camera.fieldOfView, 3);
    }

    /// <summary>
    /// The columns are the view left, the view entered, isCameraMove and the expected
    /// PrevPositionName, where null means the slot was never filled.
    /// </summary>
    public static TheoryData<string, string, bool, string?> PrevCases => new()
    {
        // an instant change into a Back-"Any" view remembers where it came from
        { "Room1Start", "Fit1_T", true, "Room1Start" },
        { "Room1Right", "High", false, "Room1Right" },
        // a view whose Back is not "Any" leaves the slot alone
        { "Room1Start", "Room1Right", false, null },
        // a glide never touches it
        { "Room2Fit", "Room2Stand-m", true, null },
        // a "-m" name with moves off is a jump like any other
        { "Room2Counter", "Meishi-m", false, "Room2Counter" },
    };

    [Theory]
    [MemberData(nameof(PrevCases))]
    public void Previous_view_is_set_only_by_instant_changes_into_an_Any_view(string from, string to, bool cameraMove, string? expected)
    {
        using var rig = new CameraRig();
        CameraRig.Data.isCameraMove = cameraMove;
        // This first change must not fill the slot either, or the rows that expect null would fail
        // before the second change is even judged.
        rig.Cameras.ChangeCameraPosition(from);
        rig.Cameras.ChangeCameraPosition(to);
        Assert.Equal(expected, rig.Cameras.PrevPositionName);
    }

    [Fact]
    public void Back_from_an_Any_view_returns_where_it_was_entered_and_keeps_the_slot()
    {
        using var rig = new CameraRig();
        rig.Cameras.ChangeCameraPosition("Room1Right");
        rig.Cameras.ChangeCameraPosition("Fit1_Hanger");
        Assert.Equal((false, false, true, false, false), rig.Buttons);

        rig.Click(rig.Back);

        Assert.Equal("Room1Right", rig.View);
        // The return is itself a change of view, from Fit1_Hanger to Room1Right. The slot survives
        // it because Room1Right's own Back is not "Any"; otherwise it would now hold Fit1_Hanger.
        Assert.Equal("Room1Right", rig.Cameras.PrevPositionName);
        Assert.Equal(new Vector3(8.4f, 1.4f, -7.7f), rig.Cameras.gameObject.LocalPosition);
        Assert.Contains("03_SE/TapUIBtn", rig.Audio.Played);
    }

    [Fact]
    public void Back_with_the_item_panel_open_only_closes_the_panel()
    {
        using var rig = new CameraRig();
        rig.Cameras.ChangeCameraPosition("Room2Counter");
        rig.Cameras.ChangeCameraPosition("Shoe");
        // the inventory's enlarged view hides the sides and shows Back
        rig.ItemPanel.SetActive(true);
        rig.Left.SetActive(false);
        rig.Right.SetActive(false);
        // Vector3 is a value type, so this tuple keeps the pose as it is now and can be compared
        // after the click.
        var pose = (rig.Cameras.gameObject.LocalPosition, rig.Cameras.gameObject.LocalEuler);

        rig.Click(rig.Back);

        Assert.False(rig.ItemPanel.ActiveSelf);
        Assert.Equal("Shoe", rig.View);
        Assert.Equal(pose, (rig.Cameras.gameObject.LocalPosition, rig.Cameras.gameObject.LocalEuler));
        Assert.Equal((false, false, true, false, false), rig.Buttons);

        // With the panel closed, the same button leaves the view: Shoe was entered from
        // Room2Counter, so it leads there.
        rig.Click(rig.Back);
        Assert.Equal("Room2Counter", rig.View);
        Assert.Equal((true, true, false, false, false), rig.Buttons);
    }

    [Fact]
    public void A_glide_blocks_taps_for_its_first_1_12_seconds_and_shows_the_target_buttons_at_once()
    {
        using var rig = new CameraRig();
        CameraRig.Data.isCameraMove = true;
        rig.Cameras.ChangeCameraPosition("Room2Fit");
        // The clock is read before the click, so the time measured below covers the whole of the
        // block.
        var t0 = World.Time;

        rig.Click(rig.Right);

        Assert.Equal("Room2Stand", rig.View);
        Assert.True(rig.Blocked);
        Assert.Equal((true, true, false, false, false), rig.Buttons);
        var target = rig.Cameras.CameraPositionInfoes["Room2Stand"];
        // The view's name and buttons already belong to the target while the camera is still on
        // its way. Without this check an instant jump would pass the pose checks at the end as
        // well.
        Assert.NotEqual(target.Position, rig.Cameras.gameObject.LocalPosition);

        // a tap during the glide lands on the block
        rig.Seconds(0.5f);
        rig.Click(rig.Right);
        Assert.Equal("Room2Stand", rig.View);

        while (rig.Blocked) World.Step(CameraRig.Frame);
        // Here the last argument is a float, so it is a tolerance in seconds and not a number of
        // decimals: the block may end between 1.09 and 1.15, which leaves room for whole frames.
        Assert.Equal(1.12f, World.Time - t0, 0.03f);
        // The end of the block is not taken as the end of the movement, so the exact pose is
        // compared only a little later, at about 1.27 seconds.
        rig.Seconds(0.15f);
        Assert.Equal(target.Position, rig.Cameras.gameObject.LocalPosition);
        Assert.Equal(target.Rotate, rig.Cameras.gameObject.LocalEuler);
        Assert.Equal(60, rig.Camera.fieldOfView);
    }

    [Fact]
    public void With_camera_moves_off_a_glide_link_jumps()
    {
        using var rig = new CameraRig();
        CameraRig.Data.isCameraMove = false;
        rig.Cameras.ChangeCameraPosition("Room2Fit");

        // The same link as in the glide test above; with the flag off the pose must be the
        // target's with no seconds stepped and no block raised.
        rig.Click(rig.Right);

        Assert.Equal("Room2Stand", rig.View);
        Assert.False(rig.Blocked);
        Assert.Equal(rig.Cameras.CameraPositionInfoes["Room2Stand"].Position, rig.Cameras.gameObject.LocalPosition);
    }

    [Fact]
    public void A_jump_just_after_a_glide_stays_where_it_jumped()
    {
        using var rig = new CameraRig();
        CameraRig.Data.isCameraMove = true;
        rig.Cameras.ChangeCameraPosition("Room2Fit");
        rig.Cameras.ChangeCameraPosition("Room2Stand-m");
        // This is just past the 1.12 seconds of the block, the earliest moment a player could tap
        // again.
        rig.Seconds(1.13f);

        rig.Cameras.ChangeCameraPosition("SortT");
        // Anything left of the glide gets time to run here; if the jump did not end it, the camera
        // would be pulled back towards Room2Stand.
        rig.Seconds(0.3f);

        Assert.Equal(rig.Cameras.CameraPositionInfoes["SortT"].Position, rig.Cameras.gameObject.LocalPosition);
    }

    [Fact]
    public void A_puzzle_glide_leaves_buttons_field_of_view_and_input_as_they_were()
    {
        using var rig = new CameraRig();
        rig.Cameras.ChangeCameraPosition("Room2Stand");
        rig.Cameras.ChangeCameraPosition("SortT");
        // A mark set by hand: a glide that applied the target view's own field of view would
        // overwrite the 33.
        rig.Camera.fieldOfView = 33;
        var buttons = rig.Buttons;

        rig.Cameras.MoveCamera("SortT_After");

        Assert.Equal("SortT_After", rig.View);
        Assert.False(rig.Blocked);
        Assert.Equal(buttons, rig.Buttons);
        Assert.Equal(33, rig.Camera.fieldOfView);
        rig.Seconds(1.3f);
        Assert.Equal(rig.Cameras.CameraPositionInfoes["SortT_After"].Position, rig.Cameras.gameObject.LocalPosition);
    }

    [Fact]
    public void An_absent_name_changes_nothing()
    {
        using var rig = new CameraRig();
        rig.Cameras.ChangeCameraPosition("Room1Start");
        // Room1Start itself gives 90 and shows both side buttons. The 12 and the hidden left
        // button therefore reveal a null name that merely applies the current view again.
        rig.Camera.fieldOfView = 12;
        rig.Left.SetActive(false);

        rig.Cameras.ChangeCameraPosition(null);

        Assert.Equal("Room1Start", rig.View);
        Assert.Equal(12, rig.Camera.fieldOfView);
        Assert.False(rig.Left.ActiveSelf);
    }

    /// <summary>
    /// The first two flags are the side buttons and the third is Back.
    /// </summary>
    public static TheoryData<string, (bool, bool, bool, bool, bool)> ButtonCases => new()
    {
        { "Title", (false, false, false, false, false) },
        { "End", (false, false, false, false, false) },
        { "End_Omake", (false, false, false, false, false) },
        { "Room1Start", (true, true, false, false, false) },
        { "Room1Start2", (false, true, true, false, false) },
        { "Room1Right2", (true, false, true, false, false) },
        { "Fit2_T1", (false, true, true, false, false) },
        { "Pic1", (false, false, true, false, false) },
    };

    [Theory]
    [MemberData(nameof(ButtonCases))]
    public void Buttons_show_the_links_of_the_view(string view, (bool, bool, bool, bool, bool) shown)
    {
        using var rig = new CameraRig();
        // Room1Start shows both sides first, so a row expecting false proves that the change hides
        // a button, not just that it was never shown.
        rig.Cameras.ChangeCameraPosition("Room1Start");
        rig.Cameras.ChangeCameraPosition(view);
        Assert.Equal(shown, rig.Buttons);
    }

    [Fact]
    public void Side_buttons_follow_the_links_of_the_moment()
    {
        using var rig = new CameraRig();
        CameraRig.Data.isCameraMove = false;
        rig.Cameras.ChangeCameraPosition("Room1Start");
        // One button walks a ring of three views, so its target must be looked up from the current
        // view at each click: Room1Start, Room1Right, Room1Left and back to Room1Start.
        string[] walk = ["Room1Right", "Room1Left", "Room1Start"];
        foreach (var next in walk)
        {
            rig.Click(rig.Right);
            Assert.Equal(next, rig.View);
        }
        rig.Click(rig.Left);
        Assert.Equal("Room1Left", rig.View);
    }

    public static TheoryData<string, string, bool> ArrowCases => new()
    {
        { "Room2Fit", "Room2Fit", true },
        { "Room2Fit", "Room2Stand", false },
        // an arrow belongs to one view: no lists, no "Any"
        { "Room2Fit;Room2Stand", "Room2Fit", false },
        { "Any", "Room2Fit", false },
    };

    [Theory]
    [MemberData(nameof(ArrowCases))]
    public void Arrows_show_only_at_exactly_their_view(string enable, string view, bool shown)
    {
        TapCameraMove? arrow = null;
        TapFadeCameraMove? way = null;
        // The callback runs while the rig is being made, so both variables are set before they are
        // used below.
        using var rig = new CameraRig(addToScene: stage =>
        {
            arrow = new GameObject("Arrow", stage).AddComponent(new TapCameraMove { EnableCameraPositionName = enable, MovePositionName = "Rouka" });
            way = new GameObject("Way", stage).AddComponent(new TapFadeCameraMove { EnableCameraPositionName = enable, MovePositionName = ["Room1Start2"] });
        });
        // The lists have to be filled before the view changes, as it is that change which shows or
        // hides their objects.
        rig.Cameras.Arrows = [arrow!];
        rig.Cameras.ArrowsFade = [way!];

        rig.Cameras.ChangeCameraPosition(view);

        Assert.Equal(shown, arrow!.gameObject.ActiveSelf);
        Assert.Equal(shown, way!.gameObject.ActiveSelf);
    }
}
