using ClosingTime.Engine;
using ClosingTime.Game.State;

namespace ClosingTime.Game.Mechanisms;

/// <summary>An item lying loose in a room, not inside a mechanism: back in place for a new game, gone once taken.</summary>
public sealed class LyingItem : Component, IPuzzle
{
    public Func<GameData, bool> Taken = _ => false;

    public void NewGame() => gameObject.SetActive(true);

    public void Restore(GameData data)
    {
        if (PuzzleRules.Done(data, Taken(data))) gameObject.SetActive(false);
    }
}
