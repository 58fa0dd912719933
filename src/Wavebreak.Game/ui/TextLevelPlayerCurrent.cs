using System.Globalization;

namespace Wavebreak.Game;

/// <summary>The character's own level, read once the profile has been applied and the character chosen.</summary>
public class TextLevelPlayerCurrent : BaseText
{
    protected override void Start()
    {
        base.Start();
        Invoke(nameof(UpdateLevelPlayer), 0.3f);
    }

    public virtual void UpdateLevelPlayer()
    {
        RefreshContent();
    }

    protected override string SetStringContent() =>
        MySystemCtrl.InstanceMySystemCtrl?.GetPlayerUsing()?.Level_Player_Current.ToString(CultureInfo.InvariantCulture) ?? "";
}
