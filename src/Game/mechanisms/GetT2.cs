using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>
/// The pick-up of the navy T-shirt, which brings the mid-game story. It hides itself, so it runs once;
/// it works in the bonus round too, where its object is never shown.
/// </summary>
public sealed class Get_T2 : TapCollider
{
    public string item_Name = "T2";
    public UIManager UI;

    public override void OnTap()
    {
        if (ItemManager.Instance.isItemMax()) return;

        BlockPanel.Instance.ShowBlock();
        gameObject.SetActive(false);
        ItemManager.Instance.GetItem(item_Name);
        StartRoutine(Steps());
    }

    IEnumerable<float> Steps()
    {
        yield return 1.5f;
        BlockPanel.Instance.HideBlock();
        UI.MidStory();
    }
}
