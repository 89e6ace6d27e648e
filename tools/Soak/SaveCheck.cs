using System.Reflection;
using System.Text;
using System.Text.Json;
using ClosingTime.Game.State;

namespace ClosingTime.Soak;

/// <summary>What a save file written by the game must be: a JSON object holding every member of the record, each of its own kind.</summary>
static class SaveCheck
{
    static readonly FieldInfo[] Fields = typeof(GameData).GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>Progress marks: once set in a play-through they stay set.</summary>
    static readonly FieldInfo[] Progress =
        [.. Fields.Where(f => f.FieldType == typeof(bool) && (f.Name.StartsWith("isGet") || f.Name.StartsWith("isClear")))];

    /// <summary>Null when the file is a sound record (or there is none); otherwise what is wrong with it.</summary>
    public static string? Problem(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            return Problem(File.ReadAllBytes(path));
        }
        catch (IOException e)
        {
            return $"cannot read the save: {e.Message}";
        }
    }

    public static string? Problem(byte[] bytes)
    {
        var text = bytes.AsSpan(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? 3 : 0);
        try
        {
            using var doc = JsonDocument.Parse(text.ToArray());
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return $"the save is a JSON {doc.RootElement.ValueKind}";
            foreach (var f in Fields)
            {
                if (!doc.RootElement.TryGetProperty(f.Name, out var v)) return $"the save has no {f.Name}";
                if (!OfKind(f.FieldType, v)) return $"the save's {f.Name} is {v.GetRawText()}";
            }
            return null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            return $"the save does not parse: {e.Message}";
        }
    }

    static bool OfKind(Type t, JsonElement v) => v.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => t == typeof(bool),
        JsonValueKind.Number => t == typeof(int) ? v.TryGetInt32(out _) : t == typeof(float) && v.TryGetSingle(out var x) && float.IsFinite(x),
        // reading the text checks its encoding too
        JsonValueKind.String => t == typeof(string) && v.GetString() != null,
        JsonValueKind.Array => t == typeof(int[]) ? v.EnumerateArray().All(e => e.TryGetInt32(out _))
            : t == typeof(string[]) && v.EnumerateArray().All(e => e.ValueKind == JsonValueKind.String && e.GetString() != null),
        _ => false,
    };

    /// <summary>The progress marks set in the file; empty when there is none or it does not parse.</summary>
    public static HashSet<string> FlagsIn(string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            using var doc = JsonDocument.Parse(bytes.AsMemory(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? 3 : 0));
            return [.. Progress.Where(f => doc.RootElement.TryGetProperty(f.Name, out var v) && v.ValueKind == JsonValueKind.True).Select(f => f.Name)];
        }
        catch (Exception e) when (e is IOException or JsonException or InvalidOperationException)
        {
            return [];
        }
    }

    public static HashSet<string> FlagsIn(GameData data) => [.. Progress.Where(f => (bool)f.GetValue(data)!).Select(f => f.Name)];
}
