using ClosingTime.Engine;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The cap display's lock; it accepts the code only once the cap has been lifted and read.</summary>
public sealed class Cap_Judge : Component
{
    public string Status = "000";
    public GameObject Before;
    public GameObject After;
    public GameObject Shoe3;

    public void Judge()
    {
        if (!PuzzleRules.Data.isClearCapHint || Status != "132") return;
        PuzzleRules.StartClear(Aft1, d => d.isClearCap = true);
    }

    void Aft1()
    {
        CameraManager.Instance.MoveCamera("Cap_After");
        Invoke(Aft2, 2.2f);
    }

    void Aft2()
    {
        PuzzleRules.Sound("Slide1");
        PuzzleRules.Swap(Before, After, Shoe3);
        Invoke(Aft3, 1.5f);
    }

    void Aft3()
    {
        CameraManager.Instance.ChangeCameraPosition("Cap");
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class Cap_Tap : DialTap<Cap_Judge>
{
    protected override bool Solved => PuzzleRules.Data.isClearCap;
    protected override ref string Status => ref JudgeClass.Status;
    protected override void Check() => JudgeClass.Judge();
    protected override string TapSound => "Slide3";
}
