/*
 * Runs one camera shake through real engine frames, once with the static screen-shake setting on
 * and once with it off. The camera rests at a local offset inside a displaced holder, its largest
 * distance from rest is recorded over six frames, and after another half second both must be
 * exactly where they started.
 */
using System.Numerics;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class CameraShakeTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShakeMovesOnlyTheCameraInItsHolderAndReturnsItToRest(bool setting)
    {
        var previous = CameraShake.ScreenShake;
        CameraShake.ScreenShake = setting;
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
                moved = MathF.Max(moved, Vector3.Distance(shake.Transform.LocalPosition, rest));
            }

            fx.Host.RunSeconds(0.5f);
            // One bound serves both rows: with the setting on the peak must pass 0.005, with it
            // off it must not.
            Assert.Equal(setting, moved > 0.005f);
            Assert.InRange(moved, 0f, shake._amplitude);
            Assert.Equal(rest, shake.Transform.LocalPosition);
            Assert.Equal(new Vector3(1f, 0.5f, 0f), holder.Transform.Position);
        }
        finally
        {
            // The setting is static, so it is restored even when an assertion throws; otherwise
            // later tests would inherit it.
            CameraShake.ScreenShake = previous;
        }
    }
}
