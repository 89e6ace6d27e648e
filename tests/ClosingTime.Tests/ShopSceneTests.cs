/*
 * These tests launch the game with its full scene and check the authored data against the camera
 * table, the screen layout and the rules of play. Names, references and links are read straight
 * from components, by reflection or by type, while visibility, lights and framing are checked by
 * moving the camera and projecting points onto the screen. Most tests gather every offender in a
 * list and assert at the end, so one run reports them all. Cameras and Taps read the current
 * world, so a GameHarness must exist before either is used.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using ClosingTime.Game.View;
using Xunit;
using ClosingTime.Tests.TestSupport;

namespace ClosingTime.Tests;

/// <summary>The authored shop, checked as a whole: names, references, tap areas, ways through it, lights and signs.</summary>
[Collection("Game")]
public sealed class ShopSceneTests
{
    /// <summary>
    /// Looked up on each use, because every test launches a new game and a kept instance would
    /// belong to an earlier one.
    /// </summary>
    static CameraManager Cameras => CameraManager.Instance;

    /// <summary>
    /// Objects that are inactive at the time are found too, such as the ways through closed doors,
    /// so callers that need live ones filter for them.
    /// </summary>
    static IEnumerable<TapCollider> Taps => World.Scene.FindAll<TapCollider>();

    /// <summary>
    /// Names are split at each semicolon and not trimmed; "Any" comes out as a single name that
    /// callers must treat apart.
    /// </summary>
    static IEnumerable<string> Views(TapCollider t) => t.EnableCameraPositionName.Split(';');

    [Fact]
    public void Every_view_name_the_scene_holds_is_in_the_table()
    {
        using var game = new GameHarness();
        var bad = new List<string>();
        foreach (var c in World.Scene.AllComponents)
            foreach (var f in c.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.Name.Contains("PositionName") || f.Name == "StartPosition"))
            {
                // A single string is wrapped as a list of one so that both kinds of field take the
                // same path; null and other types give nothing to check.
                var values = f.GetValue(c) switch { string s => [s], string[] a => a, _ => Array.Empty<string>() };
                // Each value may be a list such as "Fit2;Room2Fit-m". The "-m" is a mark on a link
                // and not part of the table's key, so it is taken off before the lookup, while
                // "Any" needs no entry.
                foreach (var part in values.SelectMany(v => v.Split(';')))
                    if (part != "Any" && !Cameras.CameraPositionInfoes.ContainsKey(part.Replace("-m", "")))
                        bad.Add($"{c.gameObject}: {f.Name} = \"{part}\"");
            }
        Assert.Empty(bad);
    }

    [Fact]
    public void Every_reference_of_every_game_component_is_set()
    {
        using var game = new GameHarness();
        var unset = new List<string>();
        // The trailing dot limits the check to namespaces below ClosingTime.Game, which leaves out
        // the engine's own components.
        foreach (var c in World.Scene.AllComponents.Where(c => c.GetType().Namespace?.StartsWith("ClosingTime.Game.") == true))
            foreach (var f in c.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if (!IsReference(f.FieldType) || NotYetAuthored.Contains((c.GetType().Name, f.Name))) continue;
                var v = f.GetValue(c);
                if (v == null) unset.Add($"{c.GetType().Name} on {c.gameObject}: {f.Name}");
                else if (v is IEnumerable e and not string)
                {
                    // A list that is set but empty, or that has a null among its items, counts as
                    // unset just as a null field does.
                    var items = e.Cast<object?>().ToList();
                    if (items.Count == 0 || items.Contains(null)) unset.Add($"{c.GetType().Name} on {c.gameObject}: {f.Name} (empty or with holes)");
                }
            }
        Assert.Empty(unset);
    }

    // The Back resets reach the puzzles' own scene objects, which are authored with the puzzles' places.
    static readonly HashSet<(string, string)> NotYetAuthored =
    [
        .. new[] { "Clip", "Sort", "Hang", "HangBtn", "HangBtnAr", "MBtn", "MBtnAr", "Ring", "Cap", "CapAr", "Neck", "Made", "Zaiko", "Meishi", "MeishiAr", "Glass", "GlassAr" }
            .Select(f => ("CameraManager", f)),
    ];

    /// <summary>
    /// Arrays and lists are followed down to their element type, so List&lt;GameObject[]&gt; counts
    /// as a reference while string, float and List&lt;string&gt; do not. Other collection types are
    /// not looked into.
    /// </summary>
    static bool IsReference(Type t) =>
        t == typeof(GameObject) || typeof(Component).IsAssignableFrom(t)
        || (t.IsArray && IsReference(t.GetElementType()!))
        || (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) && IsReference(t.GetGenericArguments()[0]));

    [Fact]
    public void Every_tap_area_lies_in_the_play_area_at_one_of_its_views_and_nothing_nearer_hides_it()
    {
        using var game = new GameHarness();
        var cam = Camera.Main!;
        float w = World.Platform.ScreenWidth, h = World.Platform.ScreenHeight;
        // The header's lower edge and the footer's upper edge bound the band in which a press can
        // reach the shop.
        var top = Canvas.ScreenRect(game.UI.GameHeader);
        var bottom = Canvas.ScreenRect(game.UI.GameFooter);
        var taps = Taps.ToList();
        var missed = new List<string>();
        foreach (var t in taps)
        {
            var box = t.gameObject.GetComponent<BoxCollider>()!;
            var seen = false;
            // Only names in the table can be visited. An area that lists none, for example only
            // "Any", is never seen and ends up among the missed.
            foreach (var view in Views(t).Where(Cameras.CameraPositionInfoes.ContainsKey))
            {
                // The camera has to stand at the view first, since both the projection and the set
                // of active objects are read from the current state.
                Cameras.ChangeCameraPosition(view);
                // Only areas that are active and enabled at this same view can compete for the
                // press.
                var others = taps.Where(o => o != t && o.gameObject.ActiveInHierarchy && TapCollider.IsEnabledAt(o.EnableCameraPositionName, view))
                    .Select(o => o.gameObject.GetComponent<BoxCollider>()!).ToList();
                // One visible sample is enough, as a player needs only one spot to press.
                seen = Samples(box).Any(p =>
                {
                    // A point that has no screen position, or that lies off the screen or under
                    // the header or footer, cannot be pressed.
                    if (cam.WorldToScreen(p, w, h) is not { } s || s.X < 0 || s.X > w || s.Y < top.Y + top.H || s.Y > bottom.Y) return false;
                    var ray = cam.ScreenRay(s.X, s.Y, w, h);
                    // A ray that misses a box counts as infinitely far, so a rival hides the area
                    // only where its own box is hit at a smaller distance. Equal distances do not
                    // count as hidden.
                    var mine = box.Intersect(ray) ?? float.MaxValue;
                    return others.All(o => (o.Intersect(ray) ?? float.MaxValue) >= mine);
                });
                if (seen) break;
            }
            if (seen) continue;
            // Puts the camera back at the first listed view, so that the position in the report
            // belongs to a known view and not to the last one tried.
            Cameras.ChangeCameraPosition(Views(t).First());
            missed.Add($"{t.GetType().Name} {t.gameObject} at {t.EnableCameraPositionName}: {cam.WorldToScreen(box.WorldCenter, w, h)}");
        }
        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    /// <summary>Where a finger could land on the box: its centre, then points towards its corners.</summary>
    static IEnumerable<Vector3> Samples(BoxCollider b)
    {
        // The points are worked out in the box's own space and then transformed, so a turned or
        // scaled object is sampled correctly.
        var m = b.gameObject.WorldMatrix;
        yield return Vector3.Transform(b.Center, m);
        var e = b.Size / 2;
        // Two steps towards each of eight corners plus the centre make 17 points, all inside the
        // box because the steps stay below 1.
        foreach (var k in new[] { 0.3f, 0.6f })
            for (var i = 0; i < 8; i++)
            {
                // The three low bits of i pick the side on each axis: i = 5 is binary 101 and
                // gives +X, -Y, +Z.
                var corner = b.Center + new Vector3((i & 1) == 0 ? -e.X : e.X, (i & 2) == 0 ? -e.Y : e.Y, (i & 4) == 0 ? -e.Z : e.Z);
                yield return Vector3.Transform(Vector3.Lerp(b.Center, corner, k), m);
            }
    }

    [Fact]
    public void Every_view_can_be_reached_from_the_first_room_with_the_doors_open()
    {
        using var game = new GameHarness();
        var table = Cameras.CameraPositionInfoes;
        // Maps each view to the views it leads to in one step. Every key is present from the
        // start, so the loops below can add without checking.
        var next = table.Keys.ToDictionary(k => k, _ => new HashSet<string>());
        foreach (var (name, info) in table)
            foreach (var link in new[] { info.MoveNames.Left, info.MoveNames.Right, info.MoveNames.Back })
                if (link != null && link != "Any") next[name].Add(link.Replace("-m", ""));
        // Taps are taken whether active or not, which is what makes the doors count as open here
        // without opening them.
        foreach (var t in Taps)
        {
            var to = t switch
            {
                TapCameraMove m => [m.MovePositionName],
                TapFadeCameraMove f => f.MovePositionName,
                _ => Array.Empty<string>(),
            };
            // A tap area adds its destinations to every view at which it works. "Any" is left out
            // as a destination because it only returns to an earlier view.
            foreach (var from in Views(t).Where(next.ContainsKey))
                foreach (var v in to.Where(v => v != "Any")) next[from].Add(v.Replace("-m", ""));
        }

        // A breadth-first walk: Add returns true only the first time a view is met, so each view
        // is queued once and circular links cannot keep the loop going. The views left over are
        // compared exactly, so the test also fails when one of the listed four becomes reachable.
        var reached = new HashSet<string> { "Room1Start" };
        var queue = new Queue<string>(reached);
        while (queue.Count > 0)
            foreach (var v in next[queue.Dequeue()])
                if (reached.Add(v)) queue.Enqueue(v);

        // the screens put the camera at the title and the endings; the register's payment fades to Casher2
        Assert.Equal("Casher2 End End_Omake Title", string.Join(" ", table.Keys.Except(reached).Order()));
    }

    [Fact]
    public void A_close_up_that_returns_where_it_was_entered_leads_into_no_other_such_close_up()
    {
        using var game = new GameHarness();
        var table = Cameras.CameraPositionInfoes;
        // False for a name the table does not hold, so a destination of "Any" is not taken for a
        // close-up.
        bool ReturnsAny(string v) => table.TryGetValue(v, out var i) && i.MoveNames.Back == "Any";
        // the one slot of the previous view would be overwritten, and Back would no longer lead out
        var bad = Taps.OfType<TapCameraMove>().Where(t => Views(t).Any(ReturnsAny) && ReturnsAny(t.MovePositionName))
            .Select(t => $"{t.gameObject}: {t.EnableCameraPositionName} -> {t.MovePositionName}");
        Assert.Empty(bad);
    }

    [Fact]
    public void The_picture_close_up_looks_at_the_picture()
    {
        using var game = new GameHarness();
        // The picture and the tap area in front of it share the name Pic1, so the one without a
        // TapCameraMove is picked. Single fails if that leaves none or several.
        var picture = World.Scene.AllObjects().Single(o => o.Name == "Pic1" && o.GetComponent<TapCameraMove>() == null);
        Cameras.ChangeCameraPosition("Pic1");
        var s = Camera.Main!.WorldToScreen(picture.WorldPosition, 1080, 1920)!.Value;
        // in the middle of what the header and the footer leave free
        var top = Canvas.ScreenRect(game.UI.GameHeader);
        // Halfway between the header's lower edge and the footer's upper edge; edges at 200 and
        // 1700, for example, would give 950 rather than the screen's 960.
        var middle = (top.Y + top.H + Canvas.ScreenRect(game.UI.GameFooter).Y) / 2;
        Assert.True(Vector2.Distance(s, new Vector2(540, middle)) < 60, $"the picture's centre is at {s}, the free band's middle at {middle}");
    }

    // Views that open onto an area or a strip rather than looking at the thing tapped
    static readonly string[] AreaViews =
    [
        "Fit2", "Fit3", "Fit4", "Rouka", "Room3FitArea", "Room3FitArea_Left", "Room3FitArea_Right", "Room3Disp_Left", "Room3Disp_Right",
        "Room3Corner_Left", "Room3Corner_Right", "Room3Door_in", "Disp", "BotanArea", "Mane1", "Mane2", "Mane3", "Shoe", "SortT",
    ];

    [Fact]
    public void Every_close_up_shows_what_was_tapped_to_reach_it_in_the_middle()
    {
        using var game = new GameHarness();
        var off = new List<string>();
        // Arrows point at things from above them; the bonus round's dolls are checked as tap areas.
        var dollArrows = World.Scene.AllObjects().Single(o => o.Name == "DollSpots").SelfAndDescendants().Select(d => d.GetComponent<TapCameraMove>());
        // Most objects below DollSpots need not carry the component, so OfType drops the nulls
        // that the lookup gives for them.
        var arrows = Cameras.Arrows.Concat(dollArrows.OfType<TapCameraMove>()).ToHashSet();
        foreach (var t in Taps.OfType<TapCameraMove>().Where(t => !AreaViews.Contains(t.MovePositionName) && t.MovePositionName != "Any" && !arrows.Contains(t)))
        {
            // The camera goes to the destination, and the box that was tapped to get there is then
            // looked for on the screen.
            Cameras.ChangeCameraPosition(t.MovePositionName);
            var centre = t.gameObject.GetComponent<BoxCollider>()!.WorldCenter;
            var s = Camera.Main!.WorldToScreen(centre, 1080, 1920);
            // The middle half of a 1080 by 1920 screen on each axis: 270 to 810 across and 480 to
            // 1440 down. A centre without a screen position fails the pattern and is reported as
            // well.
            if (s is not { } p || p.X < 270 || p.X > 810 || p.Y < 480 || p.Y > 1440) off.Add($"{t.MovePositionName}: {s}");
        }
        Assert.Empty(off);
    }

    [Fact]
    public void Each_room_stays_within_the_renderers_lights_and_only_the_room_stood_in_is_lit()
    {
        using var game = new GameHarness();
        var rooms = World.Scene.AllObjects().Single(o => o.Name == "Rooms").GetComponent<RoomLights>()!;
        // Counts every light below a room, active or not, so the limit of eight holds even if all
        // of them are switched on.
        foreach (var lights in rooms.Rooms)
            Assert.InRange(lights.SelfAndDescendants().Count(o => o.GetComponent<Light>() != null), 1, 8);

        (string view, string room)[] stands = [("Room1Left", "Room1"), ("SortT", "Room2"), ("Fit3", "FittingRooms"), ("Room3Corner", "Room3"), ("Title", "Room3")];
        foreach (var (view, room) in stands)
        {
            Cameras.ChangeCameraPosition(view);
            // The lights are read after a frame has run, so that the components can respond to the
            // new view.
            game.Frames(1);
            var lit = World.Scene.FindAll<Light>().Where(l => l.gameObject.ActiveInHierarchy).ToList();
            Assert.InRange(lit.Count, 1, 8);
            // An object's text is its path in the scene, and the second part names the room, as in
            // Rooms/Room1/... where index 1 is Room1.
            Assert.All(lit, l => Assert.Equal(room, l.gameObject.ToString().Split('/')[1]));
        }
    }

    [Theory]
    [InlineData("en", "ja")]
    [InlineData("ja", "en")]
    [InlineData("ko", "ch")]
    public void Signs_show_the_language_of_the_device_only(string shown, string hidden)
    {
        // The language is set on the device before the game starts; any value but "ja" and "ko"
        // gives English.
        using var game = new GameHarness(device: p => p.Language = shown switch
        {
            "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean,
            _ => SystemLanguage.English,
        });
        // Sign faces are recognised by their texture's path and told apart by the language at the
        // end of the object's name, such as "_en".
        var faces = World.Scene.AllObjects().Where(o => o.GetComponent<MeshRenderer>()?.texture?.Name.StartsWith("06_Scene/Sign") == true).ToList();
        Assert.NotEmpty(faces);
        Assert.All(faces.Where(f => f.Name.EndsWith("_" + shown)), f => Assert.True(f.ActiveSelf, f.ToString()));
        Assert.All(faces.Where(f => f.Name.EndsWith("_" + hidden)), f => Assert.False(f.ActiveSelf, f.ToString()));
    }

    [Fact]
    public void Doors_stand_closed_until_opened_and_the_ways_through_appear_with_them()
    {
        using var game = new GameHarness();
        // Collected while the doors are still closed and used again after they open, so the same
        // objects are seen to change state.
        var ways = World.Scene.FindAll<TapFadeCameraMove>().ToList();
        Assert.NotEmpty(ways);
        // The way at Room1Right2 is the exception and is not required to be hidden at the start.
        Assert.All(ways.Where(w => w.EnableCameraPositionName != "Room1Right2"), w => Assert.False(w.gameObject.ActiveInHierarchy));

        World.Scene.FindAll<ShopDoors>().Single().SetOpen(true);
        Cameras.ChangeCameraPosition("Room2Door");
        Assert.Contains(ways, w => w.gameObject.ActiveInHierarchy && w.MovePositionName.SequenceEqual(["Room3Fit"]));
    }
}

