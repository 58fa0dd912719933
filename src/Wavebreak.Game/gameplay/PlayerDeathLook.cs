using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// How the character's death looks, in the second before the run stops: the art's death frames, then the
/// whole model (body, hand weapon, shadow) fades to a ghost. It only watches the health's dead flag, so the
/// death itself stays the receiver's; a revival brings the character back as it was.
/// </summary>
public class PlayerDeathLook : BaseBehaviour, IUpdate
{
    public const string DeadParameter = "Dead";

    public const string IdleState = "Idle";

    public PlayerCtrl? _playerCtrl;

    public Animator? _animator;

    public SpriteFlash? _spriteFlash;

    /// <summary>Seconds of death frames before the fade begins.</summary>
    public float _fadeDelay = 0.45f;

    public float _fadeSeconds = 0.5f;

    public float _fadedAlpha = 0.35f;

    [NonSerialized]
    private SpriteRenderer[]? renderers;

    [NonSerialized]
    private float[]? restAlpha;

    [NonSerialized]
    private bool dead;

    [NonSerialized]
    private float sinceDeath;

    public bool ShowsDeath => dead;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadPlayerCtrl();
        LoadAnimator();
        LoadSpriteFlash();
    }

    /// <summary>The look sits beside the animator, two levels below the character.</summary>
    protected virtual void LoadPlayerCtrl()
    {
        if (IsUnset(_playerCtrl))
        {
            _playerCtrl = Transform.Parent?.Parent?.SceneObject.GetComponent<PlayerCtrl>() ?? _playerCtrl;
        }
    }

    protected virtual void LoadAnimator() => LoadOnSelf(ref _animator);

    protected virtual void LoadSpriteFlash() => LoadOnSelf(ref _spriteFlash);

    public virtual void Update()
    {
        var isDead = _playerCtrl?.PlayerDamReceiver?.ObjIsDead == true;
        if (isDead && !dead)
        {
            BeginDeath();
        }
        else if (!isDead && dead)
        {
            EndDeath();
        }

        if (!dead)
        {
            return;
        }

        sinceDeath += Time.DeltaTime;
        var t = Math.Clamp((sinceDeath - _fadeDelay) / _fadeSeconds, 0f, 1f);
        SetAlpha(1f + ((_fadedAlpha - 1f) * t));
    }

    protected virtual void BeginDeath()
    {
        dead = true;
        sinceDeath = 0f;
        _spriteFlash?.Restore();
        TakeRenderers();
        _animator?.SetTrigger(DeadParameter);
    }

    /// <summary>Alive again (a revival), or the character put away: its colours and idle pose come back.</summary>
    protected virtual void EndDeath()
    {
        dead = false;
        SetAlpha(1f);
        if (_animator != null && _animator.IsInState("Death"))
        {
            _animator.ResetTrigger(DeadParameter);
            _animator.Play(IdleState);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (dead)
        {
            EndDeath();
        }
    }

    /// <summary>Every picture under the model, with the alpha each has at the moment of death.</summary>
    private void TakeRenderers()
    {
        var model = _playerCtrl?.Model ?? Transform.Parent;
        if (model == null)
        {
            return;
        }

        var found = new List<SpriteRenderer>();
        model.SceneObject.GetComponentsInChildren(found, includeInactive: true);
        renderers = [.. found];
        restAlpha = new float[renderers.Length];
        for (var i = 0; i < renderers.Length; i++)
        {
            restAlpha[i] = renderers[i].Color.A;
        }
    }

    private void SetAlpha(float share)
    {
        if (renderers == null || restAlpha == null)
        {
            return;
        }

        for (var i = 0; i < renderers.Length; i++)
        {
            renderers[i].Color = renderers[i].Color.WithAlpha(restAlpha[i] * share);
        }
    }
}
