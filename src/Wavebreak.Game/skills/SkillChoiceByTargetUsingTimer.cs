using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// A timed launcher: every <see cref="TimeDelay"/> seconds of unpaused fixed steps it releases one copy of
/// its skill's template at the first living enemy in pool order. With no enemy the turn is skipped.
/// </summary>
public class SkillChoiceByTargetUsingTimer : SkillChoiceGetTarget, IFixedUpdate
{
    public const string RocketLauncher = "Skill_Choice_04";
    public const string StrikeFromAbove = "Skill_Choice_06";

    public float _timeDelay = 2;

    public float _timer;

    public Transform? _holderEnemy;

    public Transform? _PlayerUsing;

    public float TimeDelay => _timeDelay;

    public float Timer => _timer;

    public Transform? PlayerUsing => _PlayerUsing;

    protected override void Start()
    {
        base.Start();
        SetHolderEnemy();
        SetPlayerUsing();
    }

    protected virtual void SetHolderEnemy()
    {
        if (IsUnset(_holderEnemy))
        {
            _holderEnemy = EnemySpawner.Instance?.Holder ?? _holderEnemy;
        }
    }

    protected virtual void SetPlayerUsing()
    {
        if (IsUnset(_PlayerUsing))
        {
            _PlayerUsing = CurrentPlayerTransform() ?? _PlayerUsing;
        }
    }

    public override void ProcessUpLevelAfterUseUpgradeSkillChoice()
    {
        if (_SK_ChoiceInfoSO != null)
        {
            _timeDelay = _SK_ChoiceInfoSO.Spawn_Time;
        }
    }

    /// <summary>The timer holds still while the run is paused: it neither runs on nor starts over.</summary>
    public virtual void FixedUpdate()
    {
        if (GameController.Instance?.PauseGame == true)
        {
            return;
        }

        _timer += Time.FixedDeltaTime;
        if (_timer < _timeDelay)
        {
            return;
        }

        _timer = 0;
        _Target = FindTargetEnemyOnsideHolder();
        if (_Target != null)
        {
            SpawnSkillChoiceByInfoSO();
        }
    }

    /// <summary>The first enemy of the pool whose own flag is set: pool order, not distance.</summary>
    public virtual Transform? FindTargetEnemyOnsideHolder()
    {
        if (_holderEnemy == null)
        {
            return null;
        }

        for (var i = 0; i < _holderEnemy.ChildCount; i++)
        {
            var enemy = _holderEnemy.GetChild(i);
            if (enemy.SceneObject.ActiveSelf)
            {
                return enemy;
            }
        }

        return null;
    }

    protected virtual void SpawnSkillChoiceByInfoSO()
    {
        var spawner = SkillChoiceSpawner.Instance;
        if (spawner == null || _SK_ChoiceInfoSO == null)
        {
            Log.Error($"{GetType().Name} on {SceneObject.Path} needs a SkillChoiceSpawner and its skill record");
            return;
        }

        var copy = spawner.Spawn(_SK_ChoiceInfoSO.Name, GetSpawnPos(), GetQuaternionSpawn());
        if (copy == null)
        {
            return;
        }

        copy.SceneObject.GetComponentInChildren<SkillChoiceFly>(true)?.SetTargetFollow(_Target);
        copy.SceneObject.SetActive(true);
    }

    /// <summary>Strikes arrive from above the enemy, lying in the picture plane.</summary>
    protected virtual Quaternion GetQuaternionSpawn()
    {
        var name = _SK_ChoiceInfoSO?.Name ?? "";
        if (name.Contains(RocketLauncher, StringComparison.Ordinal))
        {
            return Quaternion.Identity;
        }

        return name.Contains(StrikeFromAbove, StringComparison.Ordinal)
            ? Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f)
            : Quaternion.Identity;
    }

    /// <summary>Rockets leave the launcher, strikes land on the target, the rest leave the character.</summary>
    protected virtual Vector3 GetSpawnPos()
    {
        var name = _SK_ChoiceInfoSO?.Name ?? "";
        if (name.Contains(RocketLauncher, StringComparison.Ordinal))
        {
            return Transform.Position;
        }

        if (name.Contains(StrikeFromAbove, StringComparison.Ordinal) && _Target != null)
        {
            return _Target.Position;
        }

        return _PlayerUsing != null ? _PlayerUsing.Position : Transform.Position;
    }
}
