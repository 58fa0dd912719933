using System.Globalization;

namespace Wavebreak.Game;

/// <summary>
/// The lobby's profile controller: the display components of the character and weapon in use read it as
/// they read any scene's, and it gives the longest time survived, read from the save file afresh.
/// </summary>
public class LobbyController : MySystemCtrl
{
    private static readonly InstanceSlot<LobbyController> Slot = new();

    public static LobbyController? Instance => Slot.Value;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    public virtual string GetTimerIntervalLongestSurvived() =>
        FormatLongestSurvived(SaveManager.Instance?.ReadDataManager()?.LongestTimeSur ?? 0f);

    /// <summary>"Longest Survived : 2m 05s" for 125.7 s: whole minutes, whole seconds of two digits; no hours.</summary>
    public static string FormatLongestSurvived(float seconds)
    {
        // A damaged file may hold NaN or a negative time; either reads as nothing survived.
        var t = float.IsFinite(seconds) && seconds > 0f ? seconds : 0f;
        var minutes = (int)MathF.Floor(t / 60f);
        var rest = (int)MathF.Floor(t % 60f);
        return string.Format(CultureInfo.CurrentCulture, "Longest Survived : {0}m {1:00}s", minutes, rest);
    }
}
