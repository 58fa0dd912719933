/*
 * Shakes a camera under each screen-shake setting and measures how far it strays from rest, then
 * checks that it comes back and that its holder stays put. The camera sits under an offset holder,
 * so shake and rest are compared in local space and the holder in world space. Settings are shared
 * by the whole process, so they are swapped before the scene is built and put back in the finally
 * block, even when an assertion fails.
 */
using System.Numerics;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class CameraShakeTests
{
    /// <summary>The setting, and the farthest the camera may get from rest as a share of the amplitude (x and y each).</summary>
    [Theory]
    [InlineData(ShakeStrength.Full, 0.5f, 1f)]
    [InlineData(ShakeStrength.Low, 0.1f, CameraShake.LowShare)]
    [InlineData(ShakeStrength.Off, 0f, 0f)]
    public void AShakeMovesOnlyTheCameraInItsHolderAsFarAsTheSettingAllowsAndReturnsItToRest(ShakeStrength setting, float least, float most)
    {
        var previous = (Settings.Current, Settings.File);
        Settings.Use(new GameSettings { ScreenShake = setting }, null);
        try
        {
            using var fx = new EngineFixture();
            CameraShake shake = null!;
            SceneObject holder = null!;
            var rest = new Vector3(0f, 0f, -10f);
            fx.Load(_ =>
            {
                holder = new SceneObject("CameraHolder");
                holder.Transform.Position = new Vector3(1f, 0.5f, 0f);
                var camera = new SceneObject("Main Camera", holder.Transform);
                camera.Transform.LocalPosition = rest;
                shake = camera.AddComponent<CameraShake>();
            });

            shake.Shake();
            var moved = 0f;
            for (var i = 0; i < 6; i++)
            {
                fx.Host.Frame();
                var offset = shake.Transform.LocalPosition - rest;
                // Keeps the largest offset on a single axis, not the diagonal length: (0.3, -0.4)
                // counts as 0.4.
                moved = MathF.Max(moved, MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y)));
            }

            fx.Host.RunSeconds(0.5f);
            // With Off both bounds are 0, so any movement at all fails.
            Assert.InRange(moved, shake._amplitude * least, shake._amplitude * most);
            Assert.Equal(rest, shake.Transform.LocalPosition);
            Assert.Equal(new Vector3(1f, 0.5f, 0f), holder.Transform.Position);
        }
        finally
        {
            Settings.Use(previous.Current, previous.File);
        }
    }
}
