using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>
/// The first door: the handle is fitted, then rattles while the key lock is shut, then turns and
/// opens the door. No test of the open door: every later tap goes through it again.
/// </summary>
public sealed class Handle_Tap : TapCollider, IPuzzle
{
    public GameObject After;
    public GameObject Act1;
    public GameObject Act2;
    public GameObject Close;
    public GameObject Open;

    public void NewGame()
    {
        After.SetActive(false);
        Close.SetActive(true);
        Open.SetActive(false);
    }

    public void Restore(GameData data)
    {
        if (PuzzleRules.Done(data, data.isClearTotte)) After.SetActive(true);
        if (PuzzleRules.Done(data, data.isClearDoor1)) { PuzzleRules.Hide(After, Close); Open.SetActive(true); }
    }

    public override void OnTap()
    {
        var data = PuzzleRules.Data;
        if (PuzzleRules.Refuses(solved: false)) return;

        if (!data.isClearTotte)
        {
            if (ItemManager.Instance.SelectItem != "Totte")
            {
                ItemManager.Instance.NotFit();
                return;
            }
            ItemManager.Instance.UseItem();
            AudioManager.Instance.SoundSE("Clear");
            After.SetActive(true);
            data.isClearTotte = true;
            SaveLoadSystem.Instance.Save();
        }
        else if (!data.isClearKey1)
        {
            BlockPanel.Instance.ShowBlockNoIcon();
            AudioManager.Instance.SoundSE("Handle1");
            After.SetActive(false);
            Act1.SetActive(true);
            StartRoutine(Rattle());
        }
        else
        {
            BlockPanel.Instance.ShowBlock();
            AudioManager.Instance.SoundSE("Handle2");
            After.SetActive(false);
            Act2.SetActive(true);
            StartRoutine(Opening());
            data.isClearDoor1 = true;
            SaveLoadSystem.Instance.Save();
        }
    }

    IEnumerable<float> Rattle()
    {
        yield return 0.6f;
        After.SetActive(true);
        Act1.SetActive(false);
        BlockPanel.Instance.HideBlock();
    }

    IEnumerable<float> Opening()
    {
        yield return 1.5f;
        AudioManager.Instance.SoundSE("OpenShelf");
        // Its clue has been read by now; the room behind the door has no use for it.
        ItemManager.Instance.DeleteItem("Shoehorn2");
        Close.SetActive(false);
        Open.SetActive(true);
        yield return 1.7f;
        Act2.SetActive(false);
        FadeManager.Instance.FadeChangePositon(["Room2Fit"]);
        BlockPanel.Instance.HideBlock();
    }
}
