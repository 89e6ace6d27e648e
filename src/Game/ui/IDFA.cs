using ClosingTime.Engine;

namespace ClosingTime.Game.UI;

/// <summary>Where the system's tracking-permission request goes. This platform has none.</summary>
public sealed class IDFA : Component
{
    public UIManager UI;

    public void Initial() { }

    /// <summary>The game's own explanation before the system request; nothing calls it here.</summary>
    public void DelayShowATTPanel() => UI.ATTPanel.SetActive(true);

    public void ShowIDFA() { }
}
