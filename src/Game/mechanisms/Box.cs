/*
 * Opens the small box when it is tapped with the key KeyT_2 selected. OnTap uses up the key, puts
 * it in the keyhole and hands Cleared to PuzzleRules, along with the change to the saved flag.
 * Cleared turns the key, moves the camera and opens the box.
 */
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
        // Passing false leaves the solved case to the check below, where a box already open
        // ignores the tap instead of reporting a wrong item.
        if (PuzzleRules.Refuses(solved: false)) return;
        if (ItemManager.Instance.SelectItem != "KeyT_2")
        {
            if (!data.isClearBox) ItemManager.Instance.NotFit();
            return;
        }

        ItemManager.Instance.UseItem();
        Def.SetActive(false);
        Act1.SetActive(true);
        // Cleared is an iterator, so calling it here runs none of its body until the routine is
        // stepped.
        PuzzleRules.StartClear(Cleared(), d => d.isClearBox = true);
    }

    IEnumerable<float> Cleared()
    {
        AudioManager.Instance.SoundSE("Key");
        Act1.SetActive(false);
        Act2.SetActive(true);
        yield return 1.5f;
        CameraManager.Instance.MoveCamera("Room3Corner_Right");
        yield return 2.2f;
        AudioManager.Instance.SoundSE("OpenShelf");
        Before.SetActive(false);
        After.SetActive(true);
        Act2.SetActive(false);
        // The empty keyhole returns once the turned key is gone.
        Def.SetActive(true);
        BlockPanel.Instance.HideBlock();
    }
}
