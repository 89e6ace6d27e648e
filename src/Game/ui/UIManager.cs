using ClosingTime.Engine;

namespace ClosingTime;

/// <summary>Stand-in for the screen controller until its own implementation is merged.</summary>
public sealed partial class UIManager : Component
{
    public int StartMode;

    public void MidStory() => StartMode = 10;
}
