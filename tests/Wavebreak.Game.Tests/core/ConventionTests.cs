/*
 * Checks the shared component conventions through small behaviours defined at the end: Registered
 * claims a static InstanceSlot, and Finder fills its fields with the loading helpers. Each test
 * builds scenes through a new EngineFixture and inspects the instances and the captured log.
 * Objects are created inside the scene callback, so the locals they are assigned to are set only
 * once fx.Load has run.
 */
using Wavebreak.Game;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class ConventionTests : IDisposable
{
    private readonly EngineFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void ASecondInstanceLogsItsLineAtItsLevelAndTakesTheSlot()
    {
        Registered first = null!, second = null!;
        fx.Load(_ =>
        {
            first = new SceneObject("One").AddComponent<Registered>();
            second = new SceneObject("Two").AddComponent<Registered>();
        });

        // The later registration wins and the earlier object stays alive; the clash is reported by
        // exactly one error entry.
        Assert.Same(second, Registered.Instance);
        Assert.True(first.IsAlive());
        Assert.Single(fx.LogSink.Entries, e => e.Message == "Only 1 Registered allow exist" && e.Level == LogLevel.Error);
    }

    [Fact]
    public void AStaleSlotOfAnUnloadedSceneReadsEmptyUntilTheNextSceneRegisters()
    {
        fx.Load(_ => new SceneObject("One").AddComponent<Registered>());
        Assert.NotNull(Registered.Instance);
        fx.Host.AddScene("Empty", _ => { });
        fx.Host.AddScene("Again", _ => new SceneObject("Two").AddComponent<Registered>());

        SceneManager.LoadScene("Empty");
        // The scene change is checked only after a frame has run. Registered has no code to clear
        // its slot, so the null below comes from the slot itself no longer returning an object of
        // an unloaded scene.
        fx.Host.Frame();
        Assert.Null(Registered.Instance);

        SceneManager.LoadScene("Again");
        fx.Host.Frame();
        Assert.NotNull(Registered.Instance);
        // The leftover registration must not count as a rival when the new scene's object takes
        // the slot.
        Assert.DoesNotContain(fx.LogSink.Entries, e => e.Message == "Only 1 Registered allow exist");
    }

    [Fact]
    public void LoadersFillOnlyUnsetFieldsAndAMissingChildLeavesTheFieldEmptyWithoutALogLine()
    {
        Finder finder = null!;
        Target editorSet = null!;
        fx.Load(_ =>
        {
            new SceneObject("Named").AddComponent<Target>();
            var holder = new SceneObject("Holder");
            // Built from the inside out: Outer hangs under Holder and Inner under Outer, which
            // gives the path Outer/Inner used by Finder.
            new SceneObject("Inner", new SceneObject("Outer", holder.Transform).Transform).AddComponent<Target>();
            editorSet = new SceneObject("EditorSet").AddComponent<Target>();
            // ByNameKept is set in the setup callback, and Finder also looks up "Named" for it.
            // Keeping EditorSet proves that a field already filled is left alone.
            finder = holder.AddComponent<Finder>(f => f.ByNameKept = editorSet);
        });

        Assert.NotNull(finder.ByName);
        Assert.Same(editorSet, finder.ByNameKept);
        Assert.Same(Scene.Find("Inner")!.GetComponent<Target>(), finder.ByPath);
        Assert.Null(finder.Missing);
        // Inner carries the only Target below Holder, so the search through children and the path
        // lookup must meet at the same component, two levels down.
        Assert.Same(finder.ByPath, finder.InChildren);
        Assert.Empty(fx.LogSink.Entries);
    }

    [Fact]
    public void AChildPathDoesNotSkipLevels()
    {
        Finder finder = null!;
        fx.Load(_ =>
        {
            var holder = new SceneObject("Holder");
            new SceneObject("Inner", new SceneObject("Outer", holder.Transform).Transform).AddComponent<Target>();
            finder = holder.AddComponent<Finder>(f => f.SkipPath = "Inner");
        });

        // Inner exists but sits below Outer, so its bare name is not a valid path from Holder and
        // the field stays null.
        Assert.Null(finder.BySkippedPath);
    }

    private sealed class Target : BaseBehaviour
    {
    }

    private sealed class Registered : BaseBehaviour
    {
        /// <summary>
        /// Static, so it outlives scenes and tests; this is what makes the stale slot case
        /// possible.
        /// </summary>
        private static readonly InstanceSlot<Registered> Slot = new();

        public static Registered? Instance => Slot.Value;

        protected override void Awake()
        {
            base.Awake();
            Slot.Register(this);
        }
    }

    private sealed class Finder : BaseBehaviour
    {
        public Target? ByName;
        public Target? ByNameKept;
        public Target? ByPath;
        public Target? Missing;
        public Target? InChildren;
        public Target? BySkippedPath;
        public string SkipPath = "";

        /// <summary>
        /// Each helper takes its field by reference, so it can see whether the field is already set
        /// and write the result into it. The lookups cover a free field, a preset one, a valid
        /// path, a missing child, a search through children and a path chosen by the test.
        /// </summary>
        protected override void LoadComponents()
        {
            base.LoadComponents();
            LoadByName(ref ByName, "Named");
            LoadByName(ref ByNameKept, "Named");
            LoadChild(ref ByPath, Transform, "Outer/Inner");
            LoadChild(ref Missing, Transform, "Outer/Nowhere");
            LoadInChildren(ref InChildren);
            LoadChild(ref BySkippedPath, Transform, SkipPath);
        }
    }
}
