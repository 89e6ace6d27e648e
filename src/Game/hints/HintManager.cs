using ClosingTime.Engine;

namespace ClosingTime;

/// <summary>Fills the hint panel for the step the player has reached.</summary>
public sealed class HintManager : Component
{
    public void SetHint() { }

    public void ResetHint() { }
}
