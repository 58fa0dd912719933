using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// An actor's receiver: the maximum is asked anew on every rebirth, and every hit shows a floating number,
/// also a hit on an actor already dead.
/// </summary>
public abstract class MovableDamReceiver : ObjDamagerReceiver
{
    /// <summary>The flash on the actor's picture, under its "Model".</summary>
    public SpriteFlash? _spriteFlash;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadSpriteFlash();
    }

    protected virtual void LoadSpriteFlash()
    {
        if (IsUnset(_spriteFlash))
        {
            _spriteFlash = Transform.Parent?.Find("Model")?.SceneObject.GetComponentInChildren<SpriteFlash>(true) ?? _spriteFlash;
        }
    }

    protected override void OnHit()
    {
        base.OnHit();
        _spriteFlash?.Flash();
    }

    public override void ReBorn()
    {
        _maxHP = GetMaxHp();
        base.ReBorn();
    }

    /// <summary>Hit points fall, the death reaction starts, and only then the number appears.</summary>
    public override void DeductHP(float damage)
    {
        base.DeductHP(damage);
        SpawnTextDrop(damage);
    }

    public virtual void SpawnTextDrop(float damage)
    {
        SpawnTextDropByName(damage, GetNameTextDropDeductHP());
    }

    public virtual void SpawnTextDropByName(float value, string nameTextDrop)
    {
        var spawner = TextDropSpawner.Instance;
        if (spawner == null)
        {
            Log.Error($"{GetType().Name} on {SceneObject.Path}: no TextDropSpawner for \"{nameTextDrop}\"");
            return;
        }

        var owner = Transform.Parent ?? Transform;
        var textDrop = spawner.Spawn(nameTextDrop, spawner.GetSpreadPosition(owner.Position), Quaternion.Identity);
        if (textDrop == null)
        {
            return;
        }

        // The copy is still inactive, so its parts are found among inactive children.
        textDrop.SceneObject.GetComponentInChildren<TextDropRealtimeCtrl>(true)?.SetDamageTextDropAndShow(value);
        textDrop.SceneObject.SetActive(true);
    }

    public abstract string GetNameTextDropDeductHP();

    public virtual float GetMaxHp() => 1;

    protected override void OnDead()
    {
    }
}
