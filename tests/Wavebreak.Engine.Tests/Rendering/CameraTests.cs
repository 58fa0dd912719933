/*
 * Checks how a camera maps screen points to world points and which camera counts as the main one.
 * Each test builds its scene through the fixture, which is disposed after the test. The shared
 * collection keeps xUnit from running these classes in parallel, which matters because Camera.Main
 * is static.
 */
using System.Numerics;

namespace Wavebreak.Engine.Tests;

[Collection(EngineCollection.Name)]
public sealed class CameraTests : IDisposable
{
    private readonly EngineFixture fx = new();

    public void Dispose() => fx.Dispose();

    private Camera Load(Vector3 position)
    {
        Camera camera = null!;
        fx.Load(_ =>
        {
            var obj = new SceneObject("Main Camera") { Tag = "MainCamera" };
            obj.Transform.Position = position;
            camera = obj.AddComponent<Camera>(c => c.OrthographicSize = 3.7f);
        });
        return camera;
    }

    /// <summary>
    /// Half the view height is 3.7 and half its width is 3.7 × width / height. In the last row that
    /// is 3.7 × 720 / 1080 = 2.46667, so the top-right corner lies at 1 + 2.46667 and 2 + 3.7.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f, 270f, 480f, 1f, 2f)] // the centre sees the camera's position
    [InlineData(540f, 960f, 0f, 0f, -1.08125f, -1.7f)] // bottom-left corner: 3.7 × 9/16 to the left, 3.7 down
    [InlineData(720f, 1080f, 720f, 1080f, 3.46667f, 5.7f)]
    public void ScreenToWorldAndBack(float width, float height, float sx, float sy, float wx, float wy)
    {
        fx.Host.Presentation.ScreenSize = new Vector2(width, height);
        var camera = Load(new Vector3(1f, 2f, -10f));

        // Z is the distance in front of the camera: 10 from a camera at -10 lands on world Z 0.
        var world = camera.ScreenToWorldPoint(new Vector3(sx, sy, 10f));
        var back = camera.WorldToScreenPoint(world);

        Assert.Equal(wx, world.X, 4);
        Assert.Equal(wy, world.Y, 4);
        Assert.Equal(0f, world.Z, 4);
        Assert.Equal(sx, back.X, 2);
        Assert.Equal(sy, back.Y, 2);
    }

    [Fact]
    public void MainIsTheEnabledCameraTaggedMainCamera()
    {
        Camera tagged = null!, other = null!;
        fx.Load(_ =>
        {
            // The untagged camera is created first, so creation order alone would pick it; it
            // takes over once the tagged one is disabled.
            other = new SceneObject("Other").AddComponent<Camera>();
            var obj = new SceneObject("Main Camera") { Tag = "MainCamera" };
            tagged = obj.AddComponent<Camera>();
        });

        Assert.Same(tagged, Camera.Main);
        tagged.Enabled = false;
        Assert.Same(other, Camera.Main);
    }
}
