using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// A bar showing <see cref="Value"/> between <see cref="Min"/> and <see cref="Max"/>: the fill rectangle's
/// anchors span the filled fraction of its parent along <see cref="Direction"/>. The value is always clamped
/// to the range; listeners hear every change of it. It shows values only; it does not follow the pointer.
/// </summary>
public class Slider : Behaviour
{
    private float min;
    private float max = 1f;
    private float value;

    /// <summary>Value listeners, added in code; a copy made by Instantiate starts with none.</summary>
    [NonSerialized]
    public readonly UIEvent<float> OnValueChanged = new();

    public RectTransform? FillRect { get; set; }

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    public float Min
    {
        get => min;
        set
        {
            min = value;
            Set(this.value, true);
        }
    }

    public float Max
    {
        get => max;
        set
        {
            max = value;
            Set(this.value, true);
        }
    }

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    /// <summary>The value as a fraction of the range, 0 when the range is empty.</summary>
    public float NormalizedValue
    {
        get => max > min ? (value - min) / (max - min) : 0f;
        set => Value = min + (max - min) * value;
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, false);

    protected override void OnEnable() => UpdateFill();

    private void Set(float newValue, bool notify)
    {
        var clamped = max >= min ? Math.Clamp(newValue, min, max) : min;
        if (float.IsNaN(clamped))
        {
            clamped = min;
        }

        var changed = clamped != value;
        value = clamped;
        UpdateFill();
        if (changed && notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void UpdateFill()
    {
        if (FillRect == null)
        {
            return;
        }

        var n = NormalizedValue;
        (FillRect.AnchorMin, FillRect.AnchorMax) = Direction switch
        {
            SliderDirection.RightToLeft => (new Vector2(1f - n, 0f), new Vector2(1f, 1f)),
            SliderDirection.BottomToTop => (new Vector2(0f, 0f), new Vector2(1f, n)),
            SliderDirection.TopToBottom => (new Vector2(0f, 1f - n), new Vector2(1f, 1f)),
            _ => (new Vector2(0f, 0f), new Vector2(n, 1f)),
        };
    }
}
