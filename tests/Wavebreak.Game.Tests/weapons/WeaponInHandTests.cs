/*
 * Checks the weapon in the player's hand: its sprite, flash, muzzle, trail, animation and aim.
 * Starting the rig with a weapon number is enough to set up the looks, which the first tests read
 * straight away. The animation tests then call SpawnWeapon and NotSpawnWeapon themselves, standing
 * in for the firing timer. The aim tests add an enemy and run single fixed steps, because the hand
 * turns during a step.
 */
using System.Numerics;
using Wavebreak.Game;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class WeaponInHandTests : IDisposable
{
    private readonly WeaponRig rig = new();

    public void Dispose() => rig.Dispose();

    private PlayerWeaponChanged Hand => rig.SpWeapon.SceneObject.GetComponent<PlayerWeaponChanged>()!;

    private WeaponPlayerAnimation Animation => rig.SpWeapon.SceneObject.GetComponent<WeaponPlayerAnimation>()!;

    private SwordTrailManager Trails => rig.SpWeapon.SceneObject.GetComponent<WeaponPlayerCtrl>()!.SwordTrailManager!;

    /// <summary>
    /// Weapons 7 and 8 share one placement and weapon 9 has its own, with a lower muzzle and a
    /// flash nearer the hand. Weapons 2 and 5 keep the flash object switched off, so their flash
    /// position is not compared.
    /// </summary>
    [Theory]
    [InlineData(9, true, 0.314f, -0.103f, 0f)]
    [InlineData(7, true, 0.709f, 0.05f, 16.05f)]
    [InlineData(8, true, 0.709f, 0.05f, 16.05f)]
    [InlineData(5, false, 0f, 0.05f, 16.05f)]
    [InlineData(2, false, 0f, 0.05f, 16.05f)]
    public void TheWeaponNoticePlacesTheFlashTheMuzzleAndTheHandAngleByFamily(int number, bool flash, float flashX, float muzzleY, float angle)
    {
        rig.Start(number);

        Assert.Same(rig.Weapon(number).Animator_Weapon_Using, rig.SpWeapon.SceneObject.GetComponent<Animator>()!.Controller);
        Assert.Equal(rig.Weapon(number).Name + "_Held", Hand.SPWeaponPlayer!.Sprite!.Name);
        Assert.Equal(flash, Hand.FOV!.SceneObject.ActiveSelf);
        if (flash)
        {
            Assert.Equal(new Vector3(flashX, muzzleY, 0), Hand.FOV.LocalPosition);
        }

        Assert.Equal(muzzleY, Hand.PointGunSpawnBullet!.LocalPosition.Y);
        Assert.Equal(0.3f, Hand.PointGunSpawnBullet.LocalPosition.X);
        // The resting angle is compared only below 7, as guns turn the hand themselves when they
        // aim.
        if (number < 7)
        {
            Assert.Equal(angle, rig.SpWeapon.LocalEulerAngles.Z, 3);
        }
    }

    /// <summary>
    /// Weapon 1 has no trail of its own in these cases and shows that of sword 5.
    /// </summary>
    [Theory]
    [InlineData(4, "SwordTrail_Attack_04", false)]
    [InlineData(5, "SwordTrail_Attack_05", false)]
    [InlineData(6, "SwordTrail_Attack_06", true)]
    [InlineData(1, "SwordTrail_Attack_05", false)]
    public void EachSwordShowsItsOwnTrailAndSwordSixItsShield(int number, string trail, bool shield)
    {
        rig.Start(number);

        Assert.Equal(trail, Trails._partical_Using!.SceneObject.Name);
        Assert.True(Trails._partical_Using.SceneObject.ActiveSelf);
        // The chosen trail is active but silent until a volley plays it.
        Assert.False(Trails._partical_Using.IsPlaying);
        Assert.Equal(shield, Trails._particalFire_Sword_06!.SceneObject.ActiveSelf);
        // Counts the active children so that a trail left on from another weapon is noticed. The
        // shield is one of these children, which makes two for sword 6.
        var shown = Enumerable.Range(0, Trails.Transform.ChildCount).Count(i => Trails.Transform.GetChild(i).SceneObject.ActiveSelf);
        Assert.Equal(shield ? 2 : 1, shown);
    }

    [Fact]
    public void ASwordSwingsAndTrailsInTheVolleyStepAndIdlesInTheNext()
    {
        rig.Start(4);
        var animator = rig.SpWeapon.SceneObject.GetComponent<Animator>()!;

        // Called directly, so no timer or touch is involved and the effect can be read at once.
        Animation.SpawnWeapon();
        Assert.True(animator.GetBool("Attack"));
        Assert.True(Trails._partical_Using!.IsPlaying);

        Animation.NotSpawnWeapon();
        Assert.False(animator.GetBool("Attack"));
        Assert.False(Trails._partical_Using.IsPlaying);
    }

    [Fact]
    public void AVolleyInAPausedRunShowsIdle()
    {
        rig.Start(4);
        rig.Game.PauseGame = true;

        Animation.SpawnWeapon();

        // The volley is still recorded in the flag while the animator is held at idle, so the two
        // differ during a pause.
        Assert.True(Animation.isAttack);
        Assert.False(rig.SpWeapon.SceneObject.GetComponent<Animator>()!.GetBool("Attack"));
    }

    [Fact]
    public void TheGatlingsShellsAndFlashComeAndGoWithEachVolley()
    {
        rig.Start(9);
        var shells = rig.SpWeapon.Find("Gun_Shell_Partical")!.SceneObject;
        var flash = Hand.FOV!.SceneObject;
        Assert.False(shells.ActiveSelf);

        // Both states are recorded after each call. Shells show on the first volley but the flash
        // does not; it lights on the second one. A call without a volley turns both off, and
        // repeating that call changes nothing.
        var seen = new List<(bool Shells, bool Flash)>();
        foreach (var volley in new[] { true, false, false, true, false })
        {
            if (volley)
            {
                Animation.SpawnWeapon();
            }
            else
            {
                Animation.NotSpawnWeapon();
            }

            seen.Add((shells.ActiveSelf, flash.ActiveSelf));
        }

        Assert.Equal([(true, false), (false, false), (false, false), (true, true), (false, false)], seen);
    }

    /// <summary>
    /// The aim angle is multiplied by the sign of the model's X scale. An enemy straight above
    /// gives 90; mirrored, that is -90, read back as 270. The enemy at (-2, -2) gives -135, read
    /// back as 225.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 1f, 90f)]
    [InlineData(-2f, -2f, 1f, 225f)]
    [InlineData(0f, 2f, -1f, 270f)]
    public void AGunAimsAtTheFirstLivingEnemyTimesTheMirrorSign(float x, float y, float mirror, float expected)
    {
        rig.Start(7, () => rig.AddEnemy(new Vector3(x, y, 0)));
        rig.Player.Model!.LocalScale = new Vector3(mirror, 1, 0);

        rig.Fx.RunFixedSteps(1);

        Assert.Equal(expected, rig.SpWeapon.EulerAngles.Z, 3);
    }

    [Fact]
    public void AGunWithItsEnemyStraightToTheRightOrNoDirectionKeepsItsLastAim()
    {
        WeaponRig.TargetReceiver enemy = null!;
        rig.Start(7, () => enemy = rig.AddEnemy(new Vector3(0, 2, 0)));
        rig.Fx.RunFixedSteps(1);

        // The enemy now lies at exactly 0 degrees. The hand does not turn to 0 but keeps the 90
        // from the step before. The parent is moved because it is the enemy's root.
        enemy.Transform.Parent!.Position = new Vector3(3, 0, 0);
        rig.Fx.RunFixedSteps(1);
        Assert.Equal(90f, rig.SpWeapon.EulerAngles.Z, 3);

        // With its only enemy inactive the gun has no direction at all, and again the last angle
        // stays.
        enemy.Transform.Parent.SceneObject.SetActive(false);
        rig.Fx.RunFixedSteps(1);
        Assert.Equal(90f, rig.SpWeapon.EulerAngles.Z, 3);
    }
}
