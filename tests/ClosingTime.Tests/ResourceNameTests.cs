/*
 * Collects resource names from the game's source text with two regular expressions and looks them
 * up in the resources beside the test build. Sources feeds both scans, while item pictures come
 * from a list kept by hand. The last test asks for absent and malformed names and expects null.
 */
using System.Text.RegularExpressions;
using ClosingTime.Engine;
using Xunit;

namespace ClosingTime.Tests;

/// <summary>
/// Every picture, sound and text the game's code names must ship, in every language it may be asked in.
/// The names are read from the game's own source, so a new one cannot be forgotten.
/// </summary>
public partial class ResourceNameTests
{
    /// <summary>
    /// Five levels lead up from a bin/configuration/framework folder to the repository root, so a
    /// deeper output folder would break the path.
    /// </summary>
    static readonly string SourceRoot = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../../src/Game"));
    static readonly Resources Shipped = new(AppContext.BaseDirectory);
    static readonly string[] PerLanguage = ["_ja", "_en", "_ch", "_ko"];
    static readonly string[] JapaneseOrOther = ["_ja", "_other"];

    static IEnumerable<string> Sources() => Directory.EnumerateFiles(SourceRoot, "*.cs", SearchOption.AllDirectories)
        .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"));

    /// <summary>
    /// Matches only whole literals such as "03_SE/Door"; a name built by interpolation or from a
    /// bare "01_Item/" is not seen.
    /// </summary>
    [GeneratedRegex("\"(0[1-7]_[A-Za-z]+/[A-Za-z0-9_]+)\"")]
    private static partial Regex ResourcePath();

    [GeneratedRegex("(?:SoundSE|Sound|Se)\\(\"([A-Za-z0-9_]+)\"\\)")]
    private static partial Regex SoundCall();

    [Fact]
    public void Every_resource_path_in_the_code_ships_as_is_or_in_every_language()
    {
        var missing = new List<string>();
        var seen = 0;
        foreach (var file in Sources())
            foreach (Match m in ResourcePath().Matches(File.ReadAllText(file)))
            {
                var name = m.Groups[1].Value;
                // A trailing underscore marks a prefix that is completed at run time, so it cannot
                // be looked up as it stands.
                if (name.EndsWith('_')) continue;
                seen++;
                // A language set counts only when complete: a name with just _ja and _en is
                // reported missing.
                if (Shipped.Exists(name) || PerLanguage.All(s => Shipped.Exists(name + s)) || JapaneseOrOther.All(s => Shipped.Exists(name + s)))
                    continue;
                missing.Add($"{name} ({Path.GetFileName(file)})");
            }
        // Keeps the test from passing because the pattern or the folder yielded almost nothing.
        Assert.True(seen > 10, $"only {seen} resource names found under {SourceRoot}");
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_sound_the_code_plays_ships()
    {
        var names = Sources().SelectMany(f => SoundCall().Matches(File.ReadAllText(f)).Select(m => m.Groups[1].Value)).Distinct().ToList();
        Assert.NotEmpty(names);
        Assert.DoesNotContain(names, n => Shipped.LoadSound("03_SE/" + n) == null);
    }

    [Fact]
    public void Every_item_picture_ships()
    {
        // A new item is checked here only once its name is added.
        string[] items =
        [
            "Key1", "Key2", "Shoehorn", "Totte", "Hari", "Ito", "Botan", "Hanger1", "Hanger2", "Major", "Panel", "Doll",
            "Shoe1", "Shoe2", "Shoe3", "KeyT", "T1_Def", "T2", "Meishi", "Wallet", "Pack",
            "Shoehorn2", "Hari2", "Major2", "T1", "KeyT_2", "Card",
            "Shoehorn3", "T1_2", "Shoe1_2", "Shoe2_2", "Shoe3_2",
        ];
        Assert.DoesNotContain(items, i => Shipped.LoadTexture("01_Item/" + i) == null);
    }

    [Fact]
    public void A_missing_or_escaping_name_yields_nothing_and_is_silent()
    {
        Assert.Null(Shipped.LoadTexture("01_Item/NoSuchThing"));
        Assert.Null(Shipped.LoadSound("03_SE/NoSuchSound"));
        Assert.Null(Shipped.LoadTexture("../Resources/01_Item/Key1"));
        // This path resolves to Key1, which the item test requires to ship, so null must come from
        // the form of the name.
        Assert.Null(Shipped.LoadTexture("01_Item/../01_Item/Key1"));
        Assert.Null(Shipped.LoadTexture("/etc/passwd"));
        Assert.Null(Shipped.LoadText("01_Item\\Key1"));
    }
}
