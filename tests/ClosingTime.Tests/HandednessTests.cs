using System.Numerics;
using ClosingTime.Backend;
using ClosingTime.Engine;
using Xunit;

namespace ClosingTime.Tests;

/// <summary>
/// The scene is left-handed and raylib right-handed. Projecting through the converted camera the way raylib
/// does (right-handed look-at and perspective) must put a point where the scene's own camera math puts it.
/// </summary>
public class HandednessTests
{
    static Vector2 RaylibProject(Vector3 scenePoint, Vector3 camPos, Vector3 camEuler, float fov, float w, float h)
    {
        var (eye, target, up) = Handedness.Camera(camPos, camEuler);
        var view = Matrix4x4.CreateLookAt(eye, target, up);
        var proj = Matrix4x4.CreatePerspectiveFieldOfView(fov * MathF.PI / 180f, w / h, 0.01f, 1000f);
        var p = Handedness.Point(scenePoint);
        var clip = Vector4.Transform(new Vector4(p, 1), view * proj);
        var ndc = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
        return new Vector2((ndc.X + 1) / 2 * w, (1 - ndc.Y) / 2 * h);
    }

    [Theory]
    // viewpoints of the shop: eye, angles; the point lies ahead, to the right and below
    [InlineData(8.12f, 1.4f, -8.8f, 11f, 72f, 90f)]
    [InlineData(6.345f, 1.4f, -13.133f, 7f, 19f, 60f)]
    [InlineData(2f, 1.6f, -9f, 5f, -35f, 60f)]
    [InlineData(5.088f, 1.313f, -16.759f, 48f, 180f, 60f)]
    public void A_point_ahead_right_and_below_lands_right_and_below_the_centre(float x, float y, float z, float pitch, float yaw, float fov)
    {
        var pos = new Vector3(x, y, z);
        var euler = new Vector3(pitch, yaw, 0);
        var rot = Transforms.Rotation(euler);
        var right = Vector3.TransformNormal(Vector3.UnitX, rot);
        var up = Vector3.TransformNormal(Vector3.UnitY, rot);
        var point = pos + Transforms.Forward(euler) * 3f + right * 0.4f - up * 0.2f;

        var cam = new GameObject("cam") { LocalPosition = pos, LocalEuler = euler }.AddComponent(new Engine.Camera { fieldOfView = fov });
        var ours = cam.WorldToScreen(point, 1080, 1920)!.Value;
        var theirs = RaylibProject(point, pos, euler, fov, 1080, 1920);

        Assert.True(ours.X > 540 && ours.Y > 960, $"scene math put it at {ours}");
        Assert.InRange(Vector2.Distance(ours, theirs), 0, 0.5f);
    }

    [Fact]
    public void Yaw_turns_clockwise_seen_from_above_and_pitch_looks_down()
    {
        Assert.InRange(Vector3.Distance(Transforms.Forward(new Vector3(0, 90, 0)), Vector3.UnitX), 0, 1e-5f);
        Assert.InRange(Vector3.Distance(Transforms.Forward(new Vector3(0, 0, 0)), Vector3.UnitZ), 0, 1e-5f);
        Assert.True(Transforms.Forward(new Vector3(30, 0, 0)).Y < -0.49f);
        // 397 is the same direction as 37
        Assert.InRange(Vector3.Distance(Transforms.Forward(new Vector3(57, 397, 0)), Transforms.Forward(new Vector3(57, 37, 0))), 0, 1e-5f);
    }
}
