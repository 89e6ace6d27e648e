/*
 * Checks the item bar from first pick-up to reload: selecting, using, deleting, enlarging,
 * examining and joining items, and restoring them from a save. Each test creates a Shop, which
 * writes a save file, resets World, builds and starts the scene and taps Continue, so a test
 * begins with play running. Tests then act through Click, or call ItemManager directly through
 * Give, UseItem and DeleteItem, and compare the slot pictures, outlines, enlarged picture, sounds
 * and save file with what they expect. World and the manager instances are static, so only one
 * Shop can be in use at a time; the shared "Game" collection keeps its tests from running in
 * parallel. The picture folder is built once and shared by the tests.
 */
using System.Text.Json.Nodes;
using System.Text;
using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.Play;
using ClosingTime.Game.Scenes;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;
using Xunit;
using ClosingTime.Tests.TestSupport;

namespace ClosingTime.Tests;

/// <summary>
/// The whole game, headless, continued from a save file and driven by clicks at the centre of the slots
/// and spots as a player taps them. The resources are the shipped ones plus a few test pictures.
/// </summary>
[Collection("Game")]
public sealed class InventoryTests
{
    /// <summary>
    /// One running game with its own data folder, silent audio and shortcuts for tapping and
    /// reading back. The constructor does the full start-up in a fixed order, so a test never sees
    /// a half-built scene.
    /// </summary>
    sealed class Shop : IDisposable
    {
        /// <summary>
        /// Seconds of game time per step. Waits are counted in World.Time and not in real time, so
        /// they don't depend on how fast the machine is.
        /// </summary>
        public const float Frame = 1f / 60f;

        readonly TempDataDir dir = new();
        public readonly SilentAudio Audio = new();
        public readonly ItemManager Items;

        /// <param name="getItems">The carried items of the save file the game is continued from.</param>
        /// <param name="beforeContinue">Runs on the loaded record before Continue is tapped.</param>
        public Shop(SystemLanguage language = SystemLanguage.English, string getItems = "", Action? beforeContinue = null)
        {
            // File.WriteAllText does not create folders, so the folder comes first. The save must
            // be on disk before the scene starts, because the record has already been loaded when
            // beforeContinue runs.
            Directory.CreateDirectory(dir.Folder);
            File.WriteAllText(Path.Combine(dir.Folder, "gameSaveData.json"), GameHarness.SaveOf(d => d.getItems = getItems), new UTF8Encoding(true));
            var platform = new Platform { ScreenWidth = 1080, ScreenHeight = 1920, Language = language };
            World.Reset(platform, new Resources(TestResources.Value), Audio);
            ShopScene.Build();
            World.Scene.Start();
            World.Step(Frame);
            // Looked up only after Build, Start and one step, since these objects belong to the
            // scene just built. Single also stops the set-up if the scene holds no UIManager or
            // more than one.
            Items = ItemManager.Instance;
            UI = World.Scene.FindAll<UIManager>().Single();
            beforeContinue?.Invoke();

            Continue();
        }

        /// <summary>Tap Continue on the title and wait until play has begun.</summary>
        public void Continue()
        {
            // Play counts as begun when the game panel is up and both the fade and the block panel
            // are gone; a tap made earlier could land on one of those instead of its target. The
            // limit of 10 seconds of game time turns a start that hangs into a failed test.
            Click(UI.BtnTitle_Continue);
            var end = World.Time + 10;
            while (!UI.GamePanel.ActiveSelf || FadeManager.Instance.Panel.ActiveSelf || BlockPanel.Instance.Panel.ActiveSelf)
            {
                Assert.True(World.Time < end, "play did not begin");
                World.Step(Frame);
            }
            // Drops the sounds of the title and of the Continue tap, so that Sounds holds just
            // what the test itself causes.
            Audio.Played.Clear();
        }

        public UIManager UI { get; }
        public GameObject Left => UI.BtnFooter_Left;
        public GameObject Right => UI.BtnFooter_Right;
        public GameObject Back => UI.BtnFooter_Back;

        public GameObject Slot(int i) => Items.getItemsArray[i];

        /// <summary>What each slot shows, read from its picture as the script check reads it.</summary>
        public string[] Shown => [.. Items.getItemsArray.Select(TargetFinder.SlotItem)];

        /// <summary>
        /// One entry per slot in bar order, true where the outline is visible. Compare it with Lit,
        /// which checks both that the right slot is lit and that the others are dark.
        /// </summary>
        public bool[] Outlines => [.. Items.getItemsArray.Select(s => s.GetComponent<ItemSlot>()!.Outline.ActiveSelf)];

        /// <summary>
        /// Gives an empty string when the enlarged view has no texture. Names come with their
        /// folder, as in "01_Item/Key1", while Shown has the bare item name.
        /// </summary>
        public string BigPicture => Items.ItemImage.GetComponent<Image>()!.texture?.Name ?? "";

        /// <summary>A press and release at the element's centre inside one frame; it must be what a player's tap lands on.</summary>
        public void Click(GameObject o)
        {
            // The hit test runs before the click, so a hidden, covered or off-screen element fails
            // here with its name instead of the tap silently going elsewhere. A test that clicks
            // something therefore also proves that it is reachable.
            var c = Canvas.ScreenRect(o).Center;
            Assert.True(World.Input.HitTest(c.X, c.Y) is GameObject hit && hit == o, $"a tap at the centre of {o.Name} does not reach it");
            World.Step(Frame, () => World.Input.Click(c.X, c.Y));
        }

        /// <summary>Tap the slot twice: select it, then open the enlarged view.</summary>
        public void Enlarge(int slot)
        {
            // A first pick-up is selected without a tap, so both taps may fall on a slot that is
            // selected already. The view must be open after the second tap in that case too.
            Click(Slot(slot));
            Click(Slot(slot));
            Assert.True(Items.ItemPanel.ActiveSelf);
        }

        /// <summary>
        /// Calls GetItem directly, without a tap in the scene and without asking isItemMax, so it
        /// can also hand over a seventh item.
        /// </summary>
        public void Give(params string[] names)
        {
            foreach (var n in names) Items.GetItem(n);
        }

        /// <summary>
        /// Read from disk at every use, so a change that stays in memory and is not written shows
        /// up as a failure.
        /// </summary>
        public string SaveText => TempDataDir.SaveText();

        /// <summary>
        /// Parsed anew on each access. A flag name missing from the file makes the bool cast in a
        /// test throw; it does not pass as false.
        /// </summary>
        public JsonObject Saved => JsonNode.Parse(SaveText)!.AsObject();

        public string SavedItems => (string)Saved["getItems"]!;

        /// <summary>
        /// A copy of the list, so a later Played.Clear() does not change an array already taken.
        /// </summary>
        public string[] Sounds => [.. Audio.Played];

        public void Dispose() => dir.Dispose();
    }

    /// <summary>
    /// The bar has six slots, and an empty one reads as "". Row takes its padding from here.
    /// </summary>
    static readonly string[] Empty6 = ["", "", "", "", "", ""];

    /// <summary>
    /// Pads the names with empty strings to the length of the bar: Row("Key1", "Totte") gives those
    /// two followed by four "". Comparing with it also proves that nothing is left in the later
    /// slots.
    /// </summary>
    static string[] Row(params string[] shown) => [.. shown, .. Empty6.Skip(shown.Length)];

    /// <summary>
    /// Lit(2) is true at index 2 only. Lit(null) is six times false, because no index equals null.
    /// </summary>
    static bool[] Lit(int? selected) => [.. Enumerable.Range(0, 6).Select(i => i == selected)];

    /// <summary>
    /// The shipped pictures and sounds, plus a picture per language for a "_lang" item, and pictures
    /// one folder down and one folder up that no save file may reach.
    /// </summary>
    static readonly Lazy<string> TestResources = new(() =>
    {
        // A Lazy value, so the first Shop builds this folder and later ones reuse it; tests must
        // not change it.
        var root = Directory.CreateTempSubdirectory("closingtime-inv-res-").FullName;
        var shipped = Path.Combine(AppContext.BaseDirectory, "Resources");
        var res = Directory.CreateDirectory(Path.Combine(root, "Resources")).FullName;
        // The other resource folders are linked whole. 01_Item becomes a real folder with a link
        // per file, because pictures are added to it and a linked folder would put them among the
        // shipped ones.
        foreach (var d in Directory.GetDirectories(shipped).Where(d => Path.GetFileName(d) != "01_Item"))
            Directory.CreateSymbolicLink(Path.Combine(res, Path.GetFileName(d)), d);
        var items = Directory.CreateDirectory(Path.Combine(res, "01_Item")).FullName;
        foreach (var f in Directory.GetFiles(Path.Combine(shipped, "01_Item")))
            File.CreateSymbolicLink(Path.Combine(items, Path.GetFileName(f)), f);
        // The tests compare picture names and not their content, so any existing picture will do
        // as a source.
        foreach (var (lang, from) in new[] { ("ja", "Key1"), ("en", "Key2"), ("ch", "Botan"), ("ko", "Totte") })
            File.Copy(Path.Combine(shipped, "01_Item", from + ".png"), Path.Combine(items, $"Tag_{lang}.png"));
        Directory.CreateDirectory(Path.Combine(items, "Sub"));
        // These two must really exist: "Sub/Key1" and "../x", seen from 01_Item, then lead to true
        // pictures. Without them the test of such names would pass just because the file was
        // missing.
        File.Copy(Path.Combine(shipped, "01_Item", "Key1.png"), Path.Combine(items, "Sub", "Key1.png"));
        File.Copy(Path.Combine(shipped, "01_Item", "Key1.png"), Path.Combine(res, "x.png"));
        return root;
    });

    [Fact]
    public void First_pick_up_is_selected_and_the_selection_stays_on_it()
    {
        using var shop = new Shop();

        shop.Give("Key1");
        Assert.Equal("Key1", shop.Items.SelectItem);
        Assert.Equal(Row("Key1"), shop.Shown);
        Assert.Equal(Lit(0), shop.Outlines);
        // The list in the save ends every name with ";", the last one included.
        Assert.Equal("Key1;", shop.SavedItems);
        Assert.True((bool)shop.Saved["isGetKey1"]!);
        Assert.Equal(["03_SE/ItemGet"], shop.Sounds);

        shop.Give("Shoehorn");
        Assert.Equal("Key1", shop.Items.SelectItem);
        Assert.Equal(Row("Key1", "Shoehorn"), shop.Shown);
        Assert.Equal(Lit(0), shop.Outlines);
        Assert.Equal("Key1;Shoehorn;", shop.SavedItems);
    }

    /// <summary>
    /// Taken from the public fields of GameData by name, so a new isGet flag is checked without a
    /// change here. getItems does not match, as it lacks the prefix.
    /// </summary>
    static readonly string[] GetFlags = typeof(GameData).GetFields().Where(f => f.Name.StartsWith("isGet")).Select(f => f.Name).ToArray();

    /// <summary>
    /// A null flag means that the item sets no isGet flag at all. The whole list of set flags is
    /// compared, so one flag too many fails as well as a missing one.
    /// </summary>
    [Theory]
    [InlineData("T1_Def", "isGetT1")]
    [InlineData("Key2", "isGetKey2")]
    [InlineData("Pack", "isGetPack")]
    [InlineData("Hanger2", "isGetHanger2")]
    [InlineData("Hari2", null)]
    [InlineData("Card", null)]
    public void A_pick_up_sets_its_own_flag_and_no_other(string item, string? flag)
    {
        using var shop = new Shop();
        shop.Give(item);
        var set = GetFlags.Where(f => (bool)shop.Saved[f]!).ToArray();
        Assert.Equal(flag == null ? [] : [flag], set);
        Assert.Equal(Row(item), shop.Shown);
    }

    [Fact]
    public void The_sixth_item_fills_the_bar_and_a_seventh_waits_until_a_slot_frees()
    {
        using var shop = new Shop();
        shop.Give("Key1", "Shoehorn", "Totte", "Hari", "Ito");
        Assert.False(shop.Items.isItemMax());

        shop.Give("Major");
        Assert.True(shop.Items.isItemMax());
        Assert.Equal(["Key1", "Shoehorn", "Totte", "Hari", "Ito", "Major"], shop.Shown);

        // A puzzle hands out a shoe without asking: it is kept, flagged and announced, though not shown.
        shop.Audio.Played.Clear();
        shop.Give("Shoe1");
        Assert.Equal(["Key1", "Shoehorn", "Totte", "Hari", "Ito", "Major"], shop.Shown);
        Assert.Equal("Key1;Shoehorn;Totte;Hari;Ito;Major;Shoe1;", shop.SavedItems);
        Assert.True((bool)shop.Saved["isGetShoe1"]!);
        Assert.Equal(["03_SE/ItemGet"], shop.Sounds);
        Assert.Equal("Key1", shop.Items.SelectItem);

        // Totte leaves index 2, so Hari, Ito and Major move to 2, 3 and 4, and Shoe1, until now
        // only in the saved list, takes index 5.
        shop.Click(shop.Slot(2));
        shop.Items.UseItem();
        Assert.Equal(["Key1", "Shoehorn", "Hari", "Ito", "Major", "Shoe1"], shop.Shown);
        Assert.Equal("Key1;Shoehorn;Hari;Ito;Major;Shoe1;", shop.SavedItems);
        Assert.Equal(Lit(null), shop.Outlines);

        // Once in its slot it is an item like any other.
        shop.Click(shop.Slot(5));
        Assert.Equal("Shoe1", shop.Items.SelectItem);
        Assert.Equal(Lit(5), shop.Outlines);
    }

    /// <summary>
    /// A continued game starts with nothing selected. Key2 is picked up in that state but has no
    /// slot, so the rule that selects a first pick-up must not apply, neither now nor when it later
    /// moves into the bar.
    /// </summary>
    [Fact]
    public void A_waiting_item_is_not_selected_even_when_nothing_is()
    {
        using var shop = new Shop(getItems: "Key1;Shoehorn;Totte;Hari;Ito;Major;");

        shop.Give("Key2");
        Assert.Equal("", shop.Items.SelectItem);
        Assert.Equal(Lit(null), shop.Outlines);
        Assert.Equal(["Key1", "Shoehorn", "Totte", "Hari", "Ito", "Major"], shop.Shown);

        shop.Items.DeleteItem("Key1");
        Assert.Equal(["Shoehorn", "Totte", "Hari", "Ito", "Major", "Key2"], shop.Shown);
        Assert.Equal("", shop.Items.SelectItem);
    }

    [Fact]
    public void Using_the_middle_of_three_closes_the_gap_and_keeps_the_order()
    {
        using var shop = new Shop();
        shop.Give("Key1", "Totte", "Hanger1");

        shop.Click(shop.Slot(1));
        Assert.Equal("Totte", shop.Items.SelectItem);
        Assert.Equal(Lit(1), shop.Outlines);

        shop.Items.UseItem();
        Assert.Equal(Row("Key1", "Hanger1"), shop.Shown);
        // A freed slot is switched off as a whole, not just emptied, so it can't be tapped.
        Assert.False(shop.Slot(2).ActiveSelf);
        Assert.Equal("", shop.Items.SelectItem);
        Assert.Equal(Lit(null), shop.Outlines);
        Assert.Equal("Key1;Hanger1;", shop.SavedItems);
    }

    [Fact]
    public void Deleting_an_unselected_item_still_clears_the_selection_and_every_outline()
    {
        using var shop = new Shop();
        shop.Give("Key1", "Botan", "Hanger1");
        Assert.Equal(Lit(0), shop.Outlines);

        // Key1 is selected and stays in slot 0, yet the selection goes. Code that deletes an item
        // can't count on the player's selection surviving.
        shop.Items.DeleteItem("Botan");
        Assert.Equal(Row("Key1", "Hanger1"), shop.Shown);
        Assert.Equal("", shop.Items.SelectItem);
        Assert.Equal(Lit(null), shop.Outlines);
        Assert.Equal("Key1;Hanger1;", shop.SavedItems);
    }

    /// <summary>
    /// "Panel" and "Wallet" are not carried at all, while "Key2" is in the saved list but in no
    /// slot. The label matters: the test selects a slot first unless it starts with "use", as
    /// UseItem works on the selected item.
    /// </summary>
    public static TheoryData<string, Action<ItemManager>> NotCarried => new()
    {
        { "use with nothing selected", m => m.UseItem() },
        { "delete", m => m.DeleteItem("Panel") },
        { "delete the waiting seventh", m => m.DeleteItem("Key2") },
        { "change", m => m.ChangeItem("Wallet", "Card") },
    };

    [Theory]
    [MemberData(nameof(NotCarried))]
    public void Using_deleting_or_changing_an_item_in_no_slot_changes_nothing(string what, Action<ItemManager> act)
    {
        // Continued, so nothing is selected; the seventh name waits for a slot.
        using var shop = new Shop(getItems: "Key1;Shoehorn;Totte;Hari;Ito;Major;Key2;");
        // With Hari in slot 3 selected, a call that wrongly clears the selection or the outline
        // changes State().
        if (!what.StartsWith("use")) shop.Click(shop.Slot(3));
        string State() => $"{shop.Items.SelectItem}|{string.Join(",", shop.Shown)}|{string.Join(",", shop.Outlines)}|{shop.BigPicture}";
        var before = State();
        var file = shop.SaveText;
        var stamp = File.GetLastWriteTimeUtc(SaveLoadSystem.Instance.SaveDataPath);
        // Leaves time for the file's time stamp to move on. If the call rewrote the same text, the
        // content check would pass and only the stamp would show the write.
        Thread.Sleep(20);

        act(shop.Items);

        Assert.Equal(before, State());
        Assert.Equal(file, shop.SaveText);
        Assert.Equal(stamp, File.GetLastWriteTimeUtc(SaveLoadSystem.Instance.SaveDataPath));
    }

    [Fact]
    public void Enlarging_hides_the_side_arrows_shows_back_and_the_slots_stay_tappable()
    {
        using var shop = new Shop();
        shop.Give("Key1", "Wallet", "Hari");
        shop.Audio.Played.Clear();

        // Key1 is selected from the pick-up, so this tap on slot 1 only moves the selection; the
        // next one opens the view.
        shop.Click(shop.Slot(1));
        Assert.False(shop.Items.ItemPanel.ActiveSelf);
        shop.Click(shop.Slot(1));
        Assert.Equal(["03_SE/TapUIBtn", "03_SE/TapUIBtn"], shop.Sounds);
        Assert.True(shop.Items.ItemPanel.ActiveSelf);
        Assert.Equal("01_Item/Wallet", shop.BigPicture);
        Assert.Equal((false, false, true), (shop.Left.ActiveSelf, shop.Right.ActiveSelf, shop.Back.ActiveSelf));
        Assert.True(shop.Items.BtnWallet.ActiveSelf);

        // Another slot is only selected; the enlarged picture and its spot stay.
        shop.Click(shop.Slot(2));
        Assert.Equal("Hari", shop.Items.SelectItem);
        Assert.Equal(Lit(2), shop.Outlines);
        Assert.Equal("01_Item/Wallet", shop.BigPicture);
        Assert.True(shop.Items.BtnWallet.ActiveSelf);

        shop.Click(shop.Slot(2));
        Assert.Equal("01_Item/Hari", shop.BigPicture);
        Assert.False(shop.Items.BtnWallet.ActiveSelf);
        Assert.True(shop.Items.BtnHari.ActiveSelf);

        // An item with nothing to examine shows no spot.
        shop.Enlarge(0);
        Assert.Equal("01_Item/Key1", shop.BigPicture);
        Assert.DoesNotContain(Spots(shop.Items), b => b.ActiveSelf);
    }

    /// <summary>
    /// The spots that can appear on the enlarged view. The tests use this list to find the single
    /// active spot or to prove there is none, so a new spot must be added here or they won't notice
    /// it.
    /// </summary>
    static GameObject[] Spots(ItemManager m) =>
    [
        m.BtnShoehorn, m.BtnShoehorn2, m.BtnHari, m.BtnIto, m.BtnMajor, m.BtnT1_Def,
        m.BtnT1, m.BtnShoe1, m.BtnShoe2, m.BtnShoe3, m.BtnKeyT, m.BtnWallet,
    ];

    /// <summary>
    /// Each examinable item: its spot, and after one tap of it what the slot and the enlarged view show,
    /// which spot is up next, the sounds and the flags saved.
    /// </summary>
    public static TheoryData<string, string, string, string, string?, string[], string[]> Examined => new()
    {
        { "Shoehorn", "BtnShoehorn", "Shoehorn2", "Shoehorn2", "BtnShoehorn2", ["Slide3"], [] },
        { "Shoehorn2", "BtnShoehorn2", "Shoehorn2", "Shoehorn3", null, [], ["isClearShoehorn"] },
        { "Major", "BtnMajor", "Major2", "Major2", null, ["Slide3"], ["isClearMajorItem"] },
        { "T1_Def", "BtnT1_Def", "T1", "T1", "BtnT1", ["Clear"], ["isClearT1"] },
        { "T1", "BtnT1", "T1", "T1_2", null, [], [] },
        { "Shoe1", "BtnShoe1", "Shoe1", "Shoe1_2", null, [], [] },
        { "Shoe2", "BtnShoe2", "Shoe2", "Shoe2_2", null, [], [] },
        { "Shoe3", "BtnShoe3", "Shoe3", "Shoe3_2", null, [], [] },
        { "KeyT", "BtnKeyT", "KeyT_2", "KeyT_2", null, ["Clear"], ["isClearKeyT"] },
        { "Wallet", "BtnWallet", "Card", "Card", null, ["Clear"], ["isClearWallet"] },
    };

    /// <summary>
    /// Limited to bool fields because the values read from the save are cast to bool.
    /// </summary>
    static readonly string[] ClearFlags = typeof(GameData).GetFields().Where(f => f.FieldType == typeof(bool) && f.Name.StartsWith("isClear")).Select(f => f.Name).ToArray();

    /// <summary>
    /// Key1 goes in first, which puts the item under test in slot 1 and shows that its neighbour is
    /// left alone. Slot and enlarged picture are checked apart because they can differ: tapping
    /// BtnT1 shows T1_2 while the slot, the selection and the save keep T1. Wallet changes
    /// everywhere, and the save becomes "Key1;Card;".
    /// </summary>
    [Theory]
    [MemberData(nameof(Examined))]
    public void Tapping_the_spot_of_an_enlarged_item_examines_or_changes_it(
        string item, string spot, string slotAfter, string bigAfter, string? nextSpot, string[] sounds, string[] flags)
    {
        using var shop = new Shop();
        shop.Give("Key1", item);
        shop.Enlarge(1);
        var button = Spots(shop.Items).Single(b => b.ActiveSelf);
        Assert.Equal(spot, button.Name);
        shop.Audio.Played.Clear();

        shop.Click(button);

        Assert.Equal(Row("Key1", slotAfter), shop.Shown);
        Assert.Equal("01_Item/" + bigAfter, shop.BigPicture);
        Assert.Equal(slotAfter, shop.Items.SelectItem);
        Assert.Equal(Lit(1), shop.Outlines);
        Assert.Equal($"Key1;{slotAfter};", shop.SavedItems);
        Assert.Equal(nextSpot == null ? [] : [nextSpot], Spots(shop.Items).Where(b => b.ActiveSelf).Select(b => b.Name));
        Assert.Equal(sounds.Select(s => "03_SE/" + s), shop.Sounds);
        Assert.Equal(flags, ClearFlags.Where(f => (bool)shop.Saved[f]!));
    }

    /// <summary>
    /// Goes through both stages in one visit, where the table above starts each stage with a fresh
    /// item. The second spot must work right after the first has turned Shoehorn into Shoehorn2,
    /// without reopening the view.
    /// </summary>
    [Fact]
    public void The_second_shoehorn_spot_changes_only_the_enlarged_picture()
    {
        using var shop = new Shop();
        shop.Give("Shoehorn");
        shop.Enlarge(0);
        shop.Click(shop.Items.BtnShoehorn);
        Assert.True(shop.Items.BtnShoehorn2.ActiveSelf);
        shop.Audio.Played.Clear();

        shop.Click(shop.Items.BtnShoehorn2);

        Assert.Equal("01_Item/Shoehorn3", shop.BigPicture);
        Assert.Equal(Row("Shoehorn2"), shop.Shown);
        Assert.Equal("Shoehorn2", shop.Items.SelectItem);
        Assert.Equal("Shoehorn2;", shop.SavedItems);
        Assert.True((bool)shop.Saved["isClearShoehorn"]!);
        Assert.Empty(shop.Sounds);
        Assert.False(shop.Items.BtnShoehorn2.ActiveSelf);
    }

    [Fact]
    public void A_spot_does_nothing_once_a_puzzle_has_taken_its_item_while_the_view_was_open()
    {
        using var shop = new Shop();
        shop.Give("Key1", "KeyT");
        shop.Enlarge(1);
        Assert.True(shop.Items.BtnKeyT.ActiveSelf);
        // Takes the selected KeyT away while its view is open. The spot stays up, as the hit test
        // in Click confirms, so the tap does arrive and has to be ignored.
        shop.Items.UseItem();
        shop.Audio.Played.Clear();

        shop.Click(shop.Items.BtnKeyT);

        Assert.Equal(Row("Key1"), shop.Shown);
        Assert.Equal("", shop.Items.SelectItem);
        Assert.Equal("Key1;", shop.SavedItems);
        Assert.False((bool)shop.Saved["isClearKeyT"]!);
        Assert.Empty(shop.Sounds);
    }

    [Theory]
    [InlineData("Hari", "Ito", "BtnHari")]
    [InlineData("Ito", "Hari", "BtnIto")]
    public void Needle_and_thread_join_only_with_the_other_half_selected(string enlarged, string other, string spot)
    {
        using var shop = new Shop();
        shop.Give("Hari", "Key1", "Ito");
        // Searches the bar at each call, so the index is right for the moment it is used; it is -1
        // for an item not shown.
        var slotOf = (string n) => Array.IndexOf(shop.Shown, n);
        shop.Enlarge(slotOf(enlarged));
        var button = Spots(shop.Items).Single(b => b.ActiveSelf);
        Assert.Equal(spot, button.Name);

        // With the enlarged item itself, or an unrelated one, selected the spot does nothing.
        foreach (var wrong in new[] { enlarged, "Key1" })
        {
            // A tap on a slot that is already selected enlarges its item, so the tap is left out
            // when the wanted item is selected.
            if (shop.Items.SelectItem != wrong) shop.Click(shop.Slot(slotOf(wrong)));
            shop.Audio.Played.Clear();
            shop.Click(button);
            Assert.Equal(Row("Hari", "Key1", "Ito"), shop.Shown);
            Assert.Equal("01_Item/" + enlarged, shop.BigPicture);
            Assert.Equal(wrong, shop.Items.SelectItem);
            Assert.Empty(shop.Sounds);
            Assert.False((bool)shop.Saved["isClearHari"]!);
        }

        shop.Click(shop.Slot(slotOf(other)));
        Assert.Equal(other, shop.Items.SelectItem);
        Assert.Equal("01_Item/" + enlarged, shop.BigPicture);
        shop.Audio.Played.Clear();
        shop.Click(button);

        // Hari2 takes the slot the enlarged half has after the other half left.
        var expected = enlarged == "Hari" ? Row("Hari2", "Key1") : Row("Key1", "Hari2");
        // From Hari, Key1, Ito: with Hari enlarged, Ito leaves and Hari2 replaces Hari in slot 0.
        // With Ito enlarged, Hari leaves, Key1 and Ito move up, and Hari2 replaces Ito in slot 1.
        Assert.Equal(expected, shop.Shown);
        Assert.Equal("Hari2", shop.Items.SelectItem);
        Assert.Equal(Lit(Array.IndexOf(expected, "Hari2")), shop.Outlines);
        Assert.Equal("01_Item/Hari2", shop.BigPicture);
        Assert.Equal(enlarged == "Hari" ? "Hari2;Key1;" : "Key1;Hari2;", shop.SavedItems);
        Assert.True((bool)shop.Saved["isClearHari"]!);
        Assert.Equal(["03_SE/Clear"], shop.Sounds);
        Assert.False(button.ActiveSelf);
    }

    /// <summary>
    /// Traditional Chinese and French have no picture of their own here and get the English one;
    /// only Simplified Chinese gets "ch".
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Japanese, "Tag_ja")]
    [InlineData(SystemLanguage.ChineseSimplified, "Tag_ch")]
    [InlineData(SystemLanguage.ChineseTraditional, "Tag_en")]
    [InlineData(SystemLanguage.Korean, "Tag_ko")]
    [InlineData(SystemLanguage.French, "Tag_en")]
    public void A_lang_item_is_kept_by_its_name_and_shown_in_the_language(SystemLanguage language, string picture)
    {
        using var shop = new Shop(language);
        shop.Give("Key1", "Tag_lang", "Totte");
        Assert.Equal(Row("Key1", picture, "Totte"), shop.Shown);
        Assert.Equal("Key1;Tag_lang;Totte;", shop.SavedItems);

        shop.Enlarge(1);
        Assert.Equal("01_Item/" + picture, shop.BigPicture);
        Assert.Equal(picture, shop.Items.SelectItem);

        // The selection holds the picture name, such as Tag_ja, while the save holds Tag_lang.
        // Using the item has to match the two, or the name would stay in the save and the item
        // would return on the next Continue.
        shop.Items.UseItem();
        Assert.Equal(Row("Key1", "Totte"), shop.Shown);
        Assert.Equal("Key1;Totte;", shop.SavedItems);
    }

    [Fact]
    public void Restoring_two_names_fills_the_first_two_slots_and_selects_nothing()
    {
        using var shop = new Shop(getItems: "Shoehorn2;Key1;");
        Assert.Equal(Row("Shoehorn2", "Key1"), shop.Shown);
        Assert.Equal("", shop.Items.SelectItem);
        Assert.Equal(Lit(null), shop.Outlines);
        Assert.Empty(shop.Sounds);

        // The first tap selects; it does not open the view.
        shop.Click(shop.Slot(1));
        Assert.Equal("Key1", shop.Items.SelectItem);
        Assert.False(shop.Items.ItemPanel.ActiveSelf);
    }

    [Fact]
    public void Back_at_the_title_the_bar_is_empty_and_continuing_again_does_not_double_it()
    {
        using var shop = new Shop(getItems: "Key1;Totte;");
        // Selects a slot so that the way back to the title has a selection and an outline to
        // clear.
        shop.Click(shop.Slot(1));

        shop.Click(shop.UI.BtnHeader_Menu);
        shop.Click(shop.UI.BtnMenu_Title);
        Assert.Equal(Empty6, shop.Shown);
        Assert.Equal("", shop.Items.SelectItem);
        Assert.Equal(Lit(null), shop.Outlines);
        Assert.Equal("Key1;Totte;", shop.SavedItems);

        // The title empties the bar but not the saved list, from which Continue fills it again.
        // Slots left over from before would show up here as Key1 and Totte twice.
        shop.Continue();
        Assert.Equal(Row("Key1", "Totte"), shop.Shown);
        Assert.Equal(Lit(null), shop.Outlines);
    }

    [Theory]
    [InlineData("../x")]
    [InlineData("Sub/Key1")]
    [InlineData("Key1.png")]
    [InlineData("..")]
    public void A_name_that_is_not_plain_reaches_no_picture(string hostile)
    {
        // Past the save store's own check: the live record holds the name when Continue restores the bar.
        using var shop = new Shop(beforeContinue: () => SaveLoadSystem.Instance.gameData.getItems = $"{hostile};Totte;");
        // The refused name takes no slot, so Totte moves up to the first one.
        Assert.Equal(Row("Totte"), shop.Shown);
        Assert.All(shop.Items.getItemsArray.Skip(1), s => Assert.Null(s.GetComponent<Image>()!.texture));

        // The same name through a pick-up, which is a different way into the bar than restoring a
        // save.
        shop.Give(hostile);
        Assert.Equal(Row("Totte"), shop.Shown);
    }

    [Fact]
    public void Continue_shows_only_the_games_own_items_each_once_with_no_gap()
    {
        using var shop = new Shop(getItems: "Bogus;Key1;Shoehorn3;Key1;;T1_Def;key1;Card");

        // Bogus is unknown, Shoehorn3 is a picture of the enlarged view and no item, the second
        // Key1 is a repeat, the empty name between ";;" is skipped, and key1 fails on its case.
        // Card counts although no ";" follows it.
        Assert.Equal(Row("Key1", "T1_Def", "Card"), shop.Shown);
        // The live record is cleaned too, not just the bar, and the missing last ";" is added.
        Assert.Equal("Key1;T1_Def;Card;", SaveLoadSystem.Instance.gameData.getItems);
    }
}
