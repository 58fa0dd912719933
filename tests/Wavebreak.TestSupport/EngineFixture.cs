using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.TestSupport;

/// <summary>A headless host with a log sink; builds one scene from a lambda and steps frames.</summary>
public sealed class EngineFixture : IDisposable
{
    /// <summary>The portrait screen the tests lay their overlays out on (the game's own, so scenes look as they do in play).</summary>
    public static readonly Vector2 ReferenceResolution = new(1080f, 1920f);

    public EngineFixture()
    {
        Backend = new HeadlessBackend();
        Host = new EngineHost(ReferenceResolution, Backend);
        Log.AddSink(LogSink);
    }

    public HeadlessBackend Backend { get; }

    public EngineHost Host { get; }

    public MemoryLogSink LogSink { get; } = new();

    public Scene Load(Action<Scene> build, string name = "Test")
    {
        var index = Host.IndexOfScene(name);
        if (index < 0)
        {
            index = Host.AddScene(name, build);
        }

        return Host.LoadSceneNow(index);
    }

    /// <summary>Hands what a desktop reader read (actions held, the direction) to the headless backend for the next frame.</summary>
    public void Feed(InputState read)
    {
        foreach (var action in Enum.GetValues<InputAction>())
        {
            if (read.IsHeld(action))
            {
                Backend.Hold(action);
            }
            else
            {
                Backend.Let(action);
            }
        }

        Backend.Axes = read.Axes;
    }

    public void Dispose()
    {
        Host.Dispose();
        Log.RemoveSink(LogSink);
    }
}
