using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The right side panel: the run's time, its level and the kills to the next quota, kills and kills per
/// minute, the levels to the next boss and the purse. Kills and levels come from the run controller with
/// the HUD's labels, the purse from its observers; the clock, like the HUD's, stands still while paused and
/// is formatted once a second.
/// </summary>
public class SidePanelRun : BaseBehaviour, IUpdate, IEnemyOnDeadObserver, IPlayerLootMoneyObserver, IUpgradeWeaponSuccess
{
    public Text? _txtTime;
    public Text? _txtLevel;
    public Text? _txtQuota;
    public Slider? _sliderQuota;
    public Text? _txtKills;
    public Text? _txtKillsPerMinute;
    public Text? _txtBoss;
    public Text? _txtGold;
    public Text? _txtDiamond;
    public Text? _txtGreenItem;

    [NonSerialized]
    private readonly LabelBuffer line = new();

    [NonSerialized]
    private int secondShown = -1;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadChild(ref _txtTime, Transform, "Run/txtTime");
        LoadChild(ref _txtLevel, Transform, "Run/txtLevel");
        LoadChild(ref _txtQuota, Transform, "Run/txtQuota");
        LoadChild(ref _sliderQuota, Transform, "Run/QuotaBar");
        LoadChild(ref _txtKills, Transform, "Kills/txtKills");
        LoadChild(ref _txtKillsPerMinute, Transform, "Kills/txtKillsPerMinute");
        LoadChild(ref _txtBoss, Transform, "Boss/txtBoss");
        LoadChild(ref _txtGold, Transform, "Purse/Gold/txtAmount");
        LoadChild(ref _txtDiamond, Transform, "Purse/Diamond/txtAmount");
        LoadChild(ref _txtGreenItem, Transform, "Purse/GreenItem/txtAmount");
    }

    protected override void Start()
    {
        base.Start();
        GameController.Instance?.AddHudObserver(this);
        // As the HUD's currency labels: the purse exists once the character is chosen.
        Invoke(nameof(AddObserverPurse), 0.5f);
        Invoke(nameof(UpdateMoneyInUI), 0.6f);
        AfterEnemyDespawn();
    }

    public virtual void AddObserverPurse()
    {
        PlayerManager.Instance?.CurrentPlayer?.Inventory?.AddObserverInventoryWhenPlayerLootItem(this);
        StoreUpgradeWeapon.Instance?.AddInterfaceUpgrade(this);
    }

    public virtual void Update()
    {
        var game = GameController.Instance;
        if (game == null || (game.PauseGame && secondShown >= 0))
        {
            return;
        }

        var time = game.GetTimeSinceLevelLoad();
        var second = (int)MathF.Floor(time);
        if (second == secondShown)
        {
            return;
        }

        secondShown = second;
        line.Clear().AppendClock(time).ShowIn(_txtTime);
        ShowKillsPerMinute(game, time);
    }

    public virtual void AfterEnemyDespawn()
    {
        var game = GameController.Instance;
        if (game == null)
        {
            return;
        }

        var level = game.Level_Current;
        line.Clear().Append("Level ").Append(level).ShowIn(_txtLevel);
        line.Clear().Append(game.CountEnemyDead).Append(" / ").Append(game.Prerequisite()).Append(" kills to Level ").Append(level + 1)
            .ShowIn(_txtQuota);
        if (_sliderQuota != null)
        {
            _sliderQuota.Value = Math.Clamp(game.PerMissionLevelCurrent(), 0f, 1f);
        }

        line.Clear().Append(game.GetCountEnemyDead()).ShowIn(_txtKills);
        ShowKillsPerMinute(game, game.GetTimeSinceLevelLoad());
        ShowBoss(level);
    }

    public virtual void UpdateMoneyInUI()
    {
        ShowAmount(_txtGold, ItemCode.GoldOre);
        ShowAmount(_txtDiamond, ItemCode.DiamondOre);
        ShowAmount(_txtGreenItem, ItemCode.GreenItemOre);
    }

    public virtual void UpgradeWeaponSuccess() => UpdateMoneyInUI();

    /// <summary>Levels until the next boss level: 0 is a boss level, shown as such.</summary>
    public static int LevelsToBoss(int level) => (EnemySpawnerRandom.LevelsPerBoss - (level % EnemySpawnerRandom.LevelsPerBoss)) % EnemySpawnerRandom.LevelsPerBoss;

    protected virtual void ShowBoss(int level)
    {
        var levels = LevelsToBoss(level);
        if (levels == 0)
        {
            line.Clear().Append("Boss level!");
        }
        else
        {
            line.Clear().Append("Boss in ").Append(levels).Append(levels == 1 ? " level" : " levels");
        }

        line.ShowIn(_txtBoss);
    }

    protected virtual void ShowKillsPerMinute(GameController game, float time)
    {
        // The first seconds would make a wild rate; it shows from a whole second on.
        var perMinute = time >= 1f ? game.GetCountEnemyDead() * 60f / time : 0f;
        line.Clear().Append(perMinute, "0.0").Append(" / min").ShowIn(_txtKillsPerMinute);
    }

    protected virtual void ShowAmount(Text? label, ItemCode code)
    {
        var amount = GameController.Instance?.GetMoneyFromCurrentPlayer(code) ?? 0;
        line.Clear().Append(amount).ShowIn(label);
    }
}
