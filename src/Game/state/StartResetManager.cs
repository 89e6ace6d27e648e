using ClosingTime.Engine;

namespace ClosingTime;

/// <summary>Puts the rooms into their new-game state, or into the state the record describes.</summary>
public sealed class StartResetManager : Component
{
    public GameData gameData;
    public High_Tap High;
    public Handle_Tap Handle;
    public Key1_Tap Key1;
    public Botan_Tap Botan;
    public Hang_Judge Hang;
    public Panel_Tap Panel;
    public Pok_Tap Pok;
    public Box_Tap Box;
    public Lbl_Tap Lbl;
    public Made_Judge Made;
    public Chair_Tap Chair;
    public Casher_Tap Cash;
    public Reader_Tap Read;
    public LastDoor_Tap Last;

    public void ResetObject()
    {
        gameData = SaveLoadSystem.Instance.gameData;
        if (gameData.isOmake) OmakeManager.Instance.ResetOmake();
        // The mechanisms' rows and the ending objects join here as their owners land.
        ResetItemUse();
        MemoManager.Instance.ResetMemo();
        ResetEnding();
        ItemManager.Instance.ItemAllDelete();
    }

    public void GameContinue()
    {
        gameData = SaveLoadSystem.Instance.gameData;
        // The mechanisms' restore steps come before the memo; the bonus round after it.
        RestoreItemUse();
        MemoManager.Instance.LoadMemo();
        // No item bar in the bonus round.
        if (gameData.isOmake)
        {
            OmakeManager.Instance.StartOmake();
            return;
        }
        foreach (var name in gameData.getItems.Split(';'))
            if (name.Length > 0) ItemManager.Instance.loadItem(name);
    }

    static void Show(params GameObject[] objects)
    {
        foreach (var o in objects) o.SetActive(true);
    }

    static void Hide(params GameObject[] objects)
    {
        foreach (var o in objects) o.SetActive(false);
    }

    // The item-use places, the hanger rack and the label keyboard in their new-game looks.
    void ResetItemUse()
    {
        if (High != null) { Show(High.Before); Hide(High.After, High.Handle); }
        if (Handle != null) Hide(Handle.After);
        if (Key1 != null) { Show(Key1.Before); Hide(Key1.After); }
        if (Handle != null) { Show(Handle.Close); Hide(Handle.Open); }
        if (Botan != null) { Show(Botan.Before); Hide(Botan.After, Botan.Hanger1); }
        if (Hang != null)
        {
            Hang.OldIdx = 9;
            foreach (var row in Hang.Objs) Hide(row.Objs[1], row.Objs[2]);
            Show(Hang.Objs[0].Objs[1]);
        }
        if (Panel != null) { Show(Panel.Close); Hide(Panel.Open, Panel.Panel1, Panel.Panel2); }
        if (Pok != null) { Show(Pok.Before); Hide(Pok.After, Pok.Doll, Pok.Shoe1); }
        if (Box != null) { Show(Box.Before); Hide(Box.After); }
        if (Lbl != null) { Show(Lbl.Before); Hide(Lbl.After); }
        if (Made != null)
        {
            Made.Status = "";
            Show(Made.Before);
            Hide(Made.After);
            foreach (var row in Made.Scrs) Hide(row.Objs);
        }
        if (Chair != null) { Show(Chair.Before); Hide(Chair.After, Chair.Wallet); }
        if (Read != null)
        {
            Show(Read.Before, Read.Reader_Def);
            Hide(Read.After1, Read.After2, Read.Cloth, Read.Reader_After, Read.Reader_After2, Read.Pack);
        }
        if (Last != null) { Show(Last.Before); Hide(Last.After); }
    }

    static void ResetEnding()
    {
        var clear = ClearManager.Instance;
        if (clear?.ClearImage == null) return;
        clear.ClearImage.LocalScale = new System.Numerics.Vector3(0, 0, 1);
        foreach (var image in new[] { clear.ToOtherApp, clear.ToOmake, clear.ToOtherApp2, clear.SNSTxt, clear.X, clear.LINE, clear.ToTitle })
            image?.gameObject.SetActive(false);
    }

    // What the record says has been done at those places; in the bonus round everything is done.
    void RestoreItemUse()
    {
        var d = gameData;
        var b = d.isOmake;
        if (High != null && (d.isClearHigh || b)) { Hide(High.Before); Show(High.After, High.Handle); }
        if (High != null && (d.isGetTotte || b)) Hide(High.Handle);
        if (Handle != null && (d.isClearTotte || b)) Show(Handle.After);
        if (Key1 != null && (d.isClearKey1 || b)) { Hide(Key1.Before); Show(Key1.After); }
        if (Handle != null && (d.isClearDoor1 || b)) { Hide(Handle.After, Handle.Close); Show(Handle.Open); }
        if (Botan != null && (d.isClearBotan || b)) { Hide(Botan.Before); Show(Botan.After, Botan.Hanger1); }
        if (Botan != null && (d.isGetHanger1 || b)) Hide(Botan.Hanger1);
        if (Hang != null)
        {
            Hide(Hang.Objs[0].Objs[1]);
            for (var i = 0; i < Hang.Objs.Length && i < d.StatusHang.Length; i++)
                if (d.StatusHang[i] == '1') Show(Hang.Objs[i].Objs[1]);
        }
        if (Panel != null && (d.isClearPanel || b)) Show(Panel.Panel1);
        if (Pok != null && (d.isClearPok || b)) { Hide(Pok.Before); Show(Pok.After, Pok.Doll, Pok.Shoe1); }
        if (Pok != null && (d.isGetShoe1 || b)) Hide(Pok.Shoe1);
        if (Box != null && (d.isClearBox || b)) { Hide(Box.Before); Show(Box.After); }
        if (Lbl != null && (d.isClearLabel || b)) { Hide(Lbl.Before); Show(Lbl.After); }
        if (Made != null && (d.isClearMadeIn || b)) { Hide(Made.Before); Show(Made.After); }
        if (Chair != null && (d.isClearChair || b)) { Hide(Chair.Before); Show(Chair.After, Chair.Wallet); }
        if (Chair != null && (d.isGetWallet || b)) Hide(Chair.Wallet);
        if (Cash != null && (d.isClearCash || b)) { Hide(Cash.Before, Cash.Reader_Def); Show(Cash.After, Cash.Cloth, Cash.Reader_After); }
        if (Read != null && (d.isClearCard || b))
        {
            Hide(Read.After1, Read.Cloth, Read.Reader_Def, Read.Reader_After);
            Show(Read.After2, Read.Reader_After2, Read.Pack);
        }
        if (Read != null && (d.isGetPack || b)) Hide(Read.Pack);
    }
}
