/*
 * Turns the key in the first door's lock and swaps its red lamp for a green one. OnTap accepts the
 * key only after the button lock is solved, then passes the turning sequence and the flag to set
 * to PuzzleRules.StartClear. Restore shows just the final lamp, since the key looks belong to the
 * sequence alone.
 */
using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The key lock of the first door, reachable once the three-button lock has uncovered it.</summary>
public sealed class Key1_Tap : TapCollider, IPuzzle
{
    public GameObject Before;
    public GameObject Act1;
    public GameObject Act2;
    public GameObject After;

    public void NewGame() { Before.SetActive(true); After.SetActive(false); }

    public void Restore(GameData data)
    {
        if (PuzzleRules.Done(data, data.isClearKey1)) { Before.SetActive(false); After.SetActive(true); }
    }

    public override void OnTap()
    {
        var data = PuzzleRules.Data;
        if (PuzzleRules.Refuses(data.isClearKey1)) return;
        // A covered lock and a wrong item get the same refusal, and neither uses up the item.
        if (!data.isClearTBtn || ItemManager.Instance.SelectItem != "Key1")
        {
            ItemManager.Instance.NotFit();
            return;
        }

        ItemManager.Instance.UseItem();
        Act1.SetActive(true);
        PuzzleRules.StartClear(Cleared(), d => d.isClearKey1 = true);
    }

    IEnumerable<float> Cleared()
    {
        AudioManager.Instance.SoundSE("Key");
        Act1.SetActive(false);
        Before.SetActive(false);
        Act2.SetActive(true);
        yield return 1.5f;
        Act2.SetActive(false);
        After.SetActive(true);
        // Comes after the green lamp shows, so input returns once the lock looks finished.
        BlockPanel.Instance.HideBlock();
    }
}
