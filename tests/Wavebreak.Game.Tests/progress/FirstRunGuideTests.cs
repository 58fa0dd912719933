using System.Numerics;
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class FirstRunGuideTests : IDisposable
{
    private readonly string path = Path.Combine(Path.GetTempPath(), "wb-guide-" + Guid.NewGuid().ToString("N"), GuideFile.FileName);

    public void Dispose()
    {
        if (Directory.Exists(Path.GetDirectoryName(path)))
        {
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        }
    }

    /// <summary>
    /// The hints seen in one run (each for its time, one at a time) are not shown in the next; the store's waits
    /// for the character to near the stall, however long the run has gone.
    /// </summary>
    [Fact]
    public void EachHintShowsOnceForTheProfileAndOneAtATime()
    {
        var seen = Run(12f, Vector3.Zero);
        Assert.Equal([FirstRunGuide.Move, FirstRunGuide.Fire], seen);
        Assert.Equal([FirstRunGuide.Fire, FirstRunGuide.Move], new GuideFile(path).Load().Order(StringComparer.Ordinal));

        Assert.Empty(Run(40f, Vector3.Zero));
        Assert.Equal([FirstRunGuide.Store], Run(3f, StoreScreenBuilder.SpotPosition + new Vector3(-1f, 0.5f, 0f)));
    }

    /// <summary>A hint, the device used last, and what it names from the bindings (Fire rebound to J and the pad's X).</summary>
    [Theory]
    [InlineData(FirstRunGuide.Move, InputDevice.Keyboard, "Move with W A S D")]
    [InlineData(FirstRunGuide.Move, InputDevice.Pad, "Move with the left stick")]
    [InlineData(FirstRunGuide.Move, InputDevice.Mouse, "Hold the left button and drag to move")]
    [InlineData(FirstRunGuide.Fire, InputDevice.Keyboard, "Kunai fire by themselves; swords and guns fire while you hold J")]
    [InlineData(FirstRunGuide.Fire, InputDevice.Pad, "Kunai fire by themselves; swords and guns fire while you hold X")]
    [InlineData(FirstRunGuide.Offer, InputDevice.Pad, "Level up! Choose a skill and press A")]
    public void HintsNameTheKeysOrButtonsOfTheDeviceUsedLast(string hint, InputDevice device, string expected)
    {
        var settings = new GameSettings();
        settings.Bindings["Fire"] = ["J", "Pad X"];

        Assert.Equal(expected, FirstRunGuide.Describe(hint, settings, device));
    }

    /// <summary>
    /// The hints shown over <paramref name="seconds"/> of a scene with the guide, the stall and a character standing
    /// <paramref name="at"/>, in order; the run is never paused.
    /// </summary>
    private List<string> Run(float seconds, Vector3 at)
    {
        Assert.True(RecordCatalog.UseEmbeddedRecords(out var error), error);
        using var fx = new EngineFixture();
        FirstRunGuide guide = null!;
        fx.Load(_ =>
        {
            StoreScreenBuilder.BuildSpot();
            var player = PlayerTemplates.Build("Player_01", new SceneObject("Players").Transform).GetComponent<PlayerCtrl>()!;
            player.Transform.Position = at;
            new SceneObject("PlayerManager").AddComponent<PlayerManager>(m => m._currentPlayer = player);
            guide = GuideBuilder.Build();
            guide.File = new GuideFile(path);
        });
        var seen = new List<string>();
        for (var t = 0f; t < seconds; t += 0.1f)
        {
            fx.Host.RunSeconds(0.1f);
            if (guide.Showing is { } id && (seen.Count == 0 || seen[^1] != id))
            {
                seen.Add(id);
                Assert.True(guide._strip!.ActiveSelf);
                Assert.Equal(1f, Time.TimeScale);
            }
        }

        return seen;
    }
}
