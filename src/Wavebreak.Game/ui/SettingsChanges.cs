/*
 * Pairs a settings choice with an edit of the GameSettings object handed in and, for some choices,
 * with the text of the resulting value. SettingsPanel.Choose looks the choice up, runs Apply on
 * the current settings and then calls Settings.Changed, while Describe runs Show when the labels
 * are refreshed. The entries themselves do not call Settings.Changed, so whoever runs Apply has
 * to.
 */
using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// What each settings choice changes and what its button then shows. The panel saves after every change it
/// finds here, so no choice can change a setting without it reaching the file.
/// </summary>
internal static class SettingsChanges
{
    /// <summary>
    /// Needs to be a whole number of tenths, as Step rounds its result to tenths: a step of 0.04
    /// would take 0.7 to 0.74 and straight back to 0.7.
    /// </summary>
    public const float VolumeStep = 0.1f;

    /// <summary>
    /// With Show null, SettingsPanel.Describe gives the button an empty text.
    /// </summary>
    public sealed record Change(Action<GameSettings> Apply, Func<GameSettings, string>? Show = null);

    /// <summary>
    /// Open, Close and Rebind have no entry because SettingsPanel.Choose handles them before its
    /// lookup; another choice without one changes nothing and is logged as an error. ScreenShake
    /// cycles through the values 0, 1, 2 and back to 0, so a further strength needs a larger
    /// modulus.
    /// </summary>
    public static readonly IReadOnlyDictionary<SettingsChoice, Change> Table = new Dictionary<SettingsChoice, Change>
    {
        [SettingsChoice.MusicDown] = new(s => s.MusicVolume = Step(s.MusicVolume, -VolumeStep, 0f, 1f)),
        [SettingsChoice.MusicUp] = new(s => s.MusicVolume = Step(s.MusicVolume, VolumeStep, 0f, 1f)),
        [SettingsChoice.EffectsDown] = new(s => s.EffectsVolume = Step(s.EffectsVolume, -VolumeStep, 0f, 1f)),
        [SettingsChoice.EffectsUp] = new(s => s.EffectsVolume = Step(s.EffectsVolume, VolumeStep, 0f, 1f)),
        [SettingsChoice.Mute] = new(s => s.Mute = !s.Mute, s => OnOff(s.Mute)),
        [SettingsChoice.FullScreen] = new(s => s.FullScreen = !s.FullScreen, s => OnOff(s.FullScreen)),
        [SettingsChoice.ResetKeys] = new(s => s.Bindings.Clear()),
        [SettingsChoice.ScreenShake] = new(s => s.ScreenShake = (ShakeStrength)(((int)s.ScreenShake + 1) % 3), s => s.ScreenShake.ToString()),
        [SettingsChoice.ReduceFlashes] = new(s => s.ReduceFlashes = !s.ReduceFlashes, s => OnOff(s.ReduceFlashes)),
        [SettingsChoice.DamageNumbers] = new(s => s.DamageNumbers = !s.DamageNumbers, s => OnOff(s.DamageNumbers)),
        [SettingsChoice.TextScaleDown] = new(s => s.TextScale = Step(s.TextScale, -GameSettings.TextScaleStep, GameSettings.MinTextScale, GameSettings.MaxTextScale)),
        [SettingsChoice.TextScaleUp] = new(s => s.TextScale = Step(s.TextScale, GameSettings.TextScaleStep, GameSettings.MinTextScale, GameSettings.MaxTextScale)),
        [SettingsChoice.ColourAssist] = new(s => s.ColourAssist = !s.ColourAssist, s => OnOff(s.ColourAssist)),
        [SettingsChoice.PauseOnFocusLoss] = new(s => s.PauseOnFocusLoss = !s.PauseOnFocusLoss, s => OnOff(s.PauseOnFocusLoss)),
    };

    /// <summary>
    /// The upper bound is 2, not 1, because text scale is shown here too: 1.3 gives "130%".
    /// Rounding comes before the cast, which would otherwise cut a product just under a whole
    /// number down by one.
    /// </summary>
    public static string Percent(float fraction) =>
        ((int)MathF.Round(Math.Clamp(fraction, 0f, 2f) * 100f)).ToString(CultureInfo.InvariantCulture) + "%";

    private static string OnOff(bool on) => on ? "On" : "Off";

    /// <summary>One step, kept on the tenths so repeated steps never drift.</summary>
    private static float Step(float value, float step, float min, float max) =>
        MathF.Round(Math.Clamp(value + step, min, max) * 10f) / 10f;
}
