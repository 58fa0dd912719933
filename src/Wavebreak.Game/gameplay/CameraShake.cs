using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// A small, quickly fading shake of the camera for explosions. It moves only the camera inside its holder,
/// so the holder's following and limits are untouched, and it always returns the camera to where it rests.
/// The shake follows a fixed wobble rather than the game's random numbers, so it never changes a run.
/// </summary>
public class CameraShake : BaseBehaviour, ILateUpdate
{
    private static readonly InstanceSlot<CameraShake> Slot = new();

    /// <summary>The share of <see cref="_amplitude"/> a low shake reaches.</summary>
    public const float LowShare = 0.4f;

    /// <summary>World units at strength 1.</summary>
    public float _amplitude = 0.06f;

    public float _duration = 0.25f;

    [NonSerialized]
    private Vector3 rest;

    [NonSerialized]
    private float left;

    [NonSerialized]
    private float strength;

    public static CameraShake? Instance => Slot.Value;

    public bool IsShaking => left > 0f;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
        rest = Transform.LocalPosition;
    }

    /// <summary>The player's setting as a share of the full shake; off, explosions leave the camera still.</summary>
    public static float Share => Settings.Current.ScreenShake switch
    {
        ShakeStrength.Off => 0f,
        ShakeStrength.Low => LowShare,
        _ => 1f,
    };

    /// <summary>A stronger blast during a shake takes over; a weaker one adds nothing.</summary>
    public virtual void Shake(float power = 1f)
    {
        if (Share <= 0f || _duration <= 0f)
        {
            return;
        }

        if (left <= 0f || power >= strength * (left / _duration))
        {
            strength = power;
            left = _duration;
        }
    }

    public virtual void LateUpdate()
    {
        if (left <= 0f)
        {
            return;
        }

        left -= Time.DeltaTime;
        var share = Share;
        if (left <= 0f || share <= 0f)
        {
            StopShake();
            return;
        }

        var t = (float)Time.TimeSinceLevelLoad;
        var fade = left / _duration;
        var reach = _amplitude * share * strength * fade * fade;
        Transform.LocalPosition = rest + new Vector3(MathF.Sin(t * 97f) * reach, MathF.Cos(t * 83f) * reach, 0f);
    }

    public virtual void StopShake()
    {
        left = 0f;
        Transform.LocalPosition = rest;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopShake();
    }
}
