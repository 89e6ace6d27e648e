using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.Json;
using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Play;

/// <summary>
/// Scripted play, for tests and for replaying a bug: one command per line, '#' starts a comment.
/// Commands that act (click, tap, type, key, goto, seek, shot) take one frame each; checks take none;
/// wait lets game time pass. The first command that does not hold stops the script.
/// </summary>
public sealed class ScriptRunner
{
    readonly string[] lines;
    readonly Action<string>? takeShot;
    int next;
    float waitUntil = -1;
    int shotLine;

    /// <summary>The longest wait a line may ask for: longer is a typing slip, and would look like a hang.</summary>
    public const float MaxWait = 600;

    /// <param name="takeShot">Saves the frame being drawn to a file; null where nothing is drawn.</param>
    public ScriptRunner(string[] lines, Action<string>? takeShot)
    {
        this.lines = lines;
        this.takeShot = takeShot;
    }

    public bool Done { get; private set; }
    public bool QuitRequested { get; private set; }
    public string? Failure { get; private set; }

    /// <summary>Runs the commands due this frame; called while the frame delivers its input.</summary>
    public void Tick()
    {
        if (Done || World.Time < waitUntil) return;
        while (next < lines.Length)
        {
            var lineNo = next + 1;
            var line = StripComment(lines[next++]);
            if (line.Length == 0) continue;
            try
            {
                if (Run(line, lineNo)) return;
            }
            catch (Exception e)
            {
                Fail(lineNo, e);
                return;
            }
            if (Done) return;
        }
        Done = true;
    }

    static string StripComment(string s)
    {
        var i = s.IndexOf('#');
        return (i >= 0 ? s[..i] : s).Trim();
    }

    /// <summary>The picture the last shot asked for could not be written: the script fails at that line.</summary>
    public void ShotNotWritten(string reason) => Fail(shotLine, new ScriptFailure($"cannot write the picture: {reason}"));

    /// <summary>
    /// Whatever a line throws stops the script with one line naming it: a line that does not hold or
    /// does not parse says why; anything else also names where it was thrown, since it is a fault.
    /// </summary>
    void Fail(int lineNo, Exception e)
    {
        var why = e is ScriptFailure or FormatException ? e.Message
            : $"{e.Message} ({e.GetType().Name} in {e.TargetSite?.DeclaringType?.Name}.{e.TargetSite?.Name})";
        Failure = $"line {lineNo}: {why}";
        Done = true;
    }

    sealed class ScriptFailure(string message) : Exception(message);

    /// <summary>Returns true when the command used up this frame.</summary>
    bool Run(string line, int lineNo)
    {
        var sp = line.IndexOf(' ');
        var cmd = sp < 0 ? line : line[..sp];
        var arg = sp < 0 ? "" : line[(sp + 1)..].Trim();
        switch (cmd)
        {
            case "wait":
                waitUntil = World.Time + Number(arg, 0, MaxWait, "wait takes seconds") - 1e-4f;
                return true;
            case "click":
                var (cx, cy) = ScreenPoint(arg, "click");
                World.Input.Click(cx, cy);
                return true;
            case "tap":
                var objs = TargetFinder.Resolve(arg);
                if (objs.Count == 0) throw new ScriptFailure($"no such target: {arg}");
                foreach (var o in objs)
                    if (TargetFinder.TapPoint(o) is { } p)
                    {
                        World.Input.Click(p.X, p.Y);
                        return true;
                    }
                throw new ScriptFailure($"{arg}: not reachable");
            case "type":
                (InputField.Focused ?? throw new ScriptFailure("no text input has focus")).Type(arg);
                return true;
            case "key":
                PressKey(arg);
                return true;
            case "hover":
                var (hx, hy) = ScreenPoint(arg, "hover");
                World.Input.Hover(hx, hy);
                return true;
            case "goto":
                // "NAME-m" glides there while the camera-move setting is on
                if (!Camera().CameraPositionInfoes.ContainsKey(arg.EndsWith("-m", StringComparison.Ordinal) ? arg[..^2] : arg))
                    throw new ScriptFailure($"no such viewpoint: {arg}");
                Camera().ChangeCameraPosition(arg);
                return true;
            case "seek":
                if (TargetFinder.ResolveComponent(arg) is not TapCollider tc) throw new ScriptFailure($"no tap target: {arg}");
                Camera().ChangeCameraPosition(tc.EnableCameraPositionName.Split(';')[0]);
                return true;
            case "shot":
                if (arg.Length == 0) throw new ScriptFailure("shot needs a file name");
                if (takeShot == null) return true;
                // this frame is the picture: what follows waits for the next one
                shotLine = lineNo;
                takeShot(PictureFile(arg));
                return true;
            case "quit":
                QuitRequested = true;
                Done = true;
                return true;
            case "expect":
                Expect(arg);
                return false;
            default:
                throw new ScriptFailure($"unknown command: {cmd}");
        }
    }

    /// <summary>Typing keys go to a focused text input; every other key to the game's keys, pressed and released.</summary>
    static void PressKey(string key)
    {
        if (KeyControls.Typing && key is "Backspace" or "Enter")
        {
            InputField.Focused!.Type(key == "Enter" ? "\n" : "\b");
            return;
        }
        if (!KeyControls.Knows(key)) throw new ScriptFailure($"unknown key: {key}");
        World.Keys.Press(key);
        World.Keys.Release(key);
    }

    static CameraManager Camera() => CameraManager.Instance ?? throw new ScriptFailure("no camera");

    static float Number(string s, float min, float max, string what) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && f >= min && f <= max ? f
        : throw new ScriptFailure($"{what} from {min} to {max}{(s.Length > 0 ? ", not " + s : "")}");

    /// <summary>"X Y", a pixel of the logical screen.</summary>
    static (float x, float y) ScreenPoint(string arg, string cmd)
    {
        var xy = arg.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (xy.Length != 2) throw new ScriptFailure($"{cmd} needs X Y");
        return (Number(xy[0], 0, World.Platform.ScreenWidth, $"{cmd} X"), Number(xy[1], 0, World.Platform.ScreenHeight, $"{cmd} Y"));
    }

    /// <summary>The full name of a picture to write, its folder made, so a bad name fails at its line.</summary>
    static string PictureFile(string name)
    {
        var path = Path.GetFullPath(name);
        if (Directory.Exists(path)) throw new ScriptFailure($"shot {name} is a folder");
        var dir = Path.GetDirectoryName(path)!;
        try { Directory.CreateDirectory(dir); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ScriptFailure($"shot {name}: cannot make the folder {dir}: {e.Message}");
        }
        return path;
    }

    static void Expect(string arg)
    {
        var sp = arg.IndexOf(' ');
        var what = sp < 0 ? arg : arg[..sp];
        var rest = sp < 0 ? "" : arg[(sp + 1)..].Trim();
        switch (what)
        {
            case "view":
                var now = Camera().CurrentPositionName;
                if (now != rest) throw new ScriptFailure($"view is {now}, expected {rest}");
                break;
            case "save":
                ExpectSave(rest);
                break;
            case "value":
                ExpectValue(rest);
                break;
            case "shown":
            case "hidden":
                var objs = TargetFinder.Resolve(rest);
                if (objs.Count == 0) throw new ScriptFailure($"no such target: {rest}");
                var shown = objs.Any(o => o.ActiveInHierarchy);
                if (shown != (what == "shown")) throw new ScriptFailure($"{rest} is {(shown ? "shown" : "hidden")}");
                break;
            case "cursor":
                var cursor = World.Input.Cursor.ToString().ToLowerInvariant();
                if (cursor != rest) throw new ScriptFailure($"cursor is {cursor}, expected {rest}");
                break;
            case "visible":
                var things = TargetFinder.Resolve(rest);
                if (things.Count == 0) throw new ScriptFailure($"no such target: {rest}");
                var why = things.Select(Visibility.WhyNotSeen).ToList();
                if (why.All(w => w != null)) throw new ScriptFailure($"{rest} is not visible: {why[0]}");
                break;
            case "item":
                var parts = rest.Split(' ', 2);
                if (!int.TryParse(parts[0], out var n)) throw new ScriptFailure("expect item needs N NAME");
                var want = parts.Length > 1 ? Unquote(parts[1]) : "";
                var has = TargetFinder.SlotItemAt(n) ?? throw new ScriptFailure($"no slot {n}");
                if (has != want) throw new ScriptFailure($"slot {n} shows \"{has}\", expected \"{want}\"");
                break;
            default:
                throw new ScriptFailure($"unknown check: {what}");
        }
    }

    static string Unquote(string s) => s.Length >= 2 && s[0] == '"' && s[^1] == '"' ? s[1..^1] : s;

    static (string name, JsonNode? json) NameAndJson(string rest)
    {
        var sp = rest.IndexOf(' ');
        if (sp < 0) throw new ScriptFailure("expected NAME JSON");
        try
        {
            return (rest[..sp], JsonNode.Parse(rest[(sp + 1)..]));
        }
        catch (JsonException)
        {
            throw new ScriptFailure($"not JSON: {rest[(sp + 1)..]}");
        }
    }

    static void ExpectSave(string rest)
    {
        var (field, want) = NameAndJson(rest);
        SaveLoadSystem.Flush();
        var path = SaveLoadSystem.Instance.SaveDataPath;
        if (!File.Exists(path)) throw new ScriptFailure("no save file");
        JsonObject? record;
        try { record = JsonNode.Parse(File.ReadAllText(path)) as JsonObject; }
        catch (JsonException) { throw new ScriptFailure("the save file is not JSON"); }
        if (record == null || !record.TryGetPropertyValue(field, out var have)) throw new ScriptFailure($"save has no {field}");
        if (!JsonNode.DeepEquals(have, want)) throw new ScriptFailure($"save {field} is {have?.ToJsonString()}, expected {want?.ToJsonString()}");
    }

    static readonly JsonSerializerOptions FieldsToo = new() { IncludeFields = true };

    static void ExpectValue(string rest)
    {
        var (path, want) = NameAndJson(rest);
        var dot = path.LastIndexOf('.');
        if (dot < 0) throw new ScriptFailure("expected TARGET.FIELD");
        var comp = TargetFinder.ResolveComponent(path[..dot]) ?? throw new ScriptFailure($"no such target: {path[..dot]}");
        var value = TargetFinder.FieldValue(comp, path[(dot + 1)..]);
        var have = JsonSerializer.SerializeToNode(value, value?.GetType() ?? typeof(object), FieldsToo);
        if (!JsonNode.DeepEquals(have, want)) throw new ScriptFailure($"{path} is {have?.ToJsonString()}, expected {want?.ToJsonString()}");
    }
}
