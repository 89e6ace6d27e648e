using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using ClosingTime.Game.UI;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The navy T-shirt's pick-up, built where it stands in its room.</summary>
public static class GetT2Scene
{
    /// <summary>
    /// The navy T-shirt lies in the bag its lock opens; picking it up brings the mid-game story, so its
    /// pick-up is the story's own.
    /// </summary>
    public static void Build(GameObject shirt, UIManager ui)
    {
        var get = shirt.AddComponent(new Get_T2 { item_Name = "T2", UI = ui });
        get.EnableCameraPositionName = "BagBtn_After";
    }
}
