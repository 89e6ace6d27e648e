using ClosingTime.Game.Ending;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>A doll of the bonus round: tapped at its viewpoint, it is collected and disappears.</summary>
public sealed class Omake_Tap : TapCollider
{
    /// <summary>The doll's number, 1 to 20: its place in the manager's list plus one.</summary>
    public int Idx;

    public override void OnTap()
    {
        AudioManager.Instance.SoundSE("ItemGet");
        gameObject.SetActive(false);
        OmakeManager.Instance.GetDoll(Idx);
    }
}
