using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>
/// The hanger rack: six hooks, one hanger from the start and two brought as items. A hanger can be
/// hung up, lifted, put back, moved to a free hook or swapped for another one being lifted.
/// The rack itself is saved as StatusHang ("1" = a hanger hangs there); the lifted hanger is not.
/// </summary>
public sealed class Hang_Judge : Component, IPuzzle
{
    const string Solution = "011100";
    const int None = 9;

    /// <summary>One row per hook: entry 1 the hanger hanging there, entry 2 the same hanger lifted.</summary>
    public Obj_Set[] Objs = [];
    public int OldIdx = None;

    GameObject Hanging(int hook) => Objs[hook].Objs[1];
    GameObject Lifted(int hook) => Objs[hook].Objs[2];

    /// <summary>A hanger on each hook the rack's state marks, nothing lifted.</summary>
    void HangAs(string rack)
    {
        OldIdx = None;
        for (var i = 0; i < Objs.Length; i++)
        {
            Lifted(i).SetActive(false);
            Hanging(i).SetActive(i < rack.Length && rack[i] == '1');
        }
    }

    public void NewGame() => HangAs(new GameData().StatusHang);

    // Shown as the record has it, in the bonus round too.
    public void Restore(GameData data) => HangAs(data.StatusHang);

    public string[] BackViews => ["HangFuk"];

    public void Back(GameData data, string view)
    {
        if (OldIdx == None) return;
        Lifted(OldIdx).SetActive(false);
        Hanging(OldIdx).SetActive(true);
        OldIdx = None;
    }

    static string With(string s, int at, char c) => s[..at] + c + s[(at + 1)..];

    public void Tap(int Idx)
    {
        var data = PuzzleRules.Data;
        var status = data.StatusHang;
        var lifted = OldIdx;

        if (lifted == None)
        {
            if (status[Idx] == '0')
            {
                var selected = ItemManager.Instance.SelectItem;
                if (selected != "Hanger1" && selected != "Hanger2") return;
                ItemManager.Instance.UseItem();
                AudioManager.Instance.SoundSE("PushKey");
                Hanging(Idx).SetActive(true);
                data.StatusHang = With(status, Idx, '1');
                SaveLoadSystem.Instance.Save();
                Judge();
            }
            else
            {
                AudioManager.Instance.SoundSE("Slide3");
                Hanging(Idx).SetActive(false);
                Lifted(Idx).SetActive(true);
                OldIdx = Idx;
            }
        }
        else if (Idx == lifted)
        {
            AudioManager.Instance.SoundSE("PushKey");
            Lifted(lifted).SetActive(false);
            Hanging(lifted).SetActive(true);
            OldIdx = None;
        }
        else if (status[Idx] != '1')
        {
            // The lifted hanger moves; a hanger item that happens to be selected stays in the bag.
            AudioManager.Instance.SoundSE("PushKey");
            Lifted(lifted).SetActive(false);
            Hanging(Idx).SetActive(true);
            data.StatusHang = With(With(status, lifted, '0'), Idx, '1');
            OldIdx = None;
            SaveLoadSystem.Instance.Save();
            Judge();
        }
        else
        {
            AudioManager.Instance.SoundSE("Slide3");
            Lifted(lifted).SetActive(false);
            Hanging(lifted).SetActive(true);
            Hanging(Idx).SetActive(false);
            Lifted(Idx).SetActive(true);
            OldIdx = Idx;
        }
    }

    public void Judge()
    {
        var data = PuzzleRules.Data;
        if (data.StatusHang != Solution) return;
        PuzzleRules.StartClear(Unblock(), d => d.isClearHang = true, delay: 1.8f);
    }

    static IEnumerable<float> Unblock()
    {
        BlockPanel.Instance.HideBlock();
        yield break;
    }
}

/// <summary>One hook of the rack.</summary>
public sealed class Hang_Tap : TapCollider
{
    public int Idx;
    public Hang_Judge JudgeClass;

    public override void OnTap()
    {
        var data = PuzzleRules.Data;
        if (PuzzleRules.Refuses(data.isClearHang)) return;
        JudgeClass.Tap(Idx);
    }
}
