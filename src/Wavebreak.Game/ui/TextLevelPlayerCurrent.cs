namespace Wavebreak.Game;

/// <summary>
/// The character's own level, read once the profile has been applied and the character chosen, and again at
/// each of the character's level-ups, so it never lags behind the run's level beside it.
/// </summary>
public class TextLevelPlayerCurrent : BaseText, IPlayerLevelUpObserver
{
    protected override void Start()
    {
        base.Start();
        Invoke(nameof(UpdateLevelPlayer), 0.3f);
        PlayerManager.Instance?.AddPlayerLevelUpObserver(this);
    }

    public virtual void AfterPlayerLevelUp() => UpdateLevelPlayer();

    public virtual void UpdateLevelPlayer()
    {
        RefreshContent();
    }

    protected override string SetStringContent() =>
        MySystemCtrl.InstanceMySystemCtrl?.GetPlayerUsing() is { } player ? NumberText.Of(player.Level_Player_Current) : "";
}
