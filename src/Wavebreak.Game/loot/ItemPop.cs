using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The pick-up's pop as it is looted: a copy of its picture swells and fades while the model itself is
/// already hidden. Sits hidden on a child of the pick-up until <see cref="Pop"/>, and hides itself again.
/// </summary>
public class ItemPop : BaseBehaviour, IUpdate
{
    public SpriteRenderer? _renderer;

    public float _duration = 0.3f;

    public float _scaleFrom = 1f;

    public float _scaleTo = 2.2f;

    /// <summary>White over the picture at the start of the pop, fading with it.</summary>
    public float _flashWhite = 0.6f;

    [NonSerialized]
    private float elapsed;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadSpriteRenderer();
    }

    protected virtual void LoadSpriteRenderer() => LoadOnSelf(ref _renderer);

    public virtual void Pop()
    {
        elapsed = 0f;
        SceneObject.SetActive(true);
        Show(0f);
    }

    public virtual void Update()
    {
        elapsed += Time.DeltaTime;
        if (elapsed >= _duration)
        {
            SceneObject.SetActive(false);
            return;
        }

        Show(elapsed / _duration);
    }

    /// <summary>Fast out, then easing: the pop reads at once and fades softly.</summary>
    protected virtual void Show(float t)
    {
        var eased = 1f - ((1f - t) * (1f - t));
        var scale = _scaleFrom + ((_scaleTo - _scaleFrom) * eased);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        if (_renderer != null)
        {
            _renderer.Color = _renderer.Color.WithAlpha(1f - eased);
            _renderer.Flash = _flashWhite * (1f - eased);
        }
    }
}
