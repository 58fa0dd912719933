using System.Globalization;

namespace Wavebreak.Game;

/// <summary>Maximum health of the character looked at.</summary>
public class TextHPPlayerCheck : TextAlwaysCheck
{
    protected override string SetStringContent() => PlayerCheck?.HpMax.ToString(CultureInfo.CurrentCulture) ?? "";
}
