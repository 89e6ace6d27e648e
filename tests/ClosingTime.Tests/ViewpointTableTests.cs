/*
 * Checks the viewpoint table as plain data, without starting a game. The table is built once and
 * shared by the tests, which read its keys, links, positions and angles, and Links flattens the
 * moves of all views into pairs. A last test checks the Aim helper against plain vector
 * arithmetic.
 */
using ClosingTime.Game.UI;
using ClosingTime.Game.View;
using Xunit;

namespace ClosingTime.Tests;

[Collection("Game")]
public sealed class ViewpointTableTests
{
    static readonly Dictionary<string, CameraPositionInfo> Table = ViewpointTable.Build();

    /// <summary>
    /// Gives up to three pairs per view, as OfType drops the moves that are null.
    /// </summary>
    static IEnumerable<(string from, string link)> Links() =>
        Table.SelectMany(kv => new[] { kv.Value.MoveNames.Left, kv.Value.MoveNames.Right, kv.Value.MoveNames.Back }
            .OfType<string>().Select(l => (kv.Key, l)));

    [Fact]
    public void Has_every_viewpoint_once_and_every_link_leads_to_one()
    {
        Assert.Equal(119, Table.Count);
        // "Any" names no view, and "-m" only marks a glide, so the marker is removed before the
        // lookup.
        var broken = Links().Where(l => l.link != "Any" && !Table.ContainsKey(l.link.Replace("-m", ""))).ToList();
        Assert.Empty(broken);
        Assert.DoesNotContain(Table.Keys, k => k.Contains("-m") || k.Contains("-roll") || k.Contains(';'));
    }

    [Fact]
    public void Dolls_have_close_ups_for_the_fifteen_numbers_only()
    {
        int[] dolls = [1, 2, 3, 4, 5, 7, 10, 12, 13, 14, 15, 16, 17, 19, 20];
        // The sequences are compared in order, so the dolls must also be entered in the table by
        // rising number.
        Assert.Equal(dolls.Select(n => $"Doll{n}"), Table.Keys.Where(k => k.StartsWith("Doll", StringComparison.Ordinal)));
    }

    [Fact]
    public void No_glide_leads_into_a_view_that_returns_to_where_it_was_entered()
    {
        // a glide does not record the view it left, so Back "Any" there would lead nowhere
        var bad = Links().Where(l => l.link.EndsWith("-m", StringComparison.Ordinal) && Table[l.link[..^2]].MoveNames.Back == "Any");
        // Cuts the two characters of "-m" to find the view the glide ends in.
        Assert.Empty(bad);
    }

    [Theory]
    [InlineData("Room1Start", "Room1Start2")]
    [InlineData("Room1Right", "Room1Right2")]
    [InlineData("Casher", "Casher2")]
    public void Paired_views_show_the_same_picture(string a, string b)
    {
        var (x, y) = (Table[a], Table[b]);
        Assert.Equal((x.Position, x.Rotate, x.FOV?[0], x.iPad_FOV?[0]), (y.Position, y.Rotate, y.FOV?[0], y.iPad_FOV?[0]));
    }

    [Fact]
    public void Every_view_stands_inside_the_shop_at_an_eye_height_a_player_could_have()
    {
        var outside = Table.Where(kv =>
        {
            var p = kv.Value.Position;
            var pitch = kv.Value.Rotate.X;
            return p.X < -9.21f || p.X > 9.6f || p.Y < 0.24f || p.Y > 1.86f || p.Z < -20.35f || p.Z > -0.29f || pitch < -27 || pitch > 80;
        }).Select(kv => kv.Key);
        Assert.Empty(outside);
    }

    [Fact]
    public void Aiming_points_the_camera_at_the_target()
    {
        var eye = new System.Numerics.Vector3(1, 1.5f, -3);
        var target = new System.Numerics.Vector3(-2, 0.5f, -7);
        // The wanted direction is (-3, -1, -4) divided by its length, about 5.1, so this tests a
        // turn and a downward tilt together.
        var forward = Engine.Transforms.Forward(ViewpointTable.Aim(eye, target));
        var want = System.Numerics.Vector3.Normalize(target - eye);
        Assert.True(System.Numerics.Vector3.Distance(want, forward) < 1e-3f, $"{forward} vs {want}");
    }
}
