/*
 * Lets the selected shoehorn knock the handle off the shelf, through three staged looks shown one
 * after another. OnTap checks the state and the item, blocks input, starts the staging and saves
 * at once; Steps then swaps the looks and lifts the block. NewGame and Restore set the same
 * objects directly, without the staging.
 */
using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The shoehorn reaches the high shelf and knocks the door handle down.</summary>
public sealed class High_Tap : TapCollider, IPuzzle
{
    public GameObject Before;
    public GameObject Act0;
    public GameObject Act1;
    public GameObject Act2;
    public GameObject After;
    public GameObject Handle;

    public void NewGame()
    {
        Before.SetActive(true);
        PuzzleRules.Hide(After, Handle);
    }

    public void Restore(GameData data)
    {
        // Must run before the next check: a solved shelf shows the handle, and a record that also
        // has it taken hides it again.
        if (PuzzleRules.Done(data, data.isClearHigh)) { Before.SetActive(false); PuzzleRules.Show(After, Handle); }
        if (PuzzleRules.Done(data, data.isGetTotte)) Handle.SetActive(false);
    }

    public override void OnTap()
    {
        var data = PuzzleRules.Data;
        if (PuzzleRules.Refuses(data.isClearHigh)) return;
        var selected = ItemManager.Instance.SelectItem;
        // Either half of the shoehorn reaches; it stays in the bag for the clip's clue.
        if (selected != "Shoehorn" && selected != "Shoehorn2")
        {
            ItemManager.Instance.NotFit();
            return;
        }

        BlockPanel.Instance.ShowBlock();
        AudioManager.Instance.SoundSE("Slide3");
        Act0.SetActive(true);
        StartRoutine(Steps());
        // Recorded while the staging still runs, so a game left midway restores with the handle
        // already down.
        data.isClearHigh = true;
        SaveLoadSystem.Instance.Save();
    }

    IEnumerable<float> Steps()
    {
        yield return 1.5f;
        // Until here Before stayed visible under Act0, whose handle lies in the same place.
        Act0.SetActive(false);
        Before.SetActive(false);
        Act1.SetActive(true);
        yield return 1.5f;
        AudioManager.Instance.SoundSE("Clear");
        Act1.SetActive(false);
        Act2.SetActive(true);
        yield return 0.9f;
        AudioManager.Instance.SoundSE("PutMetal");
        Act2.SetActive(false);
        After.SetActive(true);
        // The handle appears only after waits of 1.5, 1.5 and 0.9, when the falling look has gone.
        Handle.SetActive(true);
        BlockPanel.Instance.HideBlock();
    }
}
