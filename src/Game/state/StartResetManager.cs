using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Ending;
using ClosingTime.Game.Hints;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.Mechanisms;
using ClosingTime.Game.View;

namespace ClosingTime.Game.State;

/// <summary>
/// Knows every mechanism of the rooms: puts them all into their new-game state, or shows what the
/// record says has been done. Changes only the scene and the mechanisms' own state, never the record.
/// </summary>
public sealed class StartResetManager : Component
{
    public GameData gameData;
    public TBtn_Judge TBtn;
    public TBtn_Tap[] TBtnAr = [];
    public GameObject Shoehorn;
    public High_Tap High;
    public Handle_Tap Handle;
    public Clip_Judge Clip;
    public Key1_Tap Key1;
    public Price_Judge Price;
    public Pice_Tap[] PriceAr = [];
    public HangNo_Judge HangNo;
    public HangNo_Tap[] HangNoAr = [];
    public Size_Judge Size;
    public Size_Tap[] SizeAr = [];
    public Botan_Tap Botan;
    public Sort_Judge Sort;
    public Hang_Judge Hang;
    public HangBtn_Judge HangBtn;
    public HangBtn_Tap[] HangBtnAr = [];
    public Stack_Judge Sta;
    public Stack_Tap[] StaAr = [];
    public TieBtn_Judge Tie;
    public TieBtn_Tap[] TieAr = [];
    public Panel_Tap Panel;
    public MajorBtn_Judge MBtn;
    public MajorBtn_Tap[] MBtnAr = [];
    public Ring_Judge Ring;
    public Pok_Tap Pok;
    public Cap_Judge Cap;
    public Cap_Tap[] CapAr = [];
    public Shoe_Judge Shoe;
    public Neck_Judge Neck;
    public Box_Tap Box;
    public Belt_Judge Belt;
    public Belt_Tap[] BeltAr = [];
    public Lbl_Tap Lbl;
    public Made_Judge Made;
    public Zaiko_Judge Zaiko;
    public Meishi_Judge Meishi;
    public Meishi_Tap[] MeishiAr = [];
    public Rubi_Judge Rubi;
    public Rubi_Tap[] RubiAr = [];
    public BagBtn_Judge Bag;
    public BagBtn_Tap[] BagAr = [];
    public Chair_Tap Chair;
    public Casher_Tap Cash;
    public Reader_Tap Read;
    public Glass_Judge Glass;
    public Glass_Tap[] GlassAr = [];
    public LastDoor_Tap Last;

    static void Show(params GameObject[] objs) { foreach (var o in objs) o.SetActive(true); }

    static void Hide(params GameObject[] objs) { foreach (var o in objs) o.SetActive(false); }

    /// <summary>A solved lock's dials: the look of 0 hidden, each dial on its digit of the solution.</summary>
    static void DialsShow(IEnumerable<GameObject[]> dials, string digits)
    {
        foreach (var btns in dials) btns[0].SetActive(false);
        foreach (var (btns, digit) in dials.Zip(digits)) btns[digit - '0'].SetActive(true);
    }

    static void ClearSets(IEnumerable<Obj_Set> sets)
    {
        foreach (var s in sets) Hide(s.Objs);
    }

    public void ResetObject()
    {
        gameData = SaveLoadSystem.Instance.gameData;
        if (gameData.isOmake) OmakeManager.Instance.ResetOmake();

        TBtn.Status = "000";
        Show(TBtn.Before); Hide(TBtn.After);
        PuzzleRules.DialsTo0(TBtnAr.Select(d => d.Btns));

        Show(Shoehorn);
        Show(High.Before); Hide(High.After, High.Handle);
        Hide(Handle.After);

        Clip.Status = "05"; Clip.directionL = "r"; Clip.directionR = "l";
        Hide(Clip.Btns);
        Show(Clip.Btns[0], Clip.Btns[5], Clip.Before);
        Hide(Clip.After, Clip.Key1);

        Show(Key1.Before); Hide(Key1.After);
        Show(Handle.Close); Hide(Handle.Open);

        Price.Status = "123";
        Show(Price.Before); Hide(Price.After, Price.Hari);
        foreach (var d in PriceAr) Hide(d.Btns);
        for (var i = 0; i < PriceAr.Length; i++) PriceAr[i].Btns[i + 1].SetActive(true);

        HangNo.Status = "000";
        Show(HangNo.Before); Hide(HangNo.After, HangNo.Ito);
        PuzzleRules.DialsTo0(HangNoAr.Select(d => d.Btns));

        Size.Status = "000";
        Show(Size.Before); Hide(Size.After, Size.Botan);
        PuzzleRules.DialsTo0(SizeAr.Select(d => d.Btns));

        Show(Botan.Before); Hide(Botan.After, Botan.Hanger1);

        Sort.Status = "01234"; Sort.OldIdx = 9;
        ClearSets(Sort.Defs); ClearSets(Sort.Slcs);
        Show(Sort.Before);
        for (var i = 0; i < 5; i++) Sort.Defs[i].Objs[i].SetActive(true);
        Hide(Sort.After, Sort.Hanger2);

        Hang.OldIdx = 9;
        foreach (var row in Hang.Objs) Hide(row.Objs[1], row.Objs[2]);
        Show(Hang.Objs[0].Objs[1]);

        HangBtn.Status = "000000";
        Show(HangBtn.Before); Hide(HangBtn.After);
        PuzzleRules.DialsTo0(HangBtnAr.Select(d => d.Btns));

        Sta.Status = "000000";
        Show(Sta.Before); Hide(Sta.After, Sta.Major);
        PuzzleRules.DialsTo0(StaAr.Select(d => d.Btns));

        Tie.Status = "000";
        Show(Tie.Before); Hide(Tie.After, Tie.Panel);
        PuzzleRules.DialsTo0(TieAr.Select(d => d.Btns));

        Show(Panel.Close); Hide(Panel.Open, Panel.Panel1, Panel.Panel2);

        MBtn.Status = "000";
        Show(MBtn.Before); Hide(MBtn.After, MBtn.Shoe2);
        PuzzleRules.DialsTo0(MBtnAr.Select(d => d.Btns));

        Ring.Status = "0000"; Ring.OldIdx = 9;
        Show(Ring.Before);
        foreach (var r in Ring.Defs) if (r.Objs.Length > 1) Show(r.Objs[0]);
        Hide(Ring.After, Ring.Doll);
        foreach (var r in Ring.Defs) if (r.Objs.Length > 1) Hide(r.Objs[1]);
        ClearSets(Ring.Slcs);

        Show(Pok.Before); Hide(Pok.After, Pok.Doll, Pok.Shoe1);

        Cap.Status = "000";
        Show(Cap.Before); Hide(Cap.After, Cap.Shoe3);
        PuzzleRules.DialsTo0(CapAr.Select(d => d.Btns));

        Show(Shoe.Before); Hide(Shoe.After, Shoe.T1);
        ClearSets(Shoe.Sets);

        Neck.Status = "0000";
        Show(Neck.Before); Hide(Neck.KeyT);

        Show(Box.Before); Hide(Box.After);

        Belt.Status = "000";
        Show(Belt.Before); Hide(Belt.After);
        PuzzleRules.DialsTo0(BeltAr.Select(d => d.Btns));

        Show(Lbl.Before); Hide(Lbl.After);

        Made.Status = "";
        Show(Made.Before); Hide(Made.After);
        ClearSets(Made.Scrs);

        Zaiko.Status = "";
        foreach (var s in Zaiko.Prdcts.Concat(Zaiko.Colors).Concat(Zaiko.Sizes)) Show(s.Objs[0]);
        Hide(Zaiko.Zaiko_false, Zaiko.Zaiko_true, Zaiko.ColorArea, Zaiko.SizeArea);
        foreach (var s in Zaiko.Prdcts.Concat(Zaiko.Colors).Concat(Zaiko.Sizes)) Hide(s.Objs[1]);
        foreach (var s in Zaiko.Colors) Hide(s.gameObject);

        Meishi.Status = "00000";
        Show(Meishi.Before); Hide(Meishi.After2, Meishi.Meishi);
        PuzzleRules.DialsTo0(MeishiAr.Select(d => d.Btns));

        Rubi.Status = "000";
        Show(Rubi.Before); Hide(Rubi.After);
        PuzzleRules.DialsTo0(RubiAr.Select(d => d.Btns));

        Bag.Status = "000";
        Show(Bag.Before); Hide(Bag.After, Bag.T2);
        PuzzleRules.DialsTo0(BagAr.Select(d => d.Btns));

        Show(Chair.Before); Hide(Chair.After, Chair.Wallet);

        Show(Read.Before, Read.Reader_Def);
        Hide(Read.After1, Read.After2, Read.Cloth, Read.Reader_After, Read.Reader_After2, Read.Pack);

        Glass.Status = "0000";
        Show(Glass.Before1, Glass.Before2); Hide(Glass.After1, Glass.After2);
        PuzzleRules.DialsTo0(GlassAr.Select(d => d.Btns));

        Show(Last.Before); Hide(Last.After);

        MemoManager.Instance.ResetMemo();

        var end = ClearManager.Instance;
        end.ClearImage.LocalScale = new Vector3(0, 0, 1);
        foreach (var img in new[] { end.ToOtherApp, end.ToOmake, end.ToOtherApp2, end.SNSTxt, end.X, end.LINE, end.ToTitle })
            img.gameObject.SetActive(false);

        ItemManager.Instance.ItemAllDelete();
    }

    public void GameContinue()
    {
        gameData = SaveLoadSystem.Instance.gameData;
        var g = gameData;
        var b = g.isOmake;

        if (g.isClearTBtn || b) { DialsShow(TBtnAr.Select(d => d.Btns), "432"); Hide(TBtn.Before); Show(TBtn.After); }
        if (g.isGetShoehorn || b) Hide(Shoehorn);
        if (g.isClearHigh || b) { Hide(High.Before); Show(High.After, High.Handle); }
        if (g.isGetTotte || b) Hide(High.Handle);
        if (g.isClearTotte || b) Show(Handle.After);
        if (g.isClearClip || b) { Hide(Clip.Before); Show(Clip.After, Clip.Key1); }
        if (g.isGetKey1 || b) Hide(Clip.Key1);
        if (g.isClearKey1 || b) { Hide(Key1.Before); Show(Key1.After); }
        if (g.isClearDoor1 || b) { Hide(Handle.After, Handle.Close); Show(Handle.Open); }
        if (g.isClearPrice || b)
        {
            for (var i = 0; i < PriceAr.Length; i++) Hide(PriceAr[i].Btns[i + 1]);
            foreach (var (d, v) in PriceAr.Zip("550")) Show(d.Btns[v - '0']);
            Hide(Price.Before); Show(Price.After, Price.Hari);
        }
        if (g.isGetHari || b) Hide(Price.Hari);
        if (g.isClearHangNo || b) { Hide(HangNo.Before); Show(HangNo.After, HangNo.Ito); }
        if (g.isGetIto || b) Hide(HangNo.Ito);
        if (g.isClearSize || b) { DialsShow(SizeAr.Select(d => d.Btns), "413"); Hide(Size.Before); Show(Size.After, Size.Botan); }
        if (g.isGetBotan || b) Hide(Size.Botan);
        if (g.isClearBotan || b) { Hide(Botan.Before); Show(Botan.After, Botan.Hanger1); }
        if (g.isGetHanger1 || b) Hide(Botan.Hanger1);
        if (g.isClearSort || b)
        {
            Hide(Sort.Before); Show(Sort.After, Sort.Hanger2);
            ClearSets(Sort.Defs);
            foreach (var (place, piece) in new[] { (0, 2), (1, 0), (2, 4), (3, 1), (4, 3) }) Show(Sort.Defs[place].Objs[piece]);
        }
        if (g.isGetHanger2 || b) Hide(Sort.Hanger2);

        Hide(Hang.Objs[0].Objs[1]);
        for (var i = 0; i < g.StatusHang.Length && i < Hang.Objs.Length; i++)
            if (g.StatusHang[i] == '1') Show(Hang.Objs[i].Objs[1]);

        if (g.isClearHangBtn || b) { DialsShow(HangBtnAr.Select(d => d.Btns), "011100"); Hide(HangBtn.Before); Show(HangBtn.After); }
        if (g.isClearStack || b) { DialsShow(StaAr.Select(d => d.Btns), "132221"); Hide(Sta.Before); Show(Sta.After, Sta.Major); }
        if (g.isGetMajor || b) Hide(Sta.Major);
        if (g.isClearTie || b) { Hide(Tie.Before); Show(Tie.After, Tie.Panel); }
        if (g.isGetPanel || b) Hide(Tie.Panel);
        if (g.isClearPanel || b) Show(Panel.Panel1);
        if (g.isClearMajorBtn || b) { Hide(MBtn.Before); Show(MBtn.After, MBtn.Shoe2); DialsShow(MBtnAr.Select(d => d.Btns), "243"); }
        if (g.isGetShoe2 || b) Hide(MBtn.Shoe2);
        if (g.isClearRing || b)
        {
            Hide(Ring.Before); Show(Ring.After, Ring.Doll);
            foreach (var r in Ring.Defs) if (r.Objs.Length > 0) Hide(r.Objs[0]);
            foreach (var (slot, ring) in new[] { (0, 3), (1, 1), (2, 4), (3, 2) }) Show(Ring.Slcs[slot].Objs[ring]);
        }
        if (g.isGetDoll || b) Hide(Ring.Doll);
        if (g.isClearPok || b) { Hide(Pok.Before); Show(Pok.After, Pok.Doll, Pok.Shoe1); }
        if (g.isGetShoe1 || b) Hide(Pok.Shoe1);
        if (g.isClearCap || b) { Hide(Cap.Before); Show(Cap.After, Cap.Shoe3); DialsShow(CapAr.Select(d => d.Btns), "132"); }
        if (g.isGetShoe3 || b) Hide(Cap.Shoe3);

        for (var i = 0; i < g.StatusShoe.Length && i < Shoe.Sets.Length; i++)
            Show(Shoe.Sets[i].Objs[g.StatusShoe[i] - '0']);

        if (g.isClearShoe || b) { Hide(Shoe.Before); Show(Shoe.After, Shoe.T1); }
        if (g.isGetT1 || b) Hide(Shoe.T1);
        if (g.isClearNeck || b) { Hide(Neck.Before); Show(Neck.KeyT); }
        if (g.isGetKeyT || b) Hide(Neck.KeyT);
        if (g.isClearBox || b) { Hide(Box.Before); Show(Box.After); }
        if (g.isClearBelt || b) { Hide(Belt.Before); Show(Belt.After); DialsShow(BeltAr.Select(d => d.Btns), "332"); }
        if (g.isClearLabel || b) { Hide(Lbl.Before); Show(Lbl.After); }
        if (g.isClearMadeIn || b) { Hide(Made.Before); Show(Made.After); }
        if (g.isClearMeishi || b) { Hide(Meishi.Before); Show(Meishi.After2, Meishi.Meishi); DialsShow(MeishiAr.Select(d => d.Btns), "71225"); }
        if (g.isGetMeishi || b) Hide(Meishi.Meishi);
        if (g.isClearRubi || b) { Hide(Rubi.Before); Show(Rubi.After); DialsShow(RubiAr.Select(d => d.Btns), "413"); }
        if (g.isClearBag || b) { Hide(Bag.Before); Show(Bag.After, Bag.T2); DialsShow(BagAr.Select(d => d.Btns), "342"); }
        if (g.isGetT2 || b) Hide(Bag.T2);
        if (g.isClearChair || b) { Hide(Chair.Before); Show(Chair.After, Chair.Wallet); }
        if (g.isGetWallet || b) Hide(Chair.Wallet);
        if (g.isClearCash || b) { Hide(Cash.Before); Show(Cash.After, Cash.Cloth); Hide(Cash.Reader_Def); Show(Cash.Reader_After); }
        if (g.isClearCard || b)
        {
            Hide(Read.After1); Show(Read.After2);
            Hide(Read.Cloth, Read.Reader_Def, Read.Reader_After); Show(Read.Reader_After2, Read.Pack);
        }
        if (g.isGetPack || b) Hide(Read.Pack);
        if (g.isClearGlass || b) { Hide(Glass.Before1, Glass.Before2); Show(Glass.After1, Glass.After2); DialsShow(GlassAr.Select(d => d.Btns), "3113"); }

        MemoManager.Instance.LoadMemo();
        if (b)
        {
            OmakeManager.Instance.StartOmake();
            return;
        }
        foreach (var name in g.getItems.Split(';'))
            if (name.Length > 0) ItemManager.Instance.loadItem(name);
    }
}
