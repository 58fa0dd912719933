using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// A bright glow (the level-up burst) that shows as a soft tint when flashes are reduced: each time it is
/// shown it takes the settings' flash share of its own opacity.
/// </summary>
public class SoftGlow : BaseBehaviour
{
    public SpriteRenderer? _renderer;

    /// <summary>The opacity it is authored with, read once before the first change.</summary>
    [NonSerialized]
    private float? fullAlpha;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadOnSelf(ref _renderer);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_renderer == null)
        {
            return;
        }

        fullAlpha ??= _renderer.Color.A;
        _renderer.Color = _renderer.Color.WithAlpha(fullAlpha.Value * Settings.Current.FlashShare);
    }
}
