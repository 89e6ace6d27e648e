using ClosingTime.Engine;

namespace ClosingTime;

/// <summary>Puts the rooms into their new-game state, or into the state the record describes.</summary>
public sealed class StartResetManager : Component
{
    public GameData gameData;

    public void ResetObject()
    {
        gameData = SaveLoadSystem.Instance.gameData;
        if (gameData.isOmake) OmakeManager.Instance.ResetOmake();
        // The mechanisms' rows and the ending objects join here as their owners land.
        MemoManager.Instance.ResetMemo();
        ItemManager.Instance.ItemAllDelete();
    }

    public void GameContinue()
    {
        gameData = SaveLoadSystem.Instance.gameData;
        // The mechanisms' restore steps come before the memo; the bonus round after it.
        MemoManager.Instance.LoadMemo();
        // No item bar in the bonus round.
        if (gameData.isOmake)
        {
            OmakeManager.Instance.StartOmake();
            return;
        }
        foreach (var name in gameData.getItems.Split(';'))
            if (name.Length > 0) ItemManager.Instance.loadItem(name);
    }
}
