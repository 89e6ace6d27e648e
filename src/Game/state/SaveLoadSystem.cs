using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using ClosingTime.Engine;
using ClosingTime.Game.Ending;
using ClosingTime.Game.Inventory;

namespace ClosingTime.Game.State;

// Owns the live record and its file. The file is written whole after every change (by SaveWriter) and read once per launch.
public class SaveLoadSystem
{
    static SaveLoadSystem? instance;

    public static SaveLoadSystem Instance => instance ??= new SaveLoadSystem();

    /// <summary>Where the file lives; null keeps the record in memory only (no folder to save in, or a gallery run).</summary>
    public static string? DataFolder { get; set; } = DefaultFolder();

    public static string? DefaultFolder() => Folders.LocalAppData() is { } root ? Path.Combine(root, "ClosingTime") : null;

    // Drops the store so a relaunch in the same process (or the next test) starts clean.
    public static void Reset()
    {
        // the folder is let go only once this copy's saves are down
        Flush();
        instance?.folderLock?.Dispose();
        instance = null;
    }

    public GameData gameData = new();

    /// <summary>The file's full path; empty when there is no folder.</summary>
    public string SaveDataPath => DataFolder is { } folder ? Path.Combine(folder, FileName) : "";

    const string FileName = "gameSaveData.json";

    /// <summary>True from a save that did not reach the disk until one that did, as of the newest one written.</summary>
    public bool SaveFailing => saveFailing;

    volatile bool saveFailing;

    /// <summary>Where a file that could not be read was moved at launch, if one was.</summary>
    public string? KeptAside { get; private set; }

    FileStream? folderLock;

    static readonly FieldInfo[] Fields =
        [.. typeof(GameData).GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken)];

    static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };

    // A real save is a few kilobytes; anything far larger is not one, and is not read into memory.
    const long MaxFileBytes = 1 << 20;

    /// <summary>
    /// Claims the folder for this copy of the game until the app ends; false when another copy holds it.
    /// Saves of two copies would overwrite each other's progress.
    /// </summary>
    public bool LockFolder()
    {
        if (DataFolder == null || folderLock != null) return true;
        // A folder that cannot be made or written is no other copy's: the saves fail and say so.
        try
        {
            Directory.CreateDirectory(DataFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return true; }
        try
        {
            folderLock = new FileStream(Path.Combine(DataFolder, FileName + ".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException) { return true; }
        catch (IOException) { return false; }
        // Only the holder of the lock writes here, so once this copy's saves are down a temporary file left is one a killed save left.
        Flush();
        foreach (var stale in Directory.EnumerateFiles(DataFolder, FileName + ".*.tmp"))
            TryDelete(stale);
        return true;
    }

    public void Save()
    {
        if (DataFolder is not { } folder)
        {
            // after any save still going, so that its outcome does not hide this one
            Flush();
            saveFailing = true;
            return;
        }
        // The record is read here on the game thread; the writer gets bytes of its own.
        SaveWriter.Hand(folder, Path.Combine(folder, FileName), Encode(gameData), ok => saveFailing = !ok);
    }

    /// <summary>Waits until every save made is on the disk (or has failed): before the file is read, the folder let go or the program ends.</summary>
    public static void Flush() => SaveWriter.Flush();

    internal static void TryDelete(string path)
    {
        try { File.Delete(path); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    // Both read the file as this copy last saved it.
    public void Load()
    {
        Flush();
        TryLoad();
    }

    public bool CheckFileExist()
    {
        Flush();
        return File.Exists(SaveDataPath) && TryLoad();
    }

    public void GameStart()
    {
        gameData = new GameData();
        Save();
    }

    // A second play-through keeps the settings, the cleared mark and the bonus round's progress.
    public void GameStart2nd()
    {
        gameData = NewGameFrom(gameData);
        Save();
    }

    /// <summary>False when starting over would lose nothing: the record is the one a new game would write.</summary>
    public bool HoldsProgress() => !Encode(gameData).AsSpan().SequenceEqual(Encode(NewGameFrom(gameData)));

    // A new game keeps the settings, the bonus round's progress and the mark of a finished game.
    static GameData NewGameFrom(GameData old) => new()
    {
        isATT = old.isATT,
        VolumeBGM = old.VolumeBGM,
        VolumeSE = old.VolumeSE,
        isClear = old.isClear,
        isCameraMove = old.isCameraMove,
        OmakeCnt = old.OmakeCnt,
        OmakeStatus = old.OmakeStatus,
        HintFlgArray2 = (string[])old.HintFlgArray2.Clone(),
    };

    // False when the file was unusable: it is kept aside and play starts from a default record.
    bool TryLoad()
    {
        gameData = new GameData();
        if (ReadPlainFile(SaveDataPath) is not { } bytes)
        {
            if (File.Exists(SaveDataPath)) MoveAside();
            return false;
        }
        try
        {
            using var doc = JsonDocument.Parse(bytes.AsMemory(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? 3 : 0));
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                MoveAside();
                return false;
            }
            gameData = Decode(doc.RootElement);
            return true;
        }
        catch (JsonException)
        {
            MoveAside();
            return false;
        }
    }

    /// <summary>
    /// The file's bytes, or null when it is gone or no plain file of a sane size. A pipe, socket or device
    /// reports no length and is never opened: reading one would wait for ever or never end.
    /// </summary>
    static byte[]? ReadPlainFile(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (info.LinkTarget != null) info = File.ResolveLinkTarget(path, returnFinalTarget: true) as FileInfo;
            if (info is not { Exists: true, Length: > 0 and <= MaxFileBytes }) return null;
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    void MoveAside()
    {
        string stem = $"{SaveDataPath}.damaged-{DateTime.Now:yyyyMMdd-HHmmss}";
        for (int n = 1; n < 100; n++)
        {
            string aside = n == 1 ? stem : $"{stem}-{n}";
            if (Path.Exists(aside)) continue;
            try
            {
                File.Move(SaveDataPath, aside, overwrite: false);
                KeptAside = aside;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            return;
        }
    }

    static byte[] Encode(GameData data)
    {
        var buffer = new MemoryStream();
        buffer.Write(Encoding.UTF8.Preamble);
        using (var w = new Utf8JsonWriter(buffer, WriterOptions))
        {
            w.WriteStartObject();
            foreach (var f in Fields)
            {
                w.WritePropertyName(f.Name);
                Write(w, f.GetValue(data));
            }
            w.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    // The record's kinds written straight, as the serializer writes them but several times faster: a save is made on the game thread.
    static void Write(Utf8JsonWriter w, object? value)
    {
        switch (value)
        {
            case bool b: w.WriteBooleanValue(b); break;
            case int i: w.WriteNumberValue(i); break;
            case float x: w.WriteNumberValue(x); break;
            case string s: w.WriteStringValue(s); break;
            case int[] a:
                w.WriteStartArray();
                foreach (var i in a) w.WriteNumberValue(i);
                w.WriteEndArray();
                break;
            case string[] a:
                w.WriteStartArray();
                foreach (var s in a) w.WriteStringValue(s);
                w.WriteEndArray();
                break;
            default: JsonSerializer.Serialize(w, value); break;
        }
    }

    // Member by member: missing ones keep their default, unknown ones are ignored, bad ones fall back to the default.
    static GameData Decode(JsonElement root)
    {
        var data = new GameData();
        foreach (var f in Fields)
        {
            if (root.TryGetProperty(f.Name, out var v) && Read(f.Name, v, f.GetValue(data)) is { } value)
                f.SetValue(data, value);
        }
        // The last key turned is the escape, even when the game closed before the ending could record it.
        if (data.isClearAll) data.isClear = true;
        // The count is the dolls marked found; all twenty found is a finished round, as the twentieth doll leaves it.
        data.OmakeCnt = data.OmakeStatus.Count(c => c == '1');
        if (data.OmakeCnt == OmakeManager.DollCount) (data.OmakeCnt, data.OmakeStatus) = (0, new GameData().OmakeStatus);
        return data;
    }

    // The file is outside input: every value must keep the shape the game indexes into. Null means "use the default".
    static object? Read(string name, JsonElement v, object? def) => (def, v.ValueKind) switch
    {
        // OmakeCnt, the only int, is not read: Decode counts it from OmakeStatus.
        (bool, JsonValueKind.True or JsonValueKind.False) => v.GetBoolean(),
        (float, JsonValueKind.Number) when v.TryGetSingle(out float x) && float.IsFinite(x) && x is >= 0 and <= 1 => x,
        (string, JsonValueKind.String) when Text(v) is { } s => ReadString(name, s),
        (int[], JsonValueKind.Array) when v.EnumerateArray().All(e => e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out _)) =>
            v.EnumerateArray().Select(e => e.GetInt32()).ToArray(),
        (string[] d, JsonValueKind.Array) when v.GetArrayLength() == d.Length => ReadHints(v, d),
        _ => null,
    };

    /// <summary>The string's text, or null when it holds bytes that are no UTF-8 or a lone surrogate escape.</summary>
    static string? Text(JsonElement v)
    {
        try { return v.GetString(); }
        catch (InvalidOperationException) { return null; }
    }

    static string? ReadString(string name, string s) => name switch
    {
        // Each carried item once, and only items the game has: any other name would hold an empty slot.
        nameof(GameData.getItems) => string.Concat(s.Split(';').Where(ItemManager.ItemNames.Contains).Distinct().Select(n => n + ";")),
        nameof(GameData.isClearMajor) => Fits(s, 3, "01") ? s : null,
        nameof(GameData.StatusHang) => Fits(s, 6, "01") ? s : null,
        nameof(GameData.StatusShoe) => Fits(s, 3, "0123") ? s : null,
        nameof(GameData.OmakeStatus) => s.StartsWith('s') && Fits(s[1..], 20, "01") ? s : null,
        _ => s,
    };

    static bool Fits(string s, int length, string alphabet) => s.Length == length && s.All(alphabet.Contains);

    // Hint levels are revealed in order, so a valid entry is some ones followed by zeros.
    static string[] ReadHints(JsonElement v, string[] def) =>
        [.. v.EnumerateArray().Select((e, i) =>
            e.ValueKind == JsonValueKind.String && Text(e) is { } s &&
            (i == 0 ? s == def[0] : Fits(s, 4, "01") && !s.TrimStart('1').Contains('1'))
                ? s : def[i])];
}
