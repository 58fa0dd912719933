/*
 * Supplies the level and text that are logged when a component registers while a different live
 * one already holds its slot. InstanceSlot<T> calls For once, as the slot is constructed, with the
 * simple name of T, and keeps the result; its Register then writes that line. The name is that of
 * the slot's type argument, so a subclass registering in InstanceSlot<MySystemCtrl> is still
 * reported with the MySystemCtrl line. Nothing here stops or removes a second instance: the slot
 * takes the newcomer whatever the level, which only sets how the event is logged.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// What a second instance of a registered class writes to the log, and at which level. Every registered
/// class takes its line from here, so the texts live in one place.
/// </summary>
internal static class SingleInstanceRules
{
    /// <summary>
    /// Keys must equal typeof(T).Name exactly: no namespace, and case counts because the comparison
    /// is ordinal. Renaming a class without its key raises no error; the lookup just misses and For
    /// falls back, so a renamed MySystemCtrl would go from its Info line to a generic Error line
    /// with the new name. Entries are set through the indexer, so a key listed twice would not
    /// throw: the later entry would win. Messages are logged as written and need not contain the
    /// key, as with ItemDropSpawner, whose line speaks of DropManager.
    /// </summary>
    private static readonly Dictionary<string, (LogLevel Level, string Message)> Rules = new(StringComparer.Ordinal)
    {
        ["MySystemCtrl"] = (LogLevel.Info, "Only MySystemCtrl allow exist"),
        ["SaveManager"] = (LogLevel.Info, "Only 1 SaveManager allow exist"),
        ["GameController"] = (LogLevel.Error, "Only 1 GameController allow exist"),
        ["PlayerManager"] = (LogLevel.Error, "Only 1 PlayerManager allow exist"),
        ["InputManager"] = (LogLevel.Warning, "Only Allow 1 InputManager exist"),
        ["FXSpawner"] = (LogLevel.Error, "only 1 FXSpawner allow to exist"),
        ["EnemySpawner"] = (LogLevel.Error, "Only 1 EnemySpawner allow exits"),
        ["EnemySpawnerRandom"] = (LogLevel.Error, "Only 1 EnemySpawnerRandom is allowed exist"),
        ["WeaponBossSpawner"] = (LogLevel.Error, "Only 1 WeaponBossSpawner allow exist"),
        ["WeaponSpawner"] = (LogLevel.Error, "Only 1 WeaponSpawner allow exist"),
        ["SkillChoiceManager"] = (LogLevel.Error, "Only 1 Skill Choice Manager allow exist"),
        ["SkillChoiceUISpawner"] = (LogLevel.Error, "Only 1 Skill Choice UISpawner allow exist"),
        ["SkillChoiceUIInventory"] = (LogLevel.Error, "Only 1 SkillChoiceUIInventory allow exist"),
        ["SkillChoiceSpawner"] = (LogLevel.Error, "Only 1 SkillChoiceSpawner allow exist"),
        ["ItemDropSpawner"] = (LogLevel.Error, "only 1 DropManager allow to exist"),
        ["StoreInventory"] = (LogLevel.Error, "Only 1 StoreInventory allow exust"),
        ["StoreSelectOrUpgrade"] = (LogLevel.Error, "Only 1 StoreSelectOrUpgrade allow exist"),
        ["StoreUpgradeWeapon"] = (LogLevel.Error, "Only StoreUpgradeWeapon is allowed to exsit"),
        ["StoreWeaponSpawner"] = (LogLevel.Error, "Only 1 StoreWeaponSpawner allow exist"),
        ["BackPackCtrl"] = (LogLevel.Error, "Only One BackPackCtrl allow exsit!"),
        ["MyEquipInventory"] = (LogLevel.Error, "Only One MyEquipInventory allow exist"),
        ["MyEquipmentCtrl"] = (LogLevel.Error, "Only One MyE Ctrl allow exist!"),
        ["MyEquipmentSpawner"] = (LogLevel.Error, "Only 1 MyEquipmentSpawner allow exist"),
        ["MyEquipmentUpgrade"] = (LogLevel.Error, "Only One MyEquipmentUpgrade allow exist!"),
        ["MyEquipSelectOrUpgrade"] = (LogLevel.Error, "Only 1 MyEquipSelectOrUpgrade allow exist"),
        ["CharacterController"] = (LogLevel.Info, "only CharacterController allow exist"),
        ["CharacterUiSpawner"] = (LogLevel.Info, "Only CharacterUiSpawner allow exist"),
        ["UICharacterOverall"] = (LogLevel.Info, "Only UICharacterOverall allow exist"),
        ["LobbyController"] = (LogLevel.Info, "Only LobbyController allow exist"),
        ["SoundBGManager"] = (LogLevel.Error, "Only SoundBGManager is allowed exist"),
        ["TextDropSpawner"] = (LogLevel.Error, "Only 1 TextDropSpawner allow exits"),
        ["UIGeneralManagerCtrl"] = (LogLevel.Info, "Only 1 UIGeneralManagerCtrl allow exist"),
        ["GoogleAdsManager"] = (LogLevel.Info, "Only 1 GoogleAds Manager allow exist"),
        ["AdsAltManager"] = (LogLevel.Info, "Only 1 AdsAltManager allow exist"),
        ["LobbyUICenterManager"] = (LogLevel.Error, "Only 1 LobbyUICenterManager allow exist"),
    };

    /// <summary>The level and line for a class; an unlisted class gets an error line that names it.</summary>
    public static (LogLevel Level, string Message) For(string className) =>
        Rules.TryGetValue(className, out var rule) ? rule : (LogLevel.Error, $"Only 1 {className} allow exist");
}
