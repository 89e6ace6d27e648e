/*
 * Checks two kinds of stale state: static references that outlive a scene, and world positions
 * computed before an object or its ancestors change. The first test fills Camera.Main and
 * InputField.Focused through a played game and then resets the world; the second runs one
 * three-level hierarchy through a table of moves.
 */
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Tests.TestSupport;
using Xunit;

namespace ClosingTime.Tests;

[Collection("Game")]
public sealed class WorldTests
{
    [Fact]
    public void A_new_world_keeps_no_camera_and_no_focused_field_of_the_old_scene()
    {
        using (var game = new GameHarness(GameHarness.SaveOf(_ => { })))
        {
            game.Click(game.UI.BtnTitle_Continue);
            game.Seconds(5);
            game.Click(game.UI.BtnHeader_Memo);
            game.Click(game.UI.BtnMemo_InputField);
            // Shows that both references are set before the reset; otherwise the null checks at
            // the end could pass without proving anything.
            Assert.NotNull(Camera.Main);
            Assert.NotNull(InputField.Focused);
        }
        World.Reset(new Platform(), new Resources(AppContext.BaseDirectory), new SilentAudio());
        Assert.Null(Camera.Main);
        Assert.Null(InputField.Focused);
    }
}

/// <summary>A world matrix is kept between frames; it must follow every move above it.</summary>
public sealed class WorldMatrixTests
{
    /// <summary>
    /// Each row holds a label, a change and the leaf's expected world position, starting from (1,
    /// 2, 3). Turning the parent 90 degrees about Y swings the leaf's offset (0, 0, 3) to (3, 0,
    /// 0), giving (4, 2, 0). In the last row the leaf keeps its local position under its new
    /// parent, giving (0, 0, 3).
    /// </summary>
    public static TheoryData<string, Action<GameObject, GameObject, GameObject>, Vector3> Moves => new()
    {
        { "the grandparent moves", (top, _, _) => top.LocalPosition = new(10, 0, 0), new(11, 2, 3) },
        { "the parent turns", (_, mid, _) => mid.LocalEuler = new(0, 90, 0), new(4, 2, 0) },
        { "the parent grows", (_, mid, _) => mid.LocalScale = new(2, 2, 2), new(1, 2, 6) },
        { "the leaf moves itself", (_, _, leaf) => leaf.LocalPosition = new(0, 0, 1), new(1, 2, 1) },
        { "the leaf moves to the top", (top, _, leaf) => top.Add(leaf), new(0, 0, 3) },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_world_matrix_read_before_a_move_is_worked_out_again_after_it(string move, Action<GameObject, GameObject, GameObject> act, Vector3 expected)
    {
        var top = new GameObject("top");
        var mid = new GameObject("mid", top) { LocalPosition = new(1, 2, 0) };
        var leaf = new GameObject("leaf", mid) { LocalPosition = new(0, 0, 3) };
        // This read must come before the move: it makes the leaf work out its matrix, so a stale
        // copy would show afterwards.
        Assert.Equal(new Vector3(1, 2, 3), leaf.WorldPosition);
        act(top, mid, leaf);
        var at = leaf.WorldPosition;
        Assert.True(Vector3.Distance(at, expected) < 1e-4f, $"{move}: at {at}, expected {expected}");
    }
}
