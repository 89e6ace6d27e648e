using ClosingTime.Engine;

namespace ClosingTime;

/// <summary>
/// The whole game scene, authored as code: managers, the camera, the screens and the three rooms.
/// Everything is built in its new-game state, the title up.
/// </summary>
public static class ShopScene
{
    public static void Build()
    {
        var scene = World.Scene;

        var cameraObject = scene.AddRoot(new GameObject("Main Camera"));
        cameraObject.AddComponent<Camera>();
        cameraObject.AddComponent<CameraManager>();
    }
}
