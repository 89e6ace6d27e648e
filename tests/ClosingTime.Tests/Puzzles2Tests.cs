/*
 * Drives tap mechanisms through OnTap and checks what follows in two classes: the first places
 * single mechanisms with a RoomRig, the second looks them up in the built scene. A typical test
 * puts items in the bag, sets flags on the shared game data, starts a recording with the tap,
 * moves the rig's time on and then compares the timeline, the save and the bag. Flags have to be
 * set before the tap, because the tap decides by them. Both classes work through singletons such
 * as ItemManager.Instance and CameraManager.Instance, so they share the xUnit collection "Game",
 * which keeps them from running in parallel with each other.
 */
using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.Mechanisms;
using ClosingTime.Game.Play;
using ClosingTime.Game.Scenes;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;
using Xunit;
using ClosingTime.Tests.TestSupport;
using static ClosingTime.Tests.TestSupport.RoomRig;

namespace ClosingTime.Tests;

/// <summary>The item-use mechanisms, the hanger rack and the label keyboard, on mechanism objects made in code.</summary>
[Collection("Game")]
public sealed class Puzzles2Tests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a theory row starts with its
    /// own rig and Dispose ends it.
    /// </summary>
    readonly RoomRig rig = new();

    public void Dispose() => rig.Dispose();

    // ---- items that do not fit ----

    /// <summary>A mechanism that waits for one item, with every other condition of its gate met.</summary>
    TapCollider ItemLock(string kind) => kind switch
    {
        "Key1" => With(rig.Place<Key1_Tap>(), () => Data.isClearTBtn = true),
        "Box" => rig.Place<Box_Tap>(),
        "Pok" => rig.Place<Pok_Tap>(),
        "Reader" => With(rig.Place<Reader_Tap>(), () => Data.isClearCash = true),
        "LastDoor" => rig.Place<LastDoor_Tap>(),
        "Major" => rig.Place<Major_Tap>(m => m.Idx = 1),
        "High" => rig.Place<High_Tap>(),
        _ => throw new ArgumentException(kind),
    };

    /// <summary>
    /// Lets a switch arm place a mechanism and set a flag in one expression. The argument is
    /// evaluated first, so the placing happens before the flag is set.
    /// </summary>
    static T With<T>(T t, Action set)
    {
        set();
        return t;
    }

    /// <summary>
    /// The wrong items are often near misses, such as KeyT against KeyT_2. The two items of a row
    /// must differ, since the test finds the wrong one's slot by its picture.
    /// </summary>
    public static TheoryData<string, string, string> WrongItems => new()
    {
        // mechanism, an item carried but not the one it takes, the one it takes
        { "Key1", "Key2", "Key1" },
        { "Box", "KeyT", "KeyT_2" },
        { "Pok", "Shoe1", "Doll" },
        { "Reader", "Wallet", "Card" },
        { "LastDoor", "Key1", "Key2" },
        { "Major", "Major", "Major2" },
        { "High", "Totte", "Shoehorn" },
    };

    /// <summary>
    /// Tries the wrong item, then an empty selection, then the right item on one mechanism. The
    /// order matters: the right item starts the sequence and would leave the lock solved for the
    /// other two.
    /// </summary>
    [Theory]
    [MemberData(nameof(WrongItems))]
    public void A_wrong_item_or_none_only_bumps_and_the_selection_stays_while_the_right_one_starts(string kind, string wrong, string right)
    {
        var tap = ItemLock(kind);
        rig.Give(wrong, right);
        // Saving first gives a file that already holds the current bag and flags, so the later
        // text comparison shows a change made by the bumps and not one made by the setup.
        SaveLoadSystem.Instance.Save();
        var file = TempDataDir.SaveText();
        // First throws when the item is not in the bag, so a failed Give shows up here and not as
        // a slot that stays still.
        var wrongSlot = ItemManager.Instance.getItemsArray.First(o => o.GetComponent<ItemSlot>()!.Picture == wrong).Rect!;

        foreach (var selection in new[] { wrong, "" })
        {
            Select(selection);
            var timeline = rig.Begin(tap.OnTap);
            // Two frames are enough for the shake to have moved the slot off zero, while it is
            // still under way.
            rig.Frames(2);
            // the wrong item shakes in its slot; with nothing selected nothing moves
            Assert.Equal(selection == wrong, wrongSlot.AnchoredPosition.X != 0);
            // Long enough for the shake to come to rest at zero, and for a delayed step of a
            // wrongly started sequence to reach the timeline.
            rig.Seconds(8);
            // bare-handed, the exit door answers as a locked door
            var bump = selection == "" && kind == "LastDoor" ? "Handle1" : "NotFit";
            // Compares the whole timeline, so a second sound, a shown object or a block would fail
            // as well as a wrong sound.
            Assert.Equal([new RoomRig.Event(0, "sound " + bump)], timeline);
            Assert.Equal(0, wrongSlot.AnchoredPosition.X);
            Assert.Equal(selection, Selected);
        }
        Assert.Equal([wrong, right], Carried);
        Assert.Equal(file, TempDataDir.SaveText());

        // The block alone proves that the item was accepted. The steps that follow are checked by
        // the sequence tests.
        Select(right);
        tap.OnTap();
        Assert.True(Blocked);
    }

    /// <summary>
    /// Taps the lock with the right key before and after isClearTBtn is set, then again once it is
    /// solved.
    /// </summary>
    [Fact]
    public void The_first_key_waits_for_the_button_lock_and_fits_only_once()
    {
        var key = rig.Place<Key1_Tap>();
        rig.Give("Key1");
        // No Select call is needed: Give leaves the single item selected, as the line after next
        // confirms.
        Assert.Equal([new RoomRig.Event(0, "sound NotFit")], rig.Begin(key.OnTap));
        Assert.Equal("Key1", Selected);

        Data.isClearTBtn = true;
        var timeline = rig.Begin(key.OnTap);
        // Read before time moves on, so the flag must reach the save at the tap itself, not at the
        // end of the animation.
        Assert.True(rig.Saved().isClearKey1);
        // To counts from the last Begin, while Seconds adds to the current time. 3.2 lies just
        // past the last step at 3.0.
        rig.To(3.2f);
        At(timeline, 0, "sound Clear", "+Act1", "block");
        At(timeline, 1.5f, "sound Key", "-Before", "-Act1", "+Act2");
        At(timeline, 3f, "-Act2", "+After", "unblock");
        Assert.Empty(Carried);

        // A second key shows that the solved flag stops the tap: not even the bump sound is
        // played.
        rig.Give("Key1");
        Assert.Empty(rig.Begin(key.OnTap));
    }

    // ---- sequences ----

    public sealed record Sequence(string Name, Func<RoomRig, TapCollider> Make, Func<GameData, object> Flag, object Solved, float Length, string[] Sounds, string[] ShownAtEnd, string[] Consumed);

    /// <summary>
    /// Make fills the bag, sets the gate flags and places the mechanism. Flag returns object
    /// because most solved values are bools but Major's is a string: bag 2 turns "000" into "001".
    /// Length is the second up to which the block must hold, Sounds are in playing order, and
    /// Consumed lists the items that must be gone at the end.
    /// </summary>
    static readonly Sequence[] Sequences =
    [
        new("High", r => { r.Give("Shoehorn2"); return r.Place<High_Tap>(); }, d => d.isClearHigh, true, 3.9f,
            ["Slide3", "Clear", "PutMetal"], ["After", "Handle"], []),
        new("Botan", r => { r.Give("Botan", "Hari2"); Data.isClearHari = true; return r.Place<Botan_Tap>(); }, d => d.isClearBotan, true, 8.7f,
            ["Slide3", "Slide3", "Slide3", "Clear", "Slide1"], ["After", "Hanger1"], ["Botan", "Hari2"]),
        new("Major", r => { r.Give("Major2"); return r.Place<Major_Tap>(m => m.Idx = 2); }, d => d.isClearMajor, "001", 3.2f,
            ["Slide3"], [], []),
        new("Pok", r => { r.Give("Doll"); return r.Place<Pok_Tap>(); }, d => d.isClearPok, true, 4.6f,
            ["Clear", "OpenCover"], ["Doll", "After", "Shoe1"], ["Doll"]),
        new("TCap", r => r.Place<TCap_Tap>(), d => d.isClearCapHint, true, 3f,
            ["Slide3", "PushKey"], ["Def"], []),
        new("Box", r => { r.Give("KeyT_2"); return r.Place<Box_Tap>(); }, d => d.isClearBox, true, 5.2f,
            ["Clear", "Key", "OpenShelf"], ["Def", "After"], ["KeyT_2"]),
        new("Lbl", r => r.Place<Lbl_Tap>(), d => d.isClearLabel, true, 1.5f,
            ["Clear"], ["After"], []),
        new("Reader", r => { r.Give("Card"); Data.isClearCash = true; return r.Place<Reader_Tap>(); }, d => d.isClearCard, true, 7.7f,
            ["Slide3", "Pi", "Slide3", "Clear"], ["Before", "After2", "Reader_Def", "Reader_After2", "Pack"], ["Card"]),
        new("LastDoor", r => { r.Give("Key2"); return r.Place<LastDoor_Tap>(); }, d => d.isClearAll, true, 7.2f,
            ["Key", "OpenShelf"], ["After", "Def"], ["Key2"]),
    ];

    /// <summary>
    /// Rows carry just the name, and the test looks the record up with Single, so two sequences
    /// with the same name would make it throw.
    /// </summary>
    public static TheoryData<string> SequenceNames => new(Sequences.Select(s => s.Name));

    /// <summary>
    /// Runs one sequence from the table and checks its flag, block, sounds, final look and bag. The
    /// step times in between are left to the tests of the single mechanisms.
    /// </summary>
    [Theory]
    [MemberData(nameof(SequenceNames))]
    public void A_sequence_saves_its_flag_at_the_tap_and_holds_the_block_until_its_last_step(string name)
    {
        var s = Sequences.Single(x => x.Name == name);
        // Make has to run before the selection is read, because its Give call changes what is
        // selected.
        var tap = s.Make(rig);
        var selected = Selected;
        // Guards the check after the tap: if the flag were solved from the start, that check would
        // pass without the tap doing anything.
        Assert.NotEqual(s.Solved, s.Flag(rig.Saved()));

        var timeline = rig.Begin(tap.OnTap);
        Assert.Equal(s.Solved, s.Flag(rig.Saved()));
        Assert.True(Blocked);
        // The release is bracketed by 0.05 s on both sides: High, with a length of 3.9, must still
        // block at 3.85 and be free at 3.95.
        rig.To(s.Length - 0.05f);
        Assert.True(Blocked, $"{name} released the block early:\n{Dump(timeline)}");
        rig.To(s.Length + 0.05f);
        // The exit door is left out here, so its length of 7.2 says how long the block is held at
        // least, not when it goes.
        if (name != "LastDoor") Assert.False(Blocked, $"{name} kept the block:\n{Dump(timeline)}");

        // Cuts the six characters of "sound " off each entry, so "sound Key" becomes "Key".
        // "Ending" is dropped, so the table does not list it.
        Assert.Equal(s.Sounds, timeline.Where(e => e.What.StartsWith("sound ")).Select(e => e.What[6..]).Where(x => x != "Ending"));
        var tapRoot = tap.gameObject.Parent!;
        // Looks at the objects beside the mechanism that are switched on, leaving out the
        // mechanism's own object and those that carry a component.
        var shown = tapRoot.Children.Where(o => o.ActiveSelf && o != tap.gameObject && o.GetComponent<Component>() == null).Select(o => o.Name);
        // Both sides are sorted, so the order in the table does not have to follow the order of
        // the children.
        Assert.Equal(s.ShownAtEnd.Order(), shown.Order());
        Assert.Empty(Carried.Intersect(s.Consumed));
        // Using up an item clears the selection. A sequence that consumes nothing leaves it as it
        // was before the tap.
        Assert.Equal(s.Consumed.Length == 0 ? selected : "", Selected);
    }

    /// <summary>
    /// Runs the whole sequence once per half. The item is still in the bag at the end, and a
    /// further tap does nothing.
    /// </summary>
    [Fact]
    public void The_high_shelf_takes_either_half_of_the_shoehorn_and_leaves_it_in_the_bag()
    {
        foreach (var shoehorn in new[] { "Shoehorn", "Shoehorn2" })
        {
            // The first pass leaves the shelf solved, which would make it ignore the second half,
            // so each pass gets its own rig and disposes it before the next.
            using var fresh = new RoomRig();
            var high = fresh.Place<High_Tap>();
            fresh.Give(shoehorn);
            var timeline = fresh.Begin(high.OnTap);
            fresh.To(4);
            At(timeline, 0, "sound Slide3", "+Act0", "block");
            At(timeline, 1.5f, "-Before", "-Act0", "+Act1");
            At(timeline, 3f, "sound Clear", "-Act1", "+Act2");
            At(timeline, 3.9f, "sound PutMetal", "-Act2", "+After", "+Handle", "unblock");
            Assert.Equal([shoehorn], Carried);
            Assert.Empty(fresh.Begin(high.OnTap));
        }
    }

    /// <summary>
    /// Takes one handle through its three states in order: not fitted, fitted but locked, and
    /// unlocked. Each part relies on the flags and the bag left by the one before.
    /// </summary>
    [Fact]
    public void The_door_handle_is_fitted_then_rattles_while_locked_then_opens_the_door_every_time()
    {
        var handle = rig.Place<Handle_Tap>();
        rig.Give("Key1", "Totte", "Shoehorn2");

        // not fitted: only the handle itself does anything; anything else bumps
        Assert.Equal([new RoomRig.Event(0, "sound NotFit")], rig.Begin(handle.OnTap));
        // Totte has to be selected by hand, because the bump just before shows that the selection
        // left by Give does not fit.
        Select("Totte");
        var fit = rig.Begin(handle.OnTap);
        At(fit, 0, "sound Clear", "+After");
        Assert.True(rig.Saved().isClearTotte);
        Assert.Equal(["Key1", "Shoehorn2"], Carried);

        // fitted, locked: whatever is selected it rattles for 0.6 s and records nothing
        var file = TempDataDir.SaveText();
        foreach (var selection in new[] { "Key1", "" })
        {
            Select(selection);
            var rattle = rig.Begin(handle.OnTap);
            // The rattle blocks taps but leaves the light icon hidden.
            Assert.False(BlockPanel.Instance.LightIcon.ActiveSelf);
            // The rattle ends at 0.6, so 0.7 takes in the release without waiting longer.
            rig.To(0.7f);
            At(rattle, 0, "sound Handle1", "-After", "+Act1", "block");
            At(rattle, 0.6f, "+After", "-Act1", "unblock");
            Assert.Equal(selection, Selected);
        }
        // Checked after both rattles, so neither of them may have changed the record on disk.
        Assert.Equal(file, TempDataDir.SaveText());

        // unlocked: it turns, the door opens, the shoehorn goes, and the fade takes the player through
        Data.isClearKey1 = true;
        // Selecting the key shows that the unlocked handle neither needs nor uses up the selected
        // item: Key1 is still carried at the end, while Shoehorn2 is gone.
        Select("Key1");
        var open = rig.Begin(handle.OnTap);
        Assert.True(rig.Saved().isClearDoor1);
        rig.To(5.5f);
        At(open, 0, "sound Handle2", "-After", "+Act2", "block");
        At(open, 1.5f, "sound OpenShelf", "-Close", "+Open");
        // the fade keeps taps off by itself: the handle's own block goes at once
        At(open, 3.2f, "-Act2", "unblock");
        Assert.Equal(["Key1"], Carried);
        Assert.Equal("Room2Fit", View);
        Assert.False(Blocked);

        // no test of the open door: the handle turns again and goes through again
        CameraManager.Instance.ChangeCameraPosition("Room1Start");
        // The view was put back to Room1Start first, so finding Room2Fit afterwards proves that
        // this second tap moved the player.
        var again = rig.Begin(handle.OnTap);
        rig.To(5.5f);
        // Unlike the first opening there is no "-After" here, because that opening has already
        // hidden the fitted handle.
        At(again, 0, "sound Handle2", "+Act2", "block");
        Assert.Equal("Room2Fit", View);
        Assert.Equal(["Key1"], Carried);
    }

    /// <summary>
    /// The digit at index i stands for bag i and turns to 1 once it is measured. The order 2, 2, 0,
    /// 2, 1 gives 001, 001, 101, 101, 111, so measuring a bag again changes nothing, and 1, 1 ends
    /// at 010.
    /// </summary>
    public static TheoryData<string[], string> Measurings => new()
    {
        { ["0", "1", "2"], "111" },
        { ["2", "0", "1"], "111" },
        { ["1", "1"], "010" },
        { ["2", "2", "0", "2", "1"], "111" },
    };

    /// <summary>
    /// Measures the bags in the given order and compares the save after each tap. A bag that is
    /// already measured must play the same sequence again.
    /// </summary>
    [Theory]
    [MemberData(nameof(Measurings))]
    public void The_three_bags_are_measured_in_any_order_and_again(string[] order, string measured)
    {
        // The three bags are separate objects, but they write to one string in the game data, each
        // at its own index.
        var bags = Enumerable.Range(0, 3).Select(i => rig.Place<Major_Tap>(m => m.Idx = i)).ToArray();
        rig.Give("Major2");
        var seen = "000";
        foreach (var at in order.Select(int.Parse))
        {
            Select("Major2");
            var timeline = rig.Begin(bags[at].OnTap);
            // Sets one digit and keeps the rest: with at = 1, "001" becomes "0" + "1" + "1", which
            // is "011".
            seen = seen[..at] + "1" + seen[(at + 1)..];
            Assert.Equal(seen, rig.Saved().isClearMajor);
            rig.To(3.3f);
            At(timeline, 0, "+Act0", "block");
            At(timeline, 1.2f, "sound Slide3", "-Act0", "+Act1");
            At(timeline, 3.2f, "-Act1", "unblock");
            // Measuring does not use up the item, which is why one Major2 serves for all the bags.
            Assert.Equal(["Major2"], Carried);
        }
        Assert.Equal(measured, Data.isClearMajor);
    }

    /// <summary>
    /// Covers no selection, an unrelated item and both sewing items, since the mechanism goes by
    /// what is carried and not by what is selected.
    /// </summary>
    public static TheoryData<string> AnySelection => new() { "", "Key1", "Botan", "Hari2" };

    /// <summary>
    /// The first tap comes without isClearHari and must do nothing even though both items are in
    /// the bag. After the flag is set, Botan goes at the tap and Hari2 at 1.3 s.
    /// </summary>
    [Theory]
    [MemberData(nameof(AnySelection))]
    public void Sewing_the_button_works_with_any_selection_and_takes_the_button_at_once_and_the_needle_later(string selection)
    {
        var botan = rig.Place<Botan_Tap>();
        rig.Give("Key1", "Botan", "Hari2");
        Assert.Empty(rig.Begin(botan.OnTap));
        Data.isClearHari = true;
        Select(selection);

        var timeline = rig.Begin(botan.OnTap);
        Assert.Equal(["Key1", "Hari2"], Carried);
        // The selection is cleared at the tap even when it was Key1, which stays in the bag.
        Assert.Equal("", Selected);
        // 1.25 and 1.35 lie on either side of the step at 1.3, which pins down when the needle
        // leaves the bag.
        rig.To(1.25f);
        Assert.Equal(["Key1", "Hari2"], Carried);
        rig.To(1.35f);
        Assert.Equal(["Key1"], Carried);
        rig.To(9);
        At(timeline, 0, "+Act0", "block");
        At(timeline, 1.3f, "sound Slide3", "-Act0", "+Act1");
        At(timeline, 2.6f, "sound Slide3", "-Act1", "+Act2");
        At(timeline, 3.9f, "sound Slide3", "-Act2", "+Act3");
        At(timeline, 5.4f, "sound Clear", "-Act3", "+Act4");
        At(timeline, 7.2f, "view BotanArea");
        At(timeline, 8.7f, "sound Slide1", "-Before", "-Act4", "+After", "+Hanger1", "unblock");
        Assert.Empty(rig.Begin(botan.OnTap));
    }

    /// <summary>
    /// Uses two Panel_Tap objects, index 0 for the cover and index 1 for the slot under it, and
    /// follows the cover's state through a wrong item, the right item and a wrong item again.
    /// </summary>
    [Fact]
    public void The_covered_slot_opens_takes_only_the_panel_and_shuts_again_on_anything_else()
    {
        var cover = rig.Place<Panel_Tap>(p => p.Idx = 0);
        // The slot's fields are pointed at the cover's objects, so both taps switch the same cover
        // and panel and the timeline names them alike.
        var slot = rig.Place<Panel_Tap>(p =>
        {
            p.Idx = 1;
            p.Close = cover.Close;
            p.Open = cover.Open;
            p.Panel1 = cover.Panel1;
            p.Panel2 = cover.Panel2;
        });
        rig.Give("Key1", "Panel");

        At(rig.Begin(cover.OnTap), 0, "sound OpenCover", "-Close", "+Open");
        Select("Key1");
        // A wrong item in the slot shuts the cover in place of the usual NotFit bump, and it stays
        // selected.
        At(rig.Begin(slot.OnTap), 0, "sound PutSmall", "+Close", "-Open");
        Assert.Equal("Key1", Selected);
        Assert.False(Data.isClearPanel);

        // The wrong item has just shut the cover, so it is opened again before the panel is tried.
        cover.OnTap();
        Select("Panel");
        At(rig.Begin(slot.OnTap), 0, "sound Clear", "+Panel1", "+Panel2");
        Assert.True(rig.Saved().isClearPanel);
        Assert.Equal(["Key1"], Carried);

        // once fitted the cover stays as it is, but the slot still shuts it on a wrong item
        Select("Key1");
        At(rig.Begin(slot.OnTap), 0, "sound PutSmall", "+Close", "-Open");
        Assert.Empty(rig.Begin(cover.OnTap));
    }

    /// <summary>
    /// isClearCapHint is set by the first showing and does not stop the next two. What ends the
    /// showings is isClearCap, set here by hand.
    /// </summary>
    [Fact]
    public void The_cap_shows_its_digits_for_three_seconds_as_often_as_asked_until_the_cap_lock_opens()
    {
        var cap = rig.Place<TCap_Tap>();
        for (var i = 0; i < 3; i++)
        {
            var timeline = rig.Begin(cap.OnTap);
            Assert.True(rig.Saved().isClearCapHint);
            rig.To(3.1f);
            At(timeline, 0, "sound Slide3", "-Def", "+Act", "block");
            At(timeline, 3f, "sound PushKey", "+Def", "-Act", "unblock");
        }
        Data.isClearCap = true;
        Assert.Empty(rig.Begin(cap.OnTap));
    }

    /// <summary>
    /// The block outlasts the change of look by 1.5 s. The tap after that finds the label already
    /// peeled and does nothing.
    /// </summary>
    [Fact]
    public void The_label_is_peeled_once()
    {
        var label = rig.Place<Lbl_Tap>();
        var timeline = rig.Begin(label.OnTap);
        rig.To(1.6f);
        At(timeline, 0, "sound Clear", "-Before", "+After", "block");
        At(timeline, 1.5f, "unblock");
        Assert.Empty(rig.Begin(label.OnTap));
    }

    /// <summary>
    /// Taps the shirt with a full bag, then again after one item is removed, and checks when
    /// StartMode becomes 10.
    /// </summary>
    [Fact]
    public void The_pack_of_shirts_comes_with_the_mid_game_story_and_stays_put_with_a_full_bag()
    {
        var ui = World.Scene.FindAll<UIManager>().Single();
        // The shirt gets the scene's own UIManager, because the test reads StartMode from it to
        // see whether the story has begun.
        var shirt = rig.Place<Get_T2>(g => g.UI = ui);
        shirt.item_Name = "T2";
        // Six items fill the bag, so there is no slot left for the shirt until Key2 is deleted.
        rig.Give("Key1", "Totte", "Panel", "Doll", "Card", "Key2");
        shirt.OnTap();
        // Two seconds are longer than the delay of about 1.5 s measured below, so a story wrongly
        // started by the refused pick-up would show here.
        rig.Seconds(2);
        Assert.True(shirt.gameObject.ActiveSelf);
        Assert.False(Data.isGetT2);
        Assert.NotEqual(10, ui.StartMode);

        ItemManager.Instance.DeleteItem("Key2");
        shirt.OnTap();
        Assert.False(shirt.gameObject.ActiveSelf);
        Assert.True(Blocked);
        Assert.True(rig.Saved().isGetT2);
        Assert.Contains("T2", Carried);
        // Seconds adds up: StartMode must not be 10 at 1.4 s after the tap and must be 10 at 1.6
        // s, which puts the change between the two.
        rig.Seconds(1.4f);
        Assert.NotEqual(10, ui.StartMode);
        rig.Seconds(0.2f);
        Assert.Equal(10, ui.StartMode);
    }

    /// <summary>
    /// isGetT2 is the gate: the same tap does nothing without it and pulls the chair out with it.
    /// </summary>
    [Fact]
    public void The_chair_comes_out_once_the_navy_shirt_is_found()
    {
        var chair = rig.Place<Chair_Tap>();
        Assert.Empty(rig.Begin(chair.OnTap));
        Data.isGetT2 = true;
        At(rig.Begin(chair.OnTap), 0, "sound PullChair", "-Before", "+After", "+Wallet");
        Assert.True(rig.Saved().isClearChair);
    }

    (Casher_Tap casher, Reader_Tap reader) Counter()
    {
        // The reader comes first because the register borrows its objects. Both then change one
        // counter, as they do in the scene.
        var reader = rig.Place<Reader_Tap>();
        var casher = rig.Place<Casher_Tap>(c =>
        {
            c.Cloth = reader.Cloth;
            c.Before = reader.Before;
            // The register's After is the reader's After1, so the timeline reports it as "+After1"
            // when the register shows it.
            c.After = reader.After1;
            c.Reader_Def = reader.Reader_Def;
            c.Reader_After = reader.Reader_After;
        });
        return (casher, reader);
    }

    public static TheoryData<string> RegisterIdle => new() { "no wallet yet", "paid", "bonus round" };

    /// <summary>
    /// In all three cases the tap moves the view and takes no shirts from the bag.
    /// </summary>
    [Theory]
    [MemberData(nameof(RegisterIdle))]
    public void The_register_only_steps_closer_before_the_wallet_after_the_payment_and_in_the_bonus_round(string when)
    {
        var (casher, _) = Counter();
        rig.Give("T1", "T2");
        // "no wallet yet" matches no case, so its flags stay unset. The other two set isGetWallet
        // as well, so that the missing wallet cannot be what holds the register back.
        switch (when)
        {
            case "paid": Data.isGetWallet = Data.isClearCash = true; break;
            case "bonus round": Data.isGetWallet = Data.isOmake = true; break;
        }
        var timeline = rig.Begin(casher.OnTap);
        // Ringing up ends at 4 s, so five seconds would catch a late step of it.
        rig.Seconds(5);
        Assert.Equal(["view Casher"], timeline.Select(e => e.What));
        Assert.Equal(["T1", "T2"], Carried);
    }

    /// <summary>
    /// Plays the register and then the reader on one shared counter. The second half depends on the
    /// first, which sets isClearCash and leaves the objects as the reader expects them.
    /// </summary>
    [Fact]
    public void With_the_wallet_the_shirts_are_rung_up_and_the_card_pays_for_them()
    {
        var (casher, reader) = Counter();
        rig.Give("T1", "Wallet", "T2");
        Data.isGetWallet = true;

        var ring = rig.Begin(casher.OnTap);
        Assert.True(rig.Saved().isClearCash);
        rig.To(4.1f);
        At(ring, 0, "block");
        // Checked with a time limit and not an exact second, since this view change takes place
        // during the fade.
        Assert.Contains(ring, e => e.What == "view Casher2" && e.Time < 1.5f);
        // the fade has let go of the block by now: it is shown again
        At(ring, 2f, "sound PutCloth", "+Cloth", "view Casher", "block");
        At(ring, 4f, "sound Pi", "-Before", "+After1", "-Reader_Def", "+Reader_After", "unblock");
        // The two shirts are gone after ringing up, while the wallet between them stays.
        Assert.Equal(["Wallet"], Carried);

        // Swaps the wallet for the card, which Give leaves selected, so the reader can be tapped
        // straight away.
        ItemManager.Instance.DeleteItem("Wallet");
        rig.Give("Card");
        CameraManager.Instance.ChangeCameraPosition("Reader");
        var pay = rig.Begin(reader.OnTap);
        Assert.True(rig.Saved().isClearCard);
        rig.To(7.8f);
        At(pay, 0, "sound Slide3", "+Card", "-Reader_After", "+Reader_Act", "block");
        At(pay, 2.5f, "sound Pi", "-Reader_Act", "+Reader_After2");
        At(pay, 4f, "view Casher");
        At(pay, 6.2f, "sound Slide3", "-Cloth", "-After1", "+After2", "-Card");
        At(pay, 7.7f, "sound Clear", "+Pack", "unblock");
        Assert.Empty(Carried);
    }

    /// <summary>
    /// A name without its own arm in the test's switch falls to the last arm, which builds a
    /// keyboard key. A new mechanism therefore needs an arm as well as a name here.
    /// </summary>
    public static TheoryData<string> Mechanisms => new()
    {
        "High", "Handle", "Key1", "Botan", "Panel", "Major", "Pok", "TCap", "Box", "Lbl", "Chair", "Reader", "LastDoor", "Hang", "Made",
    };

    [Theory]
    [MemberData(nameof(Mechanisms))]
    public void In_the_bonus_round_no_mechanism_reacts(string kind)
    {
        rig.Give("Shoehorn", "Totte", "Panel", "Major2", "Doll", "KeyT_2");
        // Sets the conditions that the mechanisms wait for along with isOmake, so that silence
        // comes from the bonus round and not from an unmet gate.
        Data.isOmake = Data.isClearTBtn = Data.isClearHari = Data.isGetBotan = Data.isGetT2 = Data.isClearCash = Data.isClearLabel = true;
        // The handle is tested fitted and unlocked, the state in which it would open whatever is
        // selected. For the others both flags stay false, because a set isClearKey1 would silence
        // the Key1 lock by itself.
        Data.isClearTotte = Data.isClearKey1 = kind == "Handle";
        TapCollider tap = kind switch
        {
            "High" => rig.Place<High_Tap>(),
            "Handle" => rig.Place<Handle_Tap>(),
            "Key1" => rig.Place<Key1_Tap>(),
            "Botan" => rig.Place<Botan_Tap>(),
            "Panel" => rig.Place<Panel_Tap>(),
            "Major" => rig.Place<Major_Tap>(),
            "Pok" => rig.Place<Pok_Tap>(),
            "TCap" => rig.Place<TCap_Tap>(),
            "Box" => rig.Place<Box_Tap>(),
            "Lbl" => rig.Place<Lbl_Tap>(),
            "Chair" => rig.Place<Chair_Tap>(),
            "Reader" => rig.Place<Reader_Tap>(),
            "LastDoor" => rig.Place<LastDoor_Tap>(),
            "Hang" => rig.Place<Hang_Tap>(h => h.JudgeClass = Rack()),
            _ => rig.Place<Made_Tap>(m => { m.JudgeClass = Keyboard(); m.Txt = "w"; }),
        };
        // Goes through the items that the mechanisms take, including some that are not in the bag,
        // such as Key1 and Card.
        foreach (var item in new[] { "Shoehorn", "Totte", "Panel", "Major2", "Doll", "KeyT_2", "Key1", "Card", "Key2", "Hanger1" })
        {
            Select(item);
            var timeline = rig.Begin(tap.OnTap);
            // One second of waiting also catches a reaction that starts late.
            rig.Seconds(1);
            Assert.Empty(timeline);
        }
    }

    // ---- the hanger rack ----

    Hang_Judge Rack()
    {
        var rows = Enumerable.Range(0, 6).Select(i =>
        {
            var row = new GameObject("Hook" + i, rig.Room).AddComponent<Obj_Set>();
            // The order is fixed: index 0 is the rail, 1 the hanging hanger and 2 the lifted one.
            // Hook 0 starts with its hanger shown, which matches the starting status "100000".
            row.Objs = [rig.Obj($"Rail{i}", true), rig.Obj($"Hang{i}", i == 0), rig.Obj($"Lift{i}")];
            return row;
        }).ToArray();
        return new GameObject("Hang", rig.Room).AddComponent(new Hang_Judge { Objs = rows });
    }

    (Hang_Judge judge, Hang_Tap[] hooks) Hooks()
    {
        // One judge serves all six hooks. It remembers in OldIdx which hanger is lifted, and so a
        // tap on another hook can set it down there.
        var judge = Rack();
        var hooks = Enumerable.Range(0, 6).Select(i => rig.Place<Hang_Tap>(h => { h.Idx = i; h.JudgeClass = judge; })).ToArray();
        return (judge, hooks);
    }

    [Fact]
    public void A_hanger_item_on_an_empty_hook_is_hung_up_and_saved_but_the_rack_is_not_solved_by_it()
    {
        var (judge, hooks) = Hooks();
        rig.Give("Hanger1");
        var timeline = rig.Begin(hooks[2].OnTap);
        At(timeline, 0, "sound PushKey", "+Hang2");
        // Hook 0 has its hanger from the start and hook 2 has just been given one, which makes
        // "101000".
        Assert.Equal("101000", rig.Saved().StatusHang);
        Assert.Empty(Carried);
        // 9 means that no hanger is lifted. The hooks are numbered 0 to 5, so it cannot be
        // mistaken for one of them.
        Assert.Equal(9, judge.OldIdx);
        Assert.False(Data.isClearHang);

        // an empty hook without a hanger item does nothing
        rig.Give("Key1");
        Assert.Empty(rig.Begin(hooks[4].OnTap));
        Assert.Equal("Key1", Selected);
    }

    /// <summary>
    /// Goes from "100000" through "010000" and "011000" to "011100", which solves the rack. The
    /// lifted hanger has to be set down before the items from the bag can be hung.
    /// </summary>
    [Fact]
    public void Moving_the_first_hanger_and_hanging_both_items_on_the_middle_hooks_solves_the_rack()
    {
        var (judge, hooks) = Hooks();
        rig.Give("Hanger1", "Hanger2");

        var lift = rig.Begin(hooks[0].OnTap);
        At(lift, 0, "sound Slide3", "-Hang0", "+Lift0");
        Assert.Equal(0, judge.OldIdx);
        // Lifting changes the look but not the saved status: the hanger counts for its old hook
        // until it is set down on another.
        Assert.Equal("100000", rig.Saved().StatusHang);

        // a hanger item is selected, but the lifted hanger is what moves
        At(rig.Begin(hooks[1].OnTap), 0, "sound PushKey", "-Lift0", "+Hang1");
        Assert.Equal("010000", rig.Saved().StatusHang);
        Assert.Equal(["Hanger1", "Hanger2"], Carried);

        Select("Hanger1");
        hooks[2].OnTap();
        Assert.Equal("011000", rig.Saved().StatusHang);
        Assert.False(Blocked);

        Select("Hanger2");
        var solve = rig.Begin(hooks[3].OnTap);
        Assert.Equal("011100", rig.Saved().StatusHang);
        Assert.True(rig.Saved().isClearHang);
        rig.To(1.9f);
        At(solve, 0, "sound PushKey", "+Hang3", "sound Clear", "block");
        // The flag is saved at the tap, and the block stays for another 1.8 s.
        At(solve, 1.8f, "unblock");
        Assert.Empty(Carried);

        // Hook 3 holds a hanger, so a tap would normally lift it. On the solved rack it does
        // nothing and OldIdx stays 9.
        Assert.Empty(rig.Begin(hooks[3].OnTap));
        Assert.Equal(9, judge.OldIdx);
    }

    /// <summary>
    /// Covers the three ways a lifted hanger returns to its hook: a tap on that hook, the lifting
    /// of another hanger, and the judge's Back.
    /// </summary>
    [Fact]
    public void A_lifted_hanger_goes_back_on_its_own_hook_or_changes_place_with_the_lifting_of_another()
    {
        var (judge, hooks) = Hooks();
        rig.Give("Hanger1");
        // Gives the rack a second hanger, so that one can be lifted while another is already up.
        // The status is then "100010".
        hooks[4].OnTap();
        SaveLoadSystem.Instance.Save();
        var file = TempDataDir.SaveText();

        hooks[0].OnTap();
        At(rig.Begin(hooks[0].OnTap), 0, "sound PushKey", "+Hang0", "-Lift0");
        Assert.Equal(9, judge.OldIdx);

        hooks[0].OnTap();
        At(rig.Begin(hooks[4].OnTap), 0, "sound Slide3", "+Hang0", "-Hang4", "-Lift0", "+Lift4");
        Assert.Equal(4, judge.OldIdx);
        // Lifting, setting back and changing over leave the status at "100010", so the file still
        // reads as it did before them.
        Assert.Equal(file, TempDataDir.SaveText());

        // the back button's reset puts the lifted one back
        At(rig.Begin(() => judge.Back(RoomRig.Data, "HangFuk")), 0, "+Hang4", "-Lift4");
        Assert.Equal(9, judge.OldIdx);
    }

    // ---- the label keyboard ----

    Made_Judge Keyboard()
    {
        var rows = Enumerable.Range(0, 6).Select(pos =>
        {
            var row = new GameObject("Pos" + pos, rig.Room).AddComponent<Obj_Set>();
            // The objects are named by position and letter, so "0w" is the w in the first place,
            // and the timeline shows which letter appeared where.
            row.Objs = [.. "abcdefghijklmnopqrstuvwxyz".Select(c => rig.Obj($"{pos}{c}"))];
            return row;
        }).ToArray();
        var before = rig.Obj("Before", true);
        var after = rig.Obj("After");
        return new GameObject("Made", rig.Room).AddComponent(new Made_Judge { Scrs = rows, Before = before, After = after });
    }

    /// <summary>
    /// Builds the 26 keys with Idx counting from 0 for a to 25 for z, and files them by letter so
    /// that a test can tap a key by its character.
    /// </summary>
    Dictionary<char, Made_Tap> Keys(Made_Judge judge) =>
        "abcdefghijklmnopqrstuvwxyz".Select((c, i) => (c, rig.Place<Made_Tap>(k => { k.Idx = i; k.Txt = c.ToString(); k.JudgeClass = judge; })))
            .ToDictionary(p => p.c, p => p.Item2);

    /// <summary>
    /// No frames run between the taps, so the whole word is typed at one moment. A character
    /// outside a to z throws, since it has no key.
    /// </summary>
    void Type(Dictionary<char, Made_Tap> keys, string word)
    {
        foreach (var c in word) keys[c].OnTap();
    }

    /// <summary>
    /// The first row has one wrong letter, the second has the right word with the label still on,
    /// and the third has the right letters in reverse order.
    /// </summary>
    public static TheoryData<string, bool> Words => new()
    {
        { "waoqxz", true },
        { "waoqxy", false },
        { "yxqoaw", true },
    };

    /// <summary>
    /// Types five letters, records the sixth and follows the judging at 1.2 s, which clears the
    /// word and lets go of the block.
    /// </summary>
    [Theory]
    [MemberData(nameof(Words))]
    public void Six_letters_are_judged_after_a_pause_and_anything_but_the_word_from_the_label_is_cleared(string word, bool labelPeeled)
    {
        var judge = Keyboard();
        var keys = Keys(judge);
        Data.isClearLabel = labelPeeled;

        Type(keys, word[..5]);
        // Five letters must not block yet. It is the sixth that starts the judging.
        Assert.False(Blocked);
        var timeline = rig.Begin(() => keys[word[5]].OnTap());
        At(timeline, 0, "sound Pon", $"+5{word[5]}", "block");
        Assert.False(BlockPanel.Instance.LightIcon.ActiveSelf);
        Assert.Equal(word, judge.Status);
        rig.To(1.25f);
        // Builds the expected events from the word: for "waoqxz" they are the sound, then "-0w",
        // "-1a", "-2o", "-3q", "-4x", "-5z", and the release.
        At(timeline, 1.2f, ["sound NotClear", .. word.Select((c, i) => $"-{i}{c}"), "unblock"]);
        Assert.Equal("", judge.Status);
        Assert.False(rig.Saved().isClearMadeIn);

        // it takes letters again from the first position
        At(rig.Begin(() => keys['w'].OnTap()), 0, "sound Pon", "+0w");
    }

    /// <summary>
    /// The right word takes two steps: it is accepted and saved at 1.2 s, and the keyboard gives
    /// way to the search at 2.7 s. After that the keys do nothing.
    /// </summary>
    [Fact]
    public void The_word_from_the_uncovered_label_opens_the_stock_search()
    {
        var judge = Keyboard();
        var keys = Keys(judge);
        Data.isClearLabel = true;
        Type(keys, "waoqx");
        var timeline = rig.Begin(() => keys['y'].OnTap());
        rig.To(1.25f);
        At(timeline, 1.2f, "sound Clear");
        Assert.True(rig.Saved().isClearMadeIn);
        rig.To(2.8f);
        At(timeline, 2.7f, "sound Pi", "-Before", "+After", "unblock");
        Assert.Empty(rig.Begin(() => keys['a'].OnTap()));
    }

    /// <summary>
    /// Back hides the typed letters in order and empties Status, with no sound. Without this, the
    /// next visit would continue from the sixth position.
    /// </summary>
    [Fact]
    public void Leaving_the_tablet_with_five_letters_typed_forgets_them()
    {
        var judge = Keyboard();
        var keys = Keys(judge);
        Type(keys, "waoqx");
        var timeline = rig.Begin(() => judge.Back(RoomRig.Data, "Tablet"));
        Assert.Equal(["-0w", "-1a", "-2o", "-3q", "-4x"], timeline.Select(e => e.What));
        Assert.Equal("", judge.Status);
    }
}

/// <summary>The mechanisms as the scene builds them: each can be tapped where the player stands to use it.</summary>
[Collection("Game")]
public sealed class Puzzles2SceneTests : IDisposable
{
    readonly RoomRig rig = new();

    /// <summary>
    /// The rig field is initialised before this body runs, so the scene is there to be searched.
    /// </summary>
    public Puzzles2SceneTests()
    {
        // The game screen up, as during play: its header and footer lie over the rooms.
        var ui = World.Scene.FindAll<UIManager>().Single();
        ui.TitlePanel.SetActive(false);
        ui.GamePanel.SetActive(true);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The first text is a query for TargetFinder, where the brackets pick one object by a field's
    /// value. It must match exactly one, because the test calls Single. For the hooks, the first
    /// and the last of the row are taken.
    /// </summary>
    public static TheoryData<string, string> Parts => new()
    {
        { "High_Tap", "High" },
        { "Handle_Tap", "Handle" },
        { "Key1_Tap", "Door1" },
        { "Botan_Tap", "BotanArea_in" },
        { "Pok_Tap", "T_Pok" },
        { "Hang_Tap[Idx=0]", "HangFuk" },
        { "Hang_Tap[Idx=5]", "HangFuk" },
        { "Panel_Tap[Idx=0]", "MajorBtn" },
        { "Major_Tap[Idx=0]", "Bag1" },
        { "TCap_Tap", "Room3Disp_Left" },
        { "Box_Tap", "Box" },
        { "Made_Tap[Txt=q]", "Tablet" },
        { "Made_Tap[Txt=m]", "Tablet" },
        { "Chair_Tap", "Room3Casher" },
        { "Casher_Tap", "Casher" },
        { "Reader_Tap", "Reader" },
        { "LastDoor_Tap", "LastKey" },
    };

    /// <summary>
    /// TapPoint gives null when the part cannot be tapped from the current view. Room1Start is used
    /// as the other view, since none of the rows has its part there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Parts))]
    public void Each_part_can_be_tapped_at_its_view_and_nowhere_else(string part, string view)
    {
        var target = TargetFinder.Resolve(part).Single();
        CameraManager.Instance.ChangeCameraPosition(view);
        // The frame lets the view change take effect before the tap point is looked for.
        rig.Frames(1);
        Assert.NotNull(TargetFinder.TapPoint(target));

        CameraManager.Instance.ChangeCameraPosition("Room1Start");
        rig.Frames(1);
        Assert.Null(TargetFinder.TapPoint(target));
    }

    public static TheoryData<string, string, string> Rewards => new()
    {
        // pick-up, the mechanism's field that shows it, the view it is taken from
        { "Totte", "High_Tap", "High" },
        { "Hanger1", "Botan_Tap", "BotanArea" },
        { "Shoe1", "Pok_Tap", "Shoe" },
        { "Wallet", "Chair_Tap", "Room3Casher" },
        { "Pack", "Reader_Tap", "Casher" },
    };

    /// <summary>
    /// Checks that the pick-up is tied to its mechanism and hidden at the start, then shows it by
    /// hand instead of solving the puzzle and clicks it at its view.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rewards))]
    public void A_reward_starts_hidden_and_once_shown_is_picked_up_by_a_tap(string item, string mechanism, string view)
    {
        var pickUp = TargetFinder.Resolve($"TapItemGet[item_Name={item}]").Single();
        // Searches the mechanism's public fields for the one that holds this very pick-up. Single
        // throws if no field or more than one does, so the scene wiring is tested along the way.
        var field = TargetFinder.ResolveComponent(mechanism)!.GetType().GetFields().Single(f => f.GetValue(TargetFinder.ResolveComponent(mechanism)) == pickUp);
        Assert.False(pickUp.ActiveInHierarchy, $"{field.Name} shows at the start");

        pickUp.SetActive(true);
        CameraManager.Instance.ChangeCameraPosition(view);
        rig.Frames(1);
        var at = TargetFinder.TapPoint(pickUp);
        Assert.NotNull(at);
        // Clicks at the found point within a step of the world, so the tap goes through the input
        // and not straight to OnTap.
        World.Step(RoomRig.Frame, () => World.Input.Click(at!.Value.X, at.Value.Y));
        Assert.Equal([item], RoomRig.Carried);
        Assert.False(pickUp.ActiveSelf);
    }

    /// <summary>
    /// Distinct makes a repeated letter count once, so two keys with the same letter would bring
    /// the number below 26.
    /// </summary>
    [Fact]
    public void The_keyboard_has_a_key_and_a_letter_look_per_letter()
    {
        Assert.Equal(26, World.Scene.FindAll<Made_Tap>().Select(k => k.Txt).Distinct().Count());
        Assert.All(World.Scene.FindAll<Made_Judge>().Single().Scrs, row => Assert.Equal(26, row.Objs.Length));
    }

    /// <summary>
    /// Compares references, not looks: if the two held different objects, paying at one would not
    /// change what the other shows. The pairs are the same ones that Counter wires by hand.
    /// </summary>
    [Fact]
    public void The_register_and_the_reader_share_the_counter()
    {
        var casher = World.Scene.FindAll<Casher_Tap>().Single();
        var reader = World.Scene.FindAll<Reader_Tap>().Single();
        Assert.Same(reader.Cloth, casher.Cloth);
        Assert.Same(reader.Before, casher.Before);
        Assert.Same(reader.After1, casher.After);
        Assert.Same(reader.Reader_Def, casher.Reader_Def);
        Assert.Same(reader.Reader_After, casher.Reader_After);
    }

    /// <summary>
    /// The way back has no tap point while the door is shut. The test then opens the door through
    /// the handle, clicks the way and lets the fade finish.
    /// </summary>
    [Fact]
    public void Once_the_first_door_is_open_the_shop_floor_leads_back_into_the_first_room()
    {
        var handle = World.Scene.FindAll<Handle_Tap>().Single();
        var way = TargetFinder.Resolve("TapFadeCameraMove[MovePositionName=Room1Start2]").Single();
        CameraManager.Instance.ChangeCameraPosition("Room2Fit");
        rig.Frames(1);
        Assert.Null(TargetFinder.TapPoint(way));

        // Marks the handle as fitted and the door as unlocked, so a single tap on the handle opens
        // it.
        RoomRig.Data.isClearTotte = RoomRig.Data.isClearKey1 = true;
        CameraManager.Instance.ChangeCameraPosition("Handle");
        handle.OnTap();
        rig.Seconds(5);
        Assert.Equal("Room2Fit", RoomRig.View);
        Assert.True(handle.Open.ActiveSelf);
        var at = TargetFinder.TapPoint(way);
        Assert.NotNull(at);
        World.Step(RoomRig.Frame, () => World.Input.Click(at!.Value.X, at.Value.Y));
        rig.Seconds(2);
        Assert.Equal("Room1Start2", RoomRig.View);
    }

    /// <summary>Every scene object the item-use places, the rack and the keyboard show or hide, with whether it is shown.</summary>
    static Dictionary<GameObject, bool> Looks()
    {
        var looks = new Dictionary<GameObject, bool>();
        Component[] parts =
        [
            .. World.Scene.FindAll<High_Tap>(), .. World.Scene.FindAll<Handle_Tap>(), .. World.Scene.FindAll<Key1_Tap>(),
            .. World.Scene.FindAll<Botan_Tap>(), .. World.Scene.FindAll<Panel_Tap>(), .. World.Scene.FindAll<Pok_Tap>(),
            .. World.Scene.FindAll<Box_Tap>(), .. World.Scene.FindAll<Lbl_Tap>(), .. World.Scene.FindAll<Made_Judge>(),
            .. World.Scene.FindAll<Chair_Tap>(), .. World.Scene.FindAll<Reader_Tap>(), .. World.Scene.FindAll<LastDoor_Tap>(),
        ];
        // Reads the public fields by reflection, so a new GameObject field is covered without a
        // change here. Null fields fail the type pattern, and gameObject is skipped because it is
        // the mechanism itself. An object held by two parts is simply written twice.
        foreach (var part in parts)
            foreach (var f in part.GetType().GetFields())
                if (f.GetValue(part) is GameObject o && f.Name != "gameObject") looks[o] = o.ActiveSelf;
        // The rows of the rack and the keyboard keep their objects in arrays, which the field
        // search above does not pick up.
        foreach (var row in World.Scene.FindAll<Hang_Judge>().Single().Objs.Concat(World.Scene.FindAll<Made_Judge>().Single().Scrs))
            foreach (var o in row.Objs) looks[o] = o.ActiveSelf;
        return looks;
    }

    /// <summary>
    /// Puts a readable name to each object, so a failed comparison tells which look is wrong. The
    /// names must differ, or ToDictionary throws.
    /// </summary>
    static Dictionary<string, bool> Shown(params (GameObject o, string name)[] objects) => objects.ToDictionary(x => x.name, x => x.o.ActiveSelf);

    /// <summary>
    /// Continues from a record set by hand, compares the looks, then resets and compares with the
    /// looks taken at the beginning.
    /// </summary>
    [Fact]
    public void Continue_shows_what_the_record_says_was_done_and_a_new_game_puts_every_look_back()
    {
        // Has to be taken before GameContinue changes the scene, since it is the standard for the
        // reset at the end.
        var authored = Looks();
        var d = RoomRig.Data;
        // isGetHanger1 and, below, isGetWallet mark two rewards as taken, so they must stay
        // hidden. The other rewards are not marked and must be lying there.
        d.isClearHigh = d.isClearTotte = d.isClearKey1 = d.isClearDoor1 = d.isClearBotan = d.isGetHanger1 = true;
        d.isClearPanel = d.isClearPok = d.isClearBox = d.isClearLabel = d.isClearMadeIn = true;
        d.isClearChair = d.isGetWallet = d.isClearCash = d.isClearCard = true;
        d.StatusHang = "011100";
        var reset = World.Scene.FindAll<StartResetManager>().Single();
        reset.GameContinue();

        var high = World.Scene.FindAll<High_Tap>().Single();
        var handle = World.Scene.FindAll<Handle_Tap>().Single();
        var botan = World.Scene.FindAll<Botan_Tap>().Single();
        var pok = World.Scene.FindAll<Pok_Tap>().Single();
        var chair = World.Scene.FindAll<Chair_Tap>().Single();
        var read = World.Scene.FindAll<Reader_Tap>().Single();
        var made = World.Scene.FindAll<Made_Judge>().Single();
        var hang = World.Scene.FindAll<Hang_Judge>().Single();
        Assert.Equal(new Dictionary<string, bool>
        {
            ["shelf empty"] = true, ["handle lying there, not yet taken"] = true, ["door shut"] = false, ["door open"] = true,
            ["handle on the shut door"] = false, ["hanger from the coat, taken"] = false, ["shoe in the compartment"] = true,
            ["wallet on the chair, taken"] = false, ["pack, not yet taken"] = true, ["reader paid"] = true, ["register paid"] = true,
            ["keyboard"] = false, ["stock search"] = true,
        }, Shown((high.After, "shelf empty"), (high.Handle, "handle lying there, not yet taken"), (handle.Close, "door shut"),
            (handle.Open, "door open"), (handle.After, "handle on the shut door"), (botan.Hanger1, "hanger from the coat, taken"),
            (pok.Shoe1, "shoe in the compartment"), (chair.Wallet, "wallet on the chair, taken"), (read.Pack, "pack, not yet taken"),
            (read.Reader_After2, "reader paid"), (read.After2, "register paid"), (made.Before, "keyboard"), (made.After, "stock search")));
        // Index 1 of a row is its hanging look, so the string rebuilt from the scene must equal
        // the StatusHang set above.
        Assert.Equal("011100", string.Concat(hang.Objs.Select(r => r.Objs[1].ActiveSelf ? '1' : '0')));

        reset.ResetObject();
        var after = Looks();
        // Collects the objects whose look differs from the beginning and expects none, so a
        // failure lists them by name.
        Assert.Empty(authored.Where(kv => after[kv.Key] != kv.Value).Select(kv => kv.Key.ToString()));
    }

    /// <summary>
    /// Sets just isOmake and no solved flag, so the finished looks must come from the bonus round
    /// itself, and the rewards must stay hidden although nothing marks them as taken.
    /// </summary>
    [Fact]
    public void In_the_bonus_round_every_place_shows_itself_done_with_nothing_left_to_take()
    {
        RoomRig.Data.isOmake = true;
        World.Scene.FindAll<StartResetManager>().Single().GameContinue();
        var rewards = new[]
        {
            World.Scene.FindAll<High_Tap>().Single().Handle, World.Scene.FindAll<Botan_Tap>().Single().Hanger1,
            World.Scene.FindAll<Pok_Tap>().Single().Shoe1, World.Scene.FindAll<Chair_Tap>().Single().Wallet,
            World.Scene.FindAll<Reader_Tap>().Single().Pack,
        };
        Assert.All(rewards, r => Assert.False(r.ActiveSelf, r.ToString()));
        Assert.True(World.Scene.FindAll<Handle_Tap>().Single().Open.ActiveSelf);
        Assert.True(World.Scene.FindAll<Made_Judge>().Single().After.ActiveSelf);
        Assert.True(World.Scene.FindAll<Reader_Tap>().Single().After2.ActiveSelf);
        Assert.True(World.Scene.FindAll<Lbl_Tap>().Single().After.ActiveSelf);
    }
}
