using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>
/// Pulling the chair out from under the counter uncovers the wallet. No flag test: the chair's tap
/// target goes away with Before.
/// </summary>
public sealed class Chair_Tap : TapCollider, IPuzzle
{
    public GameObject Before;
    public GameObject After;
    public GameObject Wallet;

    public void NewGame()
    {
        Before.SetActive(true);
        PuzzleRules.Hide(After, Wallet);
    }

    public void Restore(GameData data)
    {
        if (PuzzleRules.Done(data, data.isClearChair)) { Before.SetActive(false); PuzzleRules.Show(After, Wallet); }
        if (PuzzleRules.Done(data, data.isGetWallet)) Wallet.SetActive(false);
    }

    public override void OnTap()
    {
        var data = PuzzleRules.Data;
        if (PuzzleRules.Refuses(solved: false) || !data.isGetT2) return;

        AudioManager.Instance.SoundSE("PullChair");
        Before.SetActive(false);
        After.SetActive(true);
        Wallet.SetActive(true);
        data.isClearChair = true;
        SaveLoadSystem.Instance.Save();
    }
}
