using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Base of every slider: the slider on this object, its value changes routed to <see cref="OnValueChange"/>.</summary>
public abstract class BaseSlider : BaseBehaviour
{
    protected Slider? slider;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadSlider();
    }

    protected virtual void LoadSlider() => LoadOnSelf(ref slider);

    protected override void Start()
    {
        base.Start();
        AddOnClickEvent();
    }

    protected virtual void AddOnClickEvent() => slider?.OnValueChanged.AddListener(OnValueChange);

    protected abstract void OnValueChange(float value);
}
