/*
 * Checks how SaveLoadSystem writes a GameData record to gameSaveData.json and reads it back: exact
 * bytes, round trips, damaged content, failed writes, the order of quick saves and two copies on
 * one folder. A typical test puts a record or raw bytes in place, then calls Relaunch, which drops
 * the state in memory and loads from disk. Writing happens behind the caller, so Flush must come
 * before a direct look at the file or at SaveFailing. AssertSame compares whole records through
 * reflection, so a field added to GameData is compared too. Some tests run the game as a separate
 * process through AppProcess.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.Json;
using System.Text;
using ClosingTime.Game.State;
using Xunit;
using ClosingTime.Tests.TestSupport;

namespace ClosingTime.Tests;

/// <summary>
/// Tests of one xUnit collection run one after another, which these need because
/// SaveLoadSystem.Instance, its DataFolder and Console.Error are shared by the whole process.
/// </summary>
[Collection("Game")]
public sealed class SaveStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees another's
    /// files. The folder itself need not exist yet: tests that write into it directly create it
    /// first.
    /// </summary>
    readonly TempDataDir dir = new();

    public void Dispose() => dir.Dispose();

    /// <summary>
    /// Read through Instance each time, because Relaunch resets the system and a kept reference
    /// could be out of date.
    /// </summary>
    static SaveLoadSystem Store => SaveLoadSystem.Instance;

    /// <summary>
    /// Gives one JSON member whose array has steps + 1 entries, the first a lone "0". Hints("A", 2)
    /// yields "A":["0","0000","0000"], so the two arrays of the record have 51 and 26 entries.
    /// </summary>
    static string Hints(string name, int steps) =>
        $"\"{name}\":[\"0\"{string.Concat(Enumerable.Repeat(",\"0000\"", steps))}]";

    /// <summary>
    /// The text is compared whole, so the order of members and the way numbers are written count as
    /// much as the values. Removing the line endings joins the lines into one. A new field or a
    /// changed default in GameData must be entered here too.
    /// </summary>
    static readonly string FreshJson = """
        {"getItems":"","isGetKey1":false,"isGetKey2":false,"isGetShoehorn":false,"isGetTotte":false,"isGetHari":false,
        "isGetIto":false,"isGetBotan":false,"isGetHanger1":false,"isGetHanger2":false,"isGetMajor":false,"isGetPanel":false,
        "isGetDoll":false,"isGetShoe1":false,"isGetShoe2":false,"isGetShoe3":false,"isGetKeyT":false,"isGetT1":false,
        "isGetT2":false,"isGetMeishi":false,"isGetWallet":false,"isGetPack":false,
        "isClearTBtn":false,"isClearHigh":false,"isClearTotte":false,"isClearShoehorn":false,"isClearClip":false,
        "isClearKey1":false,"isClearDoor1":false,"isClearPrice":false,"isClearHangNo":false,"isClearHari":false,
        "isClearSize":false,"isClearBotan":false,"isClearSort":false,"isClearHang":false,"isClearHangBtn":false,
        "isClearTie":false,"isClearPanel":false,"isClearStack":false,"isClearMajorItem":false,"isClearMajor":"000",
        "isClearMajorBtn":false,"isClearRing":false,"isClearPok":false,"isClearCapHint":false,"isClearCap":false,
        "isClearShoe":false,"isClearT1":false,"isClearNeck":false,"isClearKeyT":false,"isClearBox":false,
        "isClearBelt":false,"isClearLabel":false,"isClearMadeIn":false,"isClearZaiko":false,"isClearMeishi":false,
        "isClearRubi":false,"isClearBag":false,"isClearChair":false,"isClearWallet":false,"isClearCash":false,
        "isClearCard":false,"isClearGlass":false,"isClearAll":false,"StatusHang":"100000","StatusShoe":"000",
        "isArrow":false,"isATT":false,"isCameraMove":true,"isClear":false,"HintImgArr":[14,15,18,22,31],
        "isOmake":false,"OmakeCnt":0,"OmakeStatus":"s00000000000000000000","MemoStr":"","VolumeBGM":0.2,"VolumeSE":0.8,
        """.ReplaceLineEndings("") + Hints("HintFlgArray1", 50) + "," + Hints("HintFlgArray2", 25) + "}";

    /// <summary>
    /// The UTF-8 byte order mark, the JSON and one line feed. The mark is why tests skip three
    /// bytes before they parse a saved file.
    /// </summary>
    static readonly byte[] FreshFile = [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(FreshJson + "\n")];

    /// <summary>
    /// Mixes what an encoder can get wrong: quotes, backslashes, both kinds of line break, a tab,
    /// Japanese text, a character outside the basic plane and a closing tag.
    /// </summary>
    const string Memo = "He said \"open it\" \\ C:\\shop\\\r\nsecond line\n鍵は棚の中。🔑\t</end>";

    /// <summary>
    /// The first-launch test also holds the order of these fields against the order of members in
    /// the file.
    /// </summary>
    static readonly FieldInfo[] Fields = typeof(GameData).GetFields();

    /// <summary>
    /// Values are compared as JSON text, so two arrays with equal content count as equal though
    /// they are different objects.
    /// </summary>
    static string Json(FieldInfo f, GameData d) => JsonSerializer.Serialize(f.GetValue(d), f.FieldType);

    /// <summary>
    /// Each side becomes a list of name=value strings, so a failure shows which field differs.
    /// </summary>
    static void AssertSame(GameData expected, GameData actual) =>
        Assert.Equal(Fields.Select(f => $"{f.Name}={Json(f, expected)}"), Fields.Select(f => $"{f.Name}={Json(f, actual)}"));

    // A record deep into play: every field away from its default.
    static GameData Played()
    {
        var d = new GameData();
        // Flips each flag instead of setting it to true, because isCameraMove starts as true and
        // would otherwise stay at its default.
        foreach (var f in Fields.Where(f => f.FieldType == typeof(bool)))
            f.SetValue(d, !(bool)f.GetValue(d)!);
        // These must be names the game knows, each once and closed by a semicolon; the reader
        // drops others and the round trip would then differ.
        d.getItems = "Key1;Shoehorn2;T1_Def;";
        d.isClearMajor = "101";
        d.StatusHang = "011010";
        d.StatusShoe = "312";
        d.HintImgArr = [3, 7];
        // Must equal the number of ones in OmakeStatus, here seven, because loading counts them
        // again and would replace any other number.
        d.OmakeCnt = 7;
        d.OmakeStatus = "s11101100100100000000";
        d.MemoStr = Memo;
        d.VolumeBGM = 0f;
        d.VolumeSE = 0f;
        // Ones come before zeros in these entries; a value such as 0101 would be read back as the
        // default. Index 50 is the last entry of the array.
        d.HintFlgArray1[5] = "1100";
        d.HintFlgArray1[50] = "1111";
        d.HintFlgArray2[3] = "1000";
        return d;
    }

    // the file once every save made is down
    static byte[] OnDisk()
    {
        // Without the wait the read could meet an older file, or none at all.
        SaveLoadSystem.Flush();
        return File.ReadAllBytes(Store.SaveDataPath);
    }

    static void Relaunch()
    {
        // Reset forgets the record in memory, so what is compared afterwards came from disk.
        // Several tests call this straight after Save, so Reset must not lose a write still
        // waiting.
        SaveLoadSystem.Reset();
        // CheckFileExist also does the loading, and answers false for a file it could not use.
        Assert.True(Store.CheckFileExist());
    }

    [Fact]
    public void FirstLaunch_WritesTheFreshRecordByteForByte()
    {
        Assert.Equal(dir.Folder + "/gameSaveData.json", Store.SaveDataPath);
        Assert.False(Store.CheckFileExist());

        Store.GameStart();

        byte[] bytes = OnDisk();
        // The text is compared before the bytes because its failure message can be read; the byte
        // comparison then covers the mark at the start.
        Assert.Equal(FreshJson + "\n", Encoding.UTF8.GetString(bytes.AsSpan(3)));
        Assert.Equal(FreshFile, bytes);
        using var doc = JsonDocument.Parse(bytes.AsMemory(3));
        Assert.Equal(Fields.Select(f => f.Name), doc.RootElement.EnumerateObject().Select(p => p.Name));
        Relaunch();
        AssertSame(new GameData(), Store.gameData);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    [InlineData(0.8f)]
    public void SavedRecord_ReadsBackFieldByField(float volume)
    {
        var played = Played();
        played.VolumeBGM = volume;
        played.VolumeSE = volume;
        Store.gameData = played;
        Store.Save();

        Relaunch();

        AssertSame(played, Store.gameData);
        // Exact equality on purpose: 0.2 and 0.8 have no exact binary form, so the written digits
        // must lead back to the very same float.
        Assert.Equal(volume, Store.gameData.VolumeBGM);
        Assert.Equal(Memo, Store.gameData.MemoStr);
    }

    [Fact]
    public void GameStart2nd_KeepsExactlyTheSettingsAndBonusProgress()
    {
        string[] carried = ["isATT", "VolumeBGM", "VolumeSE", "isClear", "isCameraMove", "OmakeCnt", "OmakeStatus", "HintFlgArray2"];
        var played = Played();
        var fresh = new GameData();
        // Guards the test itself: a field that Played left at its default would look the same
        // whether it was kept or reset.
        Assert.All(Fields, f => Assert.NotEqual(Json(f, fresh), Json(f, played)));
        Store.gameData = played;

        Store.GameStart2nd();

        var expected = new GameData();
        foreach (var f in Fields.Where(f => carried.Contains(f.Name)))
            f.SetValue(expected, f.GetValue(played));
        AssertSame(expected, Store.gameData);
        // The array must be a copy, or a change to the old record would show up in the new one.
        Assert.NotSame(played.HintFlgArray2, Store.gameData.HintFlgArray2);
        Relaunch();
        AssertSame(expected, Store.gameData);
    }

    [Fact]
    public void GameStart_AfterPlay_GivesADefaultRecordInMemoryAndOnDisk()
    {
        Store.gameData = Played();
        Store.Save();

        Store.GameStart();

        AssertSame(new GameData(), Store.gameData);
        Assert.Equal(FreshFile, OnDisk());
    }

    /// <summary>
    /// In order: nothing, half a file, binary noise, valid JSON that is an array and not an object,
    /// the byte order mark alone, and one bad byte. That byte sits at index 17: three bytes of
    /// mark, then the 14 characters {"getItems":"".
    /// </summary>
    public static TheoryData<byte[]> DamagedFiles => new()
    {
        Array.Empty<byte>(),
        FreshFile[..(FreshFile.Length / 2)],
        new byte[] { 0xFF, 0xFE, 0x00, 0x81, 0x7B, 0xC3, 0x28, 0x0A },
        Encoding.UTF8.GetBytes("\uFEFF[1,2,3]\n"),
        new byte[] { 0xEF, 0xBB, 0xBF },
        // a byte that is no UTF-8 in place of the comma after the first member
        (byte[])[.. FreshFile[..17], 0xFF, .. FreshFile[18..]],
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void DamagedFile_IsKeptAsideAndPlayStartsFromADefaultRecord(byte[] content)
    {
        Directory.CreateDirectory(dir.Folder);
        // Twice, most likely within one second: the second copy must not overwrite the first.
        for (int round = 1; round <= 2; round++)
        {
            File.WriteAllBytes(Store.SaveDataPath, content);
            // Shows that a failed load replaces the record in memory, since leaving it alone would
            // keep this text.
            Store.gameData.MemoStr = "stale";

            Assert.False(Store.CheckFileExist());

            AssertSame(new GameData(), Store.gameData);
            string[] copies = Directory.GetFiles(dir.Folder, "gameSaveData.json.damaged-*");
            Assert.Equal(round, copies.Length);
            Assert.All(copies, c => Assert.Equal(content, File.ReadAllBytes(c)));
            Assert.Contains(Store.KeptAside, copies);
        }

        // The damaged file was moved away, so a normal start can write a new one at the same path.
        Store.GameStart();
        Relaunch();
        AssertSame(new GameData(), Store.gameData);
    }

    /// <summary>
    /// Builds an array of the given length: the head as written, then "0000" up to the end. Arr(4,
    /// "7") gives [7,"0000","0000","0000"].
    /// </summary>
    static string Arr(int length, params string[] head) =>
        "[" + string.Join(",", head.Concat(Enumerable.Repeat("\"0000\"", length - head.Length))) + "]";

    // member, value found in the file, value it must be read as (null: the field's default)
    public static TheoryData<string, string, string?> WrongMembers => new()
    {
        { "StatusHang", "\"1000\"", null },
        { "StatusShoe", "\"014\"", null },
        { "isClearMajor", "101", null },
        { "HintFlgArray1", Arr(50), null },
        { "HintFlgArray1", "\"0000\"", null },
        { "HintFlgArray2", Arr(26, "\"1\"", "\"1100\"", "\"0101\"", "7", "\"11110\"", "null"), Arr(26, "\"0\"", "\"1100\"") },
        { "HintImgArr", "[14,\"15\"]", null },
        { "VolumeSE", "1.5", null },
        { "VolumeBGM", "\"0.2\"", null },
        { "isClearBag", "\"true\"", null },
        { "isClearBag", "1", null },
        { "MemoStr", "null", null },
        { "getItems", "\"../x;Key1;\"", "\"Key1;\"" },
        { "getItems", "\"Key1;..\\\\x;C:y;a.b;T1_Def\"", "\"Key1;T1_Def;\"" },
        { "getItems", "5", null },
        // only the game's own items, each once: any other name would hold an empty slot
        { "getItems", "\"Key1;Bogus;Key1;;T1_Def;Shoehorn3;Card\"", "\"Key1;T1_Def;Card;\"" },
    };

    /// <summary>
    /// Saves a good record, swaps one member for a wrong value and reloads; the other members must
    /// survive. Arrays of the right length are repaired entry by entry: in the HintFlgArray2 row
    /// "1100" stays while "0101", 7, "11110" and null become "0000". An array of the wrong length,
    /// such as 50 entries for 51, falls back whole.
    /// </summary>
    [Theory]
    [MemberData(nameof(WrongMembers))]
    public void WrongMember_IsRepairedAndTheRestKept(string member, string found, string? readAs)
    {
        Store.gameData = Played();
        Store.Save();
        var root = JsonNode.Parse(OnDisk().AsSpan(3))!;
        root[member] = JsonNode.Parse(found);
        // UTF8Encoding(true) makes WriteAllText put the byte order mark first, as in the game's
        // own files.
        File.WriteAllText(Store.SaveDataPath, root.ToJsonString(), new UTF8Encoding(true));

        Relaunch();

        var expected = Played();
        var field = typeof(GameData).GetField(member)!;
        field.SetValue(expected, readAs is null ? field.GetValue(new GameData()) : JsonSerializer.Deserialize(readAs, field.FieldType));
        AssertSame(expected, Store.gameData);
    }

    [Fact]
    public void MissingMembersKeepDefaultsAndUnknownOnesAreIgnored()
    {
        Directory.CreateDirectory(dir.Folder);
        // Written without a byte order mark, which the reader must accept. The name memostr
        // differs from MemoStr by case alone and must not overwrite it.
        File.WriteAllText(Store.SaveDataPath, """{"MemoStr":"hi","isClearAll":true,"Extra":[1],"memostr":"x"}""");

        Relaunch();

        // isClear is not in the file: loading sets it because isClearAll is true.
        var expected = new GameData { MemoStr = "hi", isClearAll = true, isClear = true };
        AssertSame(expected, Store.gameData);
    }

    [Fact]
    public void SaveKilledMidway_OldFileStillLoadsAndTheNextSaveSucceeds()
    {
        var played = Played();
        Store.gameData = played;
        Store.Save();
        SaveLoadSystem.Flush();
        // Imitates a kill in the middle of a write: a partial temporary file beside the complete
        // older save.
        string tmp = Store.SaveDataPath + ".0123.tmp";
        File.WriteAllBytes(tmp, FreshFile[..40]);

        Relaunch();
        AssertSame(played, Store.gameData);

        Store.gameData.MemoStr = "after";
        Store.Save();
        Relaunch();
        Assert.Equal("after", Store.gameData.MemoStr);
        Assert.Empty(Directory.GetFiles(dir.Folder, "*damaged*"));
        // the save made and renamed its own temporary file; the one it did not make is left alone
        Assert.Equal([tmp], Directory.GetFiles(dir.Folder, "*.tmp"));
    }

    /// <summary>
    /// Two ways to fail: with a file where the folder should be, nothing can be created at all;
    /// with a folder at the save path, the finished temporary file cannot take its place.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FailedWrite_DoesNotThrowAndTheNextSaveTriesAgain(bool folderIsAFile)
    {
        // Creates the parent alone, so that dir.Folder itself is still free to become a file.
        Directory.CreateDirectory(Path.GetDirectoryName(dir.Folder)!);
        string theirs = Store.SaveDataPath + ".theirs.tmp";
        if (folderIsAFile)
            File.WriteAllText(dir.Folder, "in the way");
        else
        {
            Directory.CreateDirectory(Store.SaveDataPath);
            File.WriteAllText(theirs, "another copy's save, half written");
        }
        Store.gameData.MemoStr = "kept in memory";

        // a file in place of the folder is no other copy of the game: this one plays on
        if (folderIsAFile) Assert.True(Store.LockFolder());
        Assert.Null(Record.Exception(Store.Save));
        SaveLoadSystem.Flush();
        Assert.True(Store.SaveFailing);
        Assert.Null(Record.Exception(Store.GameStart2nd));
        SaveLoadSystem.Flush();
        Assert.True(Store.SaveFailing);
        // the failed saves took their own temporary files away, and only theirs
        if (!folderIsAFile) Assert.Equal([theirs], Directory.GetFiles(dir.Folder, "*.tmp"));

        if (folderIsAFile)
            File.Delete(dir.Folder);
        else
            Directory.Delete(Store.SaveDataPath);
        // Set again because GameStart2nd does not carry the memo over, so by now it is back at its
        // default.
        Store.gameData.MemoStr = "kept in memory";
        Store.Save();
        SaveLoadSystem.Flush();
        Assert.False(Store.SaveFailing);
        Relaunch();
        Assert.Equal("kept in memory", Store.gameData.MemoStr);
    }

    [Fact]
    public async Task QuickSavesReachTheDiskInTheOrderMade_TheNewestLast()
    {
        // Gives the watcher a complete file to read from its first turn, with an empty memo that
        // it records as -1.
        Store.Save();
        SaveLoadSystem.Flush();
        // read the file all along on another thread: no save may ever follow a newer one onto the disk
        var seen = new List<int>();
        using var stop = new CancellationTokenSource();
        var watcher = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                // Also checks that a reader finds a whole file at any moment: a half-written one
                // would fail to parse, and awaiting the watcher would throw.
                var memo = (string)JsonNode.Parse(File.ReadAllBytes(Store.SaveDataPath).AsSpan(3))!["MemoStr"]!;
                seen.Add(memo == "" ? -1 : int.Parse(memo));
            }
        });

        for (var i = 0; i < 300; i++)
        {
            Store.gameData.MemoStr = i.ToString();
            Store.Save();
        }
        SaveLoadSystem.Flush();
        stop.Cancel();
        // The list is not made for use by two threads, so it is read only once the watcher has
        // ended.
        await watcher;

        Assert.Equal("299", (string)JsonNode.Parse(OnDisk().AsSpan(3))!["MemoStr"]!);
        // Sorted equals unsorted when the numbers never fall. Repeated and skipped values are
        // fine: -1, 0, 0, 7 passes, while 7, 5 fails.
        Assert.Equal(seen.Order(), seen);
        Assert.Empty(Directory.GetFiles(dir.Folder, "*.tmp"));
    }

    // what the script does after its last change: nothing, quit, or a check that fails and ends the run
    [Theory]
    [InlineData(null, 0)]
    [InlineData("quit", 0)]
    [InlineData("expect view Nowhere", 1)]
    public void HowEverAScriptedRunEnds_ItsLastChangeIsOnDisk(string? last, int exitCode)
    {
        // The expect step proves that the volume is still 0.8 before the final tap, so a 0 in the
        // file must come from that tap.
        string[] play = ["tap BtnTitle_Start", "wait 6", "tap BtnStory_Close", "tap BtnHeader_Menu", "tap BtnMenu_Edit",
            "expect save VolumeSE 0.8", "tap BtnEdit_SE"];
        string script = Script(last == null ? play : [.. play, last]);

        var (code, _, err) = AppProcess.Run($"--headless --script \"{script}\" --data-dir \"{dir.Folder}\"");

        Assert.True(code == exitCode, err);
        Assert.Equal(0, (float)JsonNode.Parse(File.ReadAllBytes(Store.SaveDataPath).AsSpan(3))!["VolumeSE"]!);
    }

    [Fact]
    public void AFaultThatIsNotTheDisks_IsSaidAndTheWriterGoesOn()
    {
        var said = new StringWriter();
        // Console.Error belongs to the whole process, so the finally block puts it back even when
        // an assertion or call throws.
        var stderr = Console.Error;
        // a folder name no system takes: the writer meets an error that is not an I/O one
        SaveLoadSystem.DataFolder = dir.Folder + "\0";
        Console.SetError(said);
        try
        {
            Store.Save();
            // The message is written by the background writer, so it must finish while the error
            // output is still redirected.
            SaveLoadSystem.Flush();
        }
        finally
        {
            Console.SetError(stderr);
        }
        Assert.True(Store.SaveFailing);
        Assert.StartsWith("the save could not be written: ArgumentException", said.ToString());

        // With a usable folder again, the next save shows that the writer outlived the error.
        SaveLoadSystem.DataFolder = dir.Folder;
        Store.gameData.MemoStr = "still written";
        Store.Save();
        Relaunch();
        Assert.Equal("still written", Store.gameData.MemoStr);
    }

    // Not UTF-8 (a lone FF, an overlong C1 A9, an encoded surrogate ED A0 80), and escapes of a lone surrogate.
    static readonly string[] BadTexts = ["FF", "C1A9", "EDA080", "\\ud83d", "\\udc00x"];

    /// <summary>
    /// Pairs five places with five bad texts, 25 cases in all.
    /// </summary>
    public static TheoryData<string, string> BadTextCases
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var member in new[] { "MemoStr", "getItems", "HintFlgArray1[5]", "OmakeStatus", "StatusHang" })
                foreach (var bad in BadTexts)
                    cases.Add(member, bad);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(BadTextCases))]
    public void BadTextInAString_OnlyThatValueFallsBack(string member, string bad)
    {
        // Bad text cannot be put into a JsonNode, so a plain ASCII mark goes in first and is cut
        // out of the encoded bytes afterwards.
        const string Mark = "@@bad@@";
        var root = JsonNode.Parse(Encode(Played()))!;
        if (member == "HintFlgArray1[5]") root["HintFlgArray1"]![5] = Mark;
        else root[member] = Mark;
        // A text that starts with a backslash is a JSON escape and goes in as written; any other
        // is hex, so C1A9 becomes the two bytes C1 and A9.
        byte[] badBytes = bad.StartsWith('\\') ? Encoding.ASCII.GetBytes(bad) : Convert.FromHexString(bad);
        byte[] json = Encoding.UTF8.GetBytes(root.ToJsonString());
        int at = json.AsSpan().IndexOf(Encoding.ASCII.GetBytes(Mark));
        Directory.CreateDirectory(dir.Folder);
        // The letters a and b put good text on both sides, so the reader must reject the whole
        // value and not just trim it.
        File.WriteAllBytes(Store.SaveDataPath, [.. json[..at], (byte)'a', .. badBytes, (byte)'b', .. json[(at + Mark.Length)..]]);

        Relaunch();

        var expected = Played();
        var fresh = new GameData();
        // A bad hint costs one array entry, not the array. A bad OmakeStatus takes OmakeCnt with
        // it, since the count is derived from the status and a fresh status has no ones.
        switch (member)
        {
            case "HintFlgArray1[5]": expected.HintFlgArray1[5] = fresh.HintFlgArray1[5]; break;
            case "OmakeStatus": (expected.OmakeStatus, expected.OmakeCnt) = (fresh.OmakeStatus, 0); break;
            default: typeof(GameData).GetField(member)!.SetValue(expected, typeof(GameData).GetField(member)!.GetValue(fresh)); break;
        }
        AssertSame(expected, Store.gameData);
    }

    /// <summary>
    /// Goes through the real store, so as side effects it replaces Store.gameData and writes the
    /// save file.
    /// </summary>
    static string Encode(GameData d)
    {
        Store.gameData = d;
        Store.Save();
        return Encoding.UTF8.GetString(OnDisk().AsSpan(3));
    }

    /// <summary>
    /// Opening a pipe that has no writer blocks, and a read of /dev/zero never ends, so the store
    /// must recognise such files without reading them to the end.
    /// </summary>
    [Theory]
    [InlineData("fifo")]
    [InlineData("socket")]
    [InlineData("endless device")]
    [InlineData("empty device")]
    public async Task SpecialFileAtTheSavePath_IsKeptAsideWithoutWaitingOnIt(string kind)
    {
        if (!OperatingSystem.IsLinux()) return;
        Directory.CreateDirectory(dir.Folder);
        string path = Store.SaveDataPath;
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        switch (kind)
        {
            case "fifo": Process.Start("mkfifo", [path]).WaitForExit(); break;
            case "socket": socket.Bind(new UnixDomainSocketEndPoint(path)); break;
            case "endless device": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "empty device": File.CreateSymbolicLink(path, "/dev/null"); break;
        }
        Assert.True(File.Exists(path));

        // Runs on another thread so that a load that hangs fails the test after ten seconds
        // instead of stopping the whole run.
        var launch = Task.Run(Store.CheckFileExist);
        Assert.True(await Task.WhenAny(launch, Task.Delay(TimeSpan.FromSeconds(10))) == launch, "start-up waits on the file");

        Assert.False(await launch);
        Assert.False(Path.Exists(path) || File.Exists(path));
        Assert.StartsWith(path + ".damaged-", Store.KeptAside);
        Store.GameStart();
        Relaunch();
        AssertSame(new GameData(), Store.gameData);
    }

    // OmakeStatus in the file, OmakeCnt in the file, the status and count read
    public static TheoryData<string, int, string, int> DollCounts => new()
    {
        { "s11101100100100000000", 20, "s11101100100100000000", 7 },
        { "s00000000000000000000", 20, "s00000000000000000000", 0 },
        { "s10000000000000000001", -1, "s10000000000000000001", 2 },
        // killed between the twentieth doll's two saves: the round is over
        { "s11111111111111111111", 20, "s00000000000000000000", 0 },
        { "x11101100100100000000", 7, "s00000000000000000000", 0 },
    };

    /// <summary>
    /// The count in the file is ignored and the ones in the status are counted: a stored -1 with
    /// two ones reads as 2. All twenty ones mean a finished round, so status and count both start
    /// over, and a status that does not begin with s falls back to the default.
    /// </summary>
    [Theory]
    [MemberData(nameof(DollCounts))]
    public void DollCount_IsTheDollsMarkedFound(string status, int count, string readStatus, int readCount)
    {
        Directory.CreateDirectory(dir.Folder);
        File.WriteAllText(Store.SaveDataPath, $$"""{"isClear":true,"OmakeCnt":{{count}},"OmakeStatus":"{{status}}"}""");

        Relaunch();

        Assert.Equal((readStatus, readCount), (Store.gameData.OmakeStatus, Store.gameData.OmakeCnt));
    }

    static string Script(params string[] lines)
    {
        string path = Path.Combine(AppProcess.TempDir(), "play.script");
        File.WriteAllLines(path, lines);
        return path;
    }

    [Fact]
    public void SecondCopyOnOneFolder_RefusesWithAMessage_UntilTheFirstHasClosed()
    {
        Directory.CreateDirectory(dir.Folder);
        string stale = Store.SaveDataPath + ".0f3a.tmp";
        File.WriteAllText(stale, "left by a save that was killed");
        // this test is the first copy
        Assert.True(Store.LockFolder());
        Assert.False(File.Exists(stale));
        string script = Script("wait 0.5", "expect save isClear false");

        var (code, _, err) = AppProcess.Run($"--headless --script \"{script}\" --data-dir \"{dir.Folder}\"");
        Assert.Equal(1, code);
        Assert.Equal($"another copy of Closing Time is using {dir.Folder}: close it first", err.Trim());
        // The refused copy must leave the folder as it found it, with no save written.
        Assert.False(File.Exists(Store.SaveDataPath));

        // Reset gives the lock up, so the same command that was refused above now succeeds.
        SaveLoadSystem.Reset();
        (code, _, err) = AppProcess.Run($"--headless --script \"{script}\" --data-dir \"{dir.Folder}\"");
        Assert.True(code == 0, err);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("relative")]
    public void HomeMissingOrRelative_TheSaveNeverLandsInTheWorkingFolder(string home)
    {
        if (!OperatingSystem.IsLinux()) return;
        // A new working folder, so anything found in it afterwards was put there by the run.
        string work = AppProcess.TempDir();
        string missingHome = Path.Combine(AppProcess.TempDir(), "gone", "home");
        // A missing home can be created, so the script just expects a fresh save. With a relative
        // one there is nowhere to save, so the script plays on to show that the game still works.
        string script = home == "missing"
            ? Script("wait 0.5", "expect save isClear false")
            : Script("wait 0.5", "tap BtnTitle_Start", "wait 6", "tap BtnStory_Close", "expect shown GamePanel");

        // XDG_DATA_HOME is set to null so that HOME decides the folder. A relative HOME would
        // resolve against the working folder, which is why that folder must stay empty.
        var (code, _, err) = AppProcess.Run($"--headless --script \"{script}\"", workDir: work,
            env: new() { ["HOME"] = home == "missing" ? missingHome : "rel/home", ["XDG_DATA_HOME"] = null });

        Assert.True(code == 0, err);
        Assert.Empty(Directory.EnumerateFileSystemEntries(work));
        if (home == "missing")
            Assert.True(File.Exists(Path.Combine(missingHome, ".local", "share", "ClosingTime", "gameSaveData.json")));
        else
            Assert.Contains("no folder to save in", err);
    }
}
