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
public sealed class Panel_Tap : TapCollider, IPuzzle
{
    public int Idx;
    public GameObject Close;
    public GameObject Open;
    public GameObject Panel1;
    public GameObject Panel2;

    // The cover's part owns the looks the slot's part shares.
    bool OwnsLooks => Idx == 0;

    public void NewGame()
    {
        if (!OwnsLooks) return;
        Close.SetActive(true);
        PuzzleRules.Hide(Open, Panel1, Panel2);
    }

    // Fitted, the star shows in the slot and lights on the lock; the cover is shut, as any later tap leaves it.
    public void Restore(GameData data)
    {
        if (OwnsLooks && PuzzleRules.Done(data, data.isClearPanel)) PuzzleRules.Show(Panel1, Panel2);
    }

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
