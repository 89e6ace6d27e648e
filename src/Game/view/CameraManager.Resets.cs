/*
 * Puts unfinished puzzles back to their starting state, one method for each view or puzzle. A
 * puzzle's state lives in two places, the judge's record (Status or OldIdx) and the objects
 * switched on in the scene, and a reset that touches both must leave them matching. Selection
 * puzzles use OldIdx 9 for "nothing selected", while the others keep a Status string. The save
 * data is only read, to decide whether a reset applies.
 */
using ClosingTime.Game.Mechanisms;
using ClosingTime.Game.State;

namespace ClosingTime.Game.View;

/// <summary>
/// Leaving a half-worked puzzle with Back puts it back as it started: half-turned dials and a pending
/// selection do not stay behind. Nothing changes in the bonus round, and nothing is saved.
/// </summary>
public sealed partial class CameraManager
{
    /// <summary>
    /// A judge left null makes its reset return without doing anything.
    /// </summary>
    public Clip_Judge? Clip;
    public Sort_Judge? Sort;
    public Hang_Judge? Hang;
    public HangBtn_Judge? HangBtn;
    public HangBtn_Tap[] HangBtnAr = [];
    public MajorBtn_Judge? MBtn;
    public MajorBtn_Tap[] MBtnAr = [];
    public Ring_Judge? Ring;
    public Cap_Judge? Cap;
    public Cap_Tap[] CapAr = [];
    public Neck_Judge? Neck;
    public Made_Judge? Made;
    public Zaiko_Judge? Zaiko;
    public Meishi_Judge? Meishi;
    public Meishi_Tap[] MeishiAr = [];
    public Glass_Judge? Glass;
    public Glass_Tap[] GlassAr = [];

    static GameData Data => SaveLoadSystem.Instance.gameData;

    public void ResetClip()
    {
        if (Data.isOmake || Data.isClearShoehorn || Clip == null) return;
        // "05" matches Btns[0] and Btns[5], which are switched on below; change one and the other
        // has to follow.
        Clip.Status = "05";
        Clip.directionL = "r";
        Clip.directionR = "l";
        // All go off first, since any pair may be showing.
        foreach (var b in Clip.Btns) b.SetActive(false);
        Clip.Btns[0].SetActive(true);
        Clip.Btns[5].SetActive(true);
    }

    public void ResetSort()
    {
        if (Data.isOmake || Sort == null || Sort.OldIdx == 9) return;
        // Swaps the selected look for the plain one at the same place. With OldIdx 2 and OldStatus
        // 1, Defs[2].Objs[1] goes on and Slcs[2].Objs[1] off. OldIdx is the index here, so it is
        // set to 9 only afterwards.
        Sort.Defs[Sort.OldIdx].Objs[Sort.OldStatus].SetActive(true);
        Sort.Slcs[Sort.OldIdx].Objs[Sort.OldStatus].SetActive(false);
        Sort.OldIdx = 9;
    }

    public void ResetHang()
    {
        if (Data.isOmake || Hang == null || Hang.OldIdx == 9) return;
        // Both looks sit in one row here: 2 is the selected one, 1 the plain one.
        Hang.Objs[Hang.OldIdx].Objs[2].SetActive(false);
        Hang.Objs[Hang.OldIdx].Objs[1].SetActive(true);
        Hang.OldIdx = 9;
    }

    public void ResetHangBtn()
    {
        if (Data.isOmake || Data.isClearHang || HangBtn == null) return;
        HangBtn.Status = "000000";
        PuzzleRules.DialsTo0(HangBtnAr.Select(t => t.Btns));
    }

    public void ResetMajorBtn()
    {
        // Counts as solved only when both conditions hold; with isClearPanel set but isClearMajor
        // at "110", the buttons still go back.
        if (Data.isOmake || (Data.isClearPanel && Data.isClearMajor == "111") || MBtn == null) return;
        MBtn.Status = "000";
        PuzzleRules.DialsTo0(MBtnAr.Select(t => t.Btns));
    }

    public void ResetRing()
    {
        if (Data.isOmake || Ring == null || Ring.OldIdx == 9) return;
        // In this puzzle entry 1 is the selected look and entry 0 the plain one.
        Ring.Defs[Ring.OldIdx].Objs[1].SetActive(false);
        Ring.Defs[Ring.OldIdx].Objs[0].SetActive(true);
        Ring.OldIdx = 9;
    }

    public void ResetCap()
    {
        if (Data.isOmake || Data.isClearCapHint || Cap == null) return;
        Cap.Status = "000";
        PuzzleRules.DialsTo0(CapAr.Select(t => t.Btns));
    }

    public void ResetNeck()
    {
        if (Data.isOmake || Data.isClearNeck || Neck == null) return;
        // Only the record is cleared; no object changes here.
        Neck.Status = "0000";
    }

    /// <summary>The tablet holds two puzzles, one after the other: the keyboard first, then the stock search.</summary>
    public void ResetMade()
    {
        if (Data.isOmake) return;
        // isClearMadeIn decides which puzzle is reset. The return below keeps the stock search
        // untouched while the keyboard is unsolved.
        if (!Data.isClearMadeIn)
        {
            if (Made == null) return;
            Made.Status = "";
            foreach (var row in Made.Scrs)
                foreach (var o in row.Objs) o.SetActive(false);
            return;
        }
        if (Data.isClearMeishi || Zaiko == null) return;
        Zaiko.Status = "";
        Zaiko.Zaiko_false.SetActive(false);
        Zaiko.Zaiko_true.SetActive(false);
        foreach (var p in Zaiko.Prdcts) { p.Objs[1].SetActive(false); p.Objs[0].SetActive(true); }
        Zaiko.ColorArea.SetActive(false);
        // Each colour's own object is hidden too, unlike the products and sizes, so showing
        // ColorArea again does not by itself bring the colours back.
        foreach (var c in Zaiko.Colors)
        {
            c.gameObject.SetActive(false);
            c.Objs[1].SetActive(false);
            c.Objs[0].SetActive(true);
        }
        Zaiko.SizeArea.SetActive(false);
        foreach (var z in Zaiko.Sizes) { z.Objs[1].SetActive(false); z.Objs[0].SetActive(true); }
    }

    public void ResetMeishi()
    {
        if (Data.isOmake || Data.isClearZaiko || Meishi == null) return;
        Meishi.Status = "00000";
        PuzzleRules.DialsTo0(MeishiAr.Select(t => t.Btns));
    }

    public void ResetGlass1()
    {
        // Both glass puzzles share one four-character Status and one dial array. This one owns the
        // first two places, so "3152" becomes "0052"; the slice throws if Status is shorter than
        // four.
        if (Data.isOmake || Data.isGetPack || Glass == null) return;
        PuzzleRules.DialsTo0(GlassAr.Take(2).Select(t => t.Btns));
        Glass.Status = "00" + Glass.Status[2..4];
    }

    public void ResetGlass2()
    {
        // The other half: dials 2 and 3 go back and "3152" becomes "3100", leaving the first
        // puzzle's try as it was.
        if (Data.isOmake || Data.isGetMeishi || Glass == null) return;
        PuzzleRules.DialsTo0(GlassAr.Skip(2).Take(2).Select(t => t.Btns));
        Glass.Status = Glass.Status[..2] + "00";
    }
}
