using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// A picture of the weapon in use, in any scene with a profile controller (the lobby shows it too).
/// Kunai are drawn smaller, as they are smaller in the hand.
/// </summary>
public class RepresentWeapon : BaseBehaviour, IFixedUpdate
{
    public const float KunaiScale = 0.7f;

    public Image? _imgWeaponRepresent;

    public Image? ImageWeaponRepresent => _imgWeaponRepresent;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadImageWeaponRepresent();
    }

    protected virtual void LoadImageWeaponRepresent() => LoadOnSelf(ref _imgWeaponRepresent);

    public virtual void FixedUpdate()
    {
        var profile = MySystemCtrl.InstanceMySystemCtrl;
        var weapon = profile?.GetWeaponUsing();
        if (_imgWeaponRepresent == null || profile == null || weapon == null)
        {
            return;
        }

        _imgWeaponRepresent.Sprite = weapon.spDelegate;
        var scale = profile.CheckWeaponCurrentIsKunai(weapon) ? KunaiScale : 1f;
        Transform.LocalScale = new Vector3(scale, scale, scale);
    }
}
