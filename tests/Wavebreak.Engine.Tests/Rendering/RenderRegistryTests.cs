/*
 * Checks what the engine keeps alive from frame to frame: the list of live sprite renderers, a
 * particle system's particles and an audio source's playing state. Each test loads a small scene,
 * steps the host by whole frames and reads the state back.
 */
using System.Numerics;

namespace Wavebreak.Engine.Tests;

[Collection(EngineCollection.Name)]
public sealed class RenderRegistryTests : IDisposable
{
    private readonly EngineFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void RenderersAreListedWhileEnabledAndActiveOnly()
    {
        SpriteRenderer a = null!, b = null!;
        fx.Load(_ =>
        {
            a = new SceneObject("A").AddComponent<SpriteRenderer>();
            b = new SceneObject("B").AddComponent<SpriteRenderer>();
        });
        // The list is fetched once and read again after each change, so it has to follow the
        // renderers and keep their creation order.
        var live = fx.Host.Presentation.SpriteRenderers;
        Assert.Equal(2, live.Count);
        Assert.Same(a, live[0]);
        Assert.Same(b, live[1]);

        a.Enabled = false;
        b.SceneObject.SetActive(false);
        Assert.Equal(0, live.Count);

        // Destruction is settled by the next frame, so the count is read after it; A is still
        // disabled and adds nothing.
        b.SceneObject.SetActive(true);
        SceneObject.Destroy(b.SceneObject);
        fx.Host.Frame();
        Assert.Equal(0, live.Count);
    }

    [Fact]
    public void StoppedParticlesFinishTheirLivesThenTheSystemIsIdle()
    {
        ParticleSystem particles = null!;
        fx.Load(_ => particles = new SceneObject("Gun_Shell_Partical").AddComponent<ParticleSystem>(p =>
        {
            p.EmissionRate = 30f;
            p.LifetimeMin = p.LifetimeMax = 0.5f;
            p.Gravity = new Vector2(0f, -10f);
            p.MaxParticles = 8;
        }));
        // At 30 per second and 0.5 s of life, about 15 particles would be alive; MaxParticles
        // holds them at 8.
        fx.Host.RunFrames(60);
        Assert.True(particles.IsPlaying);
        Assert.Equal(8, particles.ParticleCount);

        particles.Stop();
        Assert.False(particles.IsPlaying);
        Assert.True(particles.IsAlive);
        // 31 frames of 1/60 s are about 0.517 s, just past the 0.5 s life of a particle born right
        // before Stop.
        fx.Host.RunFrames(31);
        Assert.Equal(0, particles.ParticleCount);
        Assert.False(particles.IsAlive);
    }

    [Fact]
    public void SilentAudioSourceKeepsTimeAndStopsWhenDisabled()
    {
        AudioSource source = null!;
        fx.Load(_ => source = new SceneObject("Sound").AddComponent<AudioSource>(s => s.PlayOnAwake = false));
        source.Clip = new AudioClip("Hit", new float[4410]);

        source.Play();
        Assert.True(source.IsPlaying);
        // Seven frames, about 0.117 s, outlast the clip, so the source stops by itself.
        fx.Host.RunFrames(7);
        Assert.False(source.IsPlaying);

        // Looping rules out the clip's end as the reason for the stop.
        source.Loop = true;
        source.Play();
        source.Enabled = false;
        Assert.False(source.IsPlaying);
    }
}
