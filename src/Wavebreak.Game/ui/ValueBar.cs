/*
 * Pushes two public fields into a slider found among the children on each fixed step, so a
 * subclass only has to keep the fields current or override the push.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>A bar that hands its maximum and current value to its slider every fixed step; subclasses fill them.</summary>
public class ValueBar : BaseBehaviour, IFixedUpdate
{
    public ValueBarCtrl? _valuePBarCtrl;

    public ValueSlider? _valueSlider;

    public float _maxValue = 1f;

    public float _currentValue;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadValueBarCtrl();
        LoadValueSlider();
    }

    protected virtual void LoadValueBarCtrl() => LoadOnSelf(ref _valuePBarCtrl);

    protected virtual void LoadValueSlider() => LoadInChildren(ref _valueSlider);

    public virtual void FixedUpdate() => SetMaxValueAndCurrentValue();

    protected virtual void SetMaxValueAndCurrentValue()
    {
        if (_valueSlider == null)
        {
            return;
        }

        // The maximum goes first because the slider redraws only when the current value is set: 30
        // of 120 gives 0.25.
        _valueSlider.SetMaxValue(_maxValue);
        _valueSlider.SetCurrentValue(_currentValue);
    }
}
