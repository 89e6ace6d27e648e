/*
 * Opens the shoe compartment when the Doll item is used on the stand. OnTap shows the doll and
 * hands Cleared to StartClear, which saves the flag at once and runs the steps 1.5 s later.
 * Restore rebuilds the end state without the sequence.
 */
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
        // Must come after the check above, which shows the shoe even when it was already taken.
        if (PuzzleRules.Done(data, data.isGetShoe1)) Shoe1.SetActive(false);
    }

    public override void OnTap()
    {
        var data = PuzzleRules.Data;
        if (PuzzleRules.Refuses(solved: false)) return;
        if (ItemManager.Instance.SelectItem != "Doll")
        {
            // Once solved, a tap with another item or none stays silent.
            if (!data.isClearPok) ItemManager.Instance.NotFit();
            return;
        }

        ItemManager.Instance.UseItem();
        Doll.SetActive(true);
        PuzzleRules.StartClear(Cleared(), d => d.isClearPok = true);
    }

    /// <summary>
    /// The door opens 3.7 s after the tap (1.5 + 2.2); the block goes last, so it covers both
    /// camera moves.
    /// </summary>
    IEnumerable<float> Cleared()
    {
        CameraManager.Instance.MoveCamera("Shoe");
        yield return 2.2f;
        AudioManager.Instance.SoundSE("OpenCover");
        Before.SetActive(false);
        After.SetActive(true);
        Shoe1.SetActive(true);
        yield return 0.9f;
        CameraManager.Instance.ChangeCameraPosition("T_Pok");
        BlockPanel.Instance.HideBlock();
    }
}
