namespace Wavebreak.Game;

/// <summary>The equipment screen's weapon damage total.</summary>
public class TextDamageWeaponPlayerUsing : BaseTextProfileTotal
{
    protected override float? ReadTotal(MySystemCtrl? profile) => profile?.GetMaxDamageGeneral();
}
