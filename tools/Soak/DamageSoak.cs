/*
 * Damages a real save in many ways and reports, case by case, whether the game still launches and
 * saves properly. Run feeds generated contents (WrongTypes, BadEncodings, BadShapes, plus
 * truncations and byte flips) through Content to Launched, which plays inside this process and
 * returns null for a pass or a description of the failure. Special puts folders, links, pipes and
 * the like at the save path and launches the game as a child process with a time limit. In-process
 * launches cannot be killed on their own, so Watchdog ends the whole tool when one blocks.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using ClosingTime.Game.State;

namespace ClosingTime.Soak;

/// <summary>
/// A real mid-game save, damaged every way a disk, an editor or a hostile user might, then launched:
/// the launch must not abort, a file the game cannot use must be kept aside byte for byte, and what
/// the game writes next must parse. Contents are launched inside this process; special files in a
/// process of their own, so a launch that blocks on one shows as a hang instead of stopping the tool.
/// </summary>
static class DamageSoak
{
    public static void Run(Report report, int flips, int seed)
    {
        var real = RealSaves.MidGame;
        // A fixed seed repeats the same flips, so a failing case can be run again.
        var rng = new Random(seed);
        var record = Parse(real);
        report.Note($"a real mid-game save of {real.Length} bytes (carrying {record["getItems"]}, "
            + $"{record.Count(m => m.Key.StartsWith("is") && m.Value?.GetValueKind() == System.Text.Json.JsonValueKind.True)} marks set); {flips} byte flips, seed {seed}");
        using var watchdog = new Watchdog(TimeSpan.FromSeconds(60));

        // A short run (fewer flips than cases of a kind) takes that many of each kind, evenly spread.
        foreach (var n in Spread(Enumerable.Range(0, real.Length).ToList(), flips))
            Content(report, watchdog, "truncation", $"first {n} bytes", real[..n]);
        for (var k = 0; k < flips; k++)
        {
            // Spreads the flips evenly over the file: 4 flips over 1,000 bytes hit 0, 250, 500 and
            // 750. The product is taken as long because it could overflow an int.
            var at = (int)((long)k * real.Length / flips) % real.Length;
            // Starts at 1 because XOR with 0 would leave the byte, and so the save, undamaged.
            var x = (byte)rng.Next(1, 256);
            var bytes = (byte[])real.Clone();
            bytes[at] ^= x;
            Content(report, watchdog, "byte flip", $"byte {at} ^ 0x{x:X2}", bytes);
        }
        foreach (var (name, bytes) in Spread(WrongTypes(real).ToList(), flips)) Content(report, watchdog, "wrong type", name, bytes);
        foreach (var (name, bytes) in Spread(BadEncodings(real).ToList(), flips)) Content(report, watchdog, "bad encoding", name, bytes);
        foreach (var (name, bytes) in BadShapes(real)) Content(report, watchdog, "bad shape", name, bytes);
        foreach (var (name, make) in SpecialFiles(real)) Special(report, name, make);
    }

    /// <summary>
    /// Takes n items at even steps, in order: 3 out of 10 gives indices 0, 3 and 6. A request for
    /// at least as many as there are returns the whole list.
    /// </summary>
    static IEnumerable<T> Spread<T>(IReadOnlyList<T> all, int n) =>
        n >= all.Count ? all : Enumerable.Range(0, n).Select(k => all[(int)((long)k * all.Count / n)]);

    // ---- one launch over a damaged content, in this process

    static void Content(Report report, Watchdog watchdog, string kind, string name, byte[] bytes)
    {
        // Names the case and restarts its clock before the launch, so a hang is blamed on the
        // right case.
        watchdog.Now($"{kind} {name}");
        report.Case(kind, name, Launched(bytes));
    }

    /// <summary>
    /// Returns null when the launch passes, else what went wrong. The bytes are on disk before the
    /// game starts, and the folder is declared outside the try so that it outlives the game using
    /// it.
    /// </summary>
    static string? Launched(byte[] bytes)
    {
        using var dir = new GameProcess.Folder();
        var save = dir.File("gameSaveData.json");
        File.WriteAllBytes(save, bytes);
        try
        {
            using var game = new Launch(dir.Path);
            game.Frames(3);
            // Waits for pending saves, so the checks below see the finished file and not one still
            // being written.
            SaveLoadSystem.Flush();
            // Three outcomes pass: the file was set aside as an exact copy, it was left untouched,
            // or it was rewritten into something SaveCheck accepts.
            if (SaveLoadSystem.Instance.KeptAside is { } aside)
            {
                if (!File.Exists(aside) || !File.ReadAllBytes(aside).AsSpan().SequenceEqual(bytes)) return $"the copy kept aside as {aside} is not the file as it was";
            }
            else if (!File.Exists(save) || !File.ReadAllBytes(save).AsSpan().SequenceEqual(bytes))
            {
                // read as good: the launch itself has no reason to rewrite it
                if (SaveCheck.Problem(save) is { } bad) return $"accepted, then rewritten badly: {bad}";
            }
            // Surviving the launch is not enough: the game also has to play on for two seconds and
            // leave a valid save behind.
            var mode = game.Offer();
            game.Enter(mode);
            game.Seconds(2);
            SaveLoadSystem.Flush();
            if (SaveCheck.Problem(save) is { } after) return $"after {mode}: {after}";
            if (!File.Exists(save)) return $"no save after {mode}";
            return null;
        }
        catch (Exception e)
        {
            // An exception becomes this case's failure, so the remaining cases still run.
            return Describe(e);
        }
    }

    public static string Describe(Exception e) =>
        $"{e.GetType().Name}: {e.Message} {e.StackTrace?.Split('\n').FirstOrDefault()?.Trim()}";

    // ---- the damaged contents

    static JsonObject Parse(byte[] real) => JsonNode.Parse(real.AsSpan(3))!.AsObject();

    static byte[] Bytes(JsonNode node) => Encoding.UTF8.GetBytes(node.ToJsonString());

    static IEnumerable<(string, byte[])> WrongTypes(byte[] real)
    {
        // Includes values at the edge of common types: 2147483648 is one more than an int holds,
        // 1e400 is beyond a double, and 200 nested arrays exceed the JSON reader's default depth
        // of 64.
        string[] values =
        [
            "null", "true", "false", "0", "-1", "2147483648", "1e400", "-0.0", "0.5", "\"\"", "\"x\"", "\"\\u0000\"",
            "[]", "[null]", "[\"a\"]", "[1]", "[[]]", "{}", "{\"a\":1}", "\"" + new string('9', 100_000) + "\"",
            new string('[', 200) + new string(']', 200),
        ];
        foreach (var member in Parse(real).Select(p => p.Key).ToList())
            foreach (var v in values)
            {
                // Parsed anew for each value, so a case has exactly one wrong member and the rest
                // stays as saved.
                var o = Parse(real);
                // The raised depth is for this tool's own parse: with the default, the 200 nested
                // arrays would throw here and never reach the game.
                o[member] = JsonNode.Parse(v, documentOptions: new() { MaxDepth = 1000 });
                yield return ($"{member} = {(v.Length > 24 ? v[..24] + "…" : v)}", Bytes(o));
            }
    }

    static IEnumerable<(string, byte[])> BadEncodings(byte[] real)
    {
        // Skips the three bytes of the UTF-8 byte order mark, so each encoding below adds its own
        // mark or none.
        var text = Encoding.UTF8.GetString(real.AsSpan(3));
        yield return ("UTF-16 LE with BOM", [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes(text)]);
        yield return ("UTF-16 BE with BOM", [.. Encoding.BigEndianUnicode.GetPreamble(), .. Encoding.BigEndianUnicode.GetBytes(text)]);
        yield return ("UTF-16 LE without BOM", Encoding.Unicode.GetBytes(text));
        yield return ("UTF-32 LE with BOM", [.. Encoding.UTF32.GetPreamble(), .. Encoding.UTF32.GetBytes(text)]);
        yield return ("two BOMs", [.. Encoding.UTF8.Preamble, .. real]);
        yield return ("Latin-1", Encoding.Latin1.GetBytes(text));

        // bytes that are not UTF-8, and escapes that are not whole characters, inside every text value
        byte[][] raw = [[0xFF], [0xC1, 0xA9], [0xED, 0xA0, 0x80], [0xF4, 0x90, 0x80, 0x80], [0xC0, 0x80], [0x80], [0xE3, 0x81], [0xF0, 0x9F, 0x98], [0x00]];
        string[] escapes = ["\\ud83d", "\\udc00x", "\\ud83d\\u0041", "\\u0000", "\\uZZZZ", "\\"];
        var strings = StringMembers(Parse(real)).ToList();
        foreach (var (path, value) in strings)
        {
            // Serialises the text inside an array and strips the brackets, which gives it quoted
            // and escaped as JSON: Key1 becomes "Key1", 6 bytes long.
            var quoted = Encoding.UTF8.GetBytes(new JsonArray(JsonValue.Create(value)).ToJsonString()[1..^1]);
            var at = IndexOf(real, quoted);
            // A text that the save spells with other escapes is not found, and gets no cases.
            if (at < 0) continue;
            // With a 6-byte match at 100 this is 105, the index of the closing quote, so inserted
            // bytes become the end of the text.
            var inside = at + quoted.Length - 1; // just before the closing quote
            foreach (var r in raw)
                yield return ($"{path} + {Convert.ToHexString(r)}", [.. real[..inside], .. r, .. real[inside..]]);
            foreach (var e in escapes)
                yield return ($"{path} + {e}", [.. real[..inside], .. Encoding.ASCII.GetBytes(e), .. real[inside..]]);
        }
    }

    /// <summary>
    /// Looks at top-level texts and at those among the first three elements of each top-level
    /// array; deeper nesting is not searched. The path serves as the case's label.
    /// </summary>
    static IEnumerable<(string path, string value)> StringMembers(JsonObject o)
    {
        foreach (var (key, v) in o)
        {
            if (v is JsonValue s && s.TryGetValue<string>(out var text)) yield return (key, text);
            if (v is JsonArray a)
                for (var i = 0; i < a.Count; i++)
                    if (a[i] is JsonValue e && e.TryGetValue<string>(out var t) && i < 3) yield return ($"{key}[{i}]", t);
        }
    }

    static int IndexOf(byte[] hay, byte[] needle) => hay.AsSpan().IndexOf(needle);

    /// <summary>
    /// Run takes these cases in full, whatever the number of flips.
    /// </summary>
    static IEnumerable<(string, byte[])> BadShapes(byte[] real)
    {
        var text = Encoding.UTF8.GetString(real.AsSpan(3));
        string[] whole = ["", " ", "\n", "{", "}", "[]", "\"text\"", "42", "null", "{}", "{\"getItems\":1}", "{\"MemoStr\":\"" + new string('x', 5000) + "\"}"];
        foreach (var w in whole) yield return ($"the whole file {(w.Length > 24 ? w[..24] + "…" : w)}", Encoding.UTF8.GetBytes(w));
        yield return ("two records", Encoding.UTF8.GetBytes(text + text));
        yield return ("trailing garbage", Encoding.UTF8.GetBytes(text + "xyz"));
        yield return ("a comment", Encoding.UTF8.GetBytes("// saved\n" + text));
        // Cuts the closing brace and puts it back after a comma, so {"a":1} becomes {"a":1,}.
        yield return ("a trailing comma", Encoding.UTF8.GetBytes(text.TrimEnd().TrimEnd('}') + ",}"));
        yield return ("NUL bytes after", [.. real, 0, 0, 0, 0]);
        yield return ("all NUL", new byte[real.Length]);
        yield return ("duplicate members", Encoding.UTF8.GetBytes(text.TrimEnd().TrimEnd('}') + ",\"isClearAll\":true,\"isClearAll\":\"x\"}"));
        yield return ("a memo of 100,000 characters", Bytes(With(real, "MemoStr", new string('あ', 100_000))));
        yield return ("a memo of 20,000 emoji", Bytes(With(real, "MemoStr", string.Concat(Enumerable.Repeat("😀", 20_000)))));
        // Whitespace after a JSON value is legal, so this file differs from the real save only in
        // size: 2 << 20 adds 2,097,152 spaces.
        yield return ("a 2 MB file", [.. real, .. Encoding.ASCII.GetBytes(new string(' ', 2 << 20))]);
        yield return ("unknown items carried", Bytes(With(real, "getItems", "Nothing;Key1;Key1;../x;;Key2;")));
        yield return ("20 dolls counted, some left", Bytes(With(real, "OmakeCnt", 20)));
        // The seed is fixed here and independent of the one given to Run, so these 20 files are
        // the same in every run.
        var r = new Random(7);
        for (var k = 0; k < 20; k++)
        {
            var noise = new byte[r.Next(1, 4000)];
            r.NextBytes(noise);
            yield return ($"random bytes #{k}", noise);
        }
    }

    /// <summary>
    /// Changes one member of a freshly parsed record, so cases never share a modified object.
    /// </summary>
    static JsonObject With(byte[] real, string member, JsonNode value)
    {
        var o = Parse(real);
        o[member] = value;
        return o;
    }

    // ---- special files at the save path, each launched in a process of its own

    static IEnumerable<(string, Action<string>)> SpecialFiles(byte[] real)
    {
        // Each action creates the entry itself, so nothing may exist at the path beforehand;
        // Special provides a new folder each time.
        yield return ("a folder", path => Directory.CreateDirectory(path));
        yield return ("a folder holding files", path => { Directory.CreateDirectory(path); File.WriteAllBytes(Path.Combine(path, "x"), real); });
        yield return ("an empty file", path => File.WriteAllBytes(path, []));
        // The cases below depend on Unix file types, device paths or permission bits, so Windows
        // ends the list here.
        if (OperatingSystem.IsWindows()) yield break;
        yield return ("a FIFO", path => Mkfifo(path));
        yield return ("a socket", path =>
        {
            var s = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            s.Bind(new UnixDomainSocketEndPoint(path));
            // left bound until the process ends: the game meets a live socket
        });
        yield return ("a link to /dev/zero", path => File.CreateSymbolicLink(path, "/dev/zero"));
        yield return ("a link to /dev/null", path => File.CreateSymbolicLink(path, "/dev/null"));
        yield return ("a link to /dev/urandom", path => File.CreateSymbolicLink(path, "/dev/urandom"));
        yield return ("a link to nowhere", path => File.CreateSymbolicLink(path, path + ".missing"));
        // Resolving this link never arrives at a file, so opening it fails even though the entry
        // exists.
        yield return ("a link to itself", path => File.CreateSymbolicLink(path, path));
        yield return ("a link to a good save", path => { File.WriteAllBytes(path + ".real", real); File.CreateSymbolicLink(path, path + ".real"); });
        yield return ("a sparse 3 GiB file", path =>
        {
            using var f = File.Create(path);
            // Sets the length without writing data, so the file takes little disk space where
            // sparse files are supported. The L matters: 3 << 30 does not fit in an int.
            f.SetLength(3L << 30);
        });
        yield return ("a file no one may read", path =>
        {
            File.WriteAllBytes(path, real);
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.None);
        });
    }

    static void Mkfifo(string path)
    {
        using var p = Process.Start(new ProcessStartInfo("mkfifo", [path]))!;
        p.WaitForExit();
        // Special does not catch this, so a pipe that could not be made stops the run instead of
        // counting as a failure of the game.
        if (p.ExitCode != 0) throw new IOException($"mkfifo {path} failed");
    }

    static void Special(Report report, string name, Action<string> make)
    {
        using var dir = new GameProcess.Folder();
        var save = dir.File("gameSaveData.json");
        make(save);
        var script = dir.File("launch.script");
        File.WriteAllLines(script, ["wait 0.5", "expect shown TitlePanel", "tap BtnTitle_Start", "wait 7", "expect hidden TitlePanel", "quit"]);
        // The exit code decides the case. A launch that blocks is killed after 30 s and comes back
        // as -1, so it is reported like any other failure and the next case can run.
        var (code, stderr) = GameProcess.Run(dir.Path, script, limitSeconds: 30);
        report.Case("special file", name, code == 0 ? null : $"exit {code}: {stderr.Split('\n')[0]}");
    }

    /// <summary>Ends the tool with the case at hand when one launch blocks: a hang is a failure too.</summary>
    sealed class Watchdog : IDisposable
    {
        readonly Timer timer;
        string current = "";
        long started = Stopwatch.GetTimestamp();

        /// <summary>
        /// The check runs every second on a pool thread, so it still fires while the launching
        /// thread is blocked. A hang is therefore noticed up to about a second after the limit, and
        /// ends the process with exit code 1.
        /// </summary>
        public Watchdog(TimeSpan limit) => timer = new Timer(_ =>
        {
            if (Stopwatch.GetElapsedTime(Interlocked.Read(ref started)) < limit) return;
            Console.WriteLine($"FAIL damage {current}: still running after {limit.TotalSeconds:F0} s");
            Environment.Exit(1);
        }, null, 1000, 1000);

        public void Now(string what)
        {
            current = what;
            // The timer thread reads this value while the launching thread sets it, hence the
            // interlocked access on both sides.
            Interlocked.Exchange(ref started, Stopwatch.GetTimestamp());
        }

        public void Dispose() => timer.Dispose();
    }
}
