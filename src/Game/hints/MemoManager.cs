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

    public void LoadMemo() => Memo.text = SaveLoadSystem.Instance.gameData.MemoStr;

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
