/*
 * Checks what SceneObject.Instantiate copies, remaps, shares and resets. The test fills a Holder
 * with references inside and outside the template's tree, copies the template while it is
 * inactive, then compares the copy's fields with its own children. Activating the copy at the end
 * shows when its Awake runs.
 */
using System.Numerics;

namespace Wavebreak.Engine.Tests;

[Collection(EngineCollection.Name)]
public sealed class InstantiateTests : IDisposable
{
    private readonly EngineFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void CopyRemapsReferencesInsideKeepsOutsideCopiesListsAndResetsNonSerialized()
    {
        Holder template = null!;
        SceneObject outside = null!;
        fx.Load(_ =>
        {
            outside = new SceneObject("Outside");
            var root = new SceneObject("Enemy");
            var child = new SceneObject("Model", root.Transform);
            template = root.AddComponent<Holder>();
            var marker = child.AddComponent<Marker>();
            template.Inside = marker;
            template.InsideObject = child;
            template.Outside = outside;
            template.Markers = [marker];
            template.Row = new Row { Amount = 3, Target = marker };
            template.Cache = 42;
            template.Counter = 5;
            // Deactivating the root before the load ends keeps Awake from running on the template,
            // and the copy inherits the inactive state. Awakes is copied like Counter, so a
            // template that had already woken would pass on its count and spoil the last two
            // assertions.
            root.SetActive(false);
        });

        var copy = SceneObject.Instantiate(template.SceneObject, new Vector3(1, 2, 0), Quaternion.Identity);
        var held = copy.GetComponent<Holder>()!;
        var copiedMarker = copy.Transform.Find("Model")!.SceneObject.GetComponent<Marker>();

        Assert.Equal("Enemy", copy.Name);
        Assert.False(copy.ActiveSelf);
        // The expected marker is looked up in the copy's own tree, so a reference still pointing
        // into the template fails here.
        Assert.Same(copiedMarker, held.Inside);
        Assert.Same(copiedMarker!.SceneObject, held.InsideObject);
        // Outside is not below the template's root, so the copy shares the same object.
        Assert.Same(outside, held.Outside);
        // The list and the Row must be new instances, or editing the copy would change the
        // template; the references within them are remapped too.
        Assert.NotSame(template.Markers, held.Markers);
        Assert.Same(copiedMarker, Assert.Single(held.Markers));
        Assert.NotSame(template.Row, held.Row);
        Assert.Equal(3, held.Row.Amount);
        Assert.Same(copiedMarker, held.Row.Target);
        Assert.Equal(0, held.Cache);
        Assert.Equal(5, held.Counter);
        Assert.Equal(new Vector3(1, 2, 0), copy.Transform.Position);
        Assert.Equal(0, held.Awakes);

        copy.SetActive(true);
        Assert.Equal(1, held.Awakes);
    }

    private sealed class Marker : Behaviour
    {
    }

    /// <summary>
    /// Row is a plain serializable class, not a component, so it is copied by content along with
    /// its holder.
    /// </summary>
    [Serializable]
    private sealed class Row
    {
        public int Amount;
        public Marker? Target;
    }

    private sealed class Holder : Behaviour
    {
        public Marker? Inside;
        public SceneObject? InsideObject;
        public SceneObject? Outside;
        public List<Marker> Markers = [];
        public Row Row = new();
        /// <summary>
        /// The attribute keeps the field out of the copy: 42 in the template becomes 0, while
        /// Counter keeps its 5.
        /// </summary>
        [NonSerialized]
        public int Cache;
        public int Counter;
        public int Awakes;

        protected override void Awake() => Awakes++;
    }
}
