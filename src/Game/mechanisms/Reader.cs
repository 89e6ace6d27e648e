/*
 * Takes the card payment once the cash step is done. OnTap checks the cash flag and the selected
 * item, starts the timed Steps and saves the paid flag straight away, while Steps only plays out
 * what is seen and heard. NewGame and Restore set the same objects without the animation, so the
 * card branch of Restore has to match the state Steps ends in.
 */
using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>Paying by card at the reader the register has turned on; the receipt comes with the gift pack.</summary>
public sealed class Reader_Tap : TapCollider, IPuzzle
{
    public GameObject Cloth;
    public GameObject Before;
    public GameObject After1;
    public GameObject After2;
    public GameObject Card;
    public GameObject Reader_Def;
    public GameObject Reader_After;
    public GameObject Reader_Act;
    public GameObject Reader_After2;
    public GameObject Pack;

    public void NewGame()
    {
        PuzzleRules.Show(Before, Reader_Def);
        PuzzleRules.Hide(After1, After2, Cloth, Reader_After, Reader_After2, Pack);
    }

    // The register's objects are the reader's, so the register's step is shown here, before the reader's own.
    public void Restore(GameData data)
    {
        if (PuzzleRules.Done(data, data.isClearCash))
        {
            Before.SetActive(false);
            PuzzleRules.Show(After1, Cloth);
            Reader_Def.SetActive(false);
            Reader_After.SetActive(true);
        }
        // Builds on the cash branch above: Before is hidden only there, and After1 and Cloth,
        // shown there, are hidden again here.
        if (PuzzleRules.Done(data, data.isClearCard))
        {
            After1.SetActive(false);
            After2.SetActive(true);
            PuzzleRules.Hide(Cloth, Reader_Def, Reader_After);
            PuzzleRules.Show(Reader_After2, Pack);
        }
        if (PuzzleRules.Done(data, data.isGetPack)) Pack.SetActive(false);
    }

    public override void OnTap()
    {
        var data = PuzzleRules.Data;
        if (PuzzleRules.Refuses(solved: false)) return;
        // Before the cash step, or with anything but the card selected, the tap gets NotFit; once
        // paid, it is passed over silently.
        if (!data.isClearCash || ItemManager.Instance.SelectItem != "Card")
        {
            if (!data.isClearCard) ItemManager.Instance.NotFit();
            return;
        }

        // Stays up until the last step of Steps takes it down.
        BlockPanel.Instance.ShowBlock();
        AudioManager.Instance.SoundSE("Slide3");
        ItemManager.Instance.UseItem();
        Card.SetActive(true);
        Reader_After.SetActive(false);
        Reader_Act.SetActive(true);
        StartRoutine(Steps());
        // Set and saved while Steps is still playing, so a record loaded from this point shows the
        // finished payment through Restore.
        data.isClearCard = true;
        SaveLoadSystem.Instance.Save();
    }

    IEnumerable<float> Steps()
    {
        yield return 2.5f;
        AudioManager.Instance.SoundSE("Pi");
        Reader_Act.SetActive(false);
        Reader_After2.SetActive(true);
        yield return 1.5f;
        CameraManager.Instance.MoveCamera("Casher");
        yield return 2.2f;
        AudioManager.Instance.SoundSE("Slide3");
        Cloth.SetActive(false);
        Card.SetActive(false);
        After1.SetActive(false);
        After2.SetActive(true);
        yield return 1.5f;
        AudioManager.Instance.SoundSE("Clear");
        Pack.SetActive(true);
        BlockPanel.Instance.HideBlock();
    }
}
