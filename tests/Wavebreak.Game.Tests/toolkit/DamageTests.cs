/*
 * Pins down how a receiver loses, regains and resets hit points, and how each hit puts a number
 * into the text pool. LoadActor builds the pool and one actor, tests call DeductHP or AddHP
 * directly, and ShownNumbers reads the numbers back from the pool's holder. The probe receiver at
 * the end records what it sees at the moment of death, which lets a test check the order of events
 * inside a single hit.
 */
using System.Numerics;
using Wavebreak.Game;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class DamageTests : IDisposable
{
    private readonly EngineFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>A text pool with the enemy's floating number, and an actor root "Enemy_01" with a receiver child.</summary>
    private (TextDropSpawner Texts, ProbeReceiver Receiver) LoadActor(float maxHp)
    {
        TextDropSpawner texts = null!;
        ProbeReceiver receiver = null!;
        fx.Load(_ =>
        {
            texts = PoolBuilder.Pool<TextDropSpawner>("TextDropSpawner", [TextDropSpawner.txtDeductHPEnemy],
                t => new SceneObject("Text", t.Transform).AddComponent<TextDropRealtimeCtrl>());
            var root = new SceneObject("Enemy_01");
            // ShownNumbers measures its distances from this same point, so the two must change
            // together.
            root.Transform.Position = new Vector3(2, 3, 0);
            var body = new SceneObject("DamReceiver", root.Transform);
            body.AddComponent<CircleCollider2D>();
            // The maximum is passed in while the component is being added, so the first life
            // begins from it and not from the field's default of 1.
            receiver = body.AddComponent<ProbeReceiver>(r => r.MaxFromRecord = maxHp);
        });
        return (texts, receiver);
    }

    /// <summary>
    /// Returns the damage values in holder order, oldest first, and on the way asserts that each
    /// copy is active and placed at or near the actor.
    /// </summary>
    private static List<float> ShownNumbers(TextDropSpawner texts)
    {
        var shown = new List<float>();
        for (var i = 0; i < texts.Holder!.ChildCount; i++)
        {
            var copy = texts.Holder.GetChild(i).SceneObject;
            Assert.True(copy.ActiveSelf);
            // At the actor, or close beside it when a live number already covers that spot.
            Assert.InRange(Vector3.Distance(new Vector3(2, 3, 0), copy.Transform.Position), 0f, i == 0 ? 0f : 0.6f);
            shown.Add(copy.GetComponentInChildren<TextDropRealtimeCtrl>()!._Damage);
        }

        return shown;
    }

    /// <summary>
    /// A hit of 25 on 10 points leaves 0, not -15, yet the number shown is the full 25. A hit of
    /// 9.5 leaves 0.5, and that remainder still counts as alive.
    /// </summary>
    [Theory]
    [InlineData(10f, 25f, 0f, true)]
    [InlineData(10f, 10f, 0f, true)]
    [InlineData(10f, 4f, 6f, false)]
    [InlineData(10f, 9.5f, 0.5f, false)]
    public void AHitTakesHitPointsDownToZeroAtMostAndShowsItsDamage(float maxHp, float damage, float left, bool dead)
    {
        var (texts, receiver) = LoadActor(maxHp);

        receiver.DeductHP(damage);

        Assert.Equal(left, receiver.CurrentHp);
        Assert.Equal(dead, receiver.ObjIsDead);
        Assert.Equal(dead ? 1 : 0, receiver.Deaths);
        Assert.Equal([damage], ShownNumbers(texts));
    }

    [Fact]
    public void AHitOnTheDeadOnlyShowsAnotherNumber()
    {
        var (texts, receiver) = LoadActor(10);
        receiver.DeductHP(25);

        // Neither call may change a dead receiver: no second death is counted and the heal of 50
        // is ignored. Only the 7 is shown.
        receiver.DeductHP(7);
        receiver.AddHP(50);

        Assert.Equal((0f, true, 1), (receiver.CurrentHp, receiver.ObjIsDead, receiver.Deaths));
        Assert.Equal([25f, 7f], ShownNumbers(texts));
    }

    [Fact]
    public void TheDeathReactionSeesTheHitPointsAtZeroBeforeTheNumberAppears()
    {
        var (texts, receiver) = LoadActor(10);

        receiver.DeductHP(25);

        // Values captured inside OnDead: points already at 0 and no text spawned yet. The single
        // text counted afterwards shows that it came later in the same call.
        Assert.Equal((0f, 0), (receiver.HpAtDeath, receiver.TextsAtDeath));
        Assert.Equal(1, texts.Holder!.ChildCount);
    }

    [Fact]
    public void ReEnablingAfterDeathIsARebirthAtTheFreshMaximum()
    {
        var (_, receiver) = LoadActor(10);
        receiver.DeductHP(25);
        // Changed while dead, so the new life must read the maximum again and not reuse the old
        // 10.
        receiver.MaxFromRecord = 40;

        receiver.SceneObject.SetActive(false);
        receiver.SceneObject.SetActive(true);

        Assert.Equal((40f, 40f, false), (receiver.MaxHP, receiver.CurrentHp, receiver.ObjIsDead));
        // Exceeds the new 40 points. A second death can only be counted if re-enabling cleared the
        // dead state.
        receiver.DeductHP(45);
        Assert.Equal(2, receiver.Deaths);
    }

    [Fact]
    public void AHealHasNoUpperBound()
    {
        var (_, receiver) = LoadActor(100);
        receiver.DeductHP(10);

        receiver.AddHP(50);

        // 100 - 10 + 50 = 140, above the maximum of 100.
        Assert.Equal(140f, receiver.CurrentHp);
    }

    [Fact]
    public void TheReceiverTakesItsOwnCircleAtTheBodyRadius()
    {
        var (_, receiver) = LoadActor(10);

        Assert.Same(receiver.GetComponent<CircleCollider2D>(), receiver.CircleCollider2D);
        // LoadActor sets no radius, so this value comes from the receiver itself.
        Assert.Equal(0.17f, receiver.CircleCollider2D!.Radius);
    }

    [Fact]
    public void WithoutATextPoolAHitStillHurtsAndTheMissingPoolIsLogged()
    {
        ProbeReceiver receiver = null!;
        // Only the actor is loaded, so the spawner is absent. The hit must still take its 3 points
        // and report the absence as a logged error instead of throwing.
        fx.Load(_ => receiver = new SceneObject("Enemy_01").AddComponent<ProbeReceiver>(r => r.MaxFromRecord = 10));

        receiver.DeductHP(3);

        Assert.Equal(7f, receiver.CurrentHp);
        Assert.Contains(fx.LogSink.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("TextDropSpawner"));
    }

    [Fact]
    public void ASenderFindsTheReceiverAmongTheTargetsChildrenAndSendsOneUntilSet()
    {
        var (_, receiver) = LoadActor(10);
        ObjDamSender sender = null!;
        var bare = new SceneObject("Rock");
        sender = new SceneObject("Sender").AddComponent<ObjDamSender>();

        // The target passed is the actor's root, so the receiver has to be found below it. With no
        // damage set the sender takes 1, and the rock and the null target are passed over: 10 - 1
        // = 9.
        sender.Send(receiver.Transform.Parent);
        sender.Send(bare.Transform);
        sender.Send((Transform?)null);

        Assert.Equal(9f, receiver.CurrentHp);
    }

    /// <summary>An enemy-side receiver whose maximum comes from a field the test changes between lives.</summary>
    internal sealed class ProbeReceiver : MovableDamReceiver
    {
        public float MaxFromRecord = 1;
        public int Deaths;
        /// <summary>
        /// Starts at -1, which no test expects, so a death reaction that never ran cannot look like
        /// a correct zero.
        /// </summary>
        public float HpAtDeath = -1;
        public int TextsAtDeath = -1;

        public override float GetMaxHp() => MaxFromRecord;

        public override string GetNameTextDropDeductHP() => TextDropSpawner.txtDeductHPEnemy;

        protected override void OnDead()
        {
            Deaths++;
            HpAtDeath = CurrentHp;
            // Counts the texts at the moment of death, and falls back to 0 when there is no pool
            // or holder.
            TextsAtDeath = TextDropSpawner.Instance?.Holder?.ChildCount ?? 0;
        }
    }
}
