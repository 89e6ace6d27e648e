using ClosingTime.Engine;
using ClosingTime.Game.State;

namespace ClosingTime.Game.Hints;

/// <summary>Keeps the memo field and the record's memo text together.</summary>
public sealed class MemoManager : Component
{
    public static MemoManager Instance { get; private set; } = null!;

    public InputField Memo;

    public override int StartOrder => -80;

    public override void Start() => Instance = this;

    /// <summary>Empties the field only: a new game's record has an empty memo of its own.</summary>
    public void ResetMemo() => Memo.text = "";

    /// <summary>A saved memo longer than the field takes is cut to it, in the record too.</summary>
    public void LoadMemo()
    {
        Memo.SetText(SaveLoadSystem.Instance.gameData.MemoStr);
        SaveLoadSystem.Instance.gameData.MemoStr = Memo.text;
    }

    public void SaveMemo()
    {
        SaveLoadSystem.Instance.gameData.MemoStr = Memo.text;
        SaveLoadSystem.Instance.Save();
    }

    public void DeleteMemo()
    {
        Memo.text = "";
        SaveMemo();
    }
}
