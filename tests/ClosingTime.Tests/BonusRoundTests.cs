/*
 * Plays the bonus round in a game run by GameHarness, from the title button to the ending, and
 * checks the objects shown, the save and the sounds played. InRound is the usual way in: it starts
 * from a prepared save and closes the story if it is open. From there a test finds a doll either
 * through TapOn, which sends a click at a point where the hit test meets the doll, or by calling
 * OnTap on it, which leaves out whether it can be reached. Status strings serve both as starting
 * saves and as expected results.
 */
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Ending;
using ClosingTime.Game.Hints;
using ClosingTime.Game.Mechanisms;
using ClosingTime.Game.View;
using Xunit;
using ClosingTime.Tests.TestSupport;

namespace ClosingTime.Tests;

/// <summary>
/// The games share static state such as OmakeManager.Instance and World, and xUnit runs the tests
/// of one collection one after another.
/// </summary>
[Collection("Game")]
public sealed class BonusRoundTests
{
    /// <summary>
    /// The letter takes index 0, so a doll's number is also its index in the string.
    /// </summary>
    const string Fresh = "s00000000000000000000";

    static OmakeManager Omake => OmakeManager.Instance;

    /// <summary>
    /// Found(1, 2, 4) gives "s1101" followed by sixteen zeros. Numbers run from 1 to 20: 0 would
    /// overwrite the letter, and 21 is out of range.
    /// </summary>
    static string Found(params int[] dolls)
    {
        var s = Fresh.ToCharArray();
        foreach (var n in dolls) s[n] = '1';
        return new string(s);
    }

    /// <summary>Enters the round from the title as a player would, past its story when it shows.</summary>
    static GameHarness InRound(string status = Fresh, int count = 0)
    {
        var game = new GameHarness(GameHarness.SaveOf(d =>
        {
            d.isClear = true;
            d.OmakeStatus = status;
            d.OmakeCnt = count;
        }));
        game.Click(game.UI.BtnTitle_Omake);
        game.Seconds(8);
        if (game.UI.StoryPanel.ActiveSelf) game.Click(game.UI.BtnStory_Close);
        return game;
    }

    /// <summary>
    /// Dolls are numbered from 1 and the list from 0, hence the minus one.
    /// </summary>
    static Omake_Tap Doll(int n) => Omake.OmakeDolls[n - 1].GetComponent<Omake_Tap>()!;

    static int[] Visible() => [.. Enumerable.Range(1, 20).Where(n => Omake.OmakeDolls[n - 1].ActiveSelf)];

    public static TheoryData<int> Numbers => [.. Enumerable.Range(1, 20)];

    /// <summary>Points of the object's tap area on the screen where a tap would land on it.</summary>
    static List<Vector2> Tappable(GameHarness game, GameObject target)
    {
        var box = target.GetComponent<BoxCollider>()!;
        var world = target.WorldMatrix;
        var points = new List<Vector2>();
        // Tries 27 points, the centre first, so a tap goes to the middle whenever that is free. An
        // offset of 0.4 of the size stays a tenth of it inside each face.
        foreach (var fx in new[] { 0f, -0.4f, 0.4f })
            foreach (var fy in new[] { 0f, -0.4f, 0.4f })
                foreach (var fz in new[] { 0f, -0.4f, 0.4f })
                    if (Camera.Main!.WorldToScreen(Vector3.Transform(box.Center + box.Size * new Vector3(fx, fy, fz), world),
                            game.Platform.ScreenWidth, game.Platform.ScreenHeight) is { } p)
                        points.Add(p);
        var (w, h) = (game.Platform.ScreenWidth, game.Platform.ScreenHeight);
        // The hit test has to return this very box, so points covered by another tap area drop out
        // along with those off the screen.
        return [.. points.Where(p => p.X >= 0 && p.X <= w && p.Y >= 0 && p.Y <= h && ReferenceEquals(World.Input.HitTest(p.X, p.Y), box))];
    }

    static bool Reachable(GameHarness game, GameObject target) => Tappable(game, target).Count > 0;

    /// <summary>A tap on a part of the object's tap area that shows on the screen, as a player would make it.</summary>
    static void TapOn(GameHarness game, GameObject target)
    {
        var hit = Tappable(game, target);
        Assert.True(hit.Count > 0, $"{target.Name} cannot be tapped at {CameraManager.Instance.CurrentPositionName}");
        World.Step(GameHarness.Frame, () => World.Input.Click(hit[0].X, hit[0].Y));
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Each_doll_is_found_by_tapping_it_where_it_hides(int n)
    {
        using var game = InRound();
        var doll = Omake.OmakeDolls[n - 1];
        var at = Doll(n).EnableCameraPositionName;
        if (at.StartsWith("Doll"))
        {
            // Its close-up is reached from the view it is entered from, with a tap that exists only in the round.
            var from = CameraManager.Instance.CameraPositionInfoes[at].MoveNames.Back!;
            CameraManager.Instance.ChangeCameraPosition(from);
            // The tap areas follow the viewpoint in their Update, so frames have to pass before
            // the new view's areas can be hit.
            game.Frames(2);
            var ways = World.Scene.FindAll<TapCameraMove>().Where(t => t.MovePositionName == at && t.gameObject.ActiveInHierarchy).ToList();
            // If no way can be reached, the first is taken all the same, so that TapOn fails with
            // a message naming the object and the view.
            var way = ways.FirstOrDefault(w => Reachable(game, w.gameObject)) ?? ways[0];
            Assert.Contains(way.gameObject, Omake.OmakeObj.SelfAndDescendants());
            TapOn(game, way.gameObject);
            game.Frames(2);
            Assert.Equal(at, CameraManager.Instance.CurrentPositionName);
        }
        else
        {
            CameraManager.Instance.ChangeCameraPosition(at);
            game.Frames(2);
        }

        TapOn(game, doll);

        Assert.False(doll.ActiveSelf);
        // Compares the whole string, so it also proves that no other doll was marked.
        Assert.Equal(Found(n), game.ReadSave().OmakeStatus);
    }

    [Fact]
    public void The_twenty_dolls_are_numbered_by_their_place_in_the_list()
    {
        using var game = new GameHarness();

        // Checks the order as well as the numbers, which Doll and Visible rely on when they index
        // the list.
        Assert.Equal(Enumerable.Range(1, 20), Omake.OmakeDolls.Select(o => o.GetComponent<Omake_Tap>()!.Idx));
        Assert.Empty(Visible());
        Assert.False(Omake.OmakeUI.ActiveInHierarchy);
    }

    [Fact]
    public void A_fresh_round_shows_every_doll_and_a_found_doll_is_counted_and_saved_at_once()
    {
        using var game = InRound();
        Assert.Equal(Enumerable.Range(1, 20), Visible());
        Assert.True(Omake.OmakeUI.ActiveInHierarchy);
        Assert.True(Omake.OmakeObj.ActiveSelf);
        Assert.Equal("0", Omake.Txt_Count.text);
        // Drops the sounds made on the way in, so that the list checked below holds only those of
        // the tap.
        game.Audio.Played.Clear();

        Doll(7).OnTap();

        var saved = game.ReadSave();
        Assert.Equal(Found(7), saved.OmakeStatus);
        Assert.Equal(1, saved.OmakeCnt);
        Assert.Equal("1", Omake.Txt_Count.text);
        Assert.DoesNotContain(7, Visible());
        Assert.Equal(["03_SE/ItemGet"], game.Audio.Played);
    }

    [Fact]
    public void Found_dolls_stay_hidden_when_the_round_is_entered_again_and_the_count_is_kept()
    {
        using var game = InRound(Found(1, 2, 4), 3);

        Assert.Equal(Enumerable.Range(1, 20).Except([1, 2, 4]), Visible());
        Assert.Equal("3", Omake.Txt_Count.text);
        Assert.False(game.UI.StoryPanel.ActiveSelf);

        game.Click(game.UI.BtnHeader_Menu);
        game.Click(game.UI.BtnMenu_Hint);
        var hints = GameHarness.Find<HintManager>();
        Assert.Equal(3, hints.Progress);
        // Three dolls found select index 3, the fourth hint text.
        Assert.Equal(hints.Repl(HintLoad.Instance.hintData2.en!.hint1![3]), hints.HintTxt1.text);
    }

    [Fact]
    public void Back_at_the_title_the_round_is_taken_away_and_entering_again_brings_back_the_rest()
    {
        using var game = InRound();
        Doll(3).OnTap();

        game.Click(game.UI.BtnHeader_Menu);
        game.Click(game.UI.BtnMenu_Title);
        Assert.Empty(Visible());
        Assert.False(Omake.OmakeUI.ActiveSelf);
        Assert.False(Omake.OmakeObj.ActiveSelf);

        game.Click(game.UI.BtnTitle_Omake);
        game.Seconds(8);
        Assert.Equal(Enumerable.Range(1, 20).Except([3]), Visible());
        Assert.Equal("1", Omake.Txt_Count.text);
    }

    [Fact]
    public void The_twentieth_doll_clears_the_round_at_once_and_the_bonus_ending_starts_one_and_a_half_seconds_later()
    {
        // The status marks dolls 1 to 19 as found, and the count is a separate value that has to
        // be given to match.
        using var game = InRound("s" + new string('1', 19) + "0", 19);
        Assert.Equal([20], Visible());
        game.Audio.Played.Clear();
        var t0 = World.Time;

        Doll(20).OnTap();

        Assert.Equal(["03_SE/ItemGet", "03_SE/Clear"], game.Audio.Played);
        Assert.Equal("20", Omake.Txt_Count.text);
        var saved = game.ReadSave();
        // Completing the round puts status and count back to a fresh start in the save, while
        // isOmake stays behind as the mark of completion.
        Assert.Equal((Fresh, 0), (saved.OmakeStatus, saved.OmakeCnt));
        Assert.True(saved.isOmake);
        Assert.True(BlockPanel.Instance.Panel.ActiveSelf);
        Assert.False(game.UI.ClearPanel.ActiveSelf);

        var ending = game.Until(() => game.UI.ClearPanel.ActiveSelf) - t0;
        // The start time was read before the tap, and the tolerance of 0.05 leaves room for time
        // advancing in whole frames.
        Assert.Equal(1.5f, ending, 0.05f);
        Assert.False(BlockPanel.Instance.Panel.ActiveSelf);
    }

    [Fact]
    public void After_a_completed_round_the_next_entry_starts_with_every_doll()
    {
        string save;
        using (var game = InRound("s" + new string('1', 19) + "0", 19))
        {
            Doll(20).OnTap();
            // The save is taken right after the last tap, before the ending has started, so the
            // reset must already be in it.
            save = game.SaveText();
        }

        using var again = new GameHarness(save);
        again.Click(again.UI.BtnTitle_Omake);
        again.Seconds(8);

        Assert.Equal(Enumerable.Range(1, 20), Visible());
        Assert.Equal("0", Omake.Txt_Count.text);
        Assert.True(again.UI.StoryPanel.ActiveSelf);
    }

    [Fact]
    public void A_dolls_arrow_stands_out_only_where_it_is_tapped_and_goes_once_the_doll_is_found()
    {
        using var game = InRound();
        // Single also requires that exactly one object leads to Doll2.
        var arrow = World.Scene.FindAll<TapCameraMove>().Single(t => t.MovePositionName == "Doll2").gameObject;
        bool ShownAt(string view)
        {
            CameraManager.Instance.ChangeCameraPosition(view);
            game.Frames(1);
            return arrow.ActiveInHierarchy;
        }

        Assert.True(ShownAt("Pic4"));
        // at the close-up it would stand in front of the doll
        Assert.False(ShownAt("Doll2"));
        // Index 1 is doll 2, and the camera still stands at its close-up from the check before.
        TapOn(game, Omake.OmakeDolls[1]);
        Assert.False(ShownAt("Pic4"));
    }
}
