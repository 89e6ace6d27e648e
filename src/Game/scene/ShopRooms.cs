using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.UI;
using ClosingTime.Game.State;
using ClosingTime.Game.View;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Scenes;

/// <summary>
/// The three rooms, built into one root. Collects what the managers need from them: the signs of
/// each language, the arrows, the doll spots of the bonus round and the doors between the rooms.
/// </summary>
public sealed class ShopRooms
{
    public static readonly string[] Languages = ["ja", "en", "ch", "ko"];

    public readonly GameObject Root;
    public readonly Dictionary<string, List<GameObject>> SignsByLanguage = Languages.ToDictionary(l => l, _ => new List<GameObject>());
    public readonly List<TapCameraMove> Arrows = new();
    public readonly List<TapFadeCameraMove> ArrowsFade = new();
    /// <summary>Taps into the dolls' close-ups; hidden until the bonus round shows their parent.</summary>
    public readonly GameObject DollSpots;
    public readonly ShopDoors Doors;
    /// <summary>Items lying in the rooms to be picked up; there is no item bar in the bonus round.</summary>
    public readonly List<GameObject> ItemPickups = new();
    public readonly RoomLights Lights;
    /// <summary>The screens, for the mechanisms that end in a story.</summary>
    public readonly UIManager UI;

    ShopRooms(GameObject root, UIManager ui)
    {
        Root = root;
        UI = ui;
        DollSpots = Node(root, "DollSpots");
        DollSpots.SetActive(false);
        Doors = root.AddComponent<ShopDoors>();
        Lights = root.AddComponent<RoomLights>();
    }

    public static ShopRooms Build(Scene scene, UIManager ui)
    {
        var rooms = new ShopRooms(scene.AddRoot(new GameObject("Rooms")), ui);
        Room1.Build(rooms);
        Room2.Build(rooms);
        Room3.Build(rooms);
        rooms.DollArrows();
        rooms.Doors.Closed = [.. rooms.closed];
        rooms.Doors.Open = [.. rooms.open];
        rooms.Lights.Rooms = [.. rooms.lightRooms.Select(r => r.lights)];
        rooms.Lights.Areas = [.. rooms.lightRooms.Select(r => r.areas)];
        return rooms;
    }

    readonly List<GameObject> closed = new();
    readonly List<GameObject> open = new();
    readonly List<(GameObject lights, Vector4[] areas)> lightRooms = new();

    /// <summary>A room's group; its lights go under the returned lights node and shine while the camera stands in one of the areas (x0, x1, z0, z1).</summary>
    public (GameObject room, GameObject lights) Room(string name, params Vector4[] areas)
    {
        var room = Node(Root, name);
        var lights = Node(room, "Lights");
        lightRooms.Add((lights, areas));
        return (room, lights);
    }

    /// <summary>A door between rooms: both looks are built by the caller; the open one holds the ways through.</summary>
    public (GameObject closedLook, GameObject openLook) Doorway(GameObject parent, string name)
    {
        var d = Node(parent, name);
        var c = Node(d, "Closed");
        var o = Node(d, "Open");
        o.SetActive(false);
        closed.Add(c);
        open.Add(o);
        return (c, o);
    }

    /// <summary>A sign with one face per language at the same spot; the language manager shows one.</summary>
    public GameObject Sign(GameObject parent, string name, string texture, Vector3 position, float yaw, float w, float h, bool lit = false)
    {
        var o = Node(parent, name, position, yaw);
        Box(o, "Back", new Vector3(0, 0, 0.012f), new Vector3(w + 0.02f, h + 0.02f, 0.02f), Pal.Plum);
        foreach (var lang in Languages)
        {
            var face = Quad(o, $"{texture}_{lang}", Vector3.Zero, 0, w, h, Tex($"{texture}_{lang}"), unlit: lit);
            SignsByLanguage[lang].Add(face);
        }
        return o;
    }

    /// <summary>An arrow on the floor (or a wall) that leads to a view; shown only at the view it is tapped from.</summary>
    public TapCameraMove Arrow(GameObject parent, string to, Vector3 position, float pointYaw, string at, float pitch = 90, float roll = 0)
    {
        var t = Tap<TapCameraMove>(parent, "ArrowTo" + to, position, new Vector3(0.64f, 0.64f, 0.06f), at, new Vector3(pitch, pointYaw, roll));
        t.MovePositionName = to;
        ArrowShape(t.gameObject, Pal.Cream);
        Arrows.Add(t);
        return t;
    }

    /// <summary>An arrow through an open door: the fade takes the player to the other room.</summary>
    public TapFadeCameraMove ArrowThrough(GameObject parent, string name, Vector3 position, float pointYaw, string at, string to, float pitch = 90)
    {
        var t = Tap<TapFadeCameraMove>(parent, name, position, new Vector3(0.64f, 0.64f, 0.06f), at, new Vector3(pitch, pointYaw, 0));
        t.MovePositionName = [to];
        ArrowShape(t.gameObject, Color.Hex(0xBFE8CC));
        ArrowsFade.Add(t);
        return t;
    }

    /// <summary>A chevron pointing along local +y of an upright quad frame (laid flat by the caller's pitch).</summary>
    static void ArrowShape(GameObject o, Color color)
    {
        Mesh(o, "Head", Shape.Cone, new Vector3(0, 0.09f, 0), new Vector3(0.36f, 0.22f, 0.012f), color, unlit: true);
        Box(o, "Tail", new Vector3(0, -0.1f, 0), new Vector3(0.14f, 0.2f, 0.012f), color).GetComponent<MeshRenderer>()!.unlit = true;
        Mesh(o, "Rim", Shape.Cone, new Vector3(0, 0.085f, 0.004f), new Vector3(0.44f, 0.28f, 0.01f), Pal.Plum);
        Box(o, "TailRim", new Vector3(0, -0.105f, 0.004f), new Vector3(0.2f, 0.24f, 0.01f), Pal.Plum);
    }

    // Where the arrow over a doll stands, when not just above it: high enough to be seen past the footer,
    // clear of a neighbour's tap area or of what hides the doll, or (doll 3) over the middle shirt the hints name.
    static readonly Dictionary<int, Vector3> ArrowLift = new()
    {
        [1] = new(-0.1f, 0.62f, 0.25f), [2] = new(-0.02f, 0.06f, 0), [3] = Places.Stand.At(-0.12f, 0.1f, 0) - Places.Stand.Origin,
        [5] = new(0.17f, 0.1f, -0.12f), [10] = new(0, 0.2f, 0.3f), [15] = new(0, 0.15f, 0),
        [12] = new(0, 0.3f, 0), [17] = new(0, 0.55f, 0), [19] = new(0, 1.05f, -0.2f), [20] = new(0, 0.5f, 0),
    };

    // Where an arrow is tapped from a view besides its close-up's Back view: the hints send the player
    // to the table close-up for doll 3, its arrow standing over the middle shirt.
    static readonly Dictionary<int, string> AlsoFrom = new() { [3] = "SortT" };

    /// <summary>
    /// The bonus round's arrows into the dolls' close-ups: one over each doll that has a close-up, tapped
    /// from that close-up's Back view. They live under DollSpots, hidden until the round shows it.
    /// </summary>
    void DollArrows()
    {
        var table = ViewpointTable.Build();
        var arrows = DollSpots.AddComponent<DollArrowLooks>();
        foreach (var spot in Dolls.Spots.Where(s => s.Viewpoint.StartsWith("Doll", StringComparison.Ordinal)))
        {
            var back = table[spot.Viewpoint].MoveNames.Back!;
            var facing = table[back].Rotate.Y;
            var from = AlsoFrom.TryGetValue(spot.Idx, out var also) ? back + ";" + also : back;
            var at = spot.Position + ArrowLift.GetValueOrDefault(spot.Idx, new Vector3(0, 0.22f, 0));
            var t = Tap<TapCameraMove>(DollSpots, "To" + spot.Viewpoint, at, new Vector3(0.36f, 0.36f, 0.05f), from, new Vector3(0, facing, 180));
            t.MovePositionName = spot.Viewpoint;
            var shape = Node(t.gameObject, "Arrow");
            shape.LocalScale = new Vector3(0.4f);
            ArrowShape(shape, Pal.Bulb);
            // Shown by their looks' own check while the round is on, and left hidden after it, as here.
            t.gameObject.SetActive(false);
            arrows.Arrows.Add((t, spot.Idx));
        }
    }
}

/// <summary>
/// A doll's arrow stands out only at the views it is tapped from and only until its doll is found,
/// so it never covers a doll at its close-up nor shows in the bonus ending.
/// </summary>
public sealed class DollArrowLooks : Component
{
    public readonly List<(TapCameraMove arrow, int doll)> Arrows = new();

    public override void Update()
    {
        var view = CameraManager.Instance.CurrentPositionName;
        var found = SaveLoadSystem.Instance.gameData.OmakeStatus;
        foreach (var (arrow, doll) in Arrows)
            arrow.gameObject.SetActive(TapCollider.IsEnabledAt(arrow.EnableCameraPositionName, view) && doll < found.Length && found[doll] == '0');
    }
}

/// <summary>
/// The doors between the rooms: the closed looks, and the open looks with the ways through.
/// The puzzles open them; OpenAtStart opens every one at once, for trying the rooms out.
/// </summary>
public sealed class ShopDoors : Component
{
    public GameObject[] Closed = [];
    public GameObject[] Open = [];
    public bool OpenAtStart;

    public override void Start()
    {
        if (OpenAtStart) SetOpen(true);
    }

    public void SetOpen(bool open)
    {
        foreach (var c in Closed) c.SetActive(!open);
        foreach (var o in Open) o.SetActive(open);
    }
}

/// <summary>
/// Only the room the camera stands in is lit by its own lamps (the renderer takes few point lights);
/// the rooms seen through a doorway keep the ambient light, as after closing time.
/// </summary>
public sealed class RoomLights : Component
{
    public GameObject[] Rooms = [];
    public Vector4[][] Areas = [];
    int lit = -2;

    public override void Update()
    {
        var cam = Camera.Main;
        if (cam == null) return;
        var p = cam.Position;
        var room = Array.FindIndex(Areas, areas => areas.Any(a => p.X >= a.X && p.X <= a.Y && p.Z >= a.Z && p.Z <= a.W));
        if (room < 0 || room == lit) return;
        lit = room;
        for (var i = 0; i < Rooms.Length; i++) Rooms[i].SetActive(i == room);
    }
}
