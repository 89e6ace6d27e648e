using ClosingTime.Engine;
using ClosingTime.Game.Ending;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The exit door: the last key turns, the door swings open, and the ending takes over.</summary>
public sealed class LastDoor_Tap : TapCollider, IPuzzle
{
    public GameObject Before;
    public GameObject After;
    public GameObject Def;
    public GameObject Act1;
    public GameObject Act2;

    // A record with the door open cannot be continued, so there is nothing to restore.
    public void NewGame() { Before.SetActive(true); After.SetActive(false); }

    public void Restore(GameData data) { }

    public override void OnTap()
    {
        var data = PuzzleRules.Data;
        if (PuzzleRules.Refuses(solved: false)) return;
        if (ItemManager.Instance.SelectItem != "Key2")
        {
            // Tried bare-handed, the door answers as a locked door does.
            if (ItemManager.Instance.SelectItem.Length == 0) AudioManager.Instance.SoundSE("Handle1");
            else ItemManager.Instance.NotFit();
            return;
        }

        BlockPanel.Instance.ShowBlock();
        ItemManager.Instance.UseItem();
        Def.SetActive(false);
        Act1.SetActive(true);
        StartRoutine(Steps());
        // The game counts as finished from the moment the key turns.
        data.isClearAll = true;
        SaveLoadSystem.Instance.Save();
    }

    IEnumerable<float> Steps()
    {
        yield return 1.5f;
        AudioManager.Instance.SoundSE("Key");
        Act1.SetActive(false);
        Act2.SetActive(true);
        yield return 1.5f;
        CameraManager.Instance.MoveCamera("LastDoor");
        yield return 2.2f;
        AudioManager.Instance.SoundSE("OpenShelf");
        Before.SetActive(false);
        After.SetActive(true);
        Act2.SetActive(false);
        Def.SetActive(true);
        yield return 2f;
        BlockPanel.Instance.HideBlock();
        ClearManager.Instance.Escape();
    }
}
