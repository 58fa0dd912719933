using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>The record catalogs: each resource folder with the record type its files are read as.</summary>
internal static class RecordCatalog
{
    public static IReadOnlyDictionary<string, Type> Folders { get; } = new Dictionary<string, Type>(StringComparer.Ordinal)
    {
        ["Items"] = typeof(ItemProfileSO),
        ["Weapon"] = typeof(WeaponInfSO),
        ["Armor"] = typeof(ArmorInfoSO),
        ["Gloves"] = typeof(GlovesInfoSO),
        ["Boots"] = typeof(BootsInfoSO),
        ["MovableObj/Player"] = typeof(PlayerSO),
        ["MovableObj/Enemy"] = typeof(EnemySO),
        ["MovableObj/Boss"] = typeof(EnemySO),
        ["SkillChoice"] = typeof(SkillChoiceInfoSO),
        ["Weapon_Boss_Spawner"] = typeof(WeaponBossSO),
        [GoalTracker.Folder] = typeof(Goal),
    };

    public static IResourceSource CreateSource() => new EmbeddedResourceSource(ContentAssembly.Assembly);

    /// <summary>
    /// Points <see cref="Resources"/> at the embedded records and loads every catalog once, so a broken
    /// file is reported before any scene opens. Also the way tests get the shipped content.
    /// </summary>
    public static bool UseEmbeddedRecords(out string error)
    {
        Resources.UseSource(CreateSource());
        return Resources.Validate(Folders, out error);
    }
}
