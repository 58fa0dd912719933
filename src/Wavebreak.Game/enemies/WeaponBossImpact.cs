using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// A small trigger at the projectile's tip. Everything counts except the boss side and pick-ups, so the
/// character is hurt and player projectiles and effects use the projectile up too. The first counted
/// contact spends the projectile. The character's looter circle ("Inventory") is passed through as well:
/// it is wider than the character's body and holds no health, so counting it would spend every
/// projectile on the character without hurting it.
/// </summary>
public class WeaponBossImpact : ObjectImpactHarmful
{
    private static readonly string[] SpareTags = ["WeaponBoss", "Enemy", "ItemDrop", "Inventory"];

    public WeaponBossCtrl? _weaponBossCtrl;

    public WeaponBossCtrl? WeaponCtrl => _weaponBossCtrl;

    protected override void LoadComponents()
    {
        LoadWeaponBossCtrl();
        base.LoadComponents();
    }

    protected virtual void LoadWeaponBossCtrl()
    {
        LoadOnParent(ref _weaponBossCtrl);
    }

    protected override void LoadCircleCollider2D()
    {
        base.LoadCircleCollider2D();
        if (_circleCollider != null)
        {
            _circleCollider.Offset = new Vector2(-0.072f, 0f);
        }
    }

    protected override float GetMaxRadius() => 0.1f;

    /// <summary>A projectile already spent in this physics step touches nothing more.</summary>
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            return;
        }

        base.OnTriggerEnter2D(other);
    }

    protected override IReadOnlyList<string> SparedTags => SpareTags;

    protected override void ProcessAfterObjectImapact()
    {
        base.ProcessAfterObjectImapact();
        _weaponBossCtrl?.WeaponBossDamSender?.Send(_parentObj);
        var spawner = WeaponBossSpawner.Instance;
        if (spawner == null || _weaponBossCtrl == null)
        {
            Log.Error($"{nameof(WeaponBossImpact)} on {SceneObject.Path}: no {nameof(WeaponBossSpawner)} to return the projectile to");
            return;
        }

        spawner.Despawn(_weaponBossCtrl.Transform);
    }
}
