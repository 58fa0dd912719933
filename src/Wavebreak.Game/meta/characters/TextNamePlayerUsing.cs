namespace Wavebreak.Game;

/// <summary>Name of the character in use; works in any scene with a profile controller.</summary>
public class TextNamePlayerUsing : TextAlwaysCheck
{
    protected override string SetStringContent() => MySystemCtrl.InstanceMySystemCtrl?.GetPlayerUsing()?.ObjName ?? "";
}
