/*
 * Checks which language the game settles on and that its pictures and room objects follow. The
 * choice comes from the device's language and from DebugManager.LanguageNo, so both are set before
 * the game starts and the results are read from the running screens afterwards. One test walks
 * through the choices; the other launches in four languages and looks for buttons or captions left
 * without a picture.
 */
using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.UI;
using Xunit;
using ClosingTime.Tests.TestSupport;

namespace ClosingTime.Tests;

[Collection("Game")]
public sealed class LanguageTests
{
    /// <summary>
    /// The order is free, but the names must match the cases of the switch below, whose last arm
    /// takes whatever is not ja, en or ch.
    /// </summary>
    static readonly string[] Groups = ["ja", "en", "ch", "ko"];

    /// <summary>
    /// Number 0 follows the device, where Traditional Chinese and French fall back to English.
    /// Numbers 1 to 4 override it in the order ja, en, ch, ko, and 7, which names no language,
    /// gives English even on a Japanese device.
    /// </summary>
    [Theory]
    [InlineData(0, SystemLanguage.Japanese, "_ja", "_ja", "ja")]
    [InlineData(0, SystemLanguage.English, "_en", "_other", "en")]
    [InlineData(0, SystemLanguage.Chinese, "_ch", "_other", "ch")]
    [InlineData(0, SystemLanguage.ChineseSimplified, "_ch", "_other", "ch")]
    [InlineData(0, SystemLanguage.ChineseTraditional, "_en", "_other", "en")]
    [InlineData(0, SystemLanguage.Korean, "_ko", "_other", "ko")]
    [InlineData(0, SystemLanguage.French, "_en", "_other", "en")]
    [InlineData(1, SystemLanguage.English, "_ja", "_ja", "ja")]
    [InlineData(2, SystemLanguage.Japanese, "_en", "_other", "en")]
    [InlineData(3, SystemLanguage.Japanese, "_ch", "_other", "ch")]
    [InlineData(4, SystemLanguage.Japanese, "_ko", "_other", "ko")]
    [InlineData(7, SystemLanguage.Japanese, "_en", "_other", "en")]
    public void Language_picks_the_pictures_and_the_room_objects_of_its_group(int languageNo, SystemLanguage device, string l, string o, string group)
    {
        var objects = new Dictionary<string, GameObject>();
        // The signs must be in the lists before the game starts, because it is the start that
        // shows one group and hides the rest.
        using var game = new GameHarness(device: p => p.Language = device, beforeStart: () =>
        {
            GameHarness.Find<DebugManager>().LanguageNo = languageNo;
            var localize = GameHarness.Find<LocalizeManager>();
            foreach (var g in Groups)
            {
                objects[g] = World.Scene.AddRoot(new GameObject("Sign_" + g));
                var list = g switch { "ja" => localize.Objects_ja, "en" => localize.Objects_en, "ch" => localize.Objects_ch, _ => localize.Objects_ko };
                list.Add(objects[g]);
            }
        });

        // Two suffixes are in play: texts have one for each language, while buttons know just _ja
        // and _other. Korean therefore gives Title_ko but Start_other.
        Assert.Equal(l, LocalizeManager.Suffix(LocalizeManager.Instance.Lang));
        Assert.Equal(o, LocalizeManager.ButtonSuffix(LocalizeManager.Instance.Lang));
        Assert.Equal("02_UI/Title" + l, Picture(game.UI.Title));
        Assert.Equal("02_UI/StartCheck" + l, Picture(game.UI.CheckTxt));
        Assert.Equal("02_UI/Start" + o, Picture(game.UI.BtnTitle_Start));
        Assert.Equal("02_UI/Back" + o, Picture(game.UI.BtnHint_Back));
        Assert.Equal("05_Story/Start" + l, Picture(game.UI.TxtStory_Start));
        Assert.Equal("05_Story/Mid" + l, Picture(game.UI.TxtStory_Mid1));
        // Compares the whole list of shown signs, so a second group left on fails as surely as the
        // right one missing.
        Assert.Equal([group], Groups.Where(g => objects[g].ActiveSelf));
    }

    [Theory]
    [InlineData(SystemLanguage.Japanese)]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Chinese)]
    [InlineData(SystemLanguage.Korean)]
    public void Every_button_and_caption_has_a_picture_in_each_language(SystemLanguage device)
    {
        using var game = new GameHarness(device: p => p.Language = device);
        string[] captions =
        [
            "Title", "Title2", "CheckTxt", "ImgEdit_Title", "ImgEdit_BGM", "ImgEdit_SE", "ImgEdit_Camera", "ImageClear", "ImgClear_Txt",
            "TxtStory_Start", "TxtStory_Mid1", "TxtStory_Mid2", "TxtStory_Arrow", "TxtStory_Omake",
        ];
        // The item slots show what is carried and the enlarged view's spots are invisible: neither has a caption.
        var inventory = ItemManager.Instance.getItemsArray.Concat(ItemManager.Instance.ItemImage.Children).ToHashSet();
        // Captions are not buttons, so they are looked up by name and added to the buttons found
        // in the scene.
        var pictured = World.Scene.AllObjects().Where(x => x.GetComponent<Button>() != null && !inventory.Contains(x)).Concat(captions.Select(game.Ui));

        // Collects names instead of stopping at the first, so a failure lists all the objects
        // without a texture.
        Assert.Empty(pictured.Where(x => x.GetComponent<Image>()!.texture == null).Select(x => x.Name));
    }

    /// <summary>
    /// Null when the image has no texture. The object must have an Image, or this throws.
    /// </summary>
    static string? Picture(GameObject o) => o.GetComponent<Image>()!.texture?.Name;
}
