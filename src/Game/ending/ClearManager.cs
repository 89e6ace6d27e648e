using ClosingTime.Engine;

namespace ClosingTime;

/// <summary>The escape ending and the bonus-round ending, with the ending screen's objects.</summary>
public sealed class ClearManager : Component
{
    public static ClearManager Instance { get; private set; } = null!;

    public GameObject ClearPanel;
    public GameObject GamePanel;
    public GameObject ClearImage;
    public Image ToOtherApp;
    public Image ToOmake;
    public Image ToOtherApp2;
    public Image SNSTxt;
    public Image X;
    public Image LINE;
    public Image ToTitle;
    public Image White;
    public Camera MainCamera;
    public GameObject ForEnd;
    public GameObject ForOmakeEnd;
    public GameObject NotEnd;

    public override int StartOrder => -80;

    public override void Start() => Instance = this;

    public void Escape() { }

    public void EscapeOmake() { }
}
