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
            Assert.NotNull(Camera.Main);
            Assert.NotNull(InputField.Focused);
        }
        World.Reset(new Platform(), new Resources(AppContext.BaseDirectory), new SilentAudio());
        Assert.Null(Camera.Main);
        Assert.Null(InputField.Focused);
    }
}
