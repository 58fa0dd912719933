namespace Wavebreak.Game;

/// <summary>An effect's damage, set by every spawner on the inactive copy, so a reused copy never keeps an old one.</summary>
public class FXDamSender : ObjDamSender
{
    public virtual void SetDamageSendTarget(float damageAttack)
    {
        _damage = damageAttack;
    }
}
