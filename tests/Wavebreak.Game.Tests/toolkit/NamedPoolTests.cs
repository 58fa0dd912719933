/*
 * Checks what the named pools add to the common spawner: clearing the weapon pool and looking up
 * its records, listing the blades held by the skill pool, and deriving a boss's weapon name. Each
 * test loads a pool on its own, mostly through PoolBuilder.
 */
using System.Numerics;
using Wavebreak.Game;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class NamedPoolTests : IDisposable
{
    private readonly EngineFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void AWeaponChangeDestroysEveryCopyFlyingOrIdleAndLeavesTheCountAlone()
    {
        WeaponSpawner pool = null!;
        var record = new WeaponInfSO { Name = "Weapon_07" };
        fx.Load(_ =>
        {
            pool = PoolBuilder.Pool<WeaponSpawner>("WeaponSpawner", ["Weapon_07"], t => t.AddComponent<WeaponCtrl>(c => c._weaponInfSO = record));
            pool.SceneObject.AddComponent<WeaponSpawnerCtrl>();
        });
        var flying = pool.Spawn("Weapon_07", Vector3.Zero, Quaternion.Identity)!;
        var idle = pool.Spawn("Weapon_07", Vector3.Zero, Quaternion.Identity)!;
        // One copy is active and the other returned, so the clearing has to deal with both states.
        flying.SceneObject.SetActive(true);
        pool.Despawn(idle);

        pool.ClearAllChildIOnSideHolderAfterChangeWeapon();
        // The frame lets the requested destruction finish before its results are checked.
        fx.Host.Frame();

        Assert.True(flying.SceneObject.Destroyed && idle.SceneObject.Destroyed);
        Assert.Equal(0, pool.Holder!.ChildCount);
        Assert.Empty(pool.poolObjs);
        // Two copies went out and one came back, which leaves 1; clearing does not lower the count
        // for the copy destroyed in flight.
        Assert.Equal(1, pool.SpawnedCount);
        Assert.Same(record, pool.GetWeaponInfSO("Weapon_07"));
        Assert.Null(pool.GetWeaponInfSO("Weapon_08"));
        Assert.Same(pool, pool.WeaponSpawnerCtrl!.WeaponSpawner);
    }

    [Fact]
    public void TheBladesAreEveryHolderChildNamedForThemActiveOrNotInChildOrder()
    {
        SkillChoiceSpawner pool = null!;
        fx.Load(_ => pool = PoolBuilder.Pool<SkillChoiceSpawner>("SkillChoiceSpawner", "Skill_Choice_05", "Skill_Choice_02"));
        var first = pool.Spawn("Skill_Choice_05", Vector3.Zero, Quaternion.Identity)!;
        pool.Spawn("Skill_Choice_02", Vector3.Zero, Quaternion.Identity);
        var second = pool.Spawn("Skill_Choice_05", Vector3.Zero, Quaternion.Identity)!;
        // Only the first blade is activated, and a differently named copy lies between the two, so
        // both the state and the name filter are tested.
        first.SceneObject.SetActive(true);

        Assert.Equal([first, second], pool.GetListGullotineOnHolder());
    }

    [Fact]
    public void ABossFiresTheTemplateNamedAfterIt()
    {
        WeaponBossSpawner pool = null!;
        fx.Load(_ => pool = new SceneObject("WeaponBossSpawner").AddComponent<WeaponBossSpawner>());

        Assert.Equal("Weapon_Boss_03", pool.GetNameWeaponByBoss("Boss_03"));
    }
}
