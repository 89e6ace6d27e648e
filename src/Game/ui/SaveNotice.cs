using ClosingTime.Engine;
using ClosingTime.Game.Ending;
using ClosingTime.Game.State;

namespace ClosingTime.Game.UI;

/// <summary>
/// Says what the save store could not do: a small card in the header while saves fail (gone once one
/// succeeds), and on the launch's title the name a file that could not be read was kept under.
/// </summary>
public sealed class SaveNotice : Component
{
    public GameObject Failed = null!;
    public GameObject Kept = null!;
    public Text KeptName = null!;
    public GameObject TitlePanel = null!;

    // After the title's start-up, which reads the file.
    public override int StartOrder => 20;

    public override void Start()
    {
        var l = LocalizeManager.Suffix(LocalizeManager.Instance.Lang);
        Failed.GetComponent<Image>()!.texture = World.Resources.LoadTexture("02_UI/SaveFailed" + l);
        Kept.GetComponent<Image>()!.texture = World.Resources.LoadTexture("02_UI/SaveKept" + l);
        var kept = SaveLoadSystem.Instance.KeptAside;
        KeptName.text = kept ?? "";
        Kept.SetActive(kept != null);
    }

    // The header's middle covers none of the room; in the bonus round its counter is there, and the card
    // goes under the header's right end instead.
    static readonly UIRect InHeader = UIRect.Centered(0, 0, 280, 80);
    static readonly UIRect UnderHeader = UIRect.Anchored(new(1, 0), -160, -50, 280, 80);

    public override void Update()
    {
        Failed.SetActive(SaveLoadSystem.Instance.SaveFailing);
        Failed.Rect = OmakeManager.Instance.OmakeUI.ActiveSelf ? UnderHeader : InHeader;
        // Said once: gone for good when the title is left.
        if (Kept.ActiveSelf && !TitlePanel.ActiveSelf) Kept.SetActive(false);
    }
}
