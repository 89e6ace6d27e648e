/*
 * Keeps the item bar, the selection and the enlarged view in step with getItems, the
 * semicolon-separated list in the save record. Pick-ups are recorded before they are shown, and
 * removals close the gap in the slots, update the record and then refill from it. A tap on a slot
 * selects it and a second tap enlarges it, where a spot button may turn the item into another
 * through Turn. Names come in two forms: the record holds a "_lang" marker, while slots and
 * SelectItem hold the picture name for the current language, so ItemLocalize and GetLangName
 * convert between them.
 */
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Inventory;

/// <summary>What one inventory slot shows: its item's picture name ("" when empty) and its outline.</summary>
public sealed class ItemSlot : Component
{
    /// <summary>Kept apart from the texture, so an item whose picture is missing still holds its slot.</summary>
    public string Picture = "";
    /// <summary>
    /// Shown while the slot is selected. It belongs to the slot and does not travel when pictures
    /// shift.
    /// </summary>
    public GameObject Outline = null!;
}

/// <summary>
/// The six item slots, the selected item, the enlarged view and the carried items of the save record.
/// The slots always show the first names of getItems, in order; a name beyond the sixth waits there
/// until a slot frees.
/// </summary>
public sealed class ItemManager : Component
{
    public static ItemManager Instance { get; private set; } = null!;

    /// <summary>
    /// The picture name of the selected item, already localized, or "" for none; convert it with
    /// GetLangName before searching the record.
    /// </summary>
    public string SelectItem = "";
    /// <summary>
    /// Array order is the order on the bar: filling, shifting and refilling from the record all go
    /// by index.
    /// </summary>
    public GameObject[] getItemsArray = [];
    public GameObject ItemPanel = null!;
    public GameObject ItemImage = null!;
    public GameObject BtnShoehorn = null!;
    public GameObject BtnShoehorn2 = null!;
    public GameObject BtnHari = null!;
    public GameObject BtnIto = null!;
    public GameObject BtnMajor = null!;
    public GameObject BtnT1_Def = null!;
    public GameObject BtnT1 = null!;
    public GameObject BtnShoe1 = null!;
    public GameObject BtnShoe2 = null!;
    public GameObject BtnShoe3 = null!;
    public GameObject BtnKeyT = null!;
    public GameObject BtnWallet = null!;

    const string Folder = "01_Item/";

    static GameData Data => SaveLoadSystem.Instance.gameData;

    public override void Start()
    {
        Instance = this;
        foreach (var slot in getItemsArray)
        {
            var s = slot;
            s.GetComponent<Button>()?.AddListener(() =>
            {
                SoundSE("TapUIBtn");
                onTapItemImage(s);
            });
        }
        (GameObject button, Action tap)[] spots =
        [
            (BtnShoehorn, TapShoehorn), (BtnShoehorn2, TapShoehorn2), (BtnHari, TapHari), (BtnIto, TapIto),
            (BtnMajor, TapMajor), (BtnT1_Def, TapT1_Def), (BtnT1, TapT1), (BtnShoe1, TapShoe1),
            (BtnShoe2, TapShoe2), (BtnShoe3, TapShoe3), (BtnKeyT, TapKeyT), (BtnWallet, TapWallet),
        ];
        // A button left out of this list gets no action; a new spot also has to be added to Spots
        // and to the switch in ShowItem.
        foreach (var (button, tap) in spots)
            button.GetComponent<Button>()?.AddListener(tap);
    }

    // ---- Slots

    static ItemSlot Slot(GameObject o) => o.GetComponent<ItemSlot>()!;

    /// <summary>
    /// Judged by name, not texture, so a slot whose picture failed to load still counts as taken.
    /// </summary>
    static bool IsEmpty(GameObject o) => Slot(o).Picture.Length == 0;

    GameObject? FirstWithPicture(string picture)
    {
        // An empty name would otherwise match the first free slot and pass for an item.
        if (picture.Length == 0) return null;
        foreach (var o in getItemsArray)
            if (Slot(o).Picture == picture) return o;
        return null;
    }

    /// <summary>
    /// Name, texture and visibility change together here, so a free slot is hidden as well as
    /// blank. The outline is left to the callers.
    /// </summary>
    static void SetPicture(GameObject o, string picture)
    {
        Slot(o).Picture = picture;
        var image = o.GetComponent<Image>()!;
        image.texture = picture.Length == 0 ? null : World.Resources.LoadTexture(Folder + picture);
        o.SetActive(picture.Length > 0);
    }

    static void SetOutline(GameObject o, bool on) => Slot(o).Outline.SetActive(on);

    static bool OutlineOn(GameObject o) => Slot(o).Outline.ActiveSelf;

    /// <summary>Every name the item bar can hold: the pick-ups, and what the enlarged view turns them into.</summary>
    public static readonly IReadOnlySet<string> ItemNames = new HashSet<string>
    {
        "Key1", "Key2", "Shoehorn", "Totte", "Hari", "Ito", "Botan", "Hanger1", "Hanger2", "Major", "Panel", "Doll",
        "Shoe1", "Shoe2", "Shoe3", "KeyT", "T1_Def", "T2", "Meishi", "Wallet", "Pack",
        "Shoehorn2", "Hari2", "Major2", "T1", "KeyT_2", "Card",
    };

    /// <summary>Only plain names become resource paths: letters, digits and underscores.</summary>
    public static bool IsPlainName(string name) =>
        name.Length > 0 && name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_');

    /// <summary>Step 4 of a pick-up: the picture goes into the first free slot, if there is one.</summary>
    bool Place(string itemName)
    {
        foreach (var o in getItemsArray)
        {
            if (!IsEmpty(o)) continue;
            // The slot takes the localized name, whereas the record keeps the name as it was
            // passed in.
            SetPicture(o, ItemLocalize(itemName));
            return true;
        }
        return false;
    }

    /// <summary>Pictures from the first slot holding the picture onward move one slot left; outlines stay.</summary>
    void RemoveFromSlots(string picture)
    {
        // Removing A from A, B, C copies B and C one place left and blanks the third slot. The
        // loop stops at the first free slot, relying on the taken slots standing side by side from
        // the left.
        var from = Array.FindIndex(getItemsArray, o => Slot(o).Picture == picture);
        if (from < 0 || picture.Length == 0) return;
        var last = from;
        for (var i = from; i + 1 < getItemsArray.Length && !IsEmpty(getItemsArray[i + 1]); i++)
        {
            SetPicture(getItemsArray[i], Slot(getItemsArray[i + 1]).Picture);
            last = i + 1;
        }
        // The slot the last picture moved out of, or the item's own slot when nothing followed it.
        SetPicture(getItemsArray[last], "");
    }

    /// <summary>After a removal, the freed slots take the waiting names of getItems, in its order.</summary>
    void FillFromRecord()
    {
        // Call this only after the name has left getItems, since slot i takes name i. With seven
        // names carried, a removal frees the sixth slot and leaves six names, so the one that was
        // waiting moves in.
        var names = CarriedNames();
        for (var i = 0; i < getItemsArray.Length; i++)
            if (IsEmpty(getItemsArray[i]) && i < names.Count)
                SetPicture(getItemsArray[i], ItemLocalize(names[i]));
    }

    /// <summary>
    /// "Key1;Ito;" gives two names: the piece after the last semicolon is empty and is dropped, as
    /// are names that are not plain.
    /// </summary>
    static List<string> CarriedNames() =>
        [.. Data.getItems.Split(';', StringSplitOptions.RemoveEmptyEntries).Where(IsPlainName)];

    // ---- Operations

    public bool isItemMax() => getItemsArray.Length > 5 && !IsEmpty(getItemsArray[5]);

    public void GetItem(string itemName)
    {
        if (!IsPlainName(itemName)) return;
        SoundSE("ItemGet");
        // The flag and the name go into the record before one Save, so the pick-up is kept even
        // when no slot is free.
        SetFlag(Data, itemName);
        Data.getItems += itemName + ";";
        SaveLoadSystem.Instance.Save();
        // With every slot taken the item waits in getItems; it is selected only once it can be seen.
        if (Place(itemName) && SelectItem == "") ChangeSelect(itemName);
    }

    /// <summary>
    /// Shows a name without adding it to the record, setting its flag or selecting it; GetItem is
    /// the way to add a new one.
    /// </summary>
    public void loadItem(string itemName)
    {
        if (IsPlainName(itemName)) Place(itemName);
    }

    /// <summary>
    /// Clears the bar and the selection only; getItems is not touched.
    /// </summary>
    public void ItemAllDelete()
    {
        foreach (var o in getItemsArray)
        {
            SetOutline(o, false);
            SetPicture(o, "");
        }
        SelectItem = "";
    }

    /// <summary>
    /// The answer to a try that does not fit: a dull bump, and a small shake of the selected item's slot.
    /// Nothing else changes: not the record, not the selection.
    /// </summary>
    public void NotFit()
    {
        SoundSE("NotFit");
        // With nothing selected there is no slot to shake and only the sound plays.
        var slot = SelectItem.Length == 0 ? null : Array.Find(getItemsArray, o => Slot(o).Picture == SelectItem);
        if (slot?.Rect is { } rect) StartRoutine(Shake(rect));
    }

    static IEnumerable<float> Shake(UIRect rect)
    {
        // Each value is an absolute X, not a step, so shakes that overlap cannot add up. The last
        // one leaves X at 0, which is therefore the resting X a slot needs.
        foreach (var dx in new[] { 10f, -10f, 7f, -7f, 3f, 0f })
        {
            rect.AnchoredPosition = rect.AnchoredPosition with { X = dx };
            yield return 0.035f;
        }
    }

    public void UseItem()
    {
        var slot = FirstWithPicture(SelectItem);
        if (slot == null) return;
        // Done before the shift: outlines stay with their slot, so a late call would leave the
        // next item outlined.
        SetOutline(slot, false);
        RemoveFromSlots(SelectItem);
        // SelectItem must still be set here. It is turned back into the record's form first, so a
        // picture ending in "_ja" is looked up with "_lang".
        Data.getItems = Data.getItems.Replace(GetLangName(SelectItem) + ";", "");
        SelectItem = "";
        SaveLoadSystem.Instance.Save();
        FillFromRecord();
    }

    /// <summary>
    /// Takes the record's name, unlike UseItem, which works from the selection. An item that is not
    /// in a slot is left alone, in the record too.
    /// </summary>
    public void DeleteItem(string _name)
    {
        var picture = ItemLocalize(_name);
        if (FirstWithPicture(picture) == null) return;
        RemoveFromSlots(picture);
        SelectItem = "";
        // Whatever was selected loses its outline, because the shift may put another item under
        // it.
        foreach (var o in getItemsArray) SetOutline(o, false);
        Data.getItems = Data.getItems.Replace(_name + ";", "");
        SaveLoadSystem.Instance.Save();
        FillFromRecord();
    }

    public void ChangeItem(string _before, string _after)
    {
        var before = ItemLocalize(_before);
        var slot = FirstWithPicture(before);
        // An item that is not in a slot changes nothing, neither the picture nor the record.
        if (slot == null) return;
        var after = ItemLocalize(_after);
        SetPicture(slot, after);
        // Follows the rename only if this item was the selected one; Turn selects the new item in
        // either case.
        if (SelectItem == before) SelectItem = after;
        ChangeBigImage(_after);
        // Replaced in place, so the name keeps its position and the record's order still matches
        // the slots.
        Data.getItems = Data.getItems.Replace(_before, _after);
        SaveLoadSystem.Instance.Save();
    }

    public void ChangeSelect(string _itemName)
    {
        SelectItem = ItemLocalize(_itemName);
        // Free slots are skipped; among the taken ones, those whose picture differs from the
        // selection lose their outline.
        foreach (var o in getItemsArray)
            if (!IsEmpty(o)) SetOutline(o, Slot(o).Picture == SelectItem);
    }

    /// <summary>
    /// Touches the enlarged picture alone, so it can also show views that are not items, such as
    /// "Shoehorn3" or "T1_2".
    /// </summary>
    public void ChangeBigImage(string _itemName) =>
        ItemImage.GetComponent<Image>()!.texture = World.Resources.LoadTexture(Folder + ItemLocalize(_itemName));

    /// <summary>
    /// Only names with the "_lang" marker depend on the language; the others pass through
    /// unchanged.
    /// </summary>
    public string ItemLocalize(string itemName) =>
        itemName.Contains("_lang") ? itemName.Replace("_lang", LangSuffix()) : itemName;

    /// <summary>
    /// The reverse of ItemLocalize. It accepts the suffix of any of the four languages, not just
    /// the current one.
    /// </summary>
    public string GetLangName(string _itemName) =>
        _itemName.Replace("_ja", "_lang").Replace("_en", "_lang").Replace("_ch", "_lang").Replace("_ko", "_lang");

    public void onTapItemImage(GameObject item)
    {
        if (IsEmpty(item)) return;
        // The outline tells the two taps apart: the first selects the slot, the next one on it
        // opens the enlarged view.
        if (OutlineOn(item))
        {
            ShowItem(item);
            return;
        }
        // Compared by object rather than by picture, so exactly the tapped slot ends up outlined.
        foreach (var o in getItemsArray) SetOutline(o, o == item);
        SelectItem = Slot(item).Picture;
    }

    public void ShowItem(GameObject item)
    {
        ItemPanel.SetActive(true);
        // Reuses the slot's texture, which is already the localized one.
        ItemImage.GetComponent<Image>()!.texture = item.GetComponent<Image>()!.texture;

        var cameras = CameraManager.Instance;
        cameras?.ButtonLeft?.SetActive(false);
        cameras?.ButtonRight?.SetActive(false);
        cameras?.ButtonBack?.SetActive(true);

        // All spots are hidden first, so none stays from the item viewed before and at most one is
        // shown.
        foreach (var b in Spots()) b.SetActive(false);
        // Goes by the selection, not by the item passed in, so that slot must already be selected,
        // as it is when coming from onTapItemImage. Items without an entry, such as "Hari2", open
        // with no spot.
        var shown = SelectItem switch
        {
            "Shoehorn" => BtnShoehorn,
            "Shoehorn2" => BtnShoehorn2,
            "Hari" => BtnHari,
            "Ito" => BtnIto,
            "Major" => BtnMajor,
            "T1_Def" => BtnT1_Def,
            "T1" => BtnT1,
            "Shoe1" => BtnShoe1,
            "Shoe2" => BtnShoe2,
            "Shoe3" => BtnShoe3,
            "KeyT" => BtnKeyT,
            "Wallet" => BtnWallet,
            _ => null,
        };
        shown?.SetActive(true);
    }

    /// <summary>
    /// Has to name every spot button, or one missing here would stay visible over the next item.
    /// </summary>
    IEnumerable<GameObject> Spots() =>
        [BtnShoehorn, BtnShoehorn2, BtnHari, BtnIto, BtnMajor, BtnT1_Def, BtnT1, BtnShoe1, BtnShoe2, BtnShoe3, BtnKeyT, BtnWallet];

    // ---- The enlarged-view spots

    // A spot that turns one item into another acts only while that item is carried: a puzzle may have
    // taken it while the view was open.
    bool Carried(string itemName) => FirstWithPicture(ItemLocalize(itemName)) != null;

    /// <summary>ChangeItem, the enlarged picture and the selection, as every changing spot does them.</summary>
    void Turn(string before, string after)
    {
        ChangeItem(before, after);
        ChangeBigImage(after);
        // Selects the new item even if another was selected or UseItem has just cleared the
        // selection.
        ChangeSelect(after);
    }

    public void TapShoehorn()
    {
        if (!Carried("Shoehorn")) return;
        SoundSE("Slide3");
        BtnShoehorn.SetActive(false);
        // The second spot takes over at once, so the next step works without reopening the view.
        BtnShoehorn2.SetActive(true);
        Turn("Shoehorn", "Shoehorn2");
    }

    public void TapShoehorn2()
    {
        BtnShoehorn2.SetActive(false);
        // Only the view changes: the slot and the record stay at "Shoehorn2", and reopening the
        // item offers this spot again. The flag is what remembers the step.
        ChangeBigImage("Shoehorn3");
        Data.isClearShoehorn = true;
        SaveLoadSystem.Instance.Save();
    }

    /// <summary>
    /// The needle is the one enlarged here, so the thread has to be the selected item; TapIto is
    /// the mirror case.
    /// </summary>
    public void TapHari() => JoinThread("Ito", "Hari", BtnHari);

    public void TapIto() => JoinThread("Hari", "Ito", BtnIto);

    /// <summary>The needle and the thread join when the other half is selected while one is enlarged.</summary>
    void JoinThread(string selected, string enlarged, GameObject button)
    {
        // Selecting another slot leaves the open view as it is, which is how the selected and the
        // enlarged item can differ.
        if (SelectItem != selected || !Carried(enlarged)) return;
        SoundSE("Clear");
        button.SetActive(false);
        // Uses up the selected half first. The slots may shift, which is harmless because Turn
        // finds the enlarged half by name.
        UseItem();
        Turn(enlarged, "Hari2");
        // Also moves the main game's hints past step 10.
        Data.isClearHari = true;
        SaveLoadSystem.Instance.Save();
    }

    public void TapMajor()
    {
        if (!Carried("Major")) return;
        SoundSE("Slide3");
        BtnMajor.SetActive(false);
        Turn("Major", "Major2");
        // The hints wait for this flag at step 19.
        Data.isClearMajorItem = true;
        SaveLoadSystem.Instance.Save();
    }

    public void TapT1_Def()
    {
        if (!Carried("T1_Def")) return;
        BtnT1_Def.SetActive(false);
        // Opens the follow-up spot for the new item, whose tap only changes the enlarged picture.
        BtnT1.SetActive(true);
        SoundSE("Clear");
        Turn("T1_Def", "T1");
        Data.isClearT1 = true;
        SaveLoadSystem.Instance.Save();
    }

    /// <summary>
    /// Shows another view of the item and records nothing, so the spot is back when the item is
    /// opened again. The three shoe spots work the same way.
    /// </summary>
    public void TapT1()
    {
        BtnT1.SetActive(false);
        ChangeBigImage("T1_2");
    }

    public void TapShoe1()
    {
        BtnShoe1.SetActive(false);
        ChangeBigImage("Shoe1_2");
    }

    public void TapShoe2()
    {
        BtnShoe2.SetActive(false);
        ChangeBigImage("Shoe2_2");
    }

    public void TapShoe3()
    {
        BtnShoe3.SetActive(false);
        ChangeBigImage("Shoe3_2");
    }

    public void TapKeyT()
    {
        if (!Carried("KeyT")) return;
        BtnKeyT.SetActive(false);
        SoundSE("Clear");
        // The new name takes the old one's slot and its place in the record.
        Turn("KeyT", "KeyT_2");
        Data.isClearKeyT = true;
        SaveLoadSystem.Instance.Save();
    }

    public void TapWallet()
    {
        if (!Carried("Wallet")) return;
        BtnWallet.SetActive(false);
        SoundSE("Clear");
        // The wallet itself is gone afterwards: its name in the record becomes "Card".
        Turn("Wallet", "Card");
        Data.isClearWallet = true;
        SaveLoadSystem.Instance.Save();
    }

    // ---- Record and services

    static void SetFlag(GameData d, string itemName)
    {
        // Marks pick-ups, by the record's name; "T1_Def" sets isGetT1. Names that only come from
        // turning an item, such as "Hari2" or "Card", have no case and set nothing. Using an item
        // up does not clear its flag.
        switch (itemName)
        {
            case "Key1": d.isGetKey1 = true; break;
            case "Key2": d.isGetKey2 = true; break;
            case "Shoehorn": d.isGetShoehorn = true; break;
            case "Totte": d.isGetTotte = true; break;
            case "Hari": d.isGetHari = true; break;
            case "Ito": d.isGetIto = true; break;
            case "Botan": d.isGetBotan = true; break;
            case "Hanger1": d.isGetHanger1 = true; break;
            case "Hanger2": d.isGetHanger2 = true; break;
            case "Major": d.isGetMajor = true; break;
            case "Panel": d.isGetPanel = true; break;
            case "Doll": d.isGetDoll = true; break;
            case "Shoe1": d.isGetShoe1 = true; break;
            case "Shoe2": d.isGetShoe2 = true; break;
            case "Shoe3": d.isGetShoe3 = true; break;
            case "KeyT": d.isGetKeyT = true; break;
            case "T1_Def": d.isGetT1 = true; break;
            case "T2": d.isGetT2 = true; break;
            case "Meishi": d.isGetMeishi = true; break;
            case "Wallet": d.isGetWallet = true; break;
            case "Pack": d.isGetPack = true; break;
        }
    }

    static string LangSuffix() => LocalizeManager.Suffix(LocalizeManager.Instance.Lang);

    static void SoundSE(string name) => AudioManager.Instance.SoundSE(name);
}
