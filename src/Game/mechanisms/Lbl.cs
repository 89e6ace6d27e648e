/*
 * Swaps the stickered label for the bare one on a tap and records it through
 * PuzzleRules.StartClear. Made_Judge reads that flag and turns down even the right word until it
 * is set.
 */
using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>Peeling the price sticker off the care label; the label keyboard waits for it.</summary>
public sealed class Lbl_Tap : TapCollider, IPuzzle
{
    public GameObject Before;
    public GameObject After;

    public void NewGame() { Before.SetActive(true); After.SetActive(false); }

    public void Restore(GameData data)
    {
        if (PuzzleRules.Done(data, data.isClearLabel)) { Before.SetActive(false); After.SetActive(true); }
    }

    public override void OnTap()
    {
        var data = PuzzleRules.Data;
        if (PuzzleRules.Refuses(data.isClearLabel)) return;

        Before.SetActive(false);
        After.SetActive(true);
        // The looks have already changed, so the routine passed here only has to lift the block.
        PuzzleRules.StartClear(Unblock(), d => d.isClearLabel = true);
    }

    static IEnumerable<float> Unblock()
    {
        BlockPanel.Instance.HideBlock();
        yield break;
    }
}
