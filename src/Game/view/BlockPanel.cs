using ClosingTime.Engine;

namespace ClosingTime.Game.View;

/// <summary>
/// The input block: a transparent panel over everything that swallows taps, with an optional busy icon.
/// A plain on/off state: one HideBlock ends any number of Show calls.
/// </summary>
public sealed class BlockPanel : Component
{
    public static BlockPanel Instance { get; private set; } = null!;

    public GameObject Panel;
    public GameObject LightIcon;

    public override int StartOrder => -80;

    public override void Start() => Instance = this;

    public void ShowBlock()
    {
        Panel.SetActive(true);
        LightIcon.SetActive(true);
    }

    public void ShowBlockNoIcon() => Panel.SetActive(true);

    public void HideBlock()
    {
        Panel.SetActive(false);
        LightIcon.SetActive(false);
    }
}
