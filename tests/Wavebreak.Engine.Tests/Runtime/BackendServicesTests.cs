/*
 * Checks that a host passes on what its backend supplies: the screen size, the text measurer and
 * the audio output. The test builds its own host around ServiceBackend instead of using the
 * fixture, because the backend is given at construction. The nested fakes return fixed or recorded
 * values, so each result can be traced to the backend.
 */
using System.Numerics;

namespace Wavebreak.Engine.Tests;

/// <summary>A backend's screen, text measure and sound device reach the engine through the host that runs it.</summary>
[Collection(EngineCollection.Name)]
public sealed class BackendServicesTests
{
    [Fact]
    public void TheHostTakesTheBackendsScreenMeasureAndDeviceAndKeepsTheLastScreenWhenItHasNone()
    {
        var backend = new ServiceBackend { Size = new Vector2(540f, 960f) };
        using var host = new EngineHost(new Vector2(1080f, 1920f), backend);
        Text label = null!;
        AudioSource source = null!;
        host.AddScene("Test", _ =>
        {
            label = new SceneObject("Label").AddComponent<Text>(t => t.Content = "abc");
            // PlayOnAwake is off so that the single voice counted later comes from the explicit
            // Play call.
            source = new SceneObject("Sound").AddComponent<AudioSource>(s => (s.Clip, s.PlayOnAwake) = (new AudioClip("Beep", new float[441]), false));
        });
        host.LoadSceneNow(0);
        // No frame has run yet, so the size given to the constructor still holds.
        Assert.Equal(new Vector2(1080f, 1920f), Camera.ScreenSize);

        host.Frame();
        source.Play();
        Assert.Equal(new Vector2(540f, 960f), Camera.ScreenSize);
        Assert.Equal(new Vector2(7f, 7f), label.PreferredSize);
        Assert.Single(backend.Output.Voices);

        // A null size means the backend has no screen to report, and the host keeps 540 by 960.
        backend.Size = null;
        host.Frame();
        Assert.Equal(new Vector2(540f, 960f), Camera.ScreenSize);
    }

    private sealed class ServiceBackend : IBackend
    {
        private readonly HeadlessBackend inner = new();

        public Vector2? Size { get; set; }

        public RecordingOutput Output { get; } = new();

        public bool IsHeadless => true;

        public bool CloseRequested => false;

        public Vector2? ScreenSize => Size;

        public ITextMeasurer TextMeasurer { get; } = new FixedMeasure();

        public IAudioOutput AudioOutput => Output;

        /// <summary>
        /// The frame time comes from the headless backend, so Frame advances without a window.
        /// </summary>
        public float BeginFrame(InputState input) => inner.BeginFrame(input);

        public void EndFrame(EngineHost host)
        {
        }

        public bool SaveScreenshot(string path) => false;

        public void Dispose()
        {
        }
    }

    private sealed class FixedMeasure : ITextMeasurer
    {
        /// <summary>
        /// The answer ignores the text, so a preferred size of 7 by 7 can have come from this
        /// measurer.
        /// </summary>
        public Vector2 Measure(string content, float fontSize, bool bold, float wrapWidth) => new(7f, 7f);
    }
}
