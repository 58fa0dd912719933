namespace Wavebreak.Game;

/// <summary>The character's own level against its cap, read once the profile has been applied and at each level-up.</summary>
public class BarLevelPlayer : BaseBehaviour, IPlayerLevelUpObserver
{
    public ValueSlider? _valueSlider;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadValueSlider();
    }

    protected virtual void LoadValueSlider() => LoadOnSelf(ref _valueSlider);

    protected override void Start()
    {
        base.Start();
        Invoke(nameof(UpdateDatalevelPlayer), 0.5f);
        PlayerManager.Instance?.AddPlayerLevelUpObserver(this);
    }

    public virtual void AfterPlayerLevelUp() => UpdateDatalevelPlayer();

    /// <summary>The character in use, or the first character record when none is in use.</summary>
    public virtual void UpdateDatalevelPlayer()
    {
        var player = MySystemCtrl.InstanceMySystemCtrl?.GetPlayerUsing();
        if (player == null || _valueSlider == null)
        {
            return;
        }

        _valueSlider.SetMaxValue(player.Level_Max);
        _valueSlider.SetCurrentValue(player.Level_Player_Current);
    }
}
