using ClosingTime.Tests.TestSupport;
using Xunit;

namespace ClosingTime.Tests;

/// <summary>
/// Every item lying in the rooms, taken in a real window: the picture at its view shows it before the
/// tap, and the same picture afterwards has lost it, while only the item bar changes besides.
/// </summary>
[Collection("Game")]
public class PickUpWindowTests
{
    // Every lock and sequence solved and nothing taken yet: each reward lies where its mechanism left it.
    const string AllSolvedNothingTaken = """
        {"isClearTBtn":true,"isClearHigh":true,"isClearTotte":true,"isClearShoehorn":true,"isClearClip":true,
        "isClearKey1":true,"isClearDoor1":true,"isClearPrice":true,"isClearHangNo":true,"isClearHari":true,
        "isClearSize":true,"isClearBotan":true,"isClearSort":true,"isClearHang":true,"isClearHangBtn":true,
        "isClearTie":true,"isClearPanel":true,"isClearStack":true,"isClearMajorItem":true,"isClearMajor":"111",
        "isClearMajorBtn":true,"isClearRing":true,"isClearPok":true,"isClearCapHint":true,"isClearCap":true,
        "isClearShoe":true,"isClearT1":true,"isClearNeck":true,"isClearKeyT":true,"isClearBox":true,
        "isClearBelt":true,"isClearLabel":true,"isClearMadeIn":true,"isClearZaiko":true,"isClearMeishi":true,
        "isClearRubi":true,"isClearBag":true,"isClearChair":true,"isClearWallet":true,"isClearCash":true,
        "isClearCard":true,"isClearGlass":true,"StatusHang":"011100","StatusShoe":"123"}
        """;

    // Each item and the view it is taken at, six to a run: the item bar holds six.
    static readonly (string item, string view)[][] Runs =
    [
        [("Shoehorn", "Shoehorn"), ("Totte", "High"), ("Key1", "Fit1_Hanger"), ("Hari", "PriceBtn"), ("Botan", "SizeBtn"), ("Hanger2", "SortT_After")],
        [("Ito", "HangerNo"), ("Hanger1", "BotanArea"), ("Panel", "TieBtn_After"), ("Doll", "Ring_After"), ("Major", "StackBtn"), ("Shoe3", "Cap_After")],
        [("Shoe2", "MajorBtn_After"), ("Shoe1", "Shoe"), ("T1_Def", "Shoe"), ("KeyT", "Neck"), ("Meishi", "Meishi"), ("Wallet", "Room3Casher")],
        [("Pack", "Casher")],
    ];

    public static TheoryData<int> RunNumbers => new(Enumerable.Range(0, Runs.Length));

    // The scene between the header and the footer on the 1080x1920 screen, with a margin.
    const int SceneTop = 390, SceneBottom = 1370;

    [WindowTheory]
    [MemberData(nameof(RunNumbers))]
    public void Taking_an_item_leaves_its_place_visibly_empty(int run)
    {
        var dir = AppProcess.TempDir();
        File.WriteAllText(Path.Combine(dir, "gameSaveData.json"), AllSolvedNothingTaken.ReplaceLineEndings(""));
        var lines = new List<string> { "tap BtnTitle_Continue", "wait 5" };
        foreach (var (item, view) in Runs[run])
        {
            var target = $"TapItemGet[item_Name={item}]";
            lines.AddRange([$"goto {view}", $"expect visible {target}", $"shot {item}-before.png",
                $"tap {target}", $"expect hidden {target}", "wait 0.2", $"shot {item}-after.png"]);
        }
        var script = Path.Combine(dir, "pickups.script");
        File.WriteAllLines(script, lines);

        var (code, _, err) = AppProcess.Run($"--script \"{script}\" --data-dir \"{dir}\" --lang en", workDir: dir, timeoutSeconds: 180);
        Assert.True(code == 0, err);

        var changed = Runs[run].Select(p => (p.item, pixels: ChangedScenePixels(
            Png.Read(Path.Combine(dir, $"{p.item}-before.png")), Png.Read(Path.Combine(dir, $"{p.item}-after.png"))))).ToList();
        Assert.True(changed.All(c => c.pixels > MinChanged),
            "pixels of the scene that changed as each item was taken: " + string.Join(", ", changed.Select(c => $"{c.item} {c.pixels}")));
        Directory.Delete(dir, recursive: true);
    }

    // The smallest items at their views (the button in its drawer, the wallet on the chair) change about
    // 2,500 pixels; an item left drawn changes none.
    const int MinChanged = 1000;

    static int ChangedScenePixels(Png before, Png after)
    {
        var n = 0;
        for (var y = SceneTop; y < SceneBottom; y++)
            for (var x = 0; x < before.Width; x++)
            {
                var (r0, g0, b0) = before.Pixel(x, y);
                var (r1, g1, b1) = after.Pixel(x, y);
                if (Math.Max(Math.Abs(r0 - r1), Math.Max(Math.Abs(g0 - g1), Math.Abs(b0 - b1))) > 40) n++;
            }
        return n;
    }
}
