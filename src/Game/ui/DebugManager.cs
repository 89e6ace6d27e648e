using ClosingTime.Engine;

namespace ClosingTime.Game.UI;

/// <summary>Developer switches, set in the scene and never changed by the game.</summary>
public sealed class DebugManager : Component
{
    public static DebugManager Instance { get; private set; } = null!;

    /// <summary>0: the device's language; 1 Japanese, 2 English, 3 Chinese, 4 Korean; anything else English.</summary>
    public int LanguageNo;
    /// <summary>Skips the title fades and always starts at the first viewpoint.</summary>
    public bool UIDebug;
    /// <summary>Shows every hint level as revealed.</summary>
    public bool HintDebug;

    // Read by the language choice and the title fade, so it registers before anything else.
    public override int StartOrder => -100;

    public override void Start() => Instance = this;
}
