using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The doll set on its stand opens a compartment of the shoe display. The doll is used up, so it runs once.</summary>
public sealed class Pok_Tap : TapCollider, IPuzzle
{
    public GameObject Doll;
    public GameObject Before;
    public GameObject After;
    public GameObject Shoe1;

    public void NewGame()
    {
        Before.SetActive(true);
        PuzzleRules.Hide(After, Doll, Shoe1);
    }

    public void Restore(GameData data)
    {
        if (PuzzleRules.Done(data, data.isClearPok)) { Before.SetActive(false); PuzzleRules.Show(After, Doll, Shoe1); }
        if (PuzzleRules.Done(data, data.isGetShoe1)) Shoe1.SetActive(false);
    }

    public override void OnTap()
    {
        var data = PuzzleRules.Data;
        if (PuzzleRules.Refuses(solved: false)) return;
        if (ItemManager.Instance.SelectItem != "Doll")
        {
            if (!data.isClearPok) ItemManager.Instance.NotFit();
            return;
        }

        BlockPanel.Instance.ShowBlock();
        AudioManager.Instance.SoundSE("Clear");
        ItemManager.Instance.UseItem();
        Doll.SetActive(true);
        Invoke(Aft1, 1.5f);
        data.isClearPok = true;
        SaveLoadSystem.Instance.Save();
    }

    void Aft1()
    {
        CameraManager.Instance.MoveCamera("Shoe");
        Invoke(Aft2, 2.2f);
    }

    void Aft2()
    {
        AudioManager.Instance.SoundSE("OpenCover");
        Before.SetActive(false);
        After.SetActive(true);
        Shoe1.SetActive(true);
        Invoke(Aft3, 0.9f);
    }

    void Aft3()
    {
        CameraManager.Instance.ChangeCameraPosition("T_Pok");
        BlockPanel.Instance.HideBlock();
    }
}
