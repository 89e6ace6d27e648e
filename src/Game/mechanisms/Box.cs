using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The small box opened with the turned key; the camera steps back to watch the shelf open.</summary>
public sealed class Box_Tap : TapCollider, IPuzzle
{
    public GameObject Def;
    public GameObject Act1;
    public GameObject Act2;
    public GameObject Before;
    public GameObject After;

    public void NewGame() { Before.SetActive(true); After.SetActive(false); }

    public void Restore(GameData data)
    {
        if (PuzzleRules.Done(data, data.isClearBox)) { Before.SetActive(false); After.SetActive(true); }
    }

    public override void OnTap()
    {
        var data = PuzzleRules.Data;
        if (PuzzleRules.Refuses(solved: false)) return;
        if (ItemManager.Instance.SelectItem != "KeyT_2")
        {
            if (!data.isClearBox) ItemManager.Instance.NotFit();
            return;
        }

        BlockPanel.Instance.ShowBlock();
        AudioManager.Instance.SoundSE("Clear");
        ItemManager.Instance.UseItem();
        Def.SetActive(false);
        Act1.SetActive(true);
        Invoke(Aft1, 1.5f);
        data.isClearBox = true;
        SaveLoadSystem.Instance.Save();
    }

    void Aft1()
    {
        AudioManager.Instance.SoundSE("Key");
        Act1.SetActive(false);
        Act2.SetActive(true);
        Invoke(Aft2, 1.5f);
    }

    void Aft2()
    {
        CameraManager.Instance.MoveCamera("Room3Corner_Right");
        Invoke(Aft3, 2.2f);
    }

    void Aft3()
    {
        AudioManager.Instance.SoundSE("OpenShelf");
        Before.SetActive(false);
        After.SetActive(true);
        Act2.SetActive(false);
        Def.SetActive(true);
        BlockPanel.Instance.HideBlock();
    }
}
