using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>
/// The tape measure laid against one of the three bags (Idx 0 to 2). Nothing is consumed and nothing
/// is tested but the item, so a bag may be measured again.
/// </summary>
public sealed class Major_Tap : TapCollider
{
    public int Idx;
    public GameObject Act0;
    public GameObject Act1;

    public override void OnTap()
    {
        var data = PuzzleRules.Data;
        if (PuzzleRules.Refuses(solved: false)) return;
        if (ItemManager.Instance.SelectItem != "Major2")
        {
            ItemManager.Instance.NotFit();
            return;
        }

        BlockPanel.Instance.ShowBlock();
        Act0.SetActive(true);
        StartRoutine(Steps());
        var measured = data.isClearMajor;
        data.isClearMajor = measured[..Idx] + "1" + measured[(Idx + 1)..];
        SaveLoadSystem.Instance.Save();
    }

    IEnumerable<float> Steps()
    {
        yield return 1.2f;
        AudioManager.Instance.SoundSE("Slide3");
        Act0.SetActive(false);
        Act1.SetActive(true);
        yield return 2f;
        Act1.SetActive(false);
        BlockPanel.Instance.HideBlock();
    }
}
