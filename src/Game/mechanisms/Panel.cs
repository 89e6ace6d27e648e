using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>
/// The covered slot by the measuring-tape lock: Idx 0 is the cover, any other Idx the slot behind it.
/// No block and no steps.
/// </summary>
public sealed class Panel_Tap : TapCollider
{
    public int Idx;
    public GameObject Close;
    public GameObject Open;
    public GameObject Panel1;
    public GameObject Panel2;

    public override void OnTap()
    {
        var data = PuzzleRules.Data;
        if (PuzzleRules.Refuses(solved: false)) return;

        if (Idx == 0)
        {
            if (data.isClearPanel) return;
            AudioManager.Instance.SoundSE("OpenCover");
            Close.SetActive(false);
            Open.SetActive(true);
        }
        else if (ItemManager.Instance.SelectItem == "Panel")
        {
            AudioManager.Instance.SoundSE("Clear");
            ItemManager.Instance.UseItem();
            Panel1.SetActive(true);
            Panel2.SetActive(true);
            data.isClearPanel = true;
            SaveLoadSystem.Instance.Save();
        }
        else
        {
            // Anything else: the cover falls shut again, solved or not.
            AudioManager.Instance.SoundSE("PutSmall");
            Open.SetActive(false);
            Close.SetActive(true);
        }
    }
}
