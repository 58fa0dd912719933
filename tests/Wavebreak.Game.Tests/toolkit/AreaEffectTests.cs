/*
 * Checks area effects taken from a pool: a burst is spawned, given its damage, activated, and then
 * hurts actors of one tag when physics reports them entering its circle. LoadEffects must run
 * before Burst, because it fills the pool field and builds the actors in the same scene. Time
 * advances in fixed steps, since the hits depend on trigger contacts. Actors start at 100 hit
 * points, so each expected value is 100 minus the damage that landed.
 */
using System.Numerics;
using Wavebreak.Game;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class AreaEffectTests : IDisposable
{
    private const string SkillBurst = "FX_Skill_Choice_01";

    private readonly EngineFixture fx = new();

    public void Dispose() => fx.Dispose();

    private FXSpawner pool = null!;

    /// <summary>The effect pool with the enemy blast and a skill burst, laid out as the effect templates are.</summary>
    private void LoadEffects(Action build)
    {
        fx.Load(_ =>
        {
            pool = PoolBuilder.Pool<FXSpawner>("FXSpawner", [FXSpawner.boom_01, SkillBurst], t =>
            {
                new SceneObject("DamSender", t.Transform).AddComponent<FXDamSender>();
                var impact = new SceneObject("Impact", t.Transform);
                impact.AddComponent<CircleCollider2D>();
                impact.AddComponent<Rigidbody2D>();
                // The two effects differ in their impact component, and that decides whether
                // players or enemies are hurt.
                if (t.Name == SkillBurst)
                {
                    impact.AddComponent<FXSkillChoiceImpact>();
                }
                else
                {
                    impact.AddComponent<FXImpact>();
                }

                new SceneObject("Despawn", t.Transform).AddComponent<FXDespawn>();
                // Added last, when the sender, impact and despawn children it works with are
                // already in place.
                t.AddComponent<FXCtrl>();
            });
            build();
        });
    }

    private static DamageTests.ProbeReceiver Actor(string name, string tag, Vector3 at)
    {
        // The tag and the rigidbody sit on the root, while the collider and the receiver are on a
        // child. A hit therefore has to get from the touched body to the root's tag, and moving an
        // actor means moving the root.
        var root = new SceneObject(name) { Tag = tag };
        root.Transform.Position = at;
        root.AddComponent<Rigidbody2D>();
        var body = new SceneObject("DamReceiver", root.Transform);
        body.AddComponent<CircleCollider2D>();
        return body.AddComponent<DamageTests.ProbeReceiver>(r => r.MaxFromRecord = 100);
    }

    /// <summary>What a spawner does: take a copy, set its damage while inactive, activate it.</summary>
    private FXCtrl Burst(string name, Vector3 at, float damage)
    {
        var copy = pool.Spawn(name, at, Quaternion.Identity)!;
        var ctrl = copy.SceneObject.GetComponent<FXCtrl>()!;
        ctrl.FXDamSender!.SetDamageSendTarget(damage);
        copy.SceneObject.SetActive(true);
        return ctrl;
    }

    /// <summary>
    /// The enemy blast takes 10 from the player only, and the skill burst takes 35 from the enemy
    /// only, though both actors stand 0.2 from the centre. The far enemy at 8 is outside both
    /// circles.
    /// </summary>
    [Theory]
    [InlineData(FXSpawner.boom_01, 10f, 90f, 100f)]
    [InlineData(SkillBurst, 35f, 100f, 65f)]
    public void ABurstHurtsOnlyItsTagInsideItsCircle(string effect, float damage, float playerLeft, float enemyLeft)
    {
        DamageTests.ProbeReceiver player = null!, enemy = null!, farEnemy = null!;
        LoadEffects(() =>
        {
            player = Actor("Player_01", "Player", new Vector3(0.2f, 0, 0));
            enemy = Actor("Enemy_01", "Enemy", new Vector3(-0.2f, 0, 0));
            farEnemy = Actor("Enemy_02", "Enemy", new Vector3(8, 0, 0));
        });
        fx.Host.Frame();

        Burst(effect, Vector3.Zero, damage);
        fx.RunFixedSteps(3);

        Assert.Equal(playerLeft, player.CurrentHp);
        Assert.Equal(enemyLeft, enemy.CurrentHp);
        Assert.Equal(100f, farEnemy.CurrentHp);
    }

    [Fact]
    public void TheCirclesAreTheBlastsAndTheSkillBurstsOwn()
    {
        LoadEffects(() => { });
        // The template adds colliders without setting a size, so the radius, offset and trigger
        // flag read here come from the impact components.
        var blast = pool.GetPrefabByName(FXSpawner.boom_01)!.SceneObject.GetComponent<FXCtrl>()!.FXImpact!;
        var skill = pool.GetPrefabByName(SkillBurst)!.SceneObject.GetComponent<FXCtrl>()!.FXImpact!;

        Assert.Equal((5f, Vector2.Zero, true), (blast._circleCollider!.Radius, blast._circleCollider.Offset, blast._circleCollider.IsTrigger));
        Assert.Equal((0.5f, new Vector2(0.0356f, 0.07207417f)), (skill._circleCollider!.Radius, skill._circleCollider.Offset));
        Assert.True(skill._rigidbody!.IsKinematic);
    }

    [Fact]
    public void AnActorHurtOnEachEntryWithinTheEffectsLife()
    {
        DamageTests.ProbeReceiver player = null!;
        LoadEffects(() => player = Actor("Player_01", "Player", new Vector3(1, 0, 0)));
        fx.Host.Frame();
        Burst(FXSpawner.boom_01, Vector3.Zero, 10);

        fx.RunFixedSteps(3);
        Assert.Equal(90f, player.CurrentHp);
        // Three more steps inside the circle take nothing: only an entry hurts, not staying.
        fx.RunFixedSteps(3);
        Assert.Equal(90f, player.CurrentHp);

        // At 20 the actor is outside the blast's radius of 5, and at 2 it is inside again, which
        // counts as a second entry: 90 becomes 80. All ten steps must fit within the effect's
        // life.
        player.Transform.Parent!.Position = new Vector3(20, 0, 0);
        fx.RunFixedSteps(2);
        player.Transform.Parent!.Position = new Vector3(2, 0, 0);
        fx.RunFixedSteps(2);

        Assert.Equal(80f, player.CurrentHp);
    }

    [Fact]
    public void TheEffectGoesBackAfterTwoSecondsEvenPausedAndAReusedCopyCarriesItsNewDamage()
    {
        DamageTests.ProbeReceiver player = null!;
        LoadEffects(() =>
        {
            // Paused from the start, so the effect's return to the pool must not depend on the run
            // going on.
            new SceneObject("GameController").AddComponent<GameController>(g => g._pauseGame = true);
            player = Actor("Player_01", "Player", new Vector3(30, 0, 0));
        });
        fx.Host.Frame();
        var first = Burst(FXSpawner.boom_01, Vector3.Zero, 10);

        // Enough fixed steps to pass the two seconds. The player at 30 is out of reach of this
        // first burst and keeps all 100 points.
        fx.RunFixedSteps(110);
        Assert.False(first.SceneObject.ActiveSelf);
        Assert.Equal((0, 1), (pool.SpawnedCount, pool.poolObjs.Count));

        // The pool hands out the same object again, so the 10 from its first use must be replaced:
        // 100 - 3 = 97.
        var again = Burst(FXSpawner.boom_01, new Vector3(30, 0, 0), 3);
        fx.RunFixedSteps(3);

        Assert.Same(first, again);
        Assert.Equal(97f, player.CurrentHp);
    }
}
