using ClosingTime.Engine;

namespace ClosingTime;

/// <summary>The doll hunt after the escape.</summary>
public sealed class OmakeManager : Component
{
    public static OmakeManager Instance { get; private set; } = null!;

    public override int StartOrder => -80;

    public override void Start() => Instance = this;

    public void StartOmake() { }

    public void ResetOmake() { }
}
