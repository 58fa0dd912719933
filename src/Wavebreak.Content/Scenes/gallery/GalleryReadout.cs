/*
 * Counts button clicks from Start on and rewrites the label on each update, with zeros standing in
 * for a missing slider or joystick.
 */
using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>Shows what the gallery's controls are doing: clicks, the slider's value, the joystick's axes.</summary>
internal sealed class GalleryReadout : Behaviour, IUpdate
{
    public Text? Label;
    public Slider? Slider;
    public FixedJoystick? Joystick;
    public Button? Button;
    private int clicks;

    protected override void Start() => Button?.OnClick.AddListener(OnClick);

    private void OnClick()
    {
        clicks++;
        if (Slider != null)
        {
            // The modulus sits just above 1 so that a full slider can show: 0.9 steps to 1.0 and
            // stays there, and the next click wraps to about 0.1.
            Slider.Value = (Slider.Value + 0.1f) % 1.0001f;
        }
    }

    public void Update()
    {
        if (Label == null)
        {
            return;
        }

        var h = Joystick?.Horizontal ?? 0f;
        var v = Joystick?.Vertical ?? 0f;
        Label.Content = string.Create(CultureInfo.InvariantCulture,
            $"clicks {clicks}   slider {Slider?.Value ?? 0f:0.00}   stick {h:+0.00;-0.00} {v:+0.00;-0.00}");
    }
}
