/*
 * Puts the pictures that carry the interface's wording onto their objects for the chosen language.
 * LocalizeManager calls ChangeUILang during its own start; the method reads the language back from
 * that manager, turns it into two name endings and loads one texture for each pair in its table. A
 * new worded picture needs a row here and a resource for each ending that row can produce.
 */
using ClosingTime.Engine;

namespace ClosingTime.Game.UI;

// The interface's wording is drawn into pictures: one set per language for sentences, two for button captions.
public sealed partial class UIManager
{
    public void ChangeUILang()
    {
        // LocalizeManager.Start sets Instance and Lang before it calls this; any earlier, Instance
        // would still be null.
        var lang = LocalizeManager.Instance.Lang;
        var l = LocalizeManager.Suffix(lang);
        // Korean, for example, gives l "_ko" and o "_other", so it loads Title_ko but Start_other.
        var o = LocalizeManager.ButtonSuffix(lang);
        (GameObject target, string path)[] pictures =
        [
            (Title, "02_UI/Title" + l),
            (BtnTitle_Start, "02_UI/Start" + o),
            (BtnTitle_Continue, "02_UI/Continue" + o),
            (BtnTitle_Omake, "02_UI/Omake" + o),
            (Title2, "02_UI/Title" + l),
            (CheckTxt, "02_UI/StartCheck" + l),
            (BtnMenu_Hint, "02_UI/M_Hint" + o),
            (BtnMenu_Edit, "02_UI/M_Edit" + o),
            (BtnMenu_Title, "02_UI/M_Title" + o),
            (BtnMenu_Other, "02_UI/M_Other" + o),
            (BtnMenu_X, "02_UI/M_X" + o),
            (BtnMenu_LINE, "02_UI/M_LINE" + o),
            (BtnMenu_Back, "02_UI/Back" + o),
            (BtnHint_Back, "02_UI/Back" + o),
            (ImgEdit_Title, "02_UI/EditTitle" + o),
            (ImgEdit_BGM, "02_UI/BGM" + o),
            (ImgEdit_SE, "02_UI/SE" + o),
            (ImgEdit_Camera, "02_UI/TxtCamera" + o),
            (BtnEdit_Back, "02_UI/Back" + o),
            (ImageClear, "02_UI/Clear" + l),
            (BtnClear_OtherApp, "02_UI/Other" + o),
            (BtnClear_Title, "02_UI/toTitle" + o),
            (BtnClear_Omake, "02_UI/Omake" + o),
            (BtnClear_OtherApp2, "02_UI/Clear_Other" + o),
            (ImgClear_Txt, "02_UI/Clear_SNS" + l),
            (TxtStory_Start, "05_Story/Start" + l),
            (TxtStory_Mid1, "05_Story/Mid" + l),
            (TxtStory_Mid2, "05_Story/Mid2" + l),
            (TxtStory_Arrow, "05_Story/Arrow" + l),
            (TxtStory_Omake, "05_Story/Omake" + l),
            (BtnATT, "02_UI/ATT" + l),
        ];
        // A missing picture leaves its image empty.
        foreach (var (target, path) in pictures)
            Img(target).texture = World.Resources.LoadTexture(path);
    }
}
