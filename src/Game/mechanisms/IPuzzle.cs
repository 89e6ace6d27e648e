using ClosingTime.Game.State;

namespace ClosingTime.Game.Mechanisms;

/// <summary>
/// A mechanism of the rooms, owning its whole life: the new-game state, the look a record asks for,
/// and what leaving its close-up with Back undoes. The reset and the restore loop over every one the
/// scene holds, so a mechanism cannot be forgotten by either.
/// </summary>
public interface IPuzzle
{
    /// <summary>Back to the state a new game finds, which is the state the scene is built in.</summary>
    void NewGame();

    /// <summary>Shows what the record says has happened; in the bonus round, everything solved and taken.</summary>
    void Restore(GameData data);

    /// <summary>The viewpoints whose Back button undoes a half-done try here.</summary>
    string[] BackViews => [];

    /// <summary>Undoes a half-done try when Back leaves one of BackViews; never called in the bonus round.</summary>
    void Back(GameData data, string view) { }
}
