using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>
/// The cash register. With the wallet owned the two T-shirts are laid on the counter and rung up,
/// which turns the card reader on; any other time it is only a way to look closer.
/// Its objects are the card reader's (Reader_Tap's Cloth, Before, After1, Reader_Def, Reader_After).
/// </summary>
public sealed class Casher_Tap : TapCollider
{
    public GameObject Cloth;
    public GameObject Before;
    public GameObject After;
    public GameObject Reader_Def;
    public GameObject Reader_After;

    public override void OnTap()
    {
        var data = PuzzleRules.Data;
        // In the bonus round it is only a way to look closer, like any time the wallet is missing or the bill paid.
        if (data.isOmake || !data.isGetWallet || data.isClearCash)
        {
            CameraManager.Instance.ChangeCameraPosition("Casher");
            return;
        }

        FadeManager.Instance.FadeChangePositon(["Casher2"]);
        BlockPanel.Instance.ShowBlock();
        StartRoutine(RingUp());
        data.isClearCash = true;
        SaveLoadSystem.Instance.Save();
    }

    // The fade lifts its own block on the way; the sequence takes it again, early and once the fade is done.
    IEnumerable<float> RingUp()
    {
        yield return 0.1f;
        BlockPanel.Instance.ShowBlock();
        yield return 1.9f;
        BlockPanel.Instance.ShowBlock();
        CameraManager.Instance.ChangeCameraPosition("Casher");
        AudioManager.Instance.SoundSE("PutCloth");
        ItemManager.Instance.DeleteItem("T1");
        ItemManager.Instance.DeleteItem("T2");
        Cloth.SetActive(true);
        yield return 2f;
        AudioManager.Instance.SoundSE("Pi");
        Before.SetActive(false);
        After.SetActive(true);
        Reader_Def.SetActive(false);
        Reader_After.SetActive(true);
        BlockPanel.Instance.HideBlock();
    }
}
