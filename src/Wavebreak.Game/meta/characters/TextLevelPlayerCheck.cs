using System.Globalization;

namespace Wavebreak.Game;

/// <summary>Level of the character looked at, out of 100.</summary>
public class TextLevelPlayerCheck : TextAlwaysCheck
{
    protected override string SetStringContent() =>
        PlayerCheck is { } player ? player.Level_Player_Current.ToString(CultureInfo.CurrentCulture) + "/100" : "";
}
