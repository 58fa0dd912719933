/*
 * Keeps one sword trail in use for the hand weapon and plays it with each swing. A weapon change
 * hides the children, picks the trail by the weapon's number and leaves it active but stopped.
 * After that, the hand weapon's animation starts and stops it through ProcessParticalKnifeTrail.
 * The two paths share only _partical_Using, so a change has to come before the first swing for
 * anything to play.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The sword trails, its direct children: one per sword, plus the burning shield that sword 6 shows from
/// the change on. Kunai and guns get trail 05 chosen, which never plays for them.
/// </summary>
public class SwordTrailManager : BaseBehaviour
{
    public ParticleSystem? _partical_SwordTrail_04;

    public ParticleSystem? _partical_SwordTrail_05;

    public ParticleSystem? _partical_SwordTrail_06;

    public Transform? _particalFire_Sword_06;

    /// <summary>
    /// Null until the first weapon change, or when the chosen child was not found; playing and
    /// stopping then do nothing.
    /// </summary>
    public ParticleSystem? _partical_Using;

    protected override void Awake()
    {
        base.Awake();
        HideAllPartical();
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadParticalSwordTrailWeapon04();
        LoadParticalSwordTrailWeapon05();
        LoadParticalSwordTrailWeapon06();
        LoadParticalSwordTrailFireShild06();
    }

    protected virtual void LoadParticalSwordTrailWeapon04() => LoadChild(ref _partical_SwordTrail_04, Transform, "SwordTrail_Attack_04");

    protected virtual void LoadParticalSwordTrailWeapon05() => LoadChild(ref _partical_SwordTrail_05, Transform, "SwordTrail_Attack_05");

    protected virtual void LoadParticalSwordTrailWeapon06() => LoadChild(ref _partical_SwordTrail_06, Transform, "SwordTrail_Attack_06");

    protected virtual void LoadParticalSwordTrailFireShild06() => LoadChild(ref _particalFire_Sword_06, Transform, "SwordTrail_Shield_06");

    public virtual void HideAllPartical()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// Activation comes with a stop, so the trail is ready but shows no swing until an attack step
    /// calls Play.
    /// </summary>
    public virtual void SetActiveAndStopTrailUsing()
    {
        if (_partical_Using == null)
        {
            return;
        }

        _partical_Using.SceneObject.SetActive(true);
        _partical_Using.Stop();
    }

    public virtual void ProcessParticalKnifeTrail(bool isAttack)
    {
        if (_partical_Using == null)
        {
            return;
        }

        if (isAttack)
        {
            _partical_Using.Play();
        }
        else
        {
            _partical_Using.Stop();
        }
    }

    public virtual void EventChangeSelectedWeapon(WeaponInfSO weaponInfSO)
    {
        // Hiding every child also puts out the shield, which _partical_Using does not track;
        // without this, going from sword 6 to sword 4 would leave it burning.
        HideAllPartical();
        var number = RecordNaming.GetNumber(weaponInfSO.Name);
        if (number == 6)
        {
            _partical_Using = _partical_SwordTrail_06;
            _particalFire_Sword_06?.SceneObject.SetActive(true);
        }
        else
        {
            // Number 4 takes trail 04 and 5 takes trail 05; so does any other number but 6, for
            // example 8.
            _partical_Using = number == 4 ? _partical_SwordTrail_04 : _partical_SwordTrail_05;
        }

        SetActiveAndStopTrailUsing();
    }
}
