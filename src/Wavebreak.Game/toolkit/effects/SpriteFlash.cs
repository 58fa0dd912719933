using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Tints the renderer on its object for a moment when its actor is hit, blinking <see cref="_blinks"/>
/// times, then gives back the colour it had before the flash. Pooling mid-flash gives it back too, so a
/// reused copy never comes back tinted. With flashes reduced it neither blinks nor whitens: a soft, steady
/// tint for the whole flash.
/// </summary>
public class SpriteFlash : BaseBehaviour, IUpdate
{
    public SpriteRenderer? _renderer;

    /// <summary>Multiplies the resting colour while lit.</summary>
    public Color _flashColor = new(1f, 0.35f, 0.3f);

    /// <summary>White added over the picture while lit (0..1).</summary>
    public float _flashWhite;

    public float _duration = 0.1f;

    public int _blinks = 1;

    [NonSerialized]
    private Color restColor;

    [NonSerialized]
    private float left;

    [NonSerialized]
    private bool flashing;

    public bool IsFlashing => flashing;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadSpriteRenderer();
    }

    protected virtual void LoadSpriteRenderer() => LoadOnSelf(ref _renderer);

    /// <summary>A flash during a flash starts over from the same resting colour.</summary>
    public virtual void Flash()
    {
        if (_renderer == null || _duration <= 0f)
        {
            return;
        }

        if (!flashing)
        {
            restColor = _renderer.Color;
        }

        flashing = true;
        left = _duration;
        Light(true);
    }

    /// <summary>Ends a flash at once; nothing when none runs.</summary>
    public virtual void Restore()
    {
        if (flashing && _renderer != null)
        {
            Light(false);
        }

        flashing = false;
    }

    public virtual void Update()
    {
        if (!flashing || _renderer == null)
        {
            return;
        }

        left -= Time.DeltaTime;
        if (left <= 0f)
        {
            Restore();
            return;
        }

        var blinks = Settings.Current.ReduceFlashes ? 0 : Math.Max(1, _blinks);
        var phase = (int)((1f - (left / _duration)) * blinks * 2f);
        Light(phase % 2 == 0);
    }

    protected virtual void Light(bool lit)
    {
        if (_renderer == null)
        {
            return;
        }

        var share = Settings.Current.FlashShare;
        _renderer.Color = lit ? restColor * Color.Lerp(Color.White, _flashColor, share) : restColor;
        _renderer.Flash = lit ? _flashWhite : 0f;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Restore();
    }
}
