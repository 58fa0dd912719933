using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The hand weapon's attack animation and effects, in step with the firing timer: a volley step swings,
/// trails or flashes, the following reload steps return to idle. While nothing touches the screen no
/// notices come for swords and guns, so the hand keeps its last state.
/// </summary>
public class WeaponPlayerAnimation : BaseBehaviour, IEventWeaponSpawned
{
    public const string GunShellParticalName = "Gun_Shell_Partical";

    public const string AttackParameter = "Attack";

    public WeaponPlayerCtrl? _weaponPlayerCtrl;

    public Animator? _animatorWeapon;

    public ParticleSystem? _partical_GatlingShell;

    public bool isAttack;

    public bool isGatling;

    public bool isKnife;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadWeaponPlayerCtrl();
        LoadAnimator();
        LoadParticalGunShell();
    }

    protected virtual void LoadWeaponPlayerCtrl() => LoadOnSelf(ref _weaponPlayerCtrl);

    protected virtual void LoadAnimator() => LoadOnSelf(ref _animatorWeapon);

    protected virtual void LoadParticalGunShell() => LoadChild(ref _partical_GatlingShell, Transform, GunShellParticalName);

    protected override void Start()
    {
        base.Start();
        var byTarget = WeaponSpawner.Instance?.WeaponSpawnerCtrl?.WeaponSpawnerByTarget;
        if (byTarget == null)
        {
            Log.Error($"{nameof(WeaponPlayerAnimation)} on {SceneObject.Path}: no weapon firing timer to follow");
            return;
        }

        byTarget.AddListObserverSpawnWeapon(this);
    }

    public virtual void EventChangeSelectedWeapon(WeaponInfSO weaponInfSO)
    {
        if (_animatorWeapon != null)
        {
            _animatorWeapon.Controller = weaponInfSO.Animator_Weapon_Using;
        }

        isGatling = RecordNaming.GetNumber(weaponInfSO.Name) == 9;
        isKnife = GameController.Instance?.CheckWeaponCurrentIsKnife(weaponInfSO) ?? RecordNaming.GetNumber(weaponInfSO.Name) is >= 4 and <= 6;
        _partical_GatlingShell?.SceneObject.SetActive(false);
    }

    public virtual void SpawnWeapon()
    {
        isAttack = true;
        ProcessAnmationAndStatePartical(true);
    }

    public virtual void NotSpawnWeapon()
    {
        isAttack = false;
        ProcessAnmationAndStatePartical(false);
    }

    /// <summary>A paused run shows idle whatever the timer says.</summary>
    public virtual void ProcessAnmationAndStatePartical(bool isAttack)
    {
        isAttack = isAttack && GameController.Instance?.PauseGame != true;
        if (isKnife)
        {
            ProcessParticalKnifeTrail(isAttack);
        }

        if (isGatling)
        {
            ProcessParticalGatlingShell(isAttack);
        }

        if (_animatorWeapon?.Controller == null)
        {
            return;
        }

        if (isAttack)
        {
            SetAnimationWeaponAttack();
        }
        else
        {
            SetAnimationIdle();
        }
    }

    public virtual void ProcessParticalKnifeTrail(bool isAttack)
    {
        _weaponPlayerCtrl?.SwordTrailManager?.ProcessParticalKnifeTrail(isAttack);
    }

    /// <summary>The flash flips on the volley step and goes out on the next reload step.</summary>
    public virtual void ProcessParticalGatlingShell(bool isAttack)
    {
        _partical_GatlingShell?.SceneObject.SetActive(isAttack);
        var playerWeaponChanged = _weaponPlayerCtrl?.PlayerWeaponChanged;
        if (isAttack)
        {
            playerWeaponChanged?.SetActiveFOVWhenUsingGatling();
        }
        else
        {
            playerWeaponChanged?.SetActiveFOVWhenUsingGatling(false);
        }
    }

    public virtual void SetAnimationWeaponAttack() => _animatorWeapon?.SetBool(AttackParameter, true);

    public virtual void SetAnimationIdle() => _animatorWeapon?.SetBool(AttackParameter, false);
}
