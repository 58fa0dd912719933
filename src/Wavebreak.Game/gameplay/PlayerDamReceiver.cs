using System.Collections;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The character's health. It starts without the equipment bonus, which arrives 0.5 s after the first
/// frame, once the profile is applied. A death ends the run 1 s later, paused or not.
/// </summary>
public class PlayerDamReceiver : MovableDamReceiver
{
    public PlayerCtrl? _playerCtrl;
    public float _HP_Addtional;
    public PlayerSound? _playerSound;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadPlayerCtrl();
        LoadPlayerSound();
    }

    protected virtual void LoadPlayerSound()
    {
        if (IsUnset(_playerSound))
        {
            _playerSound = Transform.Parent?.SceneObject.GetComponentInChildren<PlayerSound>(true) ?? _playerSound;
        }
    }

    protected override void OnHit()
    {
        base.OnHit();
        _playerSound?.RunSoundPlayerHurt();
    }

    /// <summary>Enemies and their projectiles touch the character through this trigger.</summary>
    protected override void LoadCircleCollider()
    {
        base.LoadCircleCollider();
        if (_circleCollider2D != null)
        {
            _circleCollider2D.IsTrigger = true;
        }
    }

    protected virtual void LoadPlayerCtrl() => LoadOnParent(ref _playerCtrl);

    protected override void Start()
    {
        base.Start();
        Invoke(nameof(ProcessHPAddtionalEquipSupport), 0.5f);
    }

    protected virtual void ProcessHPAddtionalEquipSupport()
    {
        var profile = MySystemCtrl.InstanceMySystemCtrl;
        if (profile == null)
        {
            Log.Error($"{nameof(PlayerDamReceiver)} on {SceneObject.Path}: no profile controller for the equipment's health bonus");
            return;
        }

        _HP_Addtional = profile.GetHPSupportConsiderAddtionalEquipSupport();
        _maxHP = GetMaxHp();
        _currentHP = _maxHP;
    }

    public override float GetMaxHp() => (_playerCtrl?.PlayerSO?.HpMax ?? 0f) + _HP_Addtional;

    public override string GetNameTextDropDeductHP() => TextDropSpawner.txtDeductHPPlayer;

    /// <summary>
    /// The character's new level: full health at the new maximum. A dead character stays dead: a level-up
    /// from a kill in the second before the run ends must not stand it up again behind the end panel.
    /// </summary>
    public virtual void UpdateHealthyWhenUpLevel()
    {
        if (isDead)
        {
            return;
        }

        ReBorn();
        SpawnTextDropByName(_maxHP, TextDropSpawner.txtAddHPPlayer);
    }

    /// <summary>The run has passed its last level: the character is marked dead with its health untouched.</summary>
    public virtual void ProcessEndGameWhenUserReachLimitLevel()
    {
        isDead = true;
        OnDead();
    }

    protected override void OnDead()
    {
        base.OnDead();
        StartCoroutine(EndGameAfterDeath());
    }

    private IEnumerator EndGameAfterDeath()
    {
        yield return new WaitForSeconds(1f);
        var gameController = GameController.Instance;
        if (gameController == null)
        {
            Log.Error($"{nameof(PlayerDamReceiver)}: no GameController to end the run");
            yield break;
        }

        gameController.EndGameLost();
    }
}
