using ClosingTime.Engine;

namespace ClosingTime;

/// <summary>Puts the rooms into their new-game state, or into the state the record describes.</summary>
public sealed class StartResetManager : Component
{
    public GameData gameData;

    public void ResetObject()
    {
        gameData = SaveLoadSystem.Instance.gameData;
        // The mechanisms' rows, the ending objects and the item bar join here as their owners land.
        MemoManager.Instance.ResetMemo();
    }

    public void GameContinue()
    {
        gameData = SaveLoadSystem.Instance.gameData;
        // The mechanisms' restore steps come before the memo; the bonus round and the item bar after it.
        MemoManager.Instance.LoadMemo();
    }
}
