/*
 * Hits one enemy and checks that its sprite returns to its own colour with no flash left, for
 * three ways a flash can end. The tint is set on the pool's template before spawning, so the copy
 * starts with it.
 */
using System.Numerics;
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

/// <summary>A hit enemy flashes and then wears its own tint again, however the flash ends.</summary>
[Collection(EngineCollection.Name)]
public sealed class EnemyFlashTests
{
    /// <summary>
    /// Differs from plain white in its channels, so a reset to white would fail the test.
    /// </summary>
    private static readonly Color Tint = new(0.6f, 0.8f, 1f, 0.9f);

    public enum Ending
    {
        RunsOut,
        HitAgainMidFlash,
        PooledMidFlashAndReused,
    }

    [Theory]
    [InlineData(Ending.RunsOut)]
    [InlineData(Ending.HitAgainMidFlash)]
    [InlineData(Ending.PooledMidFlashAndReused)]
    public void TheFlashEndsOnTheEnemysOwnTint(Ending ending)
    {
        SoundLibrary.SynthesizeAll();
        using var scene = new EnemyScene();
        var template = scene.Pool.Transform.Find("Prefabs/Enemy_03")!.Find("Model")!.SceneObject.GetComponent<SpriteRenderer>()!;
        template.Color = Tint;
        var enemy = scene.Spawn("Enemy_03", new Vector3(5f, 0f, 0f));
        var body = enemy.Model!.SceneObject.GetComponent<SpriteRenderer>()!;

        enemy.EnemyDamReceiver!.DeductHP(1f);
        Assert.NotEqual(Tint, body.Color);
        Assert.True(body.Flash > 0f);

        switch (ending)
        {
            case Ending.HitAgainMidFlash:
                scene.Fx.Host.RunFrames(3);
                // The second hit lands while the flash colour is showing. Saving that as the
                // colour to restore would leave the enemy stuck in it.
                enemy.EnemyDamReceiver.DeductHP(1f);
                break;
            case Ending.PooledMidFlashAndReused:
                scene.Pool.Despawn(enemy.Transform);
                var again = scene.Spawn("Enemy_03", new Vector3(5f, 0f, 0f));
                Assert.Same(enemy, again);
                // Checked with no time run since the reuse, so returning to the pool or spawning
                // again must clear the flash.
                Assert.Equal((Tint, 0f), (body.Color, body.Flash));
                return;
        }

        scene.Fx.Host.RunSeconds(0.3f);
        Assert.Equal((Tint, 0f), (body.Color, body.Flash));
    }
}
