/*
 * Sews the button on when the coat is tapped, then shows the finished coat and the hanger. OnTap
 * checks the saved flags, blocks input, starts Steps and saves the puzzle as solved without
 * waiting for the animation. Steps then shows one stage at a time and lifts the block at its end,
 * after waits that add up to 8.7 seconds. NewGame and Restore set the looks directly, with no
 * animation.
 */
using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>Sewing the button onto the coat with the threaded needle frees a hanger.</summary>
public sealed class Botan_Tap : TapCollider, IPuzzle
{
    public GameObject Before;
    public GameObject Act0;
    public GameObject Act1;
    public GameObject Act2;
    public GameObject Act3;
    public GameObject Act4;
    public GameObject After;
    public GameObject Hanger1;

    public void NewGame()
    {
        Before.SetActive(true);
        PuzzleRules.Hide(After, Hanger1);
    }

    public void Restore(GameData data)
    {
        if (PuzzleRules.Done(data, data.isClearBotan)) { Before.SetActive(false); PuzzleRules.Show(After, Hanger1); }
        // This must follow the line above, which shows the hanger for a solved coat; a hanger
        // already taken is then hidden again.
        if (PuzzleRules.Done(data, data.isGetHanger1)) Hanger1.SetActive(false);
    }

    public override void OnTap()
    {
        var data = PuzzleRules.Data;
        if (PuzzleRules.Refuses(data.isClearBotan)) return;
        // Owning both is enough: the selection is not looked at.
        if (!data.isClearHari || !data.isGetBotan) return;

        BlockPanel.Instance.ShowBlock();
        ItemManager.Instance.DeleteItem("Botan");
        Act0.SetActive(true);
        StartRoutine(Steps());
        // The flag is set before Save so that the file records the coat as solved; a later Restore
        // goes straight to the finished look.
        data.isClearBotan = true;
        SaveLoadSystem.Instance.Save();
    }

    IEnumerable<float> Steps()
    {
        yield return 1.3f;
        ItemManager.Instance.DeleteItem("Hari2");
        AudioManager.Instance.SoundSE("Slide3");
        Act0.SetActive(false);
        Act1.SetActive(true);
        yield return 1.3f;
        AudioManager.Instance.SoundSE("Slide3");
        Act1.SetActive(false);
        Act2.SetActive(true);
        yield return 1.3f;
        AudioManager.Instance.SoundSE("Slide3");
        Act2.SetActive(false);
        Act3.SetActive(true);
        yield return 1.5f;
        AudioManager.Instance.SoundSE("Clear");
        Act3.SetActive(false);
        Act4.SetActive(true);
        yield return 1.8f;
        CameraManager.Instance.ChangeCameraPosition("BotanArea");
        yield return 1.5f;
        AudioManager.Instance.SoundSE("Slide1");
        // The threads stay visible beneath the stages until here, where the last stage gives way
        // to the finished coat.
        Before.SetActive(false);
        Act4.SetActive(false);
        After.SetActive(true);
        Hanger1.SetActive(true);
        BlockPanel.Instance.HideBlock();
    }
}
