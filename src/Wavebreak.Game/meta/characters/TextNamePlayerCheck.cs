namespace Wavebreak.Game;

/// <summary>Name of the character looked at.</summary>
public class TextNamePlayerCheck : TextAlwaysCheck
{
    protected override string SetStringContent() => PlayerCheck?.ObjName ?? "";
}
