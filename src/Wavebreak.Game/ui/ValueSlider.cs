namespace Wavebreak.Game;

/// <summary>A slider spanning 0 to 1 that shows a current value against a maximum.</summary>
public class ValueSlider : BaseSlider
{
    public float _maxValue;

    public float _currentValue;

    /// <summary>Takes effect with the next current value.</summary>
    public virtual void SetMaxValue(float value) => _maxValue = value;

    public virtual void SetCurrentValue(float value)
    {
        _currentValue = value;
        Showing();
    }

    protected virtual void Showing()
    {
        if (slider != null)
        {
            slider.Value = _currentValue / _maxValue;
        }
    }

    protected override void OnValueChange(float value)
    {
    }
}
