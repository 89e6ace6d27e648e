using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Ending;
using ClosingTime.Game.Hints;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.Mechanisms;

namespace ClosingTime.Game.State;

/// <summary>
/// Puts every mechanism of the rooms into its new-game state, or shows what the record says has been
/// done; each mechanism knows both itself. Changes only the scene and the mechanisms' own state, never the record.
/// </summary>
public sealed class StartResetManager : Component
{
    public GameData gameData;

    static IEnumerable<IPuzzle> Puzzles => World.Scene.FindAll<IPuzzle>();

    public void ResetObject()
    {
        gameData = SaveLoadSystem.Instance.gameData;
        if (gameData.isOmake) OmakeManager.Instance.ResetOmake();

        foreach (var p in Puzzles) p.NewGame();

        MemoManager.Instance.ResetMemo();

        var end = ClearManager.Instance;
        end.ClearImage.LocalScale = new Vector3(0, 0, 1);
        foreach (var img in new[] { end.ToOtherApp, end.ToOmake, end.ToOtherApp2, end.SNSTxt, end.X, end.LINE, end.ToTitle })
            img.gameObject.SetActive(false);

        ItemManager.Instance.ItemAllDelete();
    }

    public void GameContinue()
    {
        gameData = SaveLoadSystem.Instance.gameData;

        foreach (var p in Puzzles) p.Restore(gameData);

        MemoManager.Instance.LoadMemo();
        if (gameData.isOmake)
        {
            OmakeManager.Instance.StartOmake();
            return;
        }
        foreach (var name in gameData.getItems.Split(';'))
            if (name.Length > 0) ItemManager.Instance.loadItem(name);
    }
}
