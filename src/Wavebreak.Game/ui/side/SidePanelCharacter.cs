/*
 * Draws the panel from two kinds of source: notices redraw the level, skills and weapon, while
 * Update polls the character, its health and the firing interval. Copies of the polled numbers
 * start as NaN, which equals nothing, so a first reading counts as changed. Texts with numbers
 * share one buffer, so each must be cleared, filled and shown before the next begins. Start
 * registers with the run controller at once and with the store half a second later.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The left side panel: the character (portrait, name, health, its own level and the kills to the next), the
/// weapon in use (picture, level, damage, fire interval) and the skills taken with their stars. It hears the
/// HUD's subjects — kills and level-ups from the run controller, the weapon notice, the store's upgrades —
/// and, as the health bar does, reads health and the firing timer each frame, formatting only what changed.
/// </summary>
public class SidePanelCharacter : BaseBehaviour, IUpdate, IEnemyOnDeadObserver, IChangedNameWeaponSpawn, IUpgradeWeaponSuccess
{
    public Image? _imgPortrait;
    public Text? _txtName;
    public Text? _txtLevel;
    public Text? _txtHealth;
    public Slider? _sliderHealth;
    public Text? _txtLevelProgress;
    public Slider? _sliderLevel;
    public Image? _imgWeapon;
    public Text? _txtWeaponName;
    public Text? _txtWeaponLevel;
    public Text? _txtWeaponDamage;
    public Text? _txtWeaponInterval;
    public Text? _txtNoSkills;
    public List<SidePanelSkillRow> _skillRows = [];
    public WeaponSpawnerByTarget? _weaponTimer;

    [NonSerialized]
    private readonly LabelBuffer line = new();

    /// <summary>
    /// Compared by reference in Update, so a switch to another character, or to none, redraws
    /// portrait, name and level.
    /// </summary>
    [NonSerialized]
    private PlayerCtrl? playerShown;

    [NonSerialized]
    private float healthShown = float.NaN;

    [NonSerialized]
    private float maxHealthShown = float.NaN;

    /// <summary>
    /// NaN is also the reset value with which ShowWeapon forces a redraw.
    /// </summary>
    [NonSerialized]
    private float intervalShown = float.NaN;

    /// <summary>
    /// Null until the first weapon notice; until then neither the weapon's texts nor the interval
    /// are drawn.
    /// </summary>
    [NonSerialized]
    private WeaponInfSO? weapon;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadChild(ref _imgPortrait, Transform, "Character/imgPortrait");
        LoadChild(ref _txtName, Transform, "Character/txtName");
        LoadChild(ref _txtLevel, Transform, "Character/txtLevel");
        LoadChild(ref _txtHealth, Transform, "Character/txtHealth");
        LoadChild(ref _sliderHealth, Transform, "Character/HealthBar");
        LoadChild(ref _txtLevelProgress, Transform, "Character/txtLevelProgress");
        LoadChild(ref _sliderLevel, Transform, "Character/LevelBar");
        LoadChild(ref _imgWeapon, Transform, "Weapon/imgWeapon");
        LoadChild(ref _txtWeaponName, Transform, "Weapon/txtWeaponName");
        LoadChild(ref _txtWeaponLevel, Transform, "Weapon/txtWeaponLevel");
        LoadChild(ref _txtWeaponDamage, Transform, "Weapon/txtWeaponDamage");
        LoadChild(ref _txtWeaponInterval, Transform, "Weapon/txtWeaponInterval");
        LoadChild(ref _txtNoSkills, Transform, "Skills/txtNoSkills");
        // Rows already assigned are kept; otherwise inactive ones are collected too, as ShowSkills
        // must be able to switch them on.
        if (_skillRows.Count == 0)
        {
            Transform.Find("Skills")?.SceneObject.GetComponentsInChildren(_skillRows, includeInactive: true);
        }

        LoadFirstOfType(ref _weaponTimer);
    }

    protected override void Start()
    {
        base.Start();
        GameController.Instance?.AddNameChangedObserver(this);
        GameController.Instance?.AddHudObserver(this);
        Invoke(nameof(AddObserverUpgrade), 0.5f);
        // Fills in level and skills now instead of waiting for the first kill.
        AfterEnemyDespawn();
    }

    /// <summary>
    /// If there is no store at that moment the call does nothing, and the panel does not ask again.
    /// </summary>
    public virtual void AddObserverUpgrade() => StoreUpgradeWeapon.Instance?.AddInterfaceUpgrade(this);

    public virtual void Update()
    {
        var player = PlayerManager.Instance?.CurrentPlayer;
        if (!ReferenceEquals(player, playerShown))
        {
            playerShown = player;
            ShowCharacter();
        }

        ShowHealth(player?.PlayerDamReceiver);
        var interval = _weaponTimer?.TimeDelay ?? float.NaN;
        if (weapon != null && interval != intervalShown)
        {
            intervalShown = interval;
            line.Clear().Append("Fires every ").Append(interval, "0.00").Append(" s").ShowIn(_txtWeaponInterval);
        }
    }

    /// <summary>A kill or a level-up: the character's own level and the skills may have moved.</summary>
    public virtual void AfterEnemyDespawn()
    {
        ShowCharacterLevel();
        ShowSkills();
    }

    /// <summary>
    /// Keeps the reference, so a later upgrade notice can redraw the same weapon with its current
    /// level and damage.
    /// </summary>
    public virtual void EventChangeSelectedWeapon(WeaponInfSO weaponInfSO)
    {
        weapon = weaponInfSO;
        ShowWeapon();
    }

    public virtual void UpgradeWeaponSuccess() => ShowWeapon();

    /// <summary>
    /// Needs playerShown set beforehand. Without a record the name is emptied, while the portrait
    /// and level keep what they last showed.
    /// </summary>
    protected virtual void ShowCharacter()
    {
        var record = playerShown?.PlayerSO;
        // ImageHeadDelegate is preferred and ImagePlayerRepresent is the fallback; with neither,
        // the image keeps its sprite.
        if (_imgPortrait != null && (record?.ImageHeadDelegate ?? record?.ImagePlayerRepresent) is { } portrait)
        {
            _imgPortrait.Sprite = portrait;
        }

        if (_txtName != null)
        {
            _txtName.Content = record?.ObjName ?? "";
        }

        ShowCharacterLevel();
    }

    protected virtual void ShowCharacterLevel()
    {
        // Asks the manager rather than playerShown, because Start and the kill notices can run
        // before Update has stored the character.
        var record = PlayerManager.Instance?.CurrentPlayer?.PlayerSO;
        if (record == null)
        {
            return;
        }

        line.Clear().Append("Lv. ").Append(record.Level_Player_Current).ShowIn(_txtLevel);
        // The manager cannot be null here, since the record was reached through it.
        var needed = PlayerManager.Instance!.KillsToLevelUp(record.Level_Player_Current);
        line.Clear().Append(record.Kill_Enemy).Append(" / ").Append(needed).Append(" kills to Lv. ")
            .Append(record.Level_Player_Current + 1).ShowIn(_txtLevelProgress);
        if (_sliderLevel != null)
        {
            // The cast avoids integer division: 12 kills of 40 fill 0.3 of the bar. A need of zero
            // gives an empty bar instead of a division by zero.
            _sliderLevel.Value = needed > 0 ? Math.Clamp(record.Kill_Enemy / (float)needed, 0f, 1f) : 0f;
        }
    }

    protected virtual void ShowHealth(ObjDamagerReceiver? receiver)
    {
        if (receiver == null || (receiver.CurrentHp == healthShown && receiver.MaxHP == maxHealthShown))
        {
            return;
        }

        healthShown = receiver.CurrentHp;
        maxHealthShown = receiver.MaxHP;
        // Rounding up keeps a remaining 0.4 from reading as 0, and a health of -5 after a heavy
        // hit reads as 0. The bar below uses the unrounded values.
        line.Clear().Append(MathF.Max(0f, MathF.Ceiling(healthShown)), "0").Append(" / ").Append(MathF.Ceiling(maxHealthShown), "0")
            .ShowIn(_txtHealth);
        if (_sliderHealth != null)
        {
            _sliderHealth.Value = maxHealthShown > 0f ? Math.Clamp(healthShown / maxHealthShown, 0f, 1f) : 0f;
        }
    }

    protected virtual void ShowWeapon()
    {
        if (weapon == null)
        {
            return;
        }

        if (_imgWeapon != null && weapon.spDelegate != null)
        {
            _imgWeapon.Sprite = weapon.spDelegate;
        }

        if (_txtWeaponName != null)
        {
            _txtWeaponName.Content = weapon.NameEquipment;
        }

        line.Clear().Append("Lv. ").Append(weapon.Level_Current).Append(" / ").Append(weapon.LevelMax).ShowIn(_txtWeaponLevel);
        line.Clear().Append("Damage ").Append(weapon.Damage, "0.#").ShowIn(_txtWeaponDamage);
        // Makes the next Update write the interval again even if the number is the same as before.
        intervalShown = float.NaN;
    }

    /// <summary>The taken skills in catalog order, one row each; the rest of the rows hide.</summary>
    protected virtual void ShowSkills()
    {
        var skills = SkillChoiceManager.Instance?.ListSkillChoiceSO;
        var row = 0;
        if (skills != null)
        {
            foreach (var skill in skills)
            {
                // A level of 0 means the skill is not taken, and skills beyond the last row are
                // left out. With levels 2, 0, 1 the first and third skills fill rows 0 and 1.
                if (skill.Level_Current <= 0 || row >= _skillRows.Count)
                {
                    continue;
                }

                _skillRows[row].SceneObject.SetActive(true);
                _skillRows[row].Show(skill);
                row++;
            }
        }

        // By now row equals the number of filled rows, so hiding starts at the first unused one.
        for (var i = row; i < _skillRows.Count; i++)
        {
            _skillRows[i].SceneObject.SetActive(false);
        }

        // Also appears when there is no skill manager, since row then stays 0.
        _txtNoSkills?.SceneObject.SetActive(row == 0);
    }
}
