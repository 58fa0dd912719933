/*
 * Checks how an impact component judges a trigger contact: which root tags count, what it
 * remembers of the other object and how much health the contact costs. Actor and Projectile build
 * small object trees inside the fixture's load callback. Most tests then call OnTriggerEnter2D by
 * hand, while the last one lets fixed physics steps produce the contact. HurtingImpact sends the
 * damage from the hook the base class calls, so lost health shows that the hook ran.
 */
using System.Numerics;
using Wavebreak.Game;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class ImpactTests : IDisposable
{
    private readonly EngineFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>A root of the given tag with a receiver child carrying its body circle.</summary>
    private static DamageTests.ProbeReceiver Actor(string name, string tag, Vector3 at, float maxHp = 100)
    {
        // The tag sits on the root while the collider sits on the child, because the impact judges
        // the parent of the collider it touched.
        var root = new SceneObject(name) { Tag = tag };
        root.Transform.Position = at;
        root.AddComponent<Rigidbody2D>(b => b.IsKinematic = true);
        var child = new SceneObject("DamReceiver", root.Transform);
        child.AddComponent<CircleCollider2D>();
        return child.AddComponent<DamageTests.ProbeReceiver>(r => r.MaxFromRecord = maxHp);
    }

    private static HurtingImpact Projectile(Vector3 at, float damage)
    {
        var root = new SceneObject("Weapon_01") { Tag = "Weapon" };
        root.Transform.Position = at;
        var child = new SceneObject("Impact", root.Transform);
        child.AddComponent<CircleCollider2D>();
        child.AddComponent<Rigidbody2D>();
        child.AddComponent<ObjDamSender>(s => s._damage = damage);
        // The impact goes on last, when the circle, the body and the sender it works with are
        // already on the same object.
        return child.AddComponent<HurtingImpact>();
    }

    [Theory]
    [InlineData("Player", false)]
    [InlineData("Inventory", false)]
    [InlineData("VFX", false)]
    [InlineData("Weapon", false)]
    [InlineData("ItemDrop", false)]
    [InlineData("SkillChoice", false)]
    [InlineData("Enemy", true)]
    [InlineData("Untagged", true)]
    public void AHarmfulContactCountsOnlyAgainstRootsOutsideThePlayersSide(string tag, bool counts)
    {
        HurtingImpact impact = null!;
        DamageTests.ProbeReceiver target = null!;
        fx.Load(_ =>
        {
            // Fifty units keep the projectile well away from the target at the origin, so the call
            // below is the contact under test.
            impact = Projectile(new Vector3(50, 0, 0), 5);
            target = Actor("Target", tag, Vector3.Zero);
        });

        impact.OnTriggerEnter2D(target.CircleCollider2D!);

        // The touched root is recorded even when its tag is refused; only the flag and the health
        // tell the two outcomes apart. With a damage of 5, a counted contact leaves 100 - 5 = 95.
        Assert.Same(target.Transform.Parent, impact._parentObj);
        Assert.Equal(counts, impact.IsImpact);
        Assert.Equal(counts ? 95f : 100f, target.CurrentHp);
    }

    [Fact]
    public void AContactWithARootlessColliderIsIgnored()
    {
        HurtingImpact impact = null!;
        CircleCollider2D loose = null!;
        fx.Load(_ =>
        {
            impact = Projectile(new Vector3(50, 0, 0), 5);
            // This collider sits on an object without a parent, so there is no root to record and
            // the hook must not run.
            loose = new SceneObject("Loose").AddComponent<CircleCollider2D>();
        });

        impact.OnTriggerEnter2D(loose);

        Assert.Null(impact._parentObj);
        Assert.False(impact.IsImpact);
        Assert.Equal(0, impact.Processed);
    }

    [Fact]
    public void TheImpactMakesItsCircleATriggerOfItsRadiusOnAKinematicBodyAndForgetsItsHitWhenReEnabled()
    {
        HurtingImpact impact = null!;
        DamageTests.ProbeReceiver target = null!;
        fx.Load(_ =>
        {
            impact = Projectile(new Vector3(50, 0, 0), 5);
            target = Actor("Enemy_01", "Enemy", Vector3.Zero);
        });
        Assert.True(impact._circleCollider!.IsTrigger);
        Assert.Equal(2.0f, impact._circleCollider.Radius);
        Assert.True(impact._rigidbody!.IsKinematic);

        // The Enemy tag is one that counts, so the flag is set before the object is switched off
        // and on. Without this hit the final assertion would hold without testing the reset.
        impact.OnTriggerEnter2D(target.CircleCollider2D!);
        impact.SceneObject.SetActive(false);
        impact.SceneObject.SetActive(true);

        Assert.False(impact.IsImpact);
    }

    [Fact]
    public void AnActorsOwnImpactHurtsWhateverItTouchesThroughItsControllersSender()
    {
        MovableObjImpact impact = null!;
        DamageTests.ProbeReceiver player = null!;
        fx.Load(_ =>
        {
            var enemy = new SceneObject("Boss_01") { Tag = "Enemy" };
            // The sender is on a sibling of the impact, not on the impact itself, so the damage
            // has to be reached through the controller on the root.
            new SceneObject("DamSender", enemy.Transform).AddComponent<ObjDamSender>(s => s._damage = 12);
            var impactChild = new SceneObject("Impact", enemy.Transform);
            impactChild.AddComponent<CircleCollider2D>();
            impact = impactChild.AddComponent<MovableObjImpact>();
            enemy.AddComponent<MovableObjCtrl>();
            player = Actor("Player_01", "Player", new Vector3(9, 9, 0));
        });

        impact.OnTriggerEnter2D(player.CircleCollider2D!);

        Assert.NotNull(impact.MovableObjCtrl);
        // The Player tag is refused for a projectile but counts here, and the sender's 12 leaves
        // 100 - 12 = 88.
        Assert.True(impact.IsImpact);
        Assert.Equal(88f, player.CurrentHp);
    }

    [Fact]
    public void AProjectileOverlappingAnEnemyHurtsItThroughThePhysicsContact()
    {
        HurtingImpact impact = null!;
        DamageTests.ProbeReceiver enemy = null!, friend = null!;
        fx.Load(_ =>
        {
            // The two actors stand one unit to either side, both inside the projectile's radius of
            // 2, so the tag alone decides who is hurt.
            enemy = Actor("Enemy_01", "Enemy", new Vector3(1, 0, 0));
            friend = Actor("ItemDrop_01", "ItemDrop", new Vector3(-1, 0, 0));
            impact = Projectile(Vector3.Zero, 30);
        });

        fx.RunFixedSteps(3);

        Assert.Equal(70f, enemy.CurrentHp);
        Assert.Equal(100f, friend.CurrentHp);
        // One call after three steps shows that neither the refused friend nor the continuing
        // overlap adds another hit: 100 - 30 = 70 is taken once.
        Assert.Equal(1, impact.Processed);
    }

    /// <summary>The projectile's part of the contract: send the damage once the contact counted.</summary>
    private sealed class HurtingImpact : ObjectImpactHarmful
    {
        public int Processed;

        protected override void ProcessAfterObjectImapact()
        {
            Processed++;
            // Relies on the base class having stored the touched root before it calls this hook.
            GetComponent<ObjDamSender>()!.Send(_parentObj);
        }
    }
}
