/*
 * Walks one small tree through activation, an added component, a sibling move, a destroy and a
 * deactivation, asking Scene.FindFirstObjectByType for a Marker after each. The steps build on one
 * another: each starts from the state the last one left, so they cannot be reordered. Marker is
 * private to the class, so no other object can answer the lookup.
 */
namespace Wavebreak.Engine.Tests;

/// <summary>The type lookup keeps its answers between structure changes; each change must still show.</summary>
[Collection(EngineCollection.Name)]
public sealed class FindByTypeTests : IDisposable
{
    private readonly EngineFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void FollowsActivationAddedComponentsOrderAndDestruction()
    {
        SceneObject panel = null!, first = null!, second = null!;
        fx.Load(_ =>
        {
            panel = new SceneObject("Panel");
            first = new SceneObject("First", panel.Transform);
            second = new SceneObject("Second", panel.Transform);
            second.AddComponent<Marker>();
            panel.SetActive(false);
        });

        Assert.Null(Scene.FindFirstObjectByType<Marker>());

        panel.SetActive(true);
        Assert.Same(second, Scene.FindFirstObjectByType<Marker>()!.SceneObject);

        first.AddComponent<Marker>();
        Assert.Same(first, Scene.FindFirstObjectByType<Marker>()!.SceneObject);

        first.Transform.SetAsLastSibling();
        Assert.Same(second, Scene.FindFirstObjectByType<Marker>()!.SceneObject);

        // The answer is read only after a frame has run; First then holds the one Marker left.
        SceneObject.Destroy(second);
        fx.Host.Frame();
        Assert.Same(first, Scene.FindFirstObjectByType<Marker>()!.SceneObject);

        first.SetActive(false);
        Assert.Null(Scene.FindFirstObjectByType<Marker>());
    }

    private sealed class Marker : Behaviour
    {
    }
}
