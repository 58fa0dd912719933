/*
 * Writes invented run values into the side panels once, a short delay after the start. Start
 * schedules Fill by name, and Fill finds each element by its path and hands the value to Set,
 * Picture or Bar, which write to a Text, Image or Slider. Those three skip a missing element,
 * while the two panels themselves must exist.
 */
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// Fills the run's side panels with a mid-run sample (no run is going on in the gallery), so a wide window
/// shows both panels as a run would: a character, a weapon, three skills at different levels, a run's numbers.
/// </summary>
internal sealed class GallerySidePanels : Behaviour
{
    /// <summary>
    /// Must be assigned before the delay runs out, since Fill runs once and returns at once on
    /// null.
    /// </summary>
    public Transform? Panels;

    // After the panels' own first readings (the purse's comes at 0.6 s).
    protected override void Start() => Invoke(nameof(Fill), 0.7f);

    public void Fill()
    {
        if (Panels == null)
        {
            return;
        }

        var character = Panels.Find("PanelCharacter")!;
        Set(character, "Character/txtName", "Ninja");
        Set(character, "Character/txtLevel", "Lv. 4");
        Set(character, "Character/txtHealth", "96 / 150");
        Set(character, "Character/txtLevelProgress", "118 / 212 kills to Lv. 5");
        Picture(character, "Character/imgPortrait", Resources.Load<PlayerSO>("MovableObj/Player/Player_01")?.ImageHeadDelegate);
        // Bar values are fractions that have to agree with the texts above: 96 / 150 is 0.64, and
        // 118 / 212 is about 0.56.
        Bar(character, "Character/HealthBar", 0.64f);
        Bar(character, "Character/LevelBar", 0.56f);
        var weapon = Resources.Load<WeaponInfSO>("Weapon/Weapon_05");
        Set(character, "Weapon/txtWeaponName", weapon?.NameEquipment ?? "");
        Set(character, "Weapon/txtWeaponLevel", "Lv. 7 / 20");
        Set(character, "Weapon/txtWeaponDamage", "Damage 38.5");
        Set(character, "Weapon/txtWeaponInterval", "Fires every 0.85 s");
        Picture(character, "Weapon/imgWeapon", weapon?.spDelegate);
        character.Find("Skills/txtNoSkills")?.SceneObject.SetActive(false);
        var skills = Resources.LoadAll<SkillChoiceInfoSO>(SkillChoiceManager.SkillChoiceFolder);
        // Stops at three rows or at the last loaded skill, whichever comes first. The levels shown
        // fall by two per row: 5, 3, 1.
        for (var i = 0; i < 3 && i < skills.Length; i++)
        {
            var row = character.Find($"Skills/Skill_{i + 1}")!.SceneObject;
            row.SetActive(true);
            // A copy, so the shared record's run level stays untouched.
            row.GetComponent<SidePanelSkillRow>()!.Show(new SkillChoiceInfoSO
            {
                NameSkillChoice = skills[i].NameSkillChoice,
                SPDelegate = skills[i].SPDelegate,
                Level_Current = 5 - (2 * i),
            });
        }

        var run = Panels.Find("PanelRun")!;
        Set(run, "Run/txtTime", "07:42");
        Set(run, "Run/txtLevel", "Level 9");
        Set(run, "Run/txtQuota", "131 / 225 kills to Level 10");
        Bar(run, "Run/QuotaBar", 131f / 225f);
        Set(run, "Kills/txtKills", "1342");
        // Follows from the other samples: 1342 kills in 07:42, or 7.7 minutes, give 174.3. Change
        // the three together.
        Set(run, "Kills/txtKillsPerMinute", "174.3 / min");
        Set(run, "Boss/txtBoss", "Boss in 16 levels");
        Set(run, "Purse/Gold/txtAmount", "2480");
        Set(run, "Purse/Diamond/txtAmount", "37");
        Set(run, "Purse/GreenItem/txtAmount", "12");
    }

    private static void Set(Transform panel, string path, string content)
    {
        if (panel.Find(path)?.SceneObject.GetComponent<Text>() is { } text)
        {
            text.Content = content;
        }
    }

    private static void Picture(Transform panel, string path, Sprite? sprite)
    {
        // A record that failed to load arrives here as null, and the picture already in place is
        // kept.
        if (sprite != null && panel.Find(path)?.SceneObject.GetComponent<Image>() is { } image)
        {
            image.Sprite = sprite;
        }
    }

    private static void Bar(Transform panel, string path, float value)
    {
        if (panel.Find(path)?.SceneObject.GetComponent<Slider>() is { } slider)
        {
            slider.Value = value;
        }
    }
}
