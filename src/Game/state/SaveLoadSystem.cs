using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace ClosingTime.Game.State;

// Owns the live record and its file. The file is written whole after every change and read once per launch.
public class SaveLoadSystem
{
    static SaveLoadSystem? instance;

    public static SaveLoadSystem Instance => instance ??= new SaveLoadSystem();

    // Set by the app at start-up; tests point it at a temp folder.
    public static string DataFolder { get; set; } =
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "ClosingTime");

    // Drops the store so a relaunch in the same process (or the next test) starts clean.
    public static void Reset() => instance = null;

    public GameData gameData = new();

    public string SaveDataPath => DataFolder + "/gameSaveData.json";

    static readonly FieldInfo[] Fields =
        [.. typeof(GameData).GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken)];

    static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };

    public void Save()
    {
        string tmp = SaveDataPath + ".tmp";
        try
        {
            Directory.CreateDirectory(DataFolder);
            // Write aside and rename, so a kill mid-write leaves the old file or the new one, never half of one.
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(Encode(gameData));
                fs.Flush(true);
            }
            File.Move(tmp, SaveDataPath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The game goes on from memory; the next change saves again.
            try { File.Delete(tmp); } catch (Exception d) when (d is IOException or UnauthorizedAccessException) { }
        }
    }

    public void Load() => TryLoad();

    public bool CheckFileExist() => File.Exists(SaveDataPath) && TryLoad();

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
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(SaveDataPath);
        }
        catch (FileNotFoundException) { return false; }
        catch (DirectoryNotFoundException) { return false; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            MoveAside();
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

    void MoveAside()
    {
        string stem = $"{SaveDataPath}.damaged-{DateTime.Now:yyyyMMdd-HHmmss}";
        for (int n = 1; n < 100; n++)
        {
            string aside = n == 1 ? stem : $"{stem}-{n}";
            if (File.Exists(aside)) continue;
            try
            {
                File.Move(SaveDataPath, aside, overwrite: false);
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
                JsonSerializer.Serialize(w, f.GetValue(data), f.FieldType);
            }
            w.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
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
        return data;
    }

    // The file is outside input: every value must keep the shape the game indexes into. Null means "use the default".
    static object? Read(string name, JsonElement v, object? def) => (def, v.ValueKind) switch
    {
        (bool, JsonValueKind.True or JsonValueKind.False) => v.GetBoolean(),
        // OmakeCnt is the only int: dolls found, out of twenty.
        (int, JsonValueKind.Number) when v.TryGetInt32(out int i) && i is >= 0 and <= 20 => i,
        (float, JsonValueKind.Number) when v.TryGetSingle(out float x) && float.IsFinite(x) && x is >= 0 and <= 1 => x,
        (string, JsonValueKind.String) => ReadString(name, v.GetString()!),
        (int[], JsonValueKind.Array) when v.EnumerateArray().All(e => e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out _)) =>
            v.EnumerateArray().Select(e => e.GetInt32()).ToArray(),
        (string[] d, JsonValueKind.Array) when v.GetArrayLength() == d.Length => ReadHints(v, d),
        _ => null,
    };

    static string? ReadString(string name, string s) => name switch
    {
        nameof(GameData.getItems) => string.Concat(s.Split(';').Where(IsItemName).Select(n => n + ";")),
        nameof(GameData.isClearMajor) => Fits(s, 3, "01") ? s : null,
        nameof(GameData.StatusHang) => Fits(s, 6, "01") ? s : null,
        nameof(GameData.StatusShoe) => Fits(s, 3, "0123") ? s : null,
        nameof(GameData.OmakeStatus) => s.StartsWith('s') && Fits(s[1..], 20, "01") ? s : null,
        _ => s,
    };

    // Item names end up in resource paths, so only plain names get through.
    static bool IsItemName(string s) => s.Length > 0 && s.All(c => char.IsAsciiLetterOrDigit(c) || c == '_');

    static bool Fits(string s, int length, string alphabet) => s.Length == length && s.All(alphabet.Contains);

    // Hint levels are revealed in order, so a valid entry is some ones followed by zeros.
    static string[] ReadHints(JsonElement v, string[] def) =>
        [.. v.EnumerateArray().Select((e, i) =>
            e.ValueKind == JsonValueKind.String && e.GetString() is { } s &&
            (i == 0 ? s == def[0] : Fits(s, 4, "01") && !s.TrimStart('1').Contains('1'))
                ? s : def[i])];
}
