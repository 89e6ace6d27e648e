using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>Sewing the button onto the coat with the threaded needle frees a hanger.</summary>
public sealed class Botan_Tap : TapCollider, IPuzzle
{
    public GameObject Before;
    public GameObject Act0;
    public GameObject Act1;
    public GameObject Act2;
    public GameObject Act3;
    public GameObject Act4;
    public GameObject After;
    public GameObject Hanger1;

    public void NewGame()
    {
        Before.SetActive(true);
        PuzzleRules.Hide(After, Hanger1);
    }

    public void Restore(GameData data)
    {
        if (PuzzleRules.Done(data, data.isClearBotan)) { Before.SetActive(false); PuzzleRules.Show(After, Hanger1); }
        if (PuzzleRules.Done(data, data.isGetHanger1)) Hanger1.SetActive(false);
    }

    public override void OnTap()
    {
        var data = PuzzleRules.Data;
        if (PuzzleRules.Refuses(data.isClearBotan)) return;
        // Owning both is enough: the selection is not looked at.
        if (!data.isClearHari || !data.isGetBotan) return;

        BlockPanel.Instance.ShowBlock();
        ItemManager.Instance.DeleteItem("Botan");
        Act0.SetActive(true);
        Invoke(Aft1, 1.3f);
        data.isClearBotan = true;
        SaveLoadSystem.Instance.Save();
    }

    void Aft1()
    {
        ItemManager.Instance.DeleteItem("Hari2");
        AudioManager.Instance.SoundSE("Slide3");
        Act0.SetActive(false);
        Act1.SetActive(true);
        Invoke(Aft2, 1.3f);
    }

    void Aft2()
    {
        AudioManager.Instance.SoundSE("Slide3");
        Act1.SetActive(false);
        Act2.SetActive(true);
        Invoke(Aft3, 1.3f);
    }

    void Aft3()
    {
        AudioManager.Instance.SoundSE("Slide3");
        Act2.SetActive(false);
        Act3.SetActive(true);
        Invoke(Aft4, 1.5f);
    }

    void Aft4()
    {
        AudioManager.Instance.SoundSE("Clear");
        Act3.SetActive(false);
        Act4.SetActive(true);
        Invoke(Aft5, 1.8f);
    }

    void Aft5()
    {
        CameraManager.Instance.ChangeCameraPosition("BotanArea");
        Invoke(Aft6, 1.5f);
    }

    void Aft6()
    {
        AudioManager.Instance.SoundSE("Slide1");
        Before.SetActive(false);
        Act4.SetActive(false);
        After.SetActive(true);
        Hanger1.SetActive(true);
        BlockPanel.Instance.HideBlock();
    }
}
