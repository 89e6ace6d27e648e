using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>Lifting the cap shows the cap lock's digits for three seconds; as often as wanted until that lock opens.</summary>
public sealed class TCap_Tap : TapCollider
{
    public GameObject Def;
    public GameObject Act;

    public override void OnTap()
    {
        var data = PuzzleRules.Data;
        if (PuzzleRules.Refuses(data.isClearCap)) return;

        BlockPanel.Instance.ShowBlock();
        AudioManager.Instance.SoundSE("Slide3");
        Def.SetActive(false);
        Act.SetActive(true);
        StartRoutine(Steps());
        data.isClearCapHint = true;
        SaveLoadSystem.Instance.Save();
    }

    IEnumerable<float> Steps()
    {
        yield return 3f;
        AudioManager.Instance.SoundSE("PushKey");
        Act.SetActive(false);
        Def.SetActive(true);
        BlockPanel.Instance.HideBlock();
    }
}
