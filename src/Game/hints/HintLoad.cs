using System.Text.Json;
using ClosingTime.Engine;

namespace ClosingTime.Game.Hints;

/// <summary>Holds the hint tables of the main game and of the bonus round, read from the text resources.</summary>
public sealed class HintLoad
{
    static readonly HintLoad instance = new();

    public static HintLoad Instance => instance;

    public HintData hintData1 = new();
    public HintData hintData2 = new();

    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    public void Load()
    {
        Fill(hintData1, World.Resources.LoadText("04_Hint/HintData1"));
        Fill(hintData2, World.Resources.LoadText("04_Hint/HintData2"));
    }

    /// <summary>
    /// Overwrites what the text gives, key by key, and keeps the rest. A missing or unreadable text
    /// empties the table instead, so the panel shows nothing rather than another table's leftovers.
    /// </summary>
    static void Fill(HintData table, string? json)
    {
        var read = Parse(json);
        if (read == null)
        {
            table.ja = null;
            table.en = null;
            table.zh_CN = null;
            table.ko = null;
            return;
        }
        table.ja = Merge(table.ja, read.ja);
        table.en = Merge(table.en, read.en);
        table.zh_CN = Merge(table.zh_CN, read.zh_CN);
        table.ko = Merge(table.ko, read.ko);
    }

    static HintData? Parse(string? json)
    {
        if (json == null) return null;
        try
        {
            return JsonSerializer.Deserialize<HintData>(json, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // A key absent from the text comes back null and leaves the field as it was.
    static T? Merge<T>(T? into, T? from) where T : HintLevels, new()
    {
        if (from == null) return into;
        into ??= new T();
        into.hint1 = from.hint1 ?? into.hint1;
        into.hint2 = from.hint2 ?? into.hint2;
        into.hint3 = from.hint3 ?? into.hint3;
        into.hint4 = from.hint4 ?? into.hint4;
        return into;
    }
}
