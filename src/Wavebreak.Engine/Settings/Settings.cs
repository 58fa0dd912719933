namespace Wavebreak.Engine;

/// <summary>
/// The settings of this run. Whatever changes them calls <see cref="Changed"/>, which saves them (when a file
/// is attached) and bumps <see cref="Version"/>, so the window, the input map and the sound see the change
/// at their next frame without being told one by one.
/// </summary>
public static class Settings
{
    public static GameSettings Current { get; private set; } = new();

    /// <summary>Where changes are saved; null keeps them in memory (headless runs and tests).</summary>
    public static SettingsFile? File { get; private set; }

    public static int Version { get; private set; }

    /// <summary>The action whose next key or pad button the player is choosing, if any; the backend fills it.</summary>
    public static InputAction? Capturing { get; set; }

    public static float MusicGain => Current.MusicGain;

    public static float EffectsGain => Current.EffectsGain;

    public static void Use(GameSettings settings, SettingsFile? file)
    {
        Current = settings;
        File = file;
        Capturing = null;
        Version++;
    }

    public static void Changed()
    {
        Version++;
        File?.Save(Current);
    }
}
