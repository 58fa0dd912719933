using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The rockets' swerving launch with the boss record's speed and a shorter launch of 0.5 s: the projectile
/// speeds up from rest while its heading is swung away from the player, then flies straight at the
/// player. The launch timer advances at the start of the step, so the step that ends the launch already
/// flies straight. A projectile whose target is hidden turns to the current character.
/// </summary>
public class WeaponBossMovement : ObjectMoveOrbiting
{
    public const float LaunchSeconds = 0.5f;

    public WeaponBossCtrl? _weaponBossCtrl;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadOnParent(ref _weaponBossCtrl);
    }

    protected override void Reborn()
    {
        base.Reborn();
        _timeDelay = LaunchSeconds;
    }

    protected override void SetSpeedMove()
    {
        var record = _weaponBossCtrl?.WeaponBossSO;
        if (record != null)
        {
            _speed = record.Speed_Move;
        }
    }

    protected override float GetSpeedOrigin() => _weaponBossCtrl?.WeaponBossSO?.Speed_Move ?? _speed;

    protected override void UpdateDestinationForSkillChoice()
    {
        if (!isLaunched)
        {
            base.SetUpTimerAfterLauched();
        }

        base.UpdateDestinationForSkillChoice();
    }

    /// <summary>Taken at the start of the step instead (above).</summary>
    protected override void SetUpTimerAfterLauched()
    {
    }

    /// <summary>With no character to turn to, the old target is kept while it exists.</summary>
    protected override void ProcessWhenTargetNull()
    {
        var player = PlayerManager.Instance?.CurrentPlayer;
        if (player.IsAlive())
        {
            _Target = player.Transform;
            return;
        }

        if (!_Target.IsAlive())
        {
            base.ProcessWhenTargetNull();
        }
    }
}
